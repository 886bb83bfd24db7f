using System.Text;

namespace Dawdle.Engine;

/// <summary>One of nine points of a rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>In fractions from the bottom left.</summary>
        public Vector2 Point => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}

/// <summary>Lettering that stays crisp at any size. It may spill out of its box unless it wraps or shrinks.</summary>
public sealed class Text : Graphic
{
    const float LineHeight = 1.25f;
    const float SmallestShare = 0.3f;
    const int OutlineCopies = 12;

    readonly List<(int Start, int End, float Width)> lines = [];
    (string?, float, FontWeight, float, bool, bool, Vector2) laidOutFor;
    float shownSize;
    Vector2 block;

    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em.</summary>
    public float Size { get; set; } = 46;

    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Lowers the size as far as it must to stay in the box.</summary>
    public bool Shrinks { get; set; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; set; }

    /// <summary>The width of a rim round the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The room the lettering takes up, after wrapping and shrinking. A layout gives a text that does neither just this room.</summary>
    public Vector2 Measured
    {
        get
        {
            LayOut();
            return block;
        }
    }

    /// <summary>
    /// Makes the letters of every text in the scene, shown or not, side by side for each weight, so that a page opened later does not wait
    /// for the shapes of its letters.
    /// </summary>
    public static void MakeLettersAhead()
    {
        var byWeight = new Dictionary<FontWeight, StringBuilder>();
        foreach (var component in Sights.Of<Text>())
        {
            if (component is not Text { Value.Length: > 0 } text) continue;
            if (!byWeight.TryGetValue(text.Weight, out var letters)) byWeight[text.Weight] = letters = new();
            letters.Append(text.Value);
        }
        foreach (var (weight, letters) in byWeight) GlyphAtlas.Of(weight).Prepare(letters.ToString());
    }

    internal override Rect Reach => Rect.Around(Block.Center, Block.Size + new Vector2(2 * Outline + shownSize / 4));

    GlyphAtlas Atlas => GlyphAtlas.Of(Weight);

    Rect Block
    {
        get
        {
            var min = Box.Rect.At(Alignment.Point) - Measured * Alignment.Point;
            return Rect.Between(min, min + block);
        }
    }

    internal override void Paint(UiBrush brush)
    {
        if (Value.Length == 0) return;
        Atlas.Prepare(Value);
        var area = Block;
        if (Outline > 0)
        {
            brush.Use(Atlas.Material, OutlineColor.WithAlpha(OutlineColor.A * Alpha));
            for (var i = 0; i < OutlineCopies; i++) PaintLines(brush, area, Vector2.FromAngle(360f * i / OutlineCopies) * Outline);
        }
        brush.Use(Atlas.Material, Color);
        PaintLines(brush, area, Vector2.Zero);
    }

    // Capitals sit in the middle of their line, which is what looks centred on a button.
    void PaintLines(UiBrush brush, Rect area, Vector2 shift)
    {
        var atlas = Atlas;
        var baseline = area.Max.Y - (LineHeight + GlyphAtlas.CapHeight) / 2 * shownSize;
        foreach (var (start, end, width) in lines)
        {
            var pen = shift + new Vector2(area.X + (area.Width - width * shownSize) * Alignment.Point.X, baseline);
            for (var i = start; i < end; i++)
            {
                if (atlas.Glyph(Value[i]) is { } glyph) brush.Quad(Rect.Between(pen + glyph.Area.Min * shownSize, pen + glyph.Area.Max * shownSize), glyph.Uvs);
                pen.X += (atlas.Advance(Value[i]) + Spacing) * shownSize;
            }
            baseline -= LineHeight * shownSize;
        }
    }

    void LayOut()
    {
        var room = Wraps || Shrinks ? Box.Rect.Size : Vector2.Zero;
        var settings = (Value, Size, Weight, Spacing, Wraps, Shrinks, room);
        if (settings == laidOutFor) return;
        laidOutFor = settings;
        for (shownSize = Size; ; shownSize *= 0.96f)
        {
            BreakLines(Wraps ? room.X / shownSize : float.MaxValue);
            var fits = block.X <= room.X && block.Y - (LineHeight - 1) * shownSize <= room.Y;
            if (!Shrinks || fits || shownSize <= Size * SmallestShare) return;
        }
    }

    void BreakLines(float limit)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= Value.Length;)
        {
            var (end, next, width) = LineFrom(start, limit);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = next;
        }
        block = new Vector2(widest, lines.Count * LineHeight) * shownSize;
    }

    (int End, int Next, float Width) LineFrom(int start, float limit)
    {
        (int, int, float)? atLastSpace = null;
        var width = 0f;
        var i = start;
        for (; i < Value.Length && Value[i] != '\n'; i++)
        {
            if (Value[i] == ' ') atLastSpace = (i, i + 1, width);
            var wider = width + Atlas.Advance(Value[i]) + (i > start ? Spacing : 0);
            if (wider > limit && i > start) return atLastSpace ?? (i, i, width);
            width = wider;
        }
        return (i, i + 1, width);
    }
}
