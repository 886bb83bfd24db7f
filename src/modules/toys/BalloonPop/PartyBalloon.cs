namespace Dawdle.Toys;

/// <summary>The rubber balloon that the bunch and the pump share.</summary>
static class PartyBalloon
{
    /// <summary>The height of its widest part, where its radius is 1.</summary>
    public const float Middle = 1.5f;

    /// <summary>Standing on its knot.</summary>
    public static Mesh Shape(float detail) =>
        Shapes.Revolve("M0 0 H0.13 L0.06 0.16 C0.45 0.32 1 0.85 1 1.5 C1 2.1 0.56 2.5 0 2.5", rounding: 0, detail);

    /// <summary>Scraps of rubber and confetti, flung all round as soon as the object shows.</summary>
    public static void Burst(SceneObject burst, Color color, float size)
    {
        Effects.Shards(color, size * 1.3f).Aimed(Vector3.Back, 120).WhenShown().Under(burst);
        Effects.Confetti(size * 0.7f).Bursting(26).Aimed(Vector3.Up, 150).WhenShown().Under(burst);
        burst.Add(new Expiry());
    }

    sealed class Expiry : Component
    {
        protected override void OnStart() => Owner.Destroy(4);
    }
}
