namespace Dawdle.Arcade;

/// <summary>The table and balls of all three pool games, measured in ball radii: long along x, facing −z, with the balls' centres at z = 0.</summary>
static class PoolTable
{
    public const float HalfLength = 14.4f;
    public const float HalfWidth = 8.4f;

    /// <summary>Long enough to read as a cue, short enough to stay on the table's side of the screen's buttons.</summary>
    const float CueLength = 17;

    const float CornerGap = 2.7f;
    const float SideGap = 2.1f;

    static readonly uint[] BallColors = [0xFFC02E, 0x2F7BE0, 0xF04438, 0x8A5CE0, 0xFF8A2B, 0x16A066, 0xB83A5E, 0x23253C];

    public static Vector2[] Pockets { get; } = [.. Mirrored([new(HalfLength + 0.1f, HalfWidth + 0.1f)]).Select(corner => corner[0]), new(0, HalfWidth + 0.75f), new(0, -HalfWidth - 0.75f)];

    /// <summary>The six cushions, whose ends slant into the pockets.</summary>
    public static Vector2[][] Cushions { get; } =
    [
        .. Mirrored([new(SideGap, HalfWidth), new(HalfLength - CornerGap, HalfWidth), new(HalfLength - CornerGap + 1.3f, HalfWidth + 1), new(SideGap - 0.6f, HalfWidth + 1)]),
        .. Mirrored([new(HalfLength, CornerGap - HalfWidth), new(HalfLength, HalfWidth - CornerGap),
            new(HalfLength + 1, HalfWidth - CornerGap + 1.3f), new(HalfLength + 1, CornerGap - HalfWidth - 1.3f)]).Take(2),
    ];

    /// <summary>Just behind the cushions, so that no ball leaves by a pocket's back.</summary>
    public static Rect Limits => Rect.Around(Vector2.Zero, new Vector2(HalfLength + 1.6f, HalfWidth + 1.6f) * 2);

    /// <summary>A triangle whose tip points at the cue ball, its balls <paramref name="gap"/> ball radii apart.</summary>
    public static IEnumerable<Vector2> Rack(int rows, float gap = 0.04f) =>
        from row in Enumerable.Range(0, rows)
        from place in Spread.Row(row + 1, 2 + gap)
        select new Vector2(3.6f + row * (2 + gap) * 0.866f, place.At);

    /// <param name="trim">The pockets' metal rims; gold when not given.</param>
    public static SceneObject Add(SceneObject parent, Color cloth, Timber timber, Material? trim = null)
    {
        var table = parent.Child("Table");
        // The side pockets are narrower than the corners', as a real table's are, so that they read as mouths in the rail rather than bites out of it.
        var holes = Outline.Union(Pockets.Select(pocket => Outline.Circle(pocket.X == 0 ? 1.3f : 1.55f, pocket, 0.6f)));
        var inner = Outline.Rectangle(HalfLength * 2 + 2, HalfWidth * 2 + 2);
        var outer = Outline.Rectangle(HalfLength * 2 + 5.8f, HalfWidth * 2 + 6.6f, 2.6f);
        table.Part("Cloth", Shapes.Sheet(inner - holes), Baize(cloth), Vector3.Forward).Shadowless();
        table.Part("Falloff", Shapes.Sheet(inner - holes), Materials.Falloff, Vector3.Forward * 0.99f).Shadowless();
        // A pocket reads as a hole when nothing in it is lit: its wall through the rail fades from the rail's shade to black, and a black
        // floor a little under the cloth, wider than the hole, closes it however steeply it is seen, whatever stands under the table.
        var lining = Shapes.Extrude(holes - holes.Offset(-0.12f) - inner, 2.2f, 0.02f, 0.6f);
        table.Part("Lining", Cache.Get(lining, () => lining.Coloured(point => Color.Lerp(Color.Hex(0x3A3230), Color.Black, Maths.SmoothStep(-1.1f, 0.6f, point.Z)))),
            Materials.Flat(Color.White), Vector3.Forward * 0.3f).Shadowless();
        // The side pockets sit nearer the rail's outer edge, so their floor is smaller and stays under the rail's rounded edge.
        var floor = Outline.Union(Pockets.Select(pocket => Outline.Circle(pocket.X == 0 ? 1.55f : 2.1f, pocket, 0.4f)));
        table.Part("Depths", Shapes.Sheet(floor), Materials.Flat(Color.Black), Vector3.Forward * 1.2f).Shadowless();
        table.Part("Rails", Shapes.Extrude(outer - inner - holes, 2.2f, 0.45f, 0.6f), Materials.Wood(timber, 16, varnished: true), Vector3.Forward * 0.3f);
        table.Part("Cushions", Shapes.Extrude(Outline.Union(Cushions.Select(Outline.Polygon)), 1.4f, 0.68f, 0.8f), Baize(cloth.Darker(0.12f)), Vector3.Forward * 0.3f);
        table.Part("Pocket rims", Shapes.Extrude((holes.Offset(0.42f) - holes - inner) & outer, 0.4f, 0.12f, 0.4f), trim ?? Materials.Gold, Vector3.Back * 0.8f);
        Vector2[] sights = [new(4.6f, HalfWidth + 1.95f), new(9.6f, HalfWidth + 1.95f), new(HalfLength + 1.95f, 3)];
        var inlay = Outline.Union(Mirrored(sights).SelectMany(places => places).Select(at => Outline.Regular(4, 0.42f).Moved(at.X, at.Y)));
        table.Part("Sights", Shapes.Sheet(inlay), Materials.Ceramic(Color.White), Vector3.Back * 0.82f);
        var chalk = Outline.Rectangle(0.12f, HalfWidth * 2) + (Outline.Circle(3.2f).Border(0.12f) & Outline.Rectangle(4, 8).Moved(-2, 0));
        table.Part("Baulk", Shapes.Sheet(chalk), Materials.Flat(Color.White.WithAlpha(0.25f)), new(-7.5f, 0, 0.98f));
        return table;
    }

    /// <summary>
    /// The frame under a table made by <see cref="Add"/>: an apron under the rails and four turned legs that reach down to a
    /// <paramref name="floor"/> that far behind the cloth's plane, in ball radii.
    /// </summary>
    public static void Stand(SceneObject table, float floor, Material apron, Material legs)
    {
        const float Girth = 1.19f;
        var (depth, under) = (2.86f, 2.86f * 1.5f);
        table.Part("Apron", Shapes.Box(32.9f, 21, depth, 0.95f), apron, Vector3.Forward * depth);
        var leg = Shapes.Revolve("M0 0 H1 Q.5 .8 .9 1.4 Q2 3.2 1.1 4.6 H0", detail: 0.5f).Facing();
        foreach (var (_, _, at) in Spread.Grid(2, 2, new(26.5f, 15.4f)))
        {
            table.Part("Leg", leg, legs, at.AtZ(floor)).Scaled(Girth, Girth, (floor - under) / 4.6f);
        }
    }

    /// <summary>A woven rug to lay under a table, 1.47 times as long as it is wide: a blue field with a lozenge in the middle, a patterned border and a fringe at each end.</summary>
    public static Material Rug => Cache.Get(() => Materials.Pictured(RugPicture, 0.95f) with { Sheen = 0.4f });

    static Texture RugPicture => Pictures.Paint(1024, 696, canvas =>
    {
        Color navy = Color.Hex(0x2E4A7D), blue = Color.Hex(0x3F5E93), coral = Color.Hex(0xE8735F), cream = Palette.Paper;
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        void Box(float inset, Color color, float fringe = 0)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRect(inset + fringe, inset, 1024 - 2 * (inset + fringe), 696 - 2 * inset, paint);
        }
        canvas.Clear(SkiaSharp.SKColors.Transparent);
        paint.Color = cream.Darker(0.08f).ToSkia();
        for (var y = 6f; y < 696; y += 12)
        {
            canvas.DrawRect(0, y, 30, 5, paint);
            canvas.DrawRect(994, y, 30, 5, paint);
        }
        Box(0, coral, 26);
        Box(30, cream, 26);
        Box(38, navy, 26);
        Box(96, cream, 26);
        Box(102, blue, 26);

        // Sun diamonds run round the border band, and a lozenge of paler blue lies in the field.
        paint.Color = Palette.Sun.ToSkia();
        void Diamond(float x, float y, float size)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(45);
            canvas.DrawRect(-size * 0.7071f, -size * 0.7071f, size * 1.4142f, size * 1.4142f, paint);
            canvas.Restore();
        }
        for (var x = 100f; x <= 924; x += 44) { Diamond(x, 67, 16); Diamond(x, 629, 16); }
        for (var y = 106f; y <= 590; y += 44) { Diamond(93, y, 16); Diamond(931, y, 16); }
        paint.Color = blue.Lighter(0.18f).ToSkia();
        // Its tips stop short of the table's sides, so that none peeps out beside the middle pockets.
        Diamond(512, 348, 150);
        paint.Color = blue.ToSkia();
        Diamond(512, 348, 123);
        paint.Color = coral.ToSkia();
        Diamond(512, 348, 42);
        paint.Color = cream.ToSkia();
        Diamond(512, 348, 17);
    }).Texture;

    /// <summary>Gives a ball its rolling look; number 0 is the cue ball. <paramref name="up"/> is the cloth's normal.</summary>
    public static SceneObject Dress(SceneObject ball, int number, float localRadius, Vector3 up)
    {
        // A ball is a few dozen pixels across: sixteen sides keep its outline within half a pixel of round.
        var look = ball.Part("Look", Shapes.Sphere(1, 0.45f), Cache.Get(number, () => Materials.Enamel() with { Texture = Skin(number) })).Scaled(localRadius);
        look.Rotation = Quaternion.Looking(-up, up == Vector3.Up ? Vector3.Forward : Vector3.Right) * Quaternion.Euler(0, 90, 0);
        return ball.With(new RollingLook(look, localRadius * ball.WorldScale.X, up));
    }

    /// <summary>A cue whose tip is at the origin, pointing along y; it is <paramref name="length"/> ball radii long.</summary>
    public static Model AddCue(SceneObject stick, float ballRadius, float length = CueLength)
    {
        var shaft = Shapes.Cone(0.55f, length, 0.27f, 0.12f, 0.6f).Moved(0, -length / 2, 0);
        Color maple = Color.Hex(0xF0CE98), ebony = Palette.Ink;
        Color[] bands = [Color.White, .. Enumerable.Repeat(ebony, 10), Palette.Sun, Palette.Coral, Palette.Coral, Palette.Sun, .. Enumerable.Repeat(maple, 27), Color.White, Palette.Sky];
        return stick.Add(new Model(Cache.Get(length, () => shaft.Striped(Vector3.Up, bands)).Moved(0, 0, -1.6f).Scaled(ballRadius), Materials.Enamel()));
    }

    static Texture Skin(int number) => Pictures.Paint(256, 128, canvas =>
    {
        var color = number == 0 ? Color.White : Color.Hex(BallColors[(number - 1) % 8]);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.Clear((number > 8 ? Color.White : color).ToSkia());
        canvas.DrawRect(0, 32, 256, 64, paint);
        paint.Color = (number == 0 ? Palette.Coral : Color.White).ToSkia();
        foreach (var x in new[] { 64, 192 })
        {
            canvas.DrawCircle(x, 64, number == 0 ? 6 : 27, paint);
            if (number > 0) canvas.Letter($"{number}", x, 64, 36, Palette.Ink, FontWeight.ExtraBold);
        }
    }, number, repeats: true).Texture;

    /// <summary>Felt with a fine nap that breaks up the light.</summary>
    static Material Baize(Color cloth) => Cache.Get(cloth, () => Materials.Felt(cloth, 8) with { Bumps = Nap });

    static Texture Nap => Cache.Get(() => Textures.Bumps(256, 0.003f, uv => Noise.Tiled(uv, 96, 96, 2)));

    static IEnumerable<Vector2[]> Mirrored(Vector2[] points) =>
        new Vector2[] { new(1, 1), new(-1, 1), new(1, -1), new(-1, -1) }.Select(sign => points.Select(point => point * sign).ToArray());
}
