namespace Dawdle.Shell;

/// <summary>Puts its object back to fixed angles whenever it is shown.</summary>
public sealed class ResetPosition : Component
{
    public float x, y, z;

    protected override void OnEnabled() => Owner.Euler = new(x, y, z);
}
