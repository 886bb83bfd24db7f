namespace Dawdle.Puzzles;

/// <summary>Put on a coin that a car has touched: it leaps up and dwindles away.</summary>
sealed class COINS : Component
{
    float age;

    protected override void OnStart() => Effects.Sparkles().PlayAt(Owner.Position + Vector3.Up);

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Owner.Position += Vector3.Up * (MathF.Max(0, 0.6f - age) * 18 * Clock.Delta);
        Owner.Scaled(1 - Maths.SmoothStep(0.25f, 0.6f, age));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Coin") Owner.Destroy(1);
    }
}
