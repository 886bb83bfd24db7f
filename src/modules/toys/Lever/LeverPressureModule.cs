namespace Dawdle.Toys;

/// <summary>A lever that sinks while it is held and rises at a third of that speed.</summary>
sealed class LeverPressureModule : Component
{
    public float targetYVal;
    public float moveSpeed = 2;
    bool isPressing;
    float yCapPostion;

    /// <summary>From 0 at rest to 1 at the bottom.</summary>
    public float Depth => Maths.InverseLerp(yCapPostion, targetYVal, Owner.LocalPosition.Y);

    public void SetBool(bool status) => isPressing = status;

    protected override void OnStart() => yCapPostion = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (isPressing && Owner.LocalPosition.Y > targetYVal) Owner.Position += Vector3.Down * moveSpeed * Clock.Delta;
        if (!isPressing && Owner.LocalPosition.Y < yCapPostion) Owner.Position += Vector3.Up * moveSpeed / 3 * Clock.Delta;
    }
}
