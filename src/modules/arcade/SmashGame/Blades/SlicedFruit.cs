namespace Dawdle.Arcade;

/// <summary>A fruit about two units tall that stands on its origin, ready sliced across z.</summary>
/// <param name="Top">Leaves and stalk in their own colours, which stay on the slice that they grow from.</param>
sealed record SlicedFruit(string Name, Mesh Whole, Material Skin, Material Inside, Color Juice, Mesh? Top, float TopZ)
{
    static readonly Color LeafGreen = Color.Hex(0x4DB85A);

    public static SlicedFruit Pineapple => Cache.Get(() =>
    {
        var flesh = Color.Hex(0xFFE066);
        var scales = Textures.Tile(64, uv =>
        {
            var toGroove = MathF.Min(Maths.PingPong(uv.X + uv.Y, 0.5f), Maths.PingPong(uv.X - uv.Y + 1, 0.5f));
            return Color.Lerp(Color.Hex(0xA8691F), Color.Hex(0xFFBE3D), Maths.SmoothStep(0.02f, 0.2f, toGroove));
        });
        var leaf = Shapes.Ellipsoid(0.17f, 0.55f, 0.06f, 0.25f).Moved(0, 0.5f, 0);
        var crown = Shapes.Merge(leaf.Turned(48, 0, 0).Around(7), leaf.Scaled(1.2f).Turned(20, 30, 0).Around(5)).Facing().Moved(0, 0.85f, -1.1f);
        return new SlicedFruit(
            "Pineapple", Shapes.Ellipsoid(0.85f, 1.2f, 0.85f, 0.7f).Facing().Grounded(), Materials.Pictured(scales) with { Tiling = new(11, 6) },
            Materials.Section(flesh, Color.Hex(0xC98A2B), segments: 18), flesh, crown.Coloured(LeafGreen), -1.2f);
    });

    public static SlicedFruit Kiwi => Cache.Get(() => new SlicedFruit("Kiwi", KiwiFruit.Body(0.72f), KiwiFruit.Skin, KiwiFruit.Inside, KiwiFruit.Juice, null, 0));

    public static SlicedFruit Of(OrchardFruit kind) => Cache.Get(kind, () =>
    {
        var liesDown = kind is OrchardFruit.Watermelon or OrchardFruit.Lemon or OrchardFruit.Melon;
        var radius = kind switch { OrchardFruit.Watermelon => 1.05f, OrchardFruit.Melon => 0.95f, OrchardFruit.Lemon => 0.75f, _ => 0.85f };
        var body = (liesDown ? Orchard.Body(kind).Facing().Scaled(1, 1, 1.15f) : Orchard.Body(kind)).Scaled(radius).Grounded();
        var sprig = Shapes.Merge(
            Shapes.Rod(Vector3.Down * 0.2f, new(0.06f, 0.28f, 0), 0.05f, 0.3f).Coloured(Color.Hex(0x6E4A2A)),
            Shapes.Ellipsoid(0.32f, 0.04f, 0.16f, 0.3f).Turned(25, 0, -25).Moved(-0.28f, 0.18f, 0).Coloured(LeafGreen));
        var top = liesDown || kind == OrchardFruit.Coconut ? null : sprig.Moved(0, body.Bounds.Max.Y - 0.06f, 0);
        return new SlicedFruit($"{kind}", body, Orchard.Skin(kind), Orchard.Inside(kind), Orchard.Juice(kind), top, 0);
    });

    /// <summary>Lays the slices under a holder, each on a kinematic body; the one that reaches the knife last is the final slice.</summary>
    public void Fill(SceneObject holder, float thickness)
    {
        var pieces = Whole.Sliced(Vector3.Forward, Maths.RoundToInt(Whole.Bounds.Size.Z / thickness));
        var crowned = pieces.MinBy(piece => MathF.Abs(piece.At.Z - TopZ));
        foreach (var (index, piece) in pieces.Index())
        {
            var slice = holder.Child("Slice", piece.At).Showing(piece.Mesh, Skin, Inside).Tagged(index == 0 ? SmashTags.FinalSlice : SmashTags.Slice);
            slice.With(new HullCollider(), new Body { IsKinematic = true, Mass = 0.8f, AngularDrag = 1.5f }, new TopplingSlice());
            if (Top is not null && piece == crowned) slice.Part("Top", Top, Materials.Plastic(), -piece.At);
        }
    }

    /// <summary>Tips a slice over as it comes free, so that it lands with a cut face up instead of rolling off like a wheel.</summary>
    sealed class TopplingSlice : Component
    {
        bool wasLoose;

        protected override void OnFrame()
        {
            var body = Need<Body>();
            if (!body.IsKinematic && !wasLoose)
            {
                body.AngularVelocity = new(Chance.Range(3f, 5), Chance.Range(-1.5f, 1.5f), 0);
                body.Velocity += new Vector3(Chance.Range(-0.9f, 0.9f), 1, 0);
                Mixer.PlayOneShot(Sounds.JuicySlice, 0.35f, Chance.Range(0.9f, 1.2f));
            }
            wasLoose = !body.IsKinematic;
        }
    }
}
