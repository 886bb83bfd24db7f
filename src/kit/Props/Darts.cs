namespace Dawdle.Kit;

/// <summary>The board and the dart. Neither has a collider.</summary>
public static class Darts
{
    /// <summary>The outer edge of the doubles, as a share of the board's radius.</summary>
    public const float ScoringShare = 0.78f;

    static readonly int[] Numbers = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];

    /// <summary>The edges of the beds, from the outer bull to the doubles.</summary>
    static readonly float[] Rings = [0.1f, 0.42f, 0.49f, 0.71f, ScoringShare];

    /// <summary>A numbered board that faces the viewer, with its face on z = 0.</summary>
    public static SceneObject Board(SceneObject parent, float radius)
    {
        var board = parent.Child("Dartboard");
        var look = board.Child("Look").Scaled(radius);
        look.Part("Drum", Shapes.Cylinder(1, 0.12f, 0.02f, 1.5f).Facing(), Materials.Felt(Palette.Ink, 0.3f), new(0, 0, 0.064f));
        look.Part("Beds", Cache.Get(Beds).PictureMapped(), Materials.Felt(size: 0.3f)).Shadowless();
        look.Part("Wires", Cache.Get(Wires), Materials.Metal(Color.White, 0.45f), new(0, 0, -0.004f)).Shadowless();
        look.Part("Band", Shapes.Torus(1, 0.018f, 1.2f).Facing(), Materials.Chrome);
        return board;
    }

    /// <summary>A dart that points along z, with its tip at its origin.</summary>
    public static SceneObject Dart(SceneObject parent, float length, Color color)
    {
        var dart = parent.Child("Dart").Scaled(length);
        var barrel = Shapes.Revolve("M0 0 L.008 .02 L.012 .2 L.04 .26 L.043 .42 L.022 .52 H0", 0, 0.4f).Facing();
        var flights = Shapes.Extrude(Outline.Path("M0 .62 L.15 .8 L.15 .95 L.05 1 L0 .96 Z").BothSides(), 0.012f, 0, 0.3f);
        dart.Part("Barrel", barrel, Materials.Brass);
        dart.Part("Flights", Cache.Get(() => Shapes.Merge(flights, flights.Turned(0, 90, 0), Shapes.Cylinder(0.02f, 0.4f, 0, 0.3f).Moved(0, 0.7f, 0)).Facing()),
            Materials.Plastic(color));
        return dart;
    }

    static Mesh Beds()
    {
        var (red, green) = (Color.Hex(0xEE5350), Color.Hex(0x2FAE82));
        List<Mesh> parts = [Shapes.Disc(Rings[0]).Coloured(green), Shapes.Disc(0.048f).Moved(0, 0, -0.002f).Coloured(red)];
        for (var sector = 0; sector < Numbers.Length; sector++)
        {
            var middle = 90 - sector * 18;
            var (single, multiple) = sector % 2 == 0 ? (Palette.Ink.Darker(0.2f), red) : (Color.Hex(0xF6E7C4), green);
            for (var ring = 0; ring < Rings.Length - 1; ring++)
            {
                var (inner, outer) = (Rings[ring], Rings[ring + 1]);
                var bed = Shapes.Surface(3, 1, (u, v) => (Vector2.FromAngle(middle + 9 - u * 18) * Maths.Lerp(inner, outer, v)).AtZ());
                parts.Add(bed.Coloured(ring % 2 == 0 ? single : multiple));
            }
            parts.Add(Shapes.Lettering($"{Numbers[sector]}", 0.085f).Moved((Vector2.FromAngle(middle) * 0.88f).AtZ()).Coloured(Color.White));
        }
        return Shapes.Merge(parts);
    }

    static Mesh Wires() => Shapes.Merge(Rings.Select(ring => Shapes.Sheet(Outline.Circle(ring + 0.004f).Border(0.008f)))
        .Append(Shapes.Quad(0.007f, 0.7f).Moved(0, 0.45f, 0).Turned(0, 0, 9).Around(20, Vector3.Forward)));
}
