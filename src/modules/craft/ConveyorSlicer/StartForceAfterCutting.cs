namespace Dawdle.Craft;

/// <summary>Pushes a half of a cut food item away from the other, harder for some item sets than for others.</summary>
sealed class StartForceAfterCutting : Component
{
    public float ForceSpeed;
    public bool StartForce;

    public void Naso() => Push(500);

    public void ZeroVelocity() => Need<Body>().Velocity = Vector3.Zero;

    protected override void OnStart() => ForceSpeed = ConveyerBeltOld.Spawnervalue switch { 0 => 150, 1 => 200, 2 => 1000, _ => ForceSpeed };

    protected override void OnStep()
    {
        if (StartForce) Push(ForceSpeed);
    }

    void Push(float strength) => Need<Body>().AddForce(-Owner.Forward * strength * Clock.StepDelta, ForceMode.Acceleration);
}
