namespace Dawdle.Arcade;

/// <summary>The iris that opens on the pitch; play waits for it.</summary>
sealed class UIMask : Component
{
    public float openTime;
    public required Image maskImg;

    float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        var size = timer * 3 / openTime + 0.1f;
        maskImg.Owner.LocalScale = new(size, size, 0.5f);
        if (timer < openTime) return;
        Brannock.GameManager.instance.canPlay = true;
        Owner.SetActive(false);
    }
}
