namespace Dawdle.Kit;

/// <summary>Turns a ball's look as its body slides, so that it seems to roll.</summary>
public sealed class RollingLook(SceneObject look, float radius, Vector3 floorNormal) : Component
{
    Vector3 last;

    protected override void OnStart() => last = Owner.Position;

    protected override void OnLateFrame()
    {
        var travel = Owner.Position - last;
        last = Owner.Position;
        if (travel != Vector3.Zero) look.Rotation = Quaternion.About(Vector3.Cross(floorNormal, travel), travel.Length() / radius * Maths.ToDegrees) * look.Rotation;
    }
}
