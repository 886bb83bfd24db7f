namespace Dawdle.Arcade;

/// <summary>
/// A dart's body starts at the eye, so that it flies where the finger points. This shows it in the hand instead,
/// drawn back as the power grows, and brings the two together over the flight to the board at z = 0.
/// </summary>
sealed class DartInHand(SceneObject look) : Component
{
    /// <summary>Low enough that the waiting dart stays clear of the board and its rim.</summary>
    static readonly Vector3 Hand = new(-0.2f, -0.97f, 5.9f);

    float startZ;
    float age;

    protected override void OnWake()
    {
        startZ = Owner.Position.Z;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        var thrower = DartPinGenerator.instance!;
        var charge = thrower.DartPin == Owner ? thrower.power / thrower.max_power : 0;
        var rise = 1 - Ease.OutBack.At(Maths.Clamp01(age / 0.3f));
        var held = Hand + new Vector3(0.15f * charge, -0.2f * charge - rise, -0.9f * charge);
        var at = Owner.Position + held * Maths.InverseLerp(-0.2f, startZ, Owner.Position.Z);
        look.Position = at with { Y = MathF.Max(0, at.Y) };
    }
}
