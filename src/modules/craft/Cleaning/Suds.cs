namespace Dawdle.Craft;

/// <summary>
/// Foam heaped on one shape: bubbles of many sizes, big ones piled where the lather is thick and small ones filling the gaps, with a
/// thin film between the heaps through which the shape beneath still shows. No bubble crosses the shape's edge, so the lather ends in
/// the round sides of its bubbles wherever the shape does. Each bubble is shaded as a dome lit from the upper left, with a glint.
/// </summary>
sealed class Suds
{
    const int Size = Grime.Size;

    /// <summary>The way, on the foam's picture, towards the scene's key light.</summary>
    static readonly Vector2 Light = Vector2.Normalize(new(-0.55f, 0.6f));

    readonly float[] depth;
    readonly (float Height, Vector2 Slope, float Key)[] bubbles;

    Suds(Mesh shape)
    {
        depth = Depths(shape);
        bubbles = Heap(depth);
        Picture = Texture.From(Size, Size, Shade);
        Look = Materials.Pictured(Picture, 0.35f, seeThrough: true) with { Bumps = Textures.Bumps(Size, 0.02f, uv => At(uv).Height), Translucency = 0.5f, Coat = 0.3f };
        // Bubbles in the middle of a heap hold on longest, so a stroke's edge goes round the heaps; and each bubble gives way from its rim
        // inwards, so that along a rinsed edge the bubbles shrink and thin before they go.
        Edge = [.. Enumerable.Range(0, Size * Size).Select(texel => bubbles[texel] is { Height: > 0, Key: var key, Slope: var slope }
            ? 0.06f + 0.45f * key + 0.28f * (1 - slope.Length()) + 0.1f * (Grime.Clumps[texel] - 0.5f)
            : Grime.Clumps[texel])];
    }

    public static Suds On(Mesh shape) => Cache.Get(shape, () => new Suds(shape));

    public Texture Picture { get; }

    public Material Look { get; }

    /// <summary>For each texel, the strength at which a tool's soft edge clears it.</summary>
    public float[] Edge { get; }

    (float Height, Vector2 Slope, float Key) At(Vector2 uv) => bubbles[(int)(uv.Y * Size) % Size * Size + (int)(uv.X * Size) % Size];

    Color Shade(Vector2 uv)
    {
        var bubble = At(uv);
        if (bubble.Height <= 0)
        {
            var inside = depth[(int)(uv.Y * Size) % Size * Size + (int)(uv.X * Size) % Size];
            return Color.Hex(0xC9DDF2).WithAlpha((0.2f + 0.25f * Noise.Tiled(uv, 5, 5, 2, seed: 12)) * Maths.SmoothStep(0, 5, inside));
        }
        var slope = bubble.Slope;
        var up = MathF.Sqrt(MathF.Max(0, 1 - slope.LengthSquared()));
        var lit = Maths.Clamp01(Vector2.Dot(slope, Light) * 0.8f + up * 0.6f);
        var glint = Maths.SmoothStep(0.9f, 0.97f, Vector2.Dot(slope, Light) * 0.75f + up * 0.66f);
        return Color.Lerp(Color.Hex(0x9DB6DA), Color.White, lit).Lighter(glint * 0.8f).WithAlpha(0.82f + 0.16f * up);
    }

    /// <summary>How many texels each texel of the picture lies inside the shape, as its texture coordinates lay the shape on the picture.</summary>
    static float[] Depths(Mesh shape)
    {
        var depths = new float[Size * Size];
        var (uvs, indices) = (shape.Uvs, shape.Indices);
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var (a, b, c) = (uvs[indices[i]] * Size, uvs[indices[i + 1]] * Size, uvs[indices[i + 2]] * Size);
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-9f) continue;
            var (low, high) = (Vector2.Max(Vector2.Min(Vector2.Min(a, b), c), Vector2.Zero), Vector2.Min(Vector2.Max(Vector2.Max(a, b), c), new(Size - 1)));
            for (var y = (int)low.Y; y <= (int)high.Y; y++)
            {
                for (var x = (int)low.X; x <= (int)high.X; x++)
                {
                    var at = new Vector2(x + 0.5f, y + 0.5f);
                    var (u, v) = (Cross(b - at, c - at) / area, Cross(c - at, a - at) / area);
                    if (u >= 0 && v >= 0 && u + v <= 1) depths[y * Size + x] = float.MaxValue;
                }
            }
        }
        // Two sweeps, each carrying the nearest distance on from the neighbours already seen.
        const float Diagonal = 1.4142f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++) depths[y * Size + x] = MathF.Min(depths[y * Size + x], Nearest(depths, x, y, -1, Diagonal));
        }
        for (var y = Size - 1; y >= 0; y--)
        {
            for (var x = Size - 1; x >= 0; x--) depths[y * Size + x] = MathF.Min(depths[y * Size + x], Nearest(depths, x, y, 1, Diagonal));
        }
        return depths;
    }

    /// <summary>The least distance through the four neighbours on one side; past the picture's border lies outside.</summary>
    static float Nearest(float[] depths, int x, int y, int side, float diagonal)
    {
        float Of(int dx, int dy) => x + dx is >= 0 and < Size && y + dy is >= 0 and < Size ? depths[(y + dy) * Size + x + dx] : 0;
        return MathF.Min(MathF.Min(Of(side, 0) + 1, Of(0, side) + 1), MathF.Min(Of(side, side) + diagonal, Of(-side, side) + diagonal));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Drawn bubble by bubble, coarse to fine: the fewer and larger ones stand only in the heaps, the small ones almost everywhere.</summary>
    static (float Height, Vector2 Slope, float Key)[] Heap(float[] depth)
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
                var radius = (0.36f + 0.3f * Noise.Hash(column, row, 3, seed)) / cells;
                var (reach, middle) = ((int)MathF.Ceiling(radius * Size), centre * Size);
                // Only a bubble that the shape holds whole, so that none is cut by its edge.
                if (depth[(int)middle.Y * Size + (int)middle.X] < radius * Size + 1) continue;
                var key = Maths.Clamp01(0.3f * Noise.Hash(column, row, 4, seed) + 0.7f * Maths.SmoothStep(0.3f, 0.7f, Noise.Tiled(centre, 5, 5, 2, seed: 15)));
                for (var y = (int)middle.Y - reach; y <= (int)middle.Y + reach; y++)
                {
                    for (var x = (int)middle.X - reach; x <= (int)middle.X + reach; x++)
                    {
                        var offset = (new Vector2(x + 0.5f, y + 0.5f) - middle) / Size;
                        var inside = radius * radius - offset.LengthSquared();
                        if (inside <= 0 || x is < 0 or >= Size || y is < 0 or >= Size) continue;
                        // A bubble sits on the ones below it, so a heap rises towards its middle.
                        var height = MathF.Min(MathF.Sqrt(inside) / 0.06f + heap * 0.3f, 1);
                        ref var texel = ref bubbles[y * Size + x];
                        if (height > texel.Height) texel = (height, offset / radius, key);
                    }
                }
            }
        }
        return bubbles;
    }
}
