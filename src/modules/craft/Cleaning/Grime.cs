namespace Dawdle.Craft;

/// <summary>The layers that the cleaning games rub off or put on.</summary>
static class Grime
{
    const int Size = 384;

    /// <summary>A brown film, thin enough in places to show the thing beneath, with darker smears and a few drops.</summary>
    public static Texture Mud => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var (patches, smears, grit) = (Noise.Tiled(uv, 4, 4, 4), Noise.Tiled(uv, 11, 7, 3, seed: 4), Noise.Tiled(uv, 90, 90));
        var drops = Maths.SmoothStep(0.17f, 0.12f, Noise.Cells(uv, 13, 13) + grit * 0.1f) * Maths.SmoothStep(0.55f, 0.68f, Noise.Tiled(uv, 6, 6, 2, seed: 9));
        var dark = MathF.Max(drops, Maths.SmoothStep(0.5f, 0.72f, patches * 0.7f + smears * 0.3f));
        var color = Color.Lerp(Color.Hex(0xA08158), Color.Hex(0x57412D), dark).Darker(grit * 0.14f);
        return color.WithAlpha(Maths.Clamp01(0.5f + dark * 0.45f + grit * 0.08f));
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
    /// Old white paint gone chalky and grey, crazed into small plates and flaked off to the wood in patches.
    /// Each flake's edge has a raised lip that catches the light and a dark line of dirt around it, so the bare wood reads as lying below the paint.
    /// </summary>
    public static Texture OldPaint => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var (cover, grime, fine) = (Noise.Tiled(uv, 16, 6, 3, seed: 5), Noise.Tiled(uv, 5, 4, 3, seed: 8), Noise.Tiled(uv, 120, 120));
        var crazed = Maths.SmoothStep(0.45f, 0.65f, Noise.Tiled(uv, 7, 5, 2, seed: 3));
        var crack = Maths.SmoothStep(0.05f, 0.015f, Noise.Borders(uv, 34, 46, seed: 2) + fine * 0.03f) * crazed;
        var lip = Maths.SmoothStep(0.36f, 0.375f, cover) * Maths.SmoothStep(0.41f, 0.38f, cover);
        var paint = Color.Lerp(Color.Hex(0xEDE8DA), Color.Hex(0xB9B29C), Maths.SmoothStep(0.35f, 0.75f, grime * 0.8f + (1 - uv.Y) * 0.3f))
            .Darker(fine * 0.08f).Lighter(lip * 0.35f);
        var color = Color.Lerp(paint, Color.Hex(0x7A715F), crack * 0.6f);
        var rim = Color.Hex(0x4A3D2E).WithAlpha(Maths.SmoothStep(0.32f, 0.355f, cover) * 0.55f);
        return Color.Lerp(rim, color, Maths.SmoothStep(0.355f, 0.365f, cover));
    }));

    /// <summary>Heaps of shaded bubbles, with a thin film between them through which the shape beneath still shows.</summary>
    public static Texture Foam => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        static float ToBubble(Vector2 at) => MathF.Min(Noise.Cells(at, 13, 13), Noise.Cells(at, 29, 29, 1) + 0.16f);
        var (inside, towardsLight) = (ToBubble(uv), ToBubble(uv + new Vector2(0.007f, -0.009f)));
        var color = Color.Lerp(Color.White, Color.Hex(0xB4CFF0), Maths.SmoothStep(0.15f, 0.7f, towardsLight));
        return color.WithAlpha(Maths.Lerp(0.97f, 0.3f, Maths.SmoothStep(0.5f, 0.58f, inside)));
    }));

    public static Texture Powder => Cache.Get(() => Texture.From(Size, Size, uv =>
        Color.Lerp(Color.White, Palette.Sky, Maths.SmoothStep(0.78f, 0.85f, Noise.Tiled(uv, 110, 110, seed: 2))).WithAlpha(0.3f + Noise.Tiled(uv, 130, 130) * 0.65f)));

    public static Texture Paint(Color color) => Cache.Get(color, () => Texture.From(Size, Size, uv => color.Lighter(0.18f).Darker(Noise.Tiled(uv, 90, 4) * 0.07f)));

    /// <summary>Where a tool's soft edge gives way, in lumps as large as the foam's bubbles, so that wherever a stroke stops it ends in a clumped edge.</summary>
    static float[] Clumps => Cache.Get(() => Enumerable.Range(0, Size * Size).Select(texel =>
    {
        var uv = new Vector2(texel % Size + 0.5f, texel / Size + 0.5f) / Size;
        return 0.2f + 0.6f * Maths.Clamp01(0.55f * Noise.Tiled(uv, 7, 7, 2, seed: 6) + 0.45f * Maths.SmoothStep(0.5f, 0.05f, Noise.Cells(uv, 13, 13)));
    }).ToArray());

    /// <summary>Lays a layer over a shape, at a height above the thing's own front.</summary>
    public static SceneObject Layer(this SceneObject parent, Mesh shape, Texture texture, int level) =>
        parent.Part("Layer", shape, Materials.Pictured(texture, 0.7f, seeThrough: true), Vector3.Back * 0.02f * level).Shadowless();

    /// <summary>Makes a layer one that a tool's tip rubs off, or puts on.</summary>
    public static ScratchSurface WorkedBy(this SceneObject layer, SceneObject tool, float radius, bool restores, Func<bool> when)
    {
        var surface = layer.Add(new ScratchSurface { Resolution = Size, Restores = restores, Edge = Clumps });
        tool.Add(new Brush { Surfaces = [surface], Tip = tool, Radius = radius, Hardness = 0.3f, When = when });
        return surface;
    }
}
