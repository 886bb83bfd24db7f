/*
 * Poses the bee's look and wings late in each frame, turning it towards its target or, without a
 * living one, towards the world's origin.
 */
namespace Dawdle.Puzzles;

/// <summary>Beats a bee's wings and keeps it facing its dog.</summary>
sealed class BeeFlight(SceneObject look, SceneObject wings) : Component
{
    float phase;

    /// <summary>
    /// The starting x shifts the rhythm, so bees in different columns don't bob in step.
    /// </summary>
    protected override void OnStart() => phase = Owner.Position.X * 9;

    protected override void OnLateFrame()
    {
        var time = Clock.Now + phase;
        var ahead = (Get<BeeController>()?.target is { IsDestroyed: false } dog ? dog.Position : Vector3.Zero) - Owner.Position;
        var facing = ahead.X < 0 ? -1 : 1;
        look.LocalScale = new(facing * 1.1f, 1.1f, 1.1f);
        // The tilt changes sign with the mirroring, so the nose rises towards a higher dog on
        // either side.
        look.LocalEuler = new(0, 0, facing * ahead.Normalized.Y * 28);
        look.LocalPosition = new(0, MathF.Sin(time * 7) * 0.04f, -1);
        wings.LocalScale = new(1, 0.8f + MathF.Sin(time * 70) * 0.25f, 1);
    }
}
