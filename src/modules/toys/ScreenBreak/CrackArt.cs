using System.Runtime.CompilerServices;

namespace Dawdle.Toys;

/// <summary>
/// Broken glass: rays from a crushed middle, joined by rings into shards. The picture says where the glass is crazed; a relief map tips
/// each shard its own way and sinks every crack into a groove, so that the scene's light picks them out as it would real splinters.
/// </summary>
static class CrackArt
{
    const int Size = 720;
    const int Rays = 13;
    const int ReliefSize = 256;

    /// <summary>How far either side of a crack its groove reaches, in pixels of the picture.</summary>
    const float Groove = 8;

    /// <summary>The slant, along u and v of the picture (v up), that mirrors the stage's key light into the eye of a camera facing the glass.</summary>
    static readonly Vector2 TowardsLight = new(-0.19f, 0.27f);

    static readonly float[] Rings = [10, 30, 64, 116, 190, 270, 350];

    /// <summary>A lit, see-through surface for one crack, with the picture and its relief.</summary>
    public static Material Material(int seed) => Cache.Get(seed, () => new Material
    {
        Texture = Crack(seed).Texture,
        Bumps = Relief(seed),
        BumpStrength = 1,
        Blending = Blending.Alpha,
        Roughness = 0.3f,
        Coat = 0.5f,
    });

    public static Sprite Crack(int seed) => Cache.Get(seed, () =>
    {
        var web = Web.Of(seed);
        string Point(Vector2 point) => $"{(int)point.X} {(int)point.Y}";
        // A crack is a shadowed gap with a bright broken edge down its middle; the groove in the relief lights one wall and darkens the other.
        string Line(Vector2 from, Vector2 to, int width) =>
            $"""<path d="M{Point(from)}L{Point(to)}" fill="none" stroke="#3A3F66" stroke-opacity=".3" stroke-width="{width * 3}" stroke-linecap="round"/>"""
            + $"""<path d="M{Point(from)}L{Point(to)}" fill="none" stroke="#fff" stroke-opacity=".9" stroke-width="{width}" stroke-linecap="round"/>""";
        string Shard(Web.Piece piece)
        {
            // A little frosting near the blow, fading outwards, so that the lit facets have something to show on.
            var haze = 0.08f + 0.2f / (1 + piece.Ring * 0.7f) + Noise.Hash(piece.Ray, piece.Ring, 6, seed) * 0.1f;
            return $"""<path d="M{Point(piece.Corners[0])}L{Point(piece.Corners[1])}L{Point(piece.Corners[2])}L{Point(piece.Corners[3])}z" fill="#fff" opacity="{haze:0.00}"/>""";
        }
        const string Crush = """<radialGradient id="c"><stop stop-color="#fff" stop-opacity=".95"/><stop offset=".5" stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="360" cy="360" r="38" fill="url(#c)"/>""";
        return Pictures.Svg(Size, Size, string.Concat(web.Pieces.Select(Shard)) + string.Concat(web.Cracks.Select(crack => Line(crack.From, crack.To, crack.Width))) + Crush);
    });

    /// <summary>Each texel tips the normal by its shard's own slant, or, beside a crack, down into the groove.</summary>
    static Texture Relief(int seed)
    {
        var web = Web.Of(seed);
        return Texture.From(ReliefSize, ReliefSize, uv => TipAt(web, new Vector2(uv.X, 1 - uv.Y) * Size), isData: true);
    }

    /// <summary>The relief at a point of the art, as its texel holds it: the tip along u and v, each from 0 to 1 with a half for none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Color TipAt(Web web, Vector2 point)
    {
        var (cracks, pieces) = web.Near(point);
        var tip = Vector2.Zero;
        var nearest = Groove;
        foreach (var index in cracks)
        {
            var crack = web.Cracks[index];
            var along = crack.To - crack.From;
            var closest = crack.From + along * Maths.Clamp01(Vector2.Dot(point - crack.From, along) / along.LengthSquared());
            var away = point - closest;
            var distance = away.Length();
            if (distance >= nearest) continue;
            nearest = distance;
            // The art's y points down, and v up.
            tip = distance > 0.01f ? new Vector2(-away.X, away.Y) / distance * (0.85f * (1 - distance / Groove)) : Vector2.Zero;
        }
        if (nearest >= Groove)
        {
            foreach (var index in pieces)
            {
                if (Web.Inside(web.Pieces[index].Corners, point)) return Encoded(web.Pieces[index].Slant);
            }
        }
        return Encoded(tip);
    }

    static Color Encoded(Vector2 tip) => new(tip.X / 2 + 0.5f, tip.Y / 2 + 0.5f, 1);

    /// <summary>The shape of one crack: where its corners fall, which pieces it breaks into and the lines between them.</summary>
    internal sealed class Web
    {
        public readonly record struct Piece(int Ray, int Ring, Vector2[] Corners, Vector2 Slant);

        public readonly record struct Crack(Vector2 From, Vector2 To, int Width);

        const int Cells = 24;
        const float CellSize = (float)Size / Cells;

        readonly (List<int> Cracks, List<int> Pieces)[] cells = new (List<int>, List<int>)[Cells * Cells];

        public List<Piece> Pieces { get; } = [];
        public List<Crack> Cracks { get; } = [];

        public static Web Of(int seed) => Cache.Get(seed, () => new Web(seed));

        public Web(int seed)
        {
            Vector2 At(int ray, int ring)
            {
                ray %= Rays;
                var angle = (ray + Noise.Hash(ray, 0, 0, seed) * 0.75f + Noise.Hash(ray, ring, 1, seed) * 0.22f) * 360 / Rays;
                return new Vector2(Size / 2) + Vector2.FromAngle(angle) * Rings[ring] * (0.68f + Noise.Hash(ray, ring, 2, seed) * 0.32f);
            }
            for (var ray = 0; ray < Rays; ray++)
            {
                for (var ring = 0; ring < Rings.Length - 1 - (int)(Noise.Hash(ray, 0, 3, seed) * 2.5f); ring++)
                {
                    Cracks.Add(new(At(ray, ring), At(ray, ring + 1), ring < 3 ? 6 : 5));
                    if (Noise.Hash(ray, ring, 4, seed) <= ring * 0.24f - 0.2f) continue;
                    Cracks.Add(new(At(ray, ring + 1), At(ray + 1, ring + 1), 4));
                    // Each shard is knocked out of true by its own amount: those tipped towards the key light flash, the rest stay dim.
                    var slant = TowardsLight + Vector2.FromAngle(Noise.Hash(ray, ring, 5, seed) * 360) * (0.38f * Noise.Hash(ray, ring, 7, seed));
                    Pieces.Add(new(ray, ring, [At(ray, ring), At(ray, ring + 1), At(ray + 1, ring + 1), At(ray + 1, ring)], slant));
                }
            }
            Index();
        }

        /// <summary>The cracks and the pieces that reach the square of the grid that holds a point.</summary>
        public (List<int> Cracks, List<int> Pieces) Near(Vector2 point) =>
            cells[Math.Clamp((int)(point.Y / CellSize), 0, Cells - 1) * Cells + Math.Clamp((int)(point.X / CellSize), 0, Cells - 1)];

        void Index()
        {
            for (var i = 0; i < cells.Length; i++) cells[i] = ([], []);
            void Mark(Vector2 min, Vector2 max, int index, bool isCrack)
            {
                var (first, last) = ((min - new Vector2(Groove)) / CellSize, (max + new Vector2(Groove)) / CellSize);
                for (var y = Math.Max(0, (int)first.Y); y <= Math.Min(Cells - 1, (int)last.Y); y++)
                {
                    for (var x = Math.Max(0, (int)first.X); x <= Math.Min(Cells - 1, (int)last.X); x++) (isCrack ? cells[y * Cells + x].Cracks : cells[y * Cells + x].Pieces).Add(index);
                }
            }
            for (var i = 0; i < Cracks.Count; i++) Mark(Vector2.Min(Cracks[i].From, Cracks[i].To), Vector2.Max(Cracks[i].From, Cracks[i].To), i, true);
            for (var i = 0; i < Pieces.Count; i++)
            {
                var corners = Pieces[i].Corners;
                Mark(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), i, false);
            }
        }

        public static bool Inside(Vector2[] corners, Vector2 point)
        {
            var inside = false;
            for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
            {
                var (a, b) = (corners[i], corners[j]);
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) inside = !inside;
            }
            return inside;
        }
    }
}
