namespace Dawdle.Kit;

/// <summary>A long vegetable that lies along z, with its tip at the origin and its stalk at the far end.</summary>
public sealed class Vegetable
{
    const int Rings = 46;

    static readonly Color Leaf = Color.Hex(0x55B04B);

    Vegetable() { }

    public static Vegetable Carrot { get; } = new()
    {
        Name = "carrot",
        Juice = Color.Hex(0xFF8A2B),
        Rind = Color.Hex(0xF2701D),
        Core = Color.Hex(0xFFC864),
        Fronds = 5,
        Girth = t => Maths.Lerp(0.36f, 1, MathF.Pow(t, 0.75f)) * (1 - 0.025f * Ring(t)),
        SkinAt = (t, turn) => Color.Lerp(Color.Hex(0xFF8426), Color.Hex(0xD2560F), Ring(t) * Noise.Tiled(new(turn, t), 3, 14) * 1.2f),
    };

    public static Vegetable Cucumber { get; } = new()
    {
        Name = "cucumber",
        Juice = Color.Hex(0xD4EFA5),
        Rind = Color.Hex(0x2F7D3A),
        Core = Color.Hex(0xEEF9CF),
        Seeds = 9,
        Girth = t => 0.92f + 0.05f * MathF.Sin(t * 5),
        SkinAt = (t, turn) => Color.Lerp(Color.Hex(0x266F35), Color.Hex(0x86C256), (0.5f + 0.5f * Maths.Cos(turn * 360 * 7)) * Noise.Tiled(new(turn, t), 7, 22)),
    };

    public static Vegetable Daikon { get; } = new()
    {
        Name = "Daikon",
        Juice = Color.Hex(0xF4F1DF),
        Rind = Color.Hex(0xDDD8BC),
        Core = Color.White,
        Fronds = 6,
        Girth = t => Maths.Lerp(0.45f, 1, Maths.SmoothStep(-0.2f, 0.55f, t)) * (1 - 0.02f * Crease(t)),
        SkinAt = (t, _) => Color.Lerp(Color.Hex(0xFBF8EC), Color.Hex(0xAAD672), Maths.SmoothStep(0.62f, 1, t)).Darker(0.07f * Crease(t)),
    };

    public static Vegetable Aubergine { get; } = new()
    {
        Name = "aubergine",
        Juice = Color.Hex(0xF6E9BC),
        Rind = Color.Hex(0x4E2670),
        Core = Color.Hex(0xFCF5DA),
        Seeds = 12,
        Girth = t => Maths.Lerp(1, 0.6f, Maths.SmoothStep(0.25f, 0.9f, t)),
        SkinAt = (t, turn) => Color.Lerp(Color.Hex(0x5E2D8A), Leaf, Maths.SmoothStep(0, 0.02f, t - 0.88f + 0.05f * Maths.Cos(turn * 360 * 5))),
    };

    public string Name { get; private init; } = "";

    /// <summary>The colour of its flesh.</summary>
    public Color Juice { get; private init; }

    public Material Skin => Cache.Get(Fronds > 0, () => Materials.FruitSkin() with { Roughness = Fronds > 0 ? 0.55f : 0.3f });
    public Material Inside => Cache.Get(this, () => Materials.Pictured(Texture.From(160, 160, FleshAt), 0.55f));

    Color Rind { get; init; }
    Color Core { get; init; }
    int Seeds { get; init; }
    int Fronds { get; init; }

    /// <summary>The share of the full radius, at a share of the length.</summary>
    Func<float, float> Girth { get; init; } = null!;

    /// <summary>By the share of the length and the share of a turn.</summary>
    Func<float, float, Color> SkinAt { get; init; } = null!;

    public Mesh Body(float length, float radius) => Cache.Get((this, length, radius), () =>
    {
        Vector2 Profile(int ring)
        {
            var even = (float)ring / Rings;
            var t = Maths.Lerp(even, Maths.SmoothStep(0, 1, even), 0.6f);
            var girth = Girth(t) * radius;
            var intoEnd = 1 - Maths.Clamp01(MathF.Min(t, 1 - t) * length / (girth * 0.9f));
            return new(girth * MathF.Sqrt(1 - intoEnd * intoEnd), t * length);
        }

        return Shapes.Revolve([.. Enumerable.Range(0, Rings + 1).Select(Profile)], detail: 0.5f)
            .Coloured(point => SkinAt(point.Y / length, Maths.Atan2(point.X, point.Z) / 360 + 0.5f))
            .Turned(90, 0, 0);
    });

    /// <summary>Rounds of the given thicknesses and then the rest, each with its origin in the middle of its front face.</summary>
    public IReadOnlyList<MeshPiece> Rounds(float length, float radius, float[] thicknesses) => Cache.Get((this, length, radius, new Contents<float>(thicknesses)), () =>
    {
        var (rest, front) = (Body(length, radius), 0f);
        var rounds = new List<MeshPiece>();
        foreach (var thickness in thicknesses)
        {
            (var round, rest) = MeshSlicer.Cut(rest, Vector3.Forward * (front + thickness), Vector3.Forward)!.Value;
            rounds.Add(new(round.Moved(0, 0, -front), Vector3.Forward * front));
            front += thickness;
        }
        rounds.Add(new(rest.Moved(0, 0, -front), Vector3.Forward * front));
        return rounds;
    });

    /// <summary>Adds the leaves or the stalk, growing along z from a point of the parent.</summary>
    public SceneObject AddTop(SceneObject parent, float z, float radius) =>
        parent.Part("Top", Cache.Get(this, Top), Materials.Silicone(Leaf), new(0, 0, z - radius * 0.1f)).Scaled(radius);

    /// <summary>
    /// A carrot's fine growth rings, close together and of uneven depth, so that its side does not read as a stack of equal discs.
    /// </summary>
    static float Ring(float t) => MathF.Pow(0.5f + 0.5f * MathF.Sin(t * 150 + MathF.Sin(t * 23) * 2.5f), 4) * Maths.SmoothStep(0.3f, 0.7f, Noise.Tiled(new(0, t), 1, 9));

    static float Crease(float t) => MathF.Pow(0.5f + 0.5f * MathF.Sin(t * 70 + MathF.Sin(t * 17) * 1.5f), 3);

    Mesh Top()
    {
        if (Fronds == 0) return Shapes.Tube([Vector3.Zero, new(0, 0.05f, 0.4f), new(0.15f, 0.2f, 0.75f)], [0.24f, 0.15f, 0.17f], 0.4f);
        // The lobes are small on screen, so a coarser round serves them: a frond of fine ellipses cost a thousand triangles and more.
        static Outline Lobe(float width, float height) => Outline.Circle(0.5f, detail: 0.5f).Scaled(width, height);
        var lobes = Enumerable.Range(0, 3).Select(i => Lobe(0.8f - i * 0.12f, 0.36f).Moved(0.25f, 0).Turned(40).Moved(0, 1.1f + i * 0.42f));
        var leaf = Outline.Union([.. lobes, Lobe(0.36f, 1.7f).Moved(0, 1.85f), Outline.Stroke(0.16f, Vector2.Zero, new(0, 1.2f))]).BothSides();
        var frond = Shapes.Extrude(leaf, 0.09f, 0.03f, 0.2f).LaidFlat();
        return Shapes.Merge(Spread.Row(Fronds, 15).Select(at => frond.Scaled(1 - MathF.Abs(at.At) / 160).Turned(-6 - at.Index % 2 * 20, at.At, at.At * 0.5f)));
    }

    Color FleshAt(Vector2 uv)
    {
        var point = uv * 2 - Vector2.One;
        var (reach, turn) = (point.Length(), point.Angle / 360 + 0.5f);
        var color = Juice.Lighter(0.22f * Noise.Tiled(new(turn, reach), 40, 3));
        color = Color.Lerp(color, Core, Maths.SmoothStep(0.52f, 0.42f, reach + 0.035f * Maths.Cos(turn * 360 * 9)));
        color = Color.Lerp(color, Juice, Maths.SmoothStep(0.22f, 0.05f, reach) * 0.7f);
        var toSeed = new Vector2(Maths.PingPong(turn * Seeds, 0.5f) / Math.Max(1, Seeds) * MathF.Tau * reach * 2.2f, reach - 0.36f).Length();
        if (Seeds > 0) color = Color.Lerp(color, Juice.Darker(0.3f), Maths.SmoothStep(0.12f, 0.09f, toSeed));
        return Color.Lerp(color, Rind, Maths.SmoothStep(0.86f, 0.95f, reach));
    }
}
