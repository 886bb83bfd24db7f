using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dawdle.Engine;

/// <summary>Where a glyph lies about its pen position, in ems, and in its atlas.</summary>
readonly record struct Glyph(Rect Area, Rect Uvs);

/// <summary>The glyphs of one weight as distance fields, each made when first drawn and kept for the process. Measuring draws nothing.</summary>
sealed class GlyphAtlas
{
    public const float CapHeight = 0.727f;

    const int Em = 56;
    const int Spread = 8;
    const int Width = 1024;
    const int Height = 768;
    const int CurveSteps = 5;

    static readonly Lazy<GlyphAtlas>[] Atlases = [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<GlyphAtlas>(() => new(weight)))];

    readonly Dictionary<char, float> advances = [];
    readonly Dictionary<char, Glyph?> glyphs = [];
    readonly Texture texture = new(Width, Height, Blank) { IsData = true, HasMipmaps = false };
    readonly SKFont font;
    readonly float thickening;
    int shelfX;
    int shelfY;
    int shelfHeight;

    GlyphAtlas(FontWeight weight)
    {
        font = Fonts.Sized(Em, weight);
        font.Embolden = false;
        thickening = weight == FontWeight.ExtraBold ? Em * 0.011f : 0;
        Material = UiMaterials.Lettering(texture);
    }

    public Material Material { get; }

    public static GlyphAtlas Of(FontWeight weight) => Atlases[(int)weight].Value;

    /// <summary>In ems.</summary>
    public float Advance(char letter) =>
        advances.TryGetValue(letter, out var known) ? known : advances[letter] = (font.MeasureText([letter]) + thickening) / Em;

    /// <summary>Nothing for a blank.</summary>
    public Glyph? Glyph(char letter) => glyphs.TryGetValue(letter, out var known) ? known : glyphs[letter] = Make(letter);

    static byte[] Blank()
    {
        var pixels = new byte[Width * Height * 4];
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(0x00FFFFFF);
        return pixels;
    }

    /// <summary>
    /// Writes the signed distance to the outline, positive inside, into the alpha of a box of texels. Inside is where a ray to the right
    /// crosses the outline an odd number of times, which each row works out once. Only edges near a texel are measured: beyond
    /// <paramref name="reach"/> every texel is as far as it shows.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void WriteDistances(List<(Vector2 From, Vector2 To)> edges, Vector2 origin, int width, int height, float reach, Func<float, byte> shade, Span<byte> pixels, int start)
    {
        // Edges by the cells of the box that they come within reach of.
        const int Cell = 8;
        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var near = new List<int>[columns * rows];
        for (var e = 0; e < edges.Count; e++)
        {
            var (from, to) = edges[e];
            var (low, high) = (Vector2.Min(from, to) - origin - new Vector2(reach), Vector2.Max(from, to) - origin + new Vector2(reach));
            for (var row = Math.Max(0, (int)MathF.Floor(low.Y / Cell)); row <= Math.Min(rows - 1, (int)MathF.Floor(high.Y / Cell)); row++)
            {
                for (var column = Math.Max(0, (int)MathF.Floor(low.X / Cell)); column <= Math.Min(columns - 1, (int)MathF.Floor(high.X / Cell)); column++)
                {
                    (near[row * columns + column] ??= []).Add(e);
                }
            }
        }

        var crossings = new List<float>();
        for (var y = 0; y < height; y++)
        {
            var pointY = origin.Y + (y + 0.5001f);
            crossings.Clear();
            foreach (var (from, to) in edges)
            {
                if (from.Y > pointY != to.Y > pointY) crossings.Add(from.X + (to.X - from.X) * (pointY - from.Y) / (to.Y - from.Y));
            }
            for (var x = 0; x < width; x++)
            {
                var point = new Vector2(origin.X + (x + 0.5f), pointY);
                var inside = false;
                foreach (var crossing in crossings)
                {
                    if (point.X < crossing) inside = !inside;
                }
                var nearest = reach * reach;
                if (near[y / Cell * columns + x / Cell] is { } candidates)
                {
                    foreach (var e in candidates)
                    {
                        var (from, to) = edges[e];
                        var (along, offset) = (to - from, point - from);
                        nearest = MathF.Min(nearest, (offset - along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared())).LengthSquared());
                    }
                }
                pixels[start + (y * Width + x) * 4 + 3] = shade(inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest));
            }
        }
    }

    static List<(Vector2 From, Vector2 To)> Edges(SKPath path)
    {
        var edges = new List<(Vector2, Vector2)>();
        using var verbs = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close) continue;
            var degree = verb == SKPathVerb.Line ? 1 : verb == SKPathVerb.Cubic ? 3 : 2;
            var steps = degree == 1 ? 1 : CurveSteps;
            for (var i = 0; i < steps; i++)
            {
                var (from, to) = (OnCurve(points, degree, (float)i / steps), OnCurve(points, degree, (i + 1f) / steps));
                if (from != to) edges.Add((from, to));
            }
        }
        return edges;
    }

    static Vector2 OnCurve(SKPoint[] controls, int degree, float t)
    {
        Span<Vector2> points = stackalloc Vector2[4];
        for (var i = 0; i <= degree; i++) points[i] = new(controls[i].X, -controls[i].Y);
        for (; degree > 0; degree--)
        {
            for (var i = 0; i < degree; i++) points[i] = points[i] * (1 - t) + points[i + 1] * t;
        }
        return points[0];
    }

    /// <summary>
    /// Makes the glyphs of a text that the atlas lacks, when there are several: the outlines are placed here, and their distances,
    /// the slow part, worked out side by side, each into a box of its own.
    /// </summary>
    public void Prepare(string text)
    {
        List<char>? missing = null;
        foreach (var letter in text)
        {
            if (!glyphs.ContainsKey(letter) && missing?.Contains(letter) != true) (missing ??= []).Add(letter);
        }
        if (missing is not { Count: > 1 }) return;
        var jobs = new List<Distances>();
        foreach (var letter in missing)
        {
            if (Place(letter) is { } job) jobs.Add(job);
        }
        Parallel.ForEach(jobs, job => job.Write());
    }

    Glyph? Make(char letter)
    {
        var job = Place(letter);
        job?.Write();
        return glyphs[letter];
    }

    /// <summary>Finds the glyph room and notes it, leaving its distances to be written.</summary>
    Distances? Place(char letter)
    {
        using var drawn = font.GetGlyphPath(font.GetGlyph(letter));
        if (drawn is null || drawn.IsEmpty) return Note(null);

        // Strokes that overlap would otherwise leave edges inside the letter.
        using var merged = drawn.Simplify();
        var bounds = drawn.Bounds;
        var origin = new Vector2(MathF.Floor(bounds.Left) - Spread, MathF.Floor(-bounds.Bottom) - Spread);
        var (width, height) = ((int)bounds.Width + 2 * Spread + 2, (int)bounds.Height + 2 * Spread + 2);
        if (shelfX + width > Width) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Height) return Note(null);

        var job = new Distances(Edges(merged ?? drawn), origin, width, height, thickening, texture.Pixels, (shelfY * Width + shelfX) * 4);
        texture.Changed(shelfX, shelfY, width, height);
        var uvs = new Sprite(texture, new(shelfX, shelfY, width, height)).Uvs;
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        Note(new(Rect.Between(origin / Em, (origin + new Vector2(width, height)) / Em), uvs));
        return job;

        Distances? Note(Glyph? glyph)
        {
            glyphs[letter] = glyph;
            return null;
        }
    }

    sealed record Distances(List<(Vector2 From, Vector2 To)> Edges, Vector2 Origin, int Width, int Height, float Boost, byte[] Pixels, int Start)
    {
        public void Write()
        {
            var boost = Boost;
            WriteDistances(Edges, Origin, Width, Height, Spread + boost + 1, distance => Color.ToByte(0.5f + (distance + boost) / (2 * Spread)), Pixels, Start);
        }
    }
}
