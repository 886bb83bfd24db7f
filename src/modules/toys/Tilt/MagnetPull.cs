namespace Dawdle.Toys;

/// <summary>Draws near balls in, less strongly than a full tilt pulls them away.</summary>
sealed class MagnetPull(List<Body2D> balls) : Component
{
    const float Reach = 2.3f;
    const float Strength = 24;

    protected override void OnStep()
    {
        foreach (var ball in balls)
        {
            var towards = Owner.Position.XY - ball.Position;
            if (towards.Length() < Reach) ball.AddForce(towards.Normalized * (1 - towards.Length() / Reach) * Strength, ForceMode.Acceleration);
        }
    }

    protected override void OnContactEnter2D(Contact2D contact) => Effects.Sparkles(0.9f).PlayAt(contact.Point.AtZ(-0.6f));
}
