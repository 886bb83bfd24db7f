namespace Dawdle.Craft;

/// <summary>A slice that the blade throws off once it has come far enough.</summary>
sealed class CandyPiece : Component
{
    const float CutLine = 8.5f;

    public bool isLastCandy;

    /// <summary>Raised as the slice comes loose.</summary>
    public Action? Released;

    protected override void OnTriggerEnter(Collider other)
    {
        var body = Need<Body>();
        if (other.Tag != CandyCutter.BladeTag || Owner.Position.Z < CutLine || !body.IsKinematic) return;
        Owner.SetParent(null);
        body.IsKinematic = false;
        Need<Collider>().IsTrigger = false;
        body.AddForce((Chance.Value < 0.5f ? Vector3.Left : Vector3.Right) * 1500, ForceMode.Impulse);
        body.AddForce(Vector3.Down * 1500, ForceMode.Impulse);
        body.AddForce(-Owner.Forward * 4000, ForceMode.Impulse);
        After(10, DisableIT);
        Released?.Invoke();
        if (!isLastCandy) return;
        Log.Error("Level Completed");
        GameUIManager.instance.ShowLevelComplete();
    }

    // Hidden at the end, or its speck of a collider would go on falling.
    void DisableIT() => Owner.TweenScale(0, 0.3f).OnComplete(() => Owner.SetActive(false));
}
