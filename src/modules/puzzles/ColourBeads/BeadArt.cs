namespace Dawdle.Puzzles;

/// <summary>The trays, the pipe and the six colours, each of which has an emblem too.</summary>
static class BeadArt
{
    public const float RimHeight = 0.9f;

    static readonly (Color Paint, string Emblem)[] Looks =
    [
        (Color.Hex(0x62C95A), "M0 -17 17 13H-17Z"),
        (Color.Hex(0xA27CF2), "M0 -19 15 0 0 19-15 0Z"),
        (Color.Hex(0x4C8DF5), "M0 -19C8 -7 14 0 14 6A14 14 0 0 1 -14 6C-14 0 -8 -7 0 -19Z"),
        (Color.Hex(0xFF6459), "M0 16C-30 -4-12 -24 0 -9C12 -24 30 -4 0 16Z"),
        (Color.Hex(0x3FD6DA), "M-15 0a15 15 0 1 0 30 0a15 15 0 1 0-30 0Z"),
        (Color.Hex(0xFFD93B), "M0 -18 5 -6 18 -5 8 4 11 16 0 9-11 16-8 4-18 -5-5 -6Z"),
    ];

    public static Color Paint(ColorID id) => Looks[(int)id].Paint;

    public static ColorMaterial Colour(ColorID id) => Cache.Get(id, () =>
    {
        var (paint, emblem) = Looks[(int)id];
        string Stamp(int x, int y, Color ink) =>
            $"""<path transform="translate({x} {y})" d="{emblem}" fill="{ink}" stroke="{ink}" stroke-width="3" stroke-linejoin="round"/>""";
        var band = Pictures.Svg(240, 120, $"""<rect width="240" height="120" fill="{paint}"/>"""
            + string.Concat(new[] { 40, 120, 200 }.Select(x => Stamp(x, 60, paint.Lighter(0.8f)))));
        var floor = Pictures.Svg(100, 100, $"""<rect width="100" height="100" fill="{paint}"/><circle cx="50" cy="50" r="40" fill="{paint.Lighter(0.55f)}"/>""" + Stamp(50, 50, paint), 3);
        return new ColorMaterial(id, Materials.Candy() with { Texture = band.Texture }, Materials.Plastic() with { Texture = floor.Texture },
            Materials.Pictured(floor.Texture, 0.45f));
    });

    /// <summary>Gives the tray its model, standing on its origin: wood, then a liner for each pocket.</summary>
    public static Model Tray(SceneObject tray, BeadShape shape)
    {
        var mesh = Cache.Get(shape.Name, () =>
        {
            var holes = Outline.Union(shape.Pockets.Select(pocket => Outline.Circle(pocket.Z + 0.1f, pocket.XY)));
            var board = Shapes.Extrude((shape.Board + holes.Offset(0.42f)).Rounded(0.12f) - holes, RimHeight, 0.14f, 0.5f).LaidFlat()
                .Moved(0, RimHeight / 2 - 0.12f, 0);
            var liners = shape.Pockets.Select(pocket =>
                Shapes.Cup(pocket.Z + 0.22f, pocket.Z + 0.22f, RimHeight + 0.25f, 0.22f).PictureMapped(fromAbove: true).Moved(pocket.XY.AtHeight(-0.22f)));
            return Shapes.Join([board, .. liners]);
        });
        foreach (var (layer, (piece, paint)) in shape.Inlays.Index())
        {
            tray.Part("Inlay", Shapes.Extrude(piece, 0.3f, 0.08f, 0.3f).LaidFlat(), Materials.Plastic(paint), Vector3.Up * (RimHeight - 0.12f + layer * 0.04f));
        }
        return tray.Add(new Model(mesh, [.. Enumerable.Repeat(Materials.Wood(Timber.Maple, 7), shape.Pockets.Length + 1)]));
    }

    /// <summary>A nozzle whose mouth is at the origin, under a glass jar with a hose. Returns the parts that show its colour, and the jar.</summary>
    public static (Model Coloured, SceneObject Jar) Pipe(SceneObject pipe)
    {
        var coloured = Cache.Get(() => Shapes.Merge(
            Shapes.Revolve("M.36 0H.52L.4 .35V.8L.82 1.15V1.35H0", 0.05f, 0.7f).Plain(),
            Shapes.Cylinder(0.82f, 0.2f, 0.07f, 0.7f).Moved(0, 2.95f, 0).PictureMapped(fromAbove: true)));
        var model = pipe.Child("Nozzle").Add(new Model(coloured, Materials.Plastic()));
        pipe.Part("Collar", Shapes.Ring(0.47f, 0.3f, 0.16f, detail: 0.5f), Materials.Chrome, Vector3.Up * 0.55f);
        var jar = pipe.Part("Jar", Shapes.Ring(0.76f, 0.72f, 1.6f, detail: 0.7f).Grounded(), Materials.Glass(opacity: 0.16f), Vector3.Up * 1.3f).Shadowless();

        // Ribbed: a thick ring and a thin one in turn, all the way to the edge of the screen.
        TrailingHose.Add(pipe.Parent!, pipe.Child("Hose end", new(0.5f, 1.05f, 0)), Vector3.Right, Materials.Plastic(Color.White),
            [.. Enumerable.Range(0, 48).Select(i => i % 2 == 0 ? 0.25f : 0.19f)], 0.35f, new(1160, 1060));
        return (model, jar);
    }

    /// <summary>Takes all of its colour from the plain corner of a picture.</summary>
    static Mesh Plain(this Mesh mesh)
    {
        var plain = mesh.Copy();
        for (var i = 0; i < plain.Uvs.Count; i++) plain.Uvs[i] = new(0.04f);
        return plain;
    }
}
