/*
 * Builds the set around the bottle: camera, shadow area, invisible collision, then the visible
 * room. Everything hangs from one object placed at the table height, so y = 0 in the room is the
 * surface a bottle stands on, and raising the table moves the camera with it. Only the barriers
 * made in Build are set up for collision here; Cupboards, Window and Clutter add scenery. The
 * camera looks from negative z towards the wall at positive z, so a smaller z is nearer the
 * viewer.
 */
namespace Dawdle.Arcade;

/// <summary>The kitchen worktop that bottles are flipped on, with a window behind it.</summary>
static class FlipKitchen
{
    /// <summary>
    /// The flip components compare contact tags with this to tell a landing from a knock against a
    /// side wall.
    /// </summary>
    public const string GroundTag = "ground";

    /// <summary>
    /// The back of the room. The wall, tiles, worktop and window take their depth from it, but the
    /// clutter has fixed depths and must be moved by hand if this changes.
    /// </summary>
    const float WallZ = 2.6f;

    public static void Build(Stage stage, float tableHeight, Color paint)
    {
        var room = stage.Root.Child("Kitchen", Vector3.Up * tableHeight);
        // Both points are offsets from the room, so the framing is the same at every table height.
        stage.View(room.Position + new Vector3(0, 4.2f, -7.4f), room.Position + new Vector3(0, 1.1f, 0), 46);
        stage.Ambience.ShadowArea = (room.Position + new Vector3(0, 3, 1), 6.5f);
        // Four units tall and centred at -2, so its top is exactly y = 0. It is larger than the
        // visible worktop, and so still catches a bottle that comes down past the edge of the
        // wood.
        room.Barrier("Table", new(30, 4, 10), new(0, -2, 0)).Tagged(GroundTag);
        // These walls reach from the worktop up to y = 60 to keep high throws in. They carry no
        // ground tag, so touching one doesn't count as a landing.
        foreach (var (_, x) in Spread.Row(2, 5.6f)) room.Barrier("Side", new(1, 60, 4), new(x, 30, 0)).OnLayer(BandedFlip.SlipperyLayer);

        // Spans y 1.9 to 23.9, so its lower edge is tucked 0.1 behind the top of the tiles and no
        // gap shows between them.
        room.Part("Wall", Shapes.Quad(24, 22), Materials.Matte(paint), new(0, 12.9f, WallZ)).Shadowless();
        // Sits 0.02 in front of the wall, because two surfaces at the same depth would flicker
        // where they overlap.
        room.Part("Tiles", Shapes.Quad(24, 2),
            Materials.Patterned(Textures.Bricks(Color.White, paint.Lighter(0.3f)), 3.2f, 0.3f), new(0, 1, WallZ - 0.02f)).Shadowless();
        // The top lies at -0.13 + 0.13 = 0, level with the barrier. In depth it runs from -1.4 to
        // 2.6, which ends it exactly at the wall.
        room.Part("Worktop", Shapes.Box(24, 0.26f, 4, 0.08f), Materials.Wood(Timber.Maple), new(0, -0.13f, WallZ - 2)).Shadowless();
        room.Part("Mat", Shapes.Cylinder(1.05f, 0.02f, 0), Materials.Felt(Palette.Coral)).Shadowless();
        // The mat's top is at 0.01, so 0.014 keeps the rings just above the felt without a visible
        // gap.
        room.Part("Target", Shapes.Sheet(Outline.Circle(0.88f).Border(0.1f) + Outline.Circle(0.55f).Border(0.1f)).LaidFlat(),
            Materials.Matte(Palette.Paper), new(0, 0.014f, 0))
            .Shadowless();
        Cupboards(room, paint.Darker(0.25f));
        Window(room.Child("Window", new(0, 3.9f, WallZ - 0.05f)));
        Clutter(room);
    }

    /// <summary>
    /// Hangs two rows of doors below the worktop, with a darker sheet behind them that shows
    /// through the gaps as shadow lines.
    /// </summary>
    static void Cupboards(SceneObject room, Color paint)
    {
        room.Part("Carcass", Shapes.Quad(24, 10), Materials.Matte(paint.Darker(0.3f)), new(0, -5.2f, -1.15f)).Shadowless();
        // Five across fill the view even with the camera drawn back for a high throw; the handles are plain bars, since there are ten.
        foreach (var (y, height) in new[] { (-0.8f, 0.9f), (-4.33f, 6) })
        {
            // Doors 2.3 wide at a pitch of 2.38 leave gaps of 0.08. The rows match that: the upper
            // one ends at -0.8 - 0.45 = -1.25 and the lower one starts at -4.33 + 3 = -1.33.
            room.Part("Fronts", Shapes.Box(2.3f, height, 0.14f, 0.05f, 0.3f).Repeated(5, new(2.38f, 0, 0)), Materials.Matte(paint), new(0, y, -1.2f)).Shadowless();
            // Each handle sits 0.4 below the top of its door, at y -0.75 and -1.73, whatever the
            // door's height.
            room.Part("Handles", Shapes.Box(0.8f, 0.1f, 0.1f, 0.03f, 0.3f).Repeated(5, new(2.38f, 0, 0)), Materials.Brass, new(0, y + height / 2 - 0.4f, -1.33f));
        }
    }

    static void Window(SceneObject window)
    {
        // The picture is 300 by 320 and the pane 3 by 3.2; keep the two ratios equal or the view
        // is stretched.
        var view = Pictures.Svg(300, 320, """
            <linearGradient id="s" x2="0" y2="1"><stop stop-color="#6fb9f2"/><stop offset="0.7" stop-color="#cdeaff"/><stop offset="1" stop-color="#f4fbff"/></linearGradient>
            <linearGradient id="f" x2="0" y2="1"><stop stop-color="#b9dcc8"/><stop offset="1" stop-color="#a3cfb6"/></linearGradient>
            <linearGradient id="m" x2="0" y2="1"><stop stop-color="#a6e09a"/><stop offset="1" stop-color="#7fc98a"/></linearGradient>
            <linearGradient id="n" x2="0" y2="1"><stop stop-color="#86cf84"/><stop offset="1" stop-color="#5aae6c"/></linearGradient>
            <radialGradient id="g"><stop stop-color="#fff6c4"/><stop offset="0.45" stop-color="#ffe08a"/><stop offset="1" stop-color="#ffe08a" stop-opacity="0"/></radialGradient>
            <rect width="300" height="320" fill="url(#s)"/><circle cx="228" cy="88" r="56" fill="url(#g)"/><circle cx="228" cy="88" r="24" fill="#ffd56b"/>
            <path d="M34 128a16 16 0 0 1 8-31a24 24 0 0 1 46-5a18 18 0 0 1 10 36Z" fill="#fff"/>
            <path d="M150 74a10 10 0 0 1 5-19a15 15 0 0 1 29-3a11 11 0 0 1 6 22Z" fill="#fff" opacity="0.85"/>
            <path d="M0 236 Q40 196 88 214 T170 204 T250 196 T300 206 V320 H0Z" fill="url(#f)"/>
            <g fill="#8cc4a6"><circle cx="60" cy="206" r="11"/><circle cx="74" cy="210" r="8"/><circle cx="196" cy="198" r="10"/><circle cx="262" cy="200" r="12"/></g>
            <path d="M0 262 Q70 226 150 248 T300 238 V320 H0Z" fill="url(#m)"/>
            <g stroke="#fff" stroke-width="3" opacity="0.9"><path d="M120 262 H232"/><path d="M130 254 V270 M160 252 V270 M190 251 V270 M220 252 V270"/></g>
            <path d="M0 300 Q90 262 190 286 T300 278 V320 H0Z" fill="url(#n)"/>
            <rect x="218" y="214" width="9" height="46" rx="3" fill="#9a6a47"/><circle cx="222" cy="204" r="24" fill="#4fa86c"/><circle cx="212" cy="196" r="12" fill="#6cc083"/>
            <rect x="48" y="240" width="6" height="30" rx="2" fill="#9a6a47"/><circle cx="51" cy="234" r="15" fill="#56ad70"/><circle cx="46" cy="229" r="7" fill="#74c58a"/>
            """, 2);
        window.Part("View", Shapes.Quad(3, 3.2f), Materials.Flat(Color.White) with { Texture = view.Texture }).Shadowless();
        // The border and the two crossing bars are joined into one outline, so that the whole
        // frame is a single extruded part.
        var frame = Outline.Rectangle(3.2f, 3.4f, 0.08f).Border(0.18f) + Outline.Rectangle(0.08f, 3.3f) + Outline.Rectangle(3.1f, 0.08f);
        window.Part("Frame", Shapes.Extrude(frame, 0.16f, 0.02f, 0.4f), Materials.Matte(Color.White));
        window.Part("Sill", Shapes.Box(3.7f, 0.14f, 0.5f), Materials.Matte(Color.White), new(0, -1.75f, -0.1f));
        // The outer edge stays at x = 2.25 while the inner edge moves with height: the cloth is
        // 0.5 wide at the bottom (v = 0) and 1.05 at the top (v = 1). It rises from -1.65 to 1.95,
        // where the rail hangs.
        var folds = Cache.Get(() =>
            Shapes.Surface(20, 6, (u, v) => new(2.25f - (1 - u) * (0.5f + 0.55f * v * v), v * 3.6f - 1.65f, 0.07f * Maths.Sin(u * 1440) - 0.25f)));
        window.Part("Curtains", folds.BothSides(), Materials.Matte(Palette.Sun.Lighter(0.35f))).Shadowless();
        window.Part("Rail", Shapes.Capsule(0.06f, 5, 0.4f).Sideways(), Materials.Wood(Timber.Walnut), new(0, 1.95f, -0.3f));
    }

    static void Clutter(SceneObject room)
    {
        var pot = room.Part("Pot", Shapes.Cup(0.26f, 0.36f, 0.6f, 0.05f, 0.6f), Materials.Ceramic(Palette.Coral), new(-1.6f, 0, 1.8f));
        var leaf = Shapes.Ellipsoid(0.13f, 0.45f, 0.04f, 0.28f).Grounded();
        pot.Part("Leaves", leaf.Turned(32, 0, 0).Around(7), Materials.Rubber(Color.Hex(0x4FB878)), new(0, 0.45f, 0));
        pot.Part("Shoots", leaf.Turned(12, 30, 0).Around(3), Materials.Rubber(Color.Hex(0x78D08E)), new(0, 0.65f, 0));
        // Against the tiles, well behind the mat, so that a bottle never reaches them.
        var board = room.Part("Chopping board", Shapes.Box(1, 1.35f, 0.08f, 0.035f, 0.3f), Materials.Wood(Timber.Maple, 1.5f, upright: true), new(-0.75f, 0.66f, 2.4f));
        board.Turned(-8, 0, 4).Part("Hole", Shapes.Cylinder(0.07f, 0.1f, 0.02f, 0.25f).Facing(), Materials.Matte(Color.Hex(0x6B4A35)), new(0, 0.5f, 0));
        foreach (var (x, height, lid) in new[] { (0.55f, 0.62f, Palette.Sky), (0.92f, 0.46f, Palette.Sun) })
        {
            // Half the height puts the base on the worktop for either jar; the lid uses the same
            // half to find the top.
            var jar = room.Part("Jar", Shapes.Cylinder(0.19f, height, 0.04f, 0.3f), Materials.Ceramic(Color.White), new(x, height / 2, 2.25f));
            jar.Part("Lid", Shapes.Cylinder(0.2f, 0.09f, 0.03f, 0.3f), Materials.Plastic(lid), new(0, height / 2 + 0.04f, 0)).Shadowless();
        }
        var bowl = room.Part("Bowl", Shapes.Cup(0.3f, 0.58f, 0.32f, 0.04f, 0.45f), Materials.Ceramic(Palette.Lilac), new(1.55f, 0, 1.7f));
        Orchard.Dress(bowl.Child("Fruit", new(-0.22f, 0.38f, 0)), OrchardFruit.Apple, 0.5f).Scaled(0.24f);
        Orchard.Dress(bowl.Child("Fruit", new(0.23f, 0.38f, 0)), OrchardFruit.Orange, 0.5f).Scaled(0.24f);
    }
}
