namespace Dawdle.Craft;

/// <summary>The layers that the cleaning games rub off or put on.</summary>
static partial class Grime
{
    internal const int Size = 384;

    /// <summary>
    /// A thick coat of wet, dark brown dirt, thin enough in a few places to hint at the thing beneath, with darker splashes whose ragged
    /// edges are sharp, drops, and streaks where it ran down: plainly mud, against which whatever is washed shows clean.
    /// </summary>
    public static Texture Mud => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var (patches, smears, grit) = (Noise.Tiled(uv, 4, 4, 4), Noise.Tiled(uv, 11, 7, 3, seed: 4), Noise.Tiled(uv, 90, 90));
        var drops = Maths.SmoothStep(0.17f, 0.13f, Noise.Cells(uv, 13, 13) + grit * 0.1f) * Maths.SmoothStep(0.55f, 0.62f, Noise.Tiled(uv, 6, 6, 2, seed: 9));
        var splash = Maths.SmoothStep(0.55f, 0.59f, patches * 0.62f + smears * 0.26f + Noise.Tiled(uv, 26, 26, 2, seed: 13) * 0.12f);
        var runs = Maths.SmoothStep(0.66f, 0.7f, Noise.Tiled(uv, 34, 3, 2, seed: 11)) * Maths.SmoothStep(0.35f, 0.6f, patches);
        var dark = MathF.Max(MathF.Max(drops, splash), runs * 0.8f);
        var color = Color.Lerp(Color.Hex(0x5C3A18), Color.Hex(0x2C190A), dark).Darker(grit * 0.08f).Lighter(0.12f * Maths.SmoothStep(0.7f, 0.9f, smears) * (1 - dark));
        return color.WithAlpha(Maths.Clamp01(0.76f + 0.16f * smears + dark * 0.3f + grit * 0.08f));
    }));

    /// <summary>Green growth, fine and tufted, thickest low down where the damp stays.</summary>
    public static Texture Moss => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var (tufts, fine) = (Noise.Tiled(uv, 34, 34, 2, seed: 1), Noise.Tiled(uv, 140, 140));
        var color = Color.Lerp(Color.Hex(0xA7C95F), Color.Hex(0x3F6B33), Maths.SmoothStep(0.3f, 0.75f, tufts * 0.7f + fine * 0.3f));
        var cover = Noise.Tiled(uv, 6, 5, 4, seed: 3) + 0.2f - uv.Y * 0.3f + (fine - 0.5f) * 0.08f;
        return color.WithAlpha(Maths.SmoothStep(0.38f, 0.47f, cover) * (0.82f + fine * 0.18f));
    }));

    /// <summary>
    /// Old white paint, clean but crazed here and there into small plates and flaked off to the wood in patches.
    /// Each flake's edge has a raised lip that catches the light and a dark line of dirt around it, so the bare wood reads as lying below the paint.
    /// </summary>
    public static Texture OldPaint => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var (cover, grime, fine) = (Noise.Tiled(uv, 16, 6, 3, seed: 5), Noise.Tiled(uv, 5, 4, 3, seed: 8), Noise.Tiled(uv, 120, 120));
        var crazed = Maths.SmoothStep(0.55f, 0.75f, Noise.Tiled(uv, 7, 5, 2, seed: 3));
        var crack = Maths.SmoothStep(0.05f, 0.015f, Noise.Borders(uv, 34, 46, seed: 2) + fine * 0.03f) * crazed;
        var lip = Maths.SmoothStep(0.32f, 0.335f, cover) * Maths.SmoothStep(0.37f, 0.34f, cover);
        var paint = Color.Lerp(Color.Hex(0xFAF6EC), Color.Hex(0xE2DAC6), Maths.SmoothStep(0.4f, 0.8f, grime))
            .Darker(fine * 0.05f).Lighter(lip * 0.35f);
        var color = Color.Lerp(paint, Color.Hex(0x9A907C), crack * 0.4f);
        var rim = Color.Hex(0x5A4634).WithAlpha(Maths.SmoothStep(0.28f, 0.315f, cover) * 0.4f);
        return Color.Lerp(rim, color, Maths.SmoothStep(0.315f, 0.325f, cover));
    }));

    /// <summary>Stands for foam in a list of layers: each shape that it is laid on gets heaps of its own, fitted to its edge.</summary>
    public static Texture Foam => Cache.Get(() => Texture.From(1, 1, _ => Color.White));

    public static Texture Powder => Cache.Get(() => Texture.From(Size, Size, uv =>
        Color.Lerp(Color.White, Palette.Sky, Maths.SmoothStep(0.78f, 0.85f, Noise.Tiled(uv, 110, 110, seed: 2))).WithAlpha(0.3f + Noise.Tiled(uv, 130, 130) * 0.65f)));

    public static Texture Paint(Color color) => Cache.Get(color, () => Texture.From(Size, Size, uv => color.Lighter(0.18f).Darker(Noise.Tiled(uv, 90, 4) * 0.07f)));

    /// <summary>Where a tool's soft edge gives way, in lumps as large as the foam's bubbles, so that wherever a stroke stops it ends in a clumped edge.</summary>
    internal static float[] Clumps => Cache.Get(() => Enumerable.Range(0, Size * Size).Select(texel =>
    {
        var uv = new Vector2(texel % Size + 0.5f, texel / Size + 0.5f) / Size;
        // Broad swells as well as lumps and fine grit, so that a straight stroke still leaves a wandering, ragged edge.
        var lumps = 0.4f * Noise.Tiled(uv, 3, 3, 2, seed: 16) + 0.25f * Noise.Tiled(uv, 7, 7, 2, seed: 6) + 0.2f * Maths.SmoothStep(0.5f, 0.05f, Noise.Cells(uv, 13, 13))
            + 0.15f * Noise.Tiled(uv, 48, 48, 2, seed: 18);
        return 0.1f + 0.75f * Maths.SmoothStep(0.3f, 0.7f, lumps);
    }).ToArray());

    /// <summary>Lays a layer over a shape, at a height above the thing's own front. Foam is heaped to fit the shape; mud is wet and glistens.</summary>
    public static SceneObject Layer(this SceneObject parent, Mesh shape, Texture texture, int level) => texture == Foam
        ? parent.Part(FoamLayer, shape, Suds.On(shape).Look, Vector3.Back * 0.02f * level).Shadowless()
        : parent.Part("Layer", shape, Materials.Pictured(texture, texture == Mud ? 0.62f : 0.7f, seeThrough: true), Vector3.Back * 0.02f * level).Shadowless();

    const string FoamLayer = "Foam";

    /// <summary>Makes a layer one that a tool's tip rubs off, or puts on.</summary>
    public static ScratchSurface WorkedBy(this SceneObject layer, SceneObject tool, float radius, bool restores, Func<bool> when)
    {
        var edge = layer.Name == FoamLayer ? Suds.On(layer.Need<Model>().Mesh).Edge : Clumps;
        var surface = layer.Add(new ScratchSurface { Resolution = Size, Restores = restores, Edge = edge });
        tool.Add(new Brush { Surfaces = [surface], Tip = tool, Radius = radius, Hardness = 0.3f, When = when });
        return surface;
    }
}
