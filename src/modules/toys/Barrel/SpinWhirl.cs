namespace Dawdle.Toys;

/// <summary>Streaks round the spinning top that show only while it is wound up past its idle turn.</summary>
sealed class SpinWhirl(ColorBottleModule top, float idleSpeed, float fullSpeed) : Component
{
    float shown = -1;

    protected override void OnFrame()
    {
        var strength = Maths.Clamp01((top.rotateSpeed - idleSpeed) / (fullSpeed - idleSpeed));
        if (strength == shown) return;
        shown = strength;
        foreach (var streak in Owner.Children) streak.Need<Model>().Tint = Color.White.WithAlpha(strength);
    }
}
