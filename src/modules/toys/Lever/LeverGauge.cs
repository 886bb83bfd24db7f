namespace Dawdle.Toys;

/// <summary>Shows how far the lever is down: in the needle, the spring and the pitch of the hiss.</summary>
sealed class LeverGauge(LeverPressureModule lever, SceneObject needle, SceneObject spring, SoundSource hiss) : Component
{
    /// <summary>Degrees to either side of upright.</summary>
    public const float Sweep = 120;

    protected override void OnLateFrame()
    {
        var quiver = lever.Depth * lever.Depth * 3 * MathF.Sin(Clock.Now * 50);
        needle.Turned(0, 0, Maths.Lerp(Sweep, -Sweep, lever.Depth) + quiver);
        spring.Scaled(1, lever.Owner.Position.Y - spring.Position.Y, 1);
        hiss.Pitch = Maths.Lerp(0.55f, 1, lever.Depth);
    }
}
