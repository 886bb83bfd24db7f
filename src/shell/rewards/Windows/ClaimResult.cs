namespace Kestrova;

/// <summary>The panel that shows a claimed reward for a moment; the daily and the quest window have one each.</summary>
public sealed class ClaimResult(Image icon, Text count) : Component
{
    const float Seconds = 3.3f;

    public IEnumerator<Wait> Show(Sprite picture, int amount, Action? hidden = null)
    {
        (icon.Sprite, count.Value) = (picture, $"x{amount}");
        Owner.SetActive(true);
        Need<Animator>().Play("clip");
        yield return Wait.Seconds(Seconds);
        Owner.SetActive(false);
        hidden?.Invoke();
    }
}
