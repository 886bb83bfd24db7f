namespace Dawdle.Engine;

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>The blurred copy of an image's rounded rectangle that lies <paramref name="Drop"/> below it.</summary>
public readonly record struct DropShadow(Color Color, float Drop, float Softness);

/// <summary>A tinted sprite or, without one, a plain rectangle. A sprite with a border is sliced.</summary>
public sealed class Image : Graphic
{
    /// <summary>A <see cref="Radius"/> that makes a circle or a pill of any box.</summary>
    public const float Round = 10000;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Rounds the corners, of a sprite too.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, only a rim this thick is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>The width over which the edge fades, for shadows and glows.</summary>
    public float Softness { get; set; }

    public DropShadow? Shadow { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Drawn with this in place of the sprite's texture.</summary>
    public Material? Material { get; set; }

    internal override Rect Reach => Rect.Around(Box.Rect.Center, Box.Rect.Size + new Vector2(Softness + 2 + (2 * Shadow?.Drop + Shadow?.Softness ?? 0)));

    Rect Area
    {
        get
        {
            var box = Box.Rect;
            if (!KeepsAspect || Sprite is null) return box;
            var fit = box.Size / Sprite.Area.Size;
            return Rect.Around(box.Center, Sprite.Area.Size * MathF.Min(fit.X, fit.Y));
        }
    }

    internal override void Paint(UiBrush brush)
    {
        var area = Area;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0) return;
        if (Shadow is { } shadow) PaintShadow(brush, area, shadow);
        brush.Use(Material ?? UiMaterials.For(Sprite?.Texture), Color);
        if (Fill >= 1) PaintShape(brush, area);
        else if (FillMode >= FillMode.Clockwise) PaintSector(brush, area);
        else PaintBar(brush, area);
    }

    // Only the rim is painted: the image hides the rest.
    void PaintShadow(UiBrush brush, Rect area, DropShadow shadow)
    {
        brush.Use(UiMaterials.For(null), shadow.Color.WithAlpha(shadow.Color.A * Alpha));
        RoundedShape.Paint(brush, area with { Y = area.Y - shadow.Drop }, default, Radius, MathF.Max(shadow.Drop, shadow.Softness / 2) + 2, shadow.Softness);
    }

    void PaintBar(UiBrush brush, Rect area)
    {
        var shown = FillMode switch
        {
            FillMode.FromLeft => area with { Width = area.Width * Fill },
            FillMode.FromRight => Rect.Between(area.At(new(1 - Fill, 0)), area.Max),
            FillMode.FromBottom => area with { Height = area.Height * Fill },
            _ => Rect.Between(area.At(new(0, 1 - Fill)), area.Max),
        };
        if (Sprite is null && Material is null)
        {
            // A plain bar shrinks rather than being cut, so that it keeps its round end.
            PaintShape(brush, shown);
            return;
        }
        var along = FillMode <= FillMode.FromRight ? Vector2.Right : Vector2.Up;
        brush.Wedge = (HalfPlane.Through(shown.Min, along), HalfPlane.Through(shown.Max, -along));
        PaintShape(brush, area);
    }

    // A sector beyond half a turn is not convex, so each half is cut by itself.
    void PaintSector(UiBrush brush, Rect area)
    {
        var sense = FillMode == FillMode.Clockwise ? -1 : 1;
        for (float from = 0; from < Fill * 360; from += 180)
        {
            var to = MathF.Min(from + 180, Fill * 360);
            brush.Wedge = (HalfPlane.Through(area.Center, Vector2.Up.Rotated(sense * (from + 90))), HalfPlane.Through(area.Center, Vector2.Up.Rotated(sense * (to - 90))));
            PaintShape(brush, area);
        }
    }

    void PaintShape(UiBrush brush, Rect area)
    {
        var uvs = Sprite?.Uvs ?? new(0, 0, 1, 1);
        if (Sprite is not null && Sprite.Border != Vector4.Zero) PaintSlices(brush, area, Sprite);
        else if (Radius > 0 || Outline > 0 || Softness > 0) RoundedShape.Paint(brush, area, uvs, Radius, Outline, Softness);
        else brush.Quad(area, uvs);
    }

    static void PaintSlices(UiBrush brush, Rect area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> uv = [sprite.Uvs.Min, sprite.Uvs.At(low / sprite.Area.Size), sprite.Uvs.At(Vector2.One - high / sprite.Area.Size), sprite.Uvs.Max];
        for (var cell = 0; cell < 9; cell++) brush.Quad(Cell(at, cell % 3, cell / 3), Cell(uv, cell % 3, cell / 3));

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }
}
