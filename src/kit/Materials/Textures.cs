namespace Dawdle.Kit;

/// <summary>Procedural pictures, cached and painted only when first drawn. Patterns tile; the grey ones are meant to be tinted by a material's colour.</summary>
public static class Textures
{
    /// <summary>Fine grey specks, for sand, paper and felt; <paramref name="contrast"/> is how much darker the darkest are.</summary>
    public static Texture Speckle(float contrast) =>
        Cache.Get(contrast, () => Tile(128, uv => Grey(1 - contrast * (0.8f * Noise.Tiled(uv, 128, 128) + 0.2f * Noise.Tiled(uv, 12, 12, 2)))));

    /// <summary>Soft patches of two colours.</summary>
    public static Texture Mottle(Color a, Color b) =>
        Cache.Get((a, b), () => Tile(128, uv => Color.Lerp(a, b, Maths.SmoothStep(0.25f, 0.75f, Noise.Tiled(uv, 5, 5, 4)))));

    /// <summary>Hairlines along u.</summary>
    public static Texture Brushed => Cache.Get(() => Tile(128, uv => Grey(1 - 0.11f * Noise.Tiled(uv, 2, 64, 2))));

    /// <summary>Sawn timber with its grain along u, or along v when <paramref name="upright"/>.</summary>
    public static Texture Wood(Color pale, Color dark, bool upright = false) =>
        Cache.Get((pale, dark, upright), () => Tile(384, uv => Grain(upright ? new(uv.Y, uv.X) : uv, pale, dark)));

    /// <summary>Growth rings that fill the picture once, for a cut log.</summary>
    public static Texture EndGrain(Color pale, Color dark) => Cache.Get((pale, dark), () => Texture.From(256, 256, uv =>
    {
        var radius = FromMiddle(uv).Length();
        return Color.Lerp(pale, dark, 0.65f * LateWood(radius * 8 + 0.9f * Noise.Tiled(uv, 4, 4, 2)) + 0.3f * (1 - radius));
    }));

    public static Texture Marble(Color stone, Color vein) => Cache.Get((stone, vein), () => Tile(256, uv =>
    {
        var wander = Noise.Tiled(uv, 3, 3, 5, 4);
        var nearVein = 1 - MathF.Abs(MathF.Sin((uv.X + uv.Y * 2 + wander * 2.4f) * MathF.PI));
        return Color.Lerp(stone, vein, 0.6f * MathF.Pow(nearVein, 9) + 0.2f * nearVein * wander);
    }));

    /// <summary>Eight courses of four bricks.</summary>
    public static Texture Bricks(Color brick, Color mortar) => Cache.Get((brick, mortar), () => Tile(256, uv =>
    {
        var row = (int)(uv.Y * 8);
        var place = new Vector2(uv.X * 4 + row % 2 * 0.5f, uv.Y * 8);
        var toJoint = MathF.Min(Maths.PingPong(place.X, 0.5f) * 2, Maths.PingPong(place.Y, 0.5f));
        var fired = brick.Darker(0.14f * Noise.Hash((int)place.X % 4, row) + 0.06f * Noise.Tiled(uv, 48, 48) + 0.1f * Maths.SmoothStep(0.16f, 0.06f, toJoint));
        return Color.Lerp(mortar, fired, Maths.SmoothStep(0.04f, 0.08f, toJoint));
    }));

    /// <summary>Bands of equal height, from the bottom up; on a round shape, <paramref name="upright"/> makes them run from pole to pole.</summary>
    public static Texture Stripes(Color[] colors, bool upright = false) => Cache.Get((new Contents<Color>([.. colors]), upright), () =>
        Texture.From(upright ? 512 : 2, upright ? 2 : 512, uv => colors[(int)((upright ? uv.X : uv.Y) * colors.Length)], repeats: true));

    /// <summary>An even fade through the colours, from the bottom up.</summary>
    public static Texture Gradient(params Color[] colors) => Cache.Get(new Contents<Color>([.. colors]), () => Texture.From(2, 256, uv =>
    {
        var place = uv.Y * (colors.Length - 1);
        return Color.Lerp(colors[(int)place], colors[Math.Min((int)place + 1, colors.Length - 1)], place % 1);
    }));

    /// <summary>Two squares by two.</summary>
    public static Texture Checks(Color a, Color b) => Cache.Get((a, b), () => Tile(128, uv => uv.X < 0.5f == uv.Y < 0.5f ? a : b));

    /// <summary>Staggered dots.</summary>
    public static Texture Dots(Color ground, Color dot, float radius = 0.16f) => Cache.Get((ground, dot, radius), () => Tile(128, uv =>
    {
        var toDot = MathF.Min(Vector2.Distance(uv, new(0.5f)), new Vector2(Maths.PingPong(uv.X, 0.5f), Maths.PingPong(uv.Y, 0.5f)).Length());
        return Color.Lerp(dot, ground, Maths.SmoothStep(radius - 0.008f, radius + 0.008f, toDot));
    }));

    /// <summary>
    /// The cut face of a fruit or vegetable, filling the picture once: rind, flesh and a paler core,
    /// with citrus-like <paramref name="segments"/> and a ring of <paramref name="seeds"/> if asked.
    /// </summary>
    public static Texture Section(Color flesh, Color rind, Color core, int segments = 0, int seeds = 0) =>
        Cache.Get((flesh, rind, core, segments, seeds), () => Texture.From(192, 192, uv =>
        {
            var (radius, turn) = (FromMiddle(uv).Length(), FromMiddle(uv).Angle / 360 + 0.5f);
            float ToSpoke(int count) => Maths.PingPong(turn * count, 0.5f) / count * MathF.Tau * radius;
            var color = flesh.Lighter(0.2f * Noise.Tiled(new(turn, radius), 56, 4));
            color = Color.Lerp(color, core, segments > 0 ? Maths.SmoothStep(0.035f, 0.012f, ToSpoke(segments)) : Maths.SmoothStep(0.42f, 0.15f, radius));
            if (seeds > 0) color = Color.Lerp(color, Color.Hex(0x43281C), Maths.SmoothStep(0.085f, 0.07f, new Vector2(ToSpoke(seeds) * 2, radius - 0.45f).Length()));
            color = Color.Lerp(color, core, Maths.SmoothStep(0.82f, 0.88f, radius));
            return Color.Lerp(color, rind, Maths.SmoothStep(0.91f, 0.95f, radius));
        }));

    /// <summary>
    /// A floor of <paramref name="rows"/> boards along u, each of its own shade, with dark seams between them and staggered butt joints;
    /// the grain comes from <see cref="Wood"/> in the same colours.
    /// </summary>
    public static Texture Floorboards(Color pale, Color dark, int rows = 6) => Cache.Get((pale, dark, rows), () =>
    {
        return Tile(512, uv =>
        {
            var (row, across) = ((int)(uv.Y * rows), uv.Y * rows % 1);
            var along = uv.X * 2 + Noise.Hash(row, 0, 0, 3);
            // Two boards a row: the one cut by the picture's edge carries on from the other edge, so it takes the same shade.
            var board = (int)MathF.Floor(along) % 2;
            var seam = MathF.Max(Maths.SmoothStep(0.035f, 0, across) + Maths.SmoothStep(0.965f, 1, across), Maths.SmoothStep(0.008f, 0, MathF.Abs(along - MathF.Round(along))));
            var shade = Grey(0.84f + 0.16f * Noise.Hash(row, board, 0, 5));
            var wood = Grain(new(along / 2 % 1, (across + row * 3.7f) / rows % 1), pale, dark) * shade;
            return Color.Lerp(wood, dark.Darker(0.5f), MathF.Min(seam, 1) * 0.6f);
        });
    });

    /// <summary>Clear in the middle and darker towards the edges and most in the corners, for <see cref="Materials.Falloff"/>.</summary>
    public static Texture Falloff => Cache.Get(() => Texture.From(128, 128, uv =>
    {
        var off = FromMiddle(uv).Length() / MathF.Sqrt(2);
        return Color.Black.WithAlpha(0.34f * Maths.SmoothStep(0.25f, 1, off));
    }));

    /// <summary>A tiling picture of your own, from a pure function; not cached.</summary>
    public static Texture Tile(int size, Func<Vector2, Color> colorAt) => Texture.From(size, size, colorAt, repeats: true);

    /// <summary>A tiling bump map from heights between 0 and 1, the highest standing <paramref name="relief"/> of the tile's width; not cached.</summary>
    public static Texture Bumps(int size, float relief, Func<Vector2, float> heightAt)
    {
        var heights = new Lazy<float[]>(() => [.. Enumerable.Range(0, size * size).Select(i => heightAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size))]);
        return Texture.From(size, size, uv =>
        {
            float Height(int dx, int dy) => heights.Value[((int)(uv.Y * size) + dy + size) % size * size + ((int)(uv.X * size) + dx + size) % size];
            var normal = Vector3.Normalize(new(Height(-1, 0) - Height(1, 0), Height(0, -1) - Height(0, 1), 2 / (relief * size)));
            return new(normal.X / 2 + 0.5f, normal.Y / 2 + 0.5f, normal.Z / 2 + 0.5f);
        }, repeats: true, isData: true);
    }

    internal static Color Grey(float level) => new(level, level, level);

    /// <summary>Growth rings and fibres running along u, tiling on the unit square.</summary>
    static Color Grain(Vector2 uv, Color pale, Color dark)
    {
        var years = uv.Y * 12 + 1.7f * Noise.Tiled(uv, 2, 5, 1, 5) + 2.2f * Noise.Tiled(uv, 1, 7, 1, 6) + 0.22f * Noise.Tiled(uv, 4, 22, 1, 2);
        var fibres = Noise.Tiled(uv, 9, 150, 1, 3);
        return Color.Lerp(pale, dark, LateWood(years) * (0.3f + 0.4f * fibres) + 0.22f * fibres * fibres + 0.25f * Noise.Tiled(uv, 1, 6, 1, 8));
    }

    static Vector2 FromMiddle(Vector2 uv) => uv * 2 - Vector2.One;

    /// <summary>A year's growth darkens slowly and ends sharply.</summary>
    static float LateWood(float years)
    {
        var season = years - MathF.Floor(years);
        return season * season * season * Maths.SmoothStep(1, 0.86f, season) * 1.5f;
    }
}
