/*
 * Works out, once at construction, which texels each triangle of a mesh covers and where on the
 * mesh they lie. Each triangle is placed in texel space and scanned in square tiles, and each tile
 * that catches any texel becomes a patch with a bounding ball. BrushedSurface tests the ball first
 * and visits the texels only if the stroke can reach it.
 */
namespace Dawdle.Engine;

/// <summary>Where on a mesh each texel of its texture lies. Painting by these places keeps a brush round and carries it over seams.</summary>
sealed class TexelMap
{
    const int TileSize = 24;

    /// <summary>Texels this far outside a triangle count too, since filtering reads them.</summary>
    const float Bleed = 1;

    readonly int width;
    readonly int height;

    public TexelMap(Mesh mesh, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Used = new bool[width * height];
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            // The half shift puts texel centres on whole numbers: at width 512, a coordinate of
            // 0.5 becomes 255.5, midway between texels 255 and 256.
            Vector2 Texel(int corner) => mesh.Uvs[mesh.Indices[i + corner]] * new Vector2(width, height) - new Vector2(0.5f);
            AddTriangle(Texel(0), Texel(1), Texel(2), mesh.Corners(i));
        }
    }

    /// <summary>Neighbouring texels with the ball that holds them, so that a stroke can skip most of the surface.</summary>
    public List<(Vector3 Center, float Radius, (int Texel, Vector3 Place)[] Texels)> Patches { get; } = [];

    public bool[] Used { get; }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    void AddTriangle(Vector2 a, Vector2 b, Vector2 c, (Vector3 A, Vector3 B, Vector3 C) corners)
    {
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-3f) return;
        // One texel outside an edge, a share falls to minus the edge's length over the doubled
        // area. With an edge of 10 and a doubled area of 100, the limit is -0.1.
        var slack = new Vector3(Vector2.Distance(b, c), Vector2.Distance(c, a), Vector2.Distance(a, b)) * (-Bleed / MathF.Abs(area));
        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Bleed), new(width - 1, height - 1));
        var texels = new List<(int Texel, Vector3 Place)>();

        void AddTile(int left, int bottom)
        {
            texels.Clear();
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var y = bottom; y < bottom + TileSize && y <= high.Y; y++)
            {
                for (var x = left; x < left + TileSize && x <= high.X; x++)
                {
                    var at = new Vector2(x, y);
                    // Dividing by the signed area makes the shares positive inside, even for
                    // triangles mirrored in the texture.
                    var shares = new Vector3(Cross(b - at, c - at), Cross(c - at, a - at), Cross(a - at, b - at)) / area;
                    if (Vector3.LessThanAny(shares, slack)) continue;
                    var place = (corners.A * shares.X + corners.B * shares.Y + corners.C * shares.Z) / Vector3.Sum(shares);
                    (min, max) = (Vector3.Min(min, place), Vector3.Max(max, place));
                    // Bleed lets neighbouring triangles list the same texel, each with its own
                    // place, so a texel may occur in several patches.
                    texels.Add((y * width + x, place));
                    Used[y * width + x] = true;
                }
            }
            // The list is copied because the next tile clears and refills it.
            if (texels.Count > 0) Patches.Add(((min + max) / 2, Vector3.Distance(min, max) / 2, [.. texels]));
        }

        for (var bottom = (int)low.Y; bottom <= high.Y; bottom += TileSize)
        {
            for (var left = (int)low.X; left <= high.X; left += TileSize) AddTile(left, bottom);
        }
    }
}
