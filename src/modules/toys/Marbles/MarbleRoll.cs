namespace Dawdle.Toys;

/// <summary>Turns a ball's look as its flat body slides, so that it seems to roll on the floor behind it.</summary>
sealed class MarbleRoll(SceneObject look, float radius) : Component
{
    Vector3 last;

    protected override void OnStart() => last = Owner.Position;

    protected override void OnLateFrame()
    {
        var travel = Owner.Position - last;
        last = Owner.Position;
        if (travel != Vector3.Zero) look.Rotation = Quaternion.About(Vector3.Cross(Vector3.Back, travel), travel.Length() / radius * Maths.ToDegrees) * look.Rotation;
    }
}
