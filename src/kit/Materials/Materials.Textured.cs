namespace Dawdle.Kit;

public enum Timber
{
    Oak,
    Maple,
    Pine,
    Cherry,
    Walnut,
}

// These are projected, so any mesh can wear them. `size` is the distance, in the mesh's own units, after which the pattern repeats: about that of the thing itself.
public static partial class Materials
{
    static Texture Pores => Cache.Get(() => Textures.Bumps(128, 0.006f, uv => MathF.Min(Noise.Cells(uv, 20, 20) * 1.8f, 1)));
    static Texture Pebbles => Cache.Get(() => Textures.Bumps(128, 0.012f, uv => 1 - Noise.Cells(uv, 18, 18)));
    static Texture Crumbs => Cache.Get(() => Textures.Bumps(128, 0.02f, uv => Noise.Tiled(uv, 16, 16, 3)));

    /// <summary>The grain runs along x, or along y when <paramref name="upright"/>, and repeats every <paramref name="size"/> units.</summary>
    public static Material Wood(Timber timber = Timber.Oak, float size = 4, bool upright = false, bool varnished = false) =>
        Cache.Get((timber, size, upright, varnished), () =>
            Patterned(Textures.Wood(Shades(timber).Pale, Shades(timber).Dark, upright), size, 0.55f) with { Coat = varnished ? 0.8f : 0.08f });

    /// <summary>A varnished floor of boards <paramref name="size"/> units wide, running along x.</summary>
    public static Material Floorboards(Timber timber = Timber.Oak, float size = 1) =>
        Cache.Get((timber, size), () => Patterned(Textures.Floorboards(Shades(timber).Pale, Shades(timber).Dark), size * 6, 0.5f) with { Coat = 0.5f });

    /// <summary>
    /// A see-through sheet to lay just over a cloth or a board, darkening it towards its edges as under a lamp hung over the middle;
    /// its texture coordinates span the surface once.
    /// </summary>
    public static Material Falloff => Cache.Get(() => Flat(Color.White) with { Texture = Textures.Falloff, Blending = Blending.Alpha });

    /// <summary>Paint thin enough to show the grain.</summary>
    public static Material PaintedWood(Color color, float size = 4, bool upright = false) =>
        Cache.Get((color, size, upright), () => Patterned(Textures.Wood(Color.White, Textures.Grey(0.84f), upright), size, 0.45f) with { Color = color, Coat = 0.2f });

    /// <summary>Rings for a cut face or a disc, laid on by texture coordinates.</summary>
    public static Material EndGrain(Timber timber = Timber.Oak) => Pictured(Textures.EndGrain(Shades(timber).Pale, Shades(timber).Dark), 0.7f);

    /// <summary>Furrowed along y, or along x when not <paramref name="upright"/>.</summary>
    public static Material Bark(float size = 3, bool upright = true) => Cache.Get((size, upright), () =>
    {
        float Height(Vector2 uv) => 1 - 0.8f * Noise.Cells(upright ? uv : new(uv.Y, uv.X), 16, 3) - 0.25f * Noise.Tiled(uv, 24, 24, 2);
        var colours = Textures.Tile(192, uv => Color.Lerp(Color.Hex(0x4E3222), Color.Hex(0xA5784F), Height(uv) * 1.2f));
        return Patterned(colours, size, 0.9f) with { Bumps = Textures.Bumps(128, 0.04f, Height) };
    });

    public static Material Felt(Color? color = null, float size = 2) => Cache.Get((color, size), () => Speckled(color, 0.1f, size) with { Sheen = 0.5f });

    public static Material Fabric(Color? color = null, float size = 1.5f) => Cache.Get((color, size), () =>
    {
        var weave = Cache.Get(() => Textures.Tile(128, uv =>
            Textures.Grey(0.93f + 0.07f * MathF.Sin(uv.X * 16 * MathF.Tau) * MathF.Sin(uv.Y * 16 * MathF.Tau) - 0.04f * Noise.Tiled(uv, 4, 32))));
        return Patterned(weave, size, 0.95f) with { Color = color ?? Color.White, Sheen = 0.45f };
    });

    public static Material Leather(Color? color = null, float size = 1.5f) =>
        Cache.Get((color, size), () => Plain(color, 0.48f, sheen: 0.15f) with { Bumps = Pebbles, ProjectedTiling = 1 / size });

    /// <summary>Double-sided, so a single sheet will do.</summary>
    public static Material Paper(Color? color = null, float size = 2) =>
        Cache.Get((color, size), () => Speckled(color ?? Color.Hex(0xFFFDF8), 0.035f, size) with { DoubleSided = true, Translucency = 0.3f });

    public static Material Cardboard(float size = 2) => Cache.Get(size, () =>
    {
        var flutes = Textures.Tile(128, uv => Color.Hex(0xEBC392).Darker(0.03f * Maths.PingPong(uv.X * 32, 1) + 0.04f * Noise.Tiled(uv, 64, 32)));
        return Patterned(flutes, size, 0.9f);
    });

    public static Material Sand(Color? color = null, float size = 2.5f) =>
        Cache.Get((color, size), () => Speckled(color ?? Color.Hex(0xFFE3AE), 0.18f, size) with { Sheen = 0.2f });

    public static Material Cookie(Color? color = null, float size = 3) => Cache.Get((color, size), () =>
    {
        var dough = color ?? Color.Hex(0xF7C67E);
        return Patterned(Textures.Mottle(dough, dough.Darker(0.09f)), size, 0.75f) with { Bumps = Crumbs, BumpStrength = 0.7f, Translucency = 0.2f };
    });

    /// <summary>Waxy peel with fine pores.</summary>
    public static Material FruitSkin(Color? color = null, float size = 1.5f) =>
        Cache.Get((color, size), () => Plain(color, 0.36f, 0.2f, 0.3f) with { Bumps = Pores, BumpStrength = 0.7f, ProjectedTiling = 1 / size });

    public static Material Stone(Color? color = null, float size = 3) => Cache.Get((color, size), () =>
        Patterned(Textures.Mottle(Color.White, Textures.Grey(0.86f)), size, 0.85f) with { Color = color ?? Color.Hex(0xCDCED9), Bumps = Crumbs });

    public static Material Marble(Color? color = null, float size = 4) => Cache.Get((color, size), () =>
        Patterned(Textures.Marble(Color.White, Color.Hex(0x9496A8)), size, 0.25f) with { Color = color ?? Color.Hex(0xFAF7F4), Coat = 0.7f, Translucency = 0.3f });

    /// <summary>A wall, with four bricks to <paramref name="size"/>.</summary>
    public static Material Brick(Color? color = null, float size = 4) =>
        Cache.Get((color, size), () => Patterned(Textures.Bricks(color ?? Color.Hex(0xF29576), Color.Hex(0xF1E6D8)), size, 0.9f));

    /// <summary>A lawn; a <paramref name="mown"/> one has a light and a dark stripe to each <paramref name="size"/>.</summary>
    public static Material Grass(float size = 4, bool mown = false) => Cache.Get((size, mown), () => Patterned(Textures.Tile(256, uv =>
    {
        // Fine blades are kept faint: close to the camera each one covers several pixels and would read as grit.
        var lushness = 0.2f * Noise.Tiled(uv, 128, 64) + 0.2f * Noise.Tiled(uv, 32, 24, 2) + 0.22f * Noise.Tiled(uv, 8, 8, 2) + (mown && uv.Y < 0.5f ? 0.3f : 0);
        return Color.Lerp(Color.Hex(0x8FD66F), Color.Hex(0x4FA857), lushness);
    }), size, 0.95f));

    /// <summary>Metal with a diamond grip cut into it.</summary>
    public static Material Knurled(Color? color = null, float size = 1) => Cache.Get((color, size), () => Metal(color ?? Color.Hex(0xDDE2EA), 0.32f) with
    {
        Bumps = Textures.Bumps(128, 0.05f, uv => MathF.Min(Maths.PingPong((uv.X + uv.Y) * 8, 0.5f), Maths.PingPong((uv.X - uv.Y) * 8, 0.5f))),
        ProjectedTiling = 1 / size,
    });

    /// <summary>Any tiling texture, repeating every <paramref name="size"/> units.</summary>
    public static Material Patterned(Texture texture, float size, float roughness = 0.6f) =>
        Cache.Get((texture, size, roughness), () => new Material { Texture = texture, ProjectedTiling = 1 / size, Roughness = roughness });

    static Material Speckled(Color? color, float contrast, float size) => Patterned(Textures.Speckle(contrast), size, 0.95f) with { Color = color ?? Color.White };

    static (Color Pale, Color Dark) Shades(Timber timber) => timber switch
    {
        Timber.Maple => (Color.Hex(0xFFEDCE), Color.Hex(0xD9B383)),
        Timber.Pine => (Color.Hex(0xFFE2AB), Color.Hex(0xCC8F4E)),
        Timber.Cherry => (Color.Hex(0xE09C6A), Color.Hex(0x94502F)),
        Timber.Walnut => (Color.Hex(0xA87750), Color.Hex(0x503220)),
        _ => (Color.Hex(0xF7CF98), Color.Hex(0xB27A43)),
    };
}
