namespace Dawdle.Arcade;

/// <summary>The kitchen worktop that bottles are flipped on, with a window behind it.</summary>
static class FlipKitchen
{
    public const string GroundTag = "ground";

    const float WallZ = 2.6f;

    public static void Build(Stage stage, float tableHeight, Color paint)
    {
        var room = stage.Root.Child("Kitchen", Vector3.Up * tableHeight);
        stage.View(room.Position + new Vector3(0, 2.9f, -7.3f), room.Position + Vector3.Up * 1.45f, 40);
        stage.Ambience.ShadowArea = (room.Position + new Vector3(0, 3, 1), 6.5f);
        room.Barrier("Table", new(30, 4, 10), new(0, -2, 0)).Tagged(GroundTag);
        foreach (var (_, x) in Spread.Row(2, 5.6f)) room.Barrier("Side", new(1, 60, 4), new(x, 30, 0)).OnLayer(BandedFlip.SlipperyLayer);

        room.Part("Wall", Shapes.Quad(24, 22), Materials.Matte(paint), new(0, 12.9f, WallZ)).Shadowless();
        room.Part("Tiles", Shapes.Quad(24, 2),
            Materials.Patterned(Textures.Bricks(Color.White, paint.Lighter(0.3f)), 3.2f, 0.3f), new(0, 1, WallZ - 0.02f)).Shadowless();
        room.Part("Worktop", Shapes.Box(24, 0.26f, 4, 0.08f), Materials.Wood(Timber.Maple), new(0, -0.13f, WallZ - 2)).Shadowless();
        room.Part("Mat", Shapes.Cylinder(1.05f, 0.02f, 0), Materials.Felt(Palette.Coral)).Shadowless();
        room.Part("Target", Shapes.Sheet(Outline.Circle(0.88f).Border(0.1f) + Outline.Circle(0.55f).Border(0.1f)).LaidFlat(),
            Materials.Matte(Palette.Paper), new(0, 0.014f, 0))
            .Shadowless();
        Cupboards(room, paint.Darker(0.25f));
        Window(room.Child("Window", new(0, 3.9f, WallZ - 0.05f)));
        Clutter(room);
    }

    static void Cupboards(SceneObject room, Color paint)
    {
        room.Part("Carcass", Shapes.Quad(24, 10), Materials.Matte(paint.Darker(0.3f)), new(0, -5.2f, -1.15f)).Shadowless();
        foreach (var (y, height) in new[] { (-0.8f, 0.9f), (-4.33f, 6) })
        {
            room.Part("Fronts", Shapes.Box(2.3f, height, 0.14f, 0.05f, 0.3f).Repeated(7, new(2.38f, 0, 0)), Materials.Matte(paint), new(0, y, -1.2f)).Shadowless();
            room.Part("Handles", Shapes.Capsule(0.05f, 0.8f, 0.3f).Sideways().Repeated(7, new(2.38f, 0, 0)), Materials.Brass, new(0, y + height / 2 - 0.4f, -1.36f));
        }
    }

    static void Window(SceneObject window)
    {
        var view = Pictures.Svg(300, 320, """
            <linearGradient id="s" x2="0" y2="1"><stop stop-color="#7cc4f5"/><stop offset="1" stop-color="#dff3ff"/></linearGradient>
            <rect width="300" height="320" fill="url(#s)"/><circle cx="225" cy="95" r="28" fill="#ffd877"/>
            <path d="M40 135a18 18 0 0 1 8-35a26 26 0 0 1 50-4a20 20 0 0 1 10 39Z" fill="#fff"/>
            <ellipse cx="240" cy="320" rx="170" ry="90" fill="#9fdc9a"/><ellipse cx="40" cy="330" rx="190" ry="80" fill="#7ccb86"/>
            <rect x="212" y="220" width="8" height="40" fill="#a9774f"/><circle cx="216" cy="208" r="26" fill="#55b377"/>
            """, 2);
        window.Part("View", Shapes.Quad(3, 3.2f), Materials.Flat(Color.White) with { Texture = view.Texture }).Shadowless();
        var frame = Outline.Rectangle(3.2f, 3.4f, 0.08f).Border(0.18f) + Outline.Rectangle(0.08f, 3.3f) + Outline.Rectangle(3.1f, 0.08f);
        window.Part("Frame", Shapes.Extrude(frame, 0.16f, 0.02f, 0.4f), Materials.Matte(Color.White));
        window.Part("Sill", Shapes.Box(3.7f, 0.14f, 0.5f), Materials.Matte(Color.White), new(0, -1.75f, -0.1f));
        var folds = Cache.Get(() =>
            Shapes.Surface(28, 8, (u, v) => new(2.25f - (1 - u) * (0.5f + 0.55f * v * v), v * 3.6f - 1.65f, 0.07f * Maths.Sin(u * 1440) - 0.25f)));
        window.Part("Curtains", folds.BothSides(), Materials.Matte(Palette.Sun.Lighter(0.35f))).Shadowless();
        window.Part("Rail", Shapes.Capsule(0.06f, 5, 0.4f).Sideways(), Materials.Wood(Timber.Walnut), new(0, 1.95f, -0.3f));
    }

    static void Clutter(SceneObject room)
    {
        var pot = room.Part("Pot", Shapes.Cup(0.26f, 0.36f, 0.6f, 0.05f, 0.6f), Materials.Ceramic(Palette.Coral), new(-1.6f, 0, 1.8f));
        var leaf = Shapes.Ellipsoid(0.13f, 0.45f, 0.04f, 0.35f).Grounded();
        pot.Part("Leaves", leaf.Turned(32, 0, 0).Around(7), Materials.Rubber(Color.Hex(0x4FB878)), new(0, 0.45f, 0));
        pot.Part("Shoots", leaf.Turned(12, 30, 0).Around(3), Materials.Rubber(Color.Hex(0x78D08E)), new(0, 0.65f, 0));
        var bowl = room.Part("Bowl", Shapes.Cup(0.3f, 0.58f, 0.32f, 0.04f, 0.6f), Materials.Ceramic(Palette.Lilac), new(1.55f, 0, 1.7f));
        Orchard.Dress(bowl.Child("Fruit", new(-0.22f, 0.38f, 0)), OrchardFruit.Apple).Scaled(0.24f);
        Orchard.Dress(bowl.Child("Fruit", new(0.23f, 0.38f, 0)), OrchardFruit.Orange).Scaled(0.24f);
    }
}
