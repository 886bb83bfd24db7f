namespace Dawdle.Craft;

/// <summary>The layers that the cleaning games rub off or put on.</summary>
static class Grime
{
    const int Size = 384;

    /// <summary>
    /// A brown film, thin enough in places to show the thing beneath, with dark splashes whose ragged edges are sharp, drops, and
    /// streaks where it ran down.
    /// </summary>
    public static Texture Mud => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var (patches, smears, grit) = (Noise.Tiled(uv, 4, 4, 4), Noise.Tiled(uv, 11, 7, 3, seed: 4), Noise.Tiled(uv, 90, 90));
        var drops = Maths.SmoothStep(0.17f, 0.13f, Noise.Cells(uv, 13, 13) + grit * 0.1f) * Maths.SmoothStep(0.55f, 0.62f, Noise.Tiled(uv, 6, 6, 2, seed: 9));
        var splash = Maths.SmoothStep(0.55f, 0.59f, patches * 0.62f + smears * 0.26f + Noise.Tiled(uv, 26, 26, 2, seed: 13) * 0.12f);
        var runs = Maths.SmoothStep(0.66f, 0.7f, Noise.Tiled(uv, 34, 3, 2, seed: 11)) * Maths.SmoothStep(0.35f, 0.6f, patches);
        var dark = MathF.Max(MathF.Max(drops, splash), runs * 0.8f);
        var color = Color.Lerp(Color.Hex(0xA58659), Color.Hex(0x4F3A27), dark).Darker(grit * 0.16f).Lighter(0.1f * Maths.SmoothStep(0.7f, 0.9f, smears) * (1 - dark));
        return color.WithAlpha(Maths.Clamp01(0.52f + 0.2f * smears + dark * 0.4f + grit * 0.08f));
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

    /// <summary>
    /// Heaps of bubbles of many sizes, big ones piled where the lather is thick and small ones filling the gaps, with a thin film between
    /// the heaps through which the shape beneath still shows. Each bubble is shaded as a dome lit from the upper left, with a glint.
    /// </summary>
    public static Texture Foam => Cache.Get(() => Texture.From(Size, Size, uv =>
    {
        var bubble = FoamAt(uv);
        if (bubble.Height <= 0) return Color.Hex(0xC9DDF2).WithAlpha(0.2f + 0.25f * Noise.Tiled(uv, 5, 5, 2, seed: 12));
        var slope = bubble.Slope;
        var up = MathF.Sqrt(MathF.Max(0, 1 - slope.LengthSquared()));
        var lit = Maths.Clamp01(Vector2.Dot(slope, FoamLight) * 0.8f + up * 0.6f);
        var glint = Maths.SmoothStep(0.9f, 0.97f, Vector2.Dot(slope, FoamLight) * 0.75f + up * 0.66f);
        var color = Color.Lerp(Color.Hex(0x9DB6DA), Color.White, lit).Lighter(glint * 0.8f);
        return color.WithAlpha(0.82f + 0.16f * up);
    }));

    /// <summary>The way, on the foam's picture, towards the scene's key light.</summary>
    static readonly Vector2 FoamLight = Vector2.Normalize(new(-0.55f, 0.6f));

    /// <summary>The foam's bubbles as a bump map, so that the scene's light also plays on each one.</summary>
    public static Texture FoamBumps => Cache.Get(() => Textures.Bumps(Size, 0.02f, uv => FoamAt(uv).Height));

    /// <summary>Over each texel, the highest bubble's top above the film, from 0 to 1, and the slope of its dome there.</summary>
    static (float Height, Vector2 Slope, float Key) FoamAt(Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * Size) % Size, (int)(uv.Y * Size) % Size);
        return FoamBubbles[y * Size + x];
    }

    /// <summary>Where a tool gives way on the foam: one strength for the whole of each bubble, so that it goes or stays whole.</summary>
    static float[] FoamEdge => Cache.Get(() => Enumerable.Range(0, Size * Size).Select(texel =>
        FoamBubbles[texel] is { Height: > 0, Key: var key } ? 0.2f + 0.6f * key : Clumps[texel]).ToArray());

    /// <summary>Drawn bubble by bubble, coarse to fine: the fewer and larger ones stand only in the heaps, the small ones almost everywhere.</summary>
    static (float Height, Vector2 Slope, float Key)[] FoamBubbles => Cache.Get(() =>
    {
        var bubbles = new (float Height, Vector2 Slope, float Key)[Size * Size];
        foreach (var (cells, seed, share) in (ReadOnlySpan<(int, int, float)>)[(11, 21, 0.7f), (18, 22, 0.95f), (30, 23, 1.3f), (52, 24, 1.7f)])
        {
            for (var cell = 0; cell < cells * cells; cell++)
            {
                var (column, row) = (cell % cells, cell / cells);
                var centre = new Vector2(column + 0.15f + 0.7f * Noise.Hash(column, row, 0, seed), row + 0.15f + 0.7f * Noise.Hash(column, row, 1, seed)) / cells;
                var heap = Noise.Tiled(centre, 3, 3, 3, seed: 12);
                if (Noise.Hash(column, row, 2, seed) > share * heap) continue;
                var (radius, key) = ((0.36f + 0.3f * Noise.Hash(column, row, 3, seed)) / cells, Noise.Hash(column, row, 4, seed));
                var (reach, middle) = ((int)MathF.Ceiling(radius * Size), centre * Size);
                for (var y = (int)middle.Y - reach; y <= (int)middle.Y + reach; y++)
                {
                    for (var x = (int)middle.X - reach; x <= (int)middle.X + reach; x++)
                    {
                        var offset = (new Vector2(x + 0.5f, y + 0.5f) - middle) / Size;
                        var inside = radius * radius - offset.LengthSquared();
                        if (inside <= 0) continue;
                        // A bubble sits on the ones below it, so a heap rises towards its middle.
                        var height = MathF.Min(MathF.Sqrt(inside) / 0.06f + heap * 0.3f, 1);
                        ref var texel = ref bubbles[(y + Size) % Size * Size + (x + Size) % Size];
                        if (height > texel.Height) texel = (height, offset / radius, key);
                    }
                }
            }
        }
        return bubbles;
    });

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
        parent.Part("Layer", shape, LayerLook(texture), Vector3.Back * 0.02f * level).Shadowless();

    static Material LayerLook(Texture texture) => texture == Foam
        ? Cache.Get(() => Materials.Pictured(Foam, 0.35f, seeThrough: true) with { Bumps = FoamBumps, Translucency = 0.5f, Coat = 0.3f })
        : Materials.Pictured(texture, 0.7f, seeThrough: true);

    /// <summary>Makes a layer one that a tool's tip rubs off, or puts on.</summary>
    public static ScratchSurface WorkedBy(this SceneObject layer, SceneObject tool, float radius, bool restores, Func<bool> when)
    {
        var edge = layer.Get<Model>()?.Material.Texture == Foam ? FoamEdge : Clumps;
        var surface = layer.Add(new ScratchSurface { Resolution = Size, Restores = restores, Edge = edge });
        tool.Add(new Brush { Surfaces = [surface], Tip = tool, Radius = radius, Hardness = 0.3f, When = when });
        return surface;
    }
}
