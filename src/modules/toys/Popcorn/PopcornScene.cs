/*
 * Builds a popcorn stand where a cob of 65 tagged kernels stands beside an empty tub. Build poses
 * the cob, and Cob fills the manager's cornParts list with its kernels. The manager also gets a
 * cornParticle recipe that runs Popped on a piece and reads how many kernels the list still holds,
 * so that list links the cob to the heap. Popped shapes the puff, picks a landing point in the tub
 * and hands it to a Flight, whose OnStart plays the motion.
 */
namespace Dawdle.Toys;

/// <summary>A cob in its open husk. Its kernels burst into popcorn, which piles up in a striped tub.</summary>
sealed class PopcornScene : ModuleScene<CornModuleManager>
{
    const int Rows = 13;
    const int Columns = 5;
    const float HalfLength = 3.3f;

    static readonly Vector3 TubMouth = new(1.95f, 2.5f, -0.9f);

    public override ModuleCard Card => new("Popcorn", "Popcorn", Palette.Sky, "Pop every kernel")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(640, 805), new(1755, 1755)),
    };

    protected override void Build(Stage stage, CornModuleManager manager)
    {
        stage.Tabletop(new(0, 4.2f, 0), 6.4f, pitch: 14).DispatchTaps();
        stage.Ambience.Intensity = 1.08f;
        Kiosk(stage.Root);
        manager.Sound(volume: 0.8f);
        manager.cronSFX = Sounds.CornPop;
        var cob = stage.Root.Child("Cob", new(-0.45f, 5.1f, 0.6f)).Turned(8, 0, -17);
        Cob(cob, manager.cornParts);
        // The point lies inside the lower end of the stalk and is taken once the cob has its final
        // tilt; turning the cob after this would leave the holder behind.
        Holder(stage.Root, cob.PointToWorld(new(-0.1f, -4.55f, 0)));
        Tub(stage.Root.Child("Tub", TubMouth with { Y = 0 }));
        // Fullness is worked out at each burst, not here: 65 kernels left give 0, 13 left give 0.8
        // and none give 1. The cast keeps the division out of integers.
        manager.cornParticle = new("Popcorn", piece => Popped(piece, 1 - manager.cornParts.Count / (float)(Rows * Columns)));
    }

    /// <summary>
    /// The cob's radius at a height from its middle: 1.12 at 0, about 1.0 at 1.65, 1.12 at −1.65
    /// and 0 at both ends, so the butt is fuller than the tip. Beyond HalfLength the clamp matters,
    /// as a fractional power of a negative number is NaN.
    /// </summary>
    static float RadiusAt(float y) => 1.12f * MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(y) / HalfLength, 3)), 0.42f) * (1 - y * 0.035f);

    static void Cob(SceneObject cob, List<SceneObject> kernels)
    {
        var core = Cache.Get(() => Shapes.Revolve([.. Spread.Row(25, HalfLength / 12).Select(level => new Vector2(RadiusAt(level.At), level.At))], 0.1f, 0.7f));
        var pitted = Cache.Get(() => Materials.Patterned(Textures.Tile(128, Socket), 1.4f, 0.75f) with { Bumps = Textures.Bumps(128, 0.07f, Chaff) });
        cob.Part("Core", core, pitted);
        var shape = Shapes.Box(0.62f, 0.48f, 0.5f, 0.19f, 0.45f);
        // The grid's X is an angle in degrees around the cob, from −62 to 62, and its Y a height,
        // so the kernels cover only the side towards −z.
        foreach (var (column, row, at) in Spread.Grid(Columns, Rows, new(31, 0.465f)))
        {
            var y = at.Y + 0.1f + column % 2 * 0.07f;
            var radius = RadiusAt(y);
            var kernel = cob.Part("Kernel", shape, Materials.Candy(), new(Maths.Sin(at.X) * radius, y, -Maths.Cos(at.X) * radius));
            // The pitch follows the cob's slope, taken from the radii 0.1 below and above, and the
            // yaw turns the kernel outwards. Its width shrinks with the radius, so that the
            // columns stay evenly packed where the cob tapers.
            kernel.Turned(Maths.Atan2(RadiusAt(y - 0.1f) - RadiusAt(y + 0.1f), 0.2f), -at.X, 0).Scaled(0.12f + radius * 0.85f, 1, 1);
            kernel.Need<Model>().Tint = Color.Lerp(Color.Hex(0xFFCB30), Color.Hex(0xFFE566), Noise.Hash(column, row));
            kernels.Add(kernel.Tagged(TouchRaycast.KernelTag).With(new BoxCollider()));
        }

        var leaf = Cache.Get(() => Shapes.Pillow(Outline.Path("M0 0 C1.1 1 0.8 3.2 0 4.8 C-0.7 3.2 -0.9 1 0 0Z"), 0.2f, 0.34f)
            .Coloured(point => Color.Lerp(Color.Hex(0x4FAE55), Color.Hex(0xB4E283), point.Y / 6 + MathF.Sin(point.X * 14) * 0.12f + 0.1f)).Bent(9));
        var husk = Materials.Silicone();
        foreach (var side in (int[])[-1, 1])
        {
            cob.Part("Husk", leaf, husk, new(side * 0.45f, -3.6f, 0.55f)).Turned(0, 0, side * -10).Scaled(side, 1.15f + side * 0.1f, 1);
            cob.Part("Husk", leaf, husk, new(0, -3.7f, -0.35f)).Turned(-10, 0, side * -48).Scaled(side * 0.7f, 0.5f, 1);
        }
        cob.Part("Stalk", Shapes.Tube([new(0, -3.1f, 0), new(0, -3.8f, 0), new(-0.1f, -4.9f, 0)], [0.7f, 0.36f, 0.27f], 0.4f), Materials.Silicone(Color.Hex(0x6DBE5E)));
    }

    /// <summary>
    /// The papery ridges left between the empty sockets of a bare cob, staggered row by row: 1 on a ridge, 0 deep in a socket.
    /// The sockets are rounded and wider than tall, like the kernels that sat in them.
    /// </summary>
    static float Chaff(Vector2 uv)
    {
        var (across, up) = SocketAt(uv);
        var fromMiddle = MathF.Sqrt(across * across + up * up * 1.9f);
        return Maths.SmoothStep(0.27f, 0.47f, fromMiddle) * (0.8f + 0.2f * Noise.Tiled(uv, 6, 6));
    }

    /// <summary>Where a point lies in its socket, from −0.5 to 0.5 each way.</summary>
    static (float Across, float Up) SocketAt(Vector2 uv)
    {
        // The tile holds three sockets each way, with row 1 shifted by half a socket. At (0.5,
        // 0.5) the row is 1 and the result (−0.5, 0), on the ridge between two neighbours.
        var row = MathF.Floor(uv.Y * 3);
        return ((uv.X * 3 + row * 0.5f) % 1 - 0.5f, uv.Y * 3 % 1 - 0.5f);
    }

    /// <summary>Pale chaff on the ridges, tan in the sockets, with the upper lip of each socket in its own shade and a fleck of husk left in some.</summary>
    static Color Socket(Vector2 uv)
    {
        var ridge = Chaff(uv);
        var (across, up) = SocketAt(uv);
        var lip = Maths.SmoothStep(0.05f, 0.3f, up) * (1 - ridge) * 0.5f;
        var hollow = Color.Lerp(Color.Hex(0xDDAE6C), Color.Hex(0xBE8A4E), lip);
        // The hash takes the socket's column and row, so a fleck belongs to a socket as a whole;
        // the limits on across and up then keep it to the lower middle.
        var fleck = Noise.Hash((int)MathF.Floor(uv.X * 3 + MathF.Floor(uv.Y * 3) * 0.5f), (int)MathF.Floor(uv.Y * 3)) > 0.7f && MathF.Abs(across) < 0.22f && up < -0.05f ? 0.45f : 0;
        return Color.Lerp(Color.Lerp(hollow, Color.Hex(0xFFD35A), fleck), Color.Hex(0xFFF4DC), ridge);
    }

    /// <summary>A turned wooden foot with a brass spike pushed up into the stalk, so that the cob stands on the counter.</summary>
    static void Holder(SceneObject root, Vector3 socket)
    {
        var foot = root.Child("Holder", socket with { Y = 0 });
        foot.Part("Foot", Shapes.Cylinder(0.95f, 0.3f, 0.12f, 0.4f), Materials.Wood(Timber.Cherry, 5, varnished: true), new(0, 0.15f, 0));
        foot.Part("Collar", Shapes.Cylinder(0.32f, 0.22f, 0.08f, 0.4f), Materials.Brass, new(0, 0.41f, 0));
        foot.Part("Spike", Shapes.Cone(0.14f, socket.Y, 0.06f, detail: 0.3f), Materials.Brass, new(0, 0.3f + socket.Y / 2, 0));
    }

    /// <summary>A snack counter in front of a striped kiosk wall.</summary>
    static void Kiosk(SceneObject root)
    {
        root.Part("Counter", Shapes.Box(40, 1, 30, 0.3f, 0.3f), Materials.Wood(Timber.Maple, 9, varnished: true), new(0, -0.5f, -1));
        var stripes = Textures.Stripes([Color.Hex(0xFFF1DC), Color.Hex(0xFFE2C4)], upright: true);
        var paper = Materials.Pictured(stripes, 0.9f) with { Tiling = new(16, 1), Emission = Color.Hex(0xFFEBD2).Darker(0.65f) };
        root.Part("Wall", Shapes.Quad(40, 30), paper, new(0, 12, 14)).Shadowless();
        root.Part("Rail", Shapes.Box(40, 0.8f, 0.4f, 0.12f, 0.2f), Materials.Wood(Timber.Cherry, 7, varnished: true), new(0, 0.4f, 13.8f)).Shadowless();
    }

    static void Tub(SceneObject tub)
    {
        var stripes = Textures.Stripes([.. Enumerable.Range(0, 18).Select(i => i % 2 == 0 ? Color.Hex(0xF2574B) : Color.White)], upright: true);
        tub.Part("Carton", Shapes.Cup(1, 1.4f, TubMouth.Y, 0.05f), Materials.Pictured(stripes));
        tub.Part("Rim", Shapes.Torus(1.38f, 0.07f), Materials.Plastic(Color.White), Vector3.Up * TubMouth.Y);
        var label = tub.Part("Label", Shapes.Extrude(Outline.Ellipse(1.4f, 0.9f), 0.3f, 0.04f), Materials.Plastic(Palette.Sun), new(0, 1.25f, -1.12f)).Turned(-9, 0, 0);
        label.Part("Word", Shapes.Lettering("POP", 0.34f), Materials.Matte(Palette.Ink), new(0, 0, -0.16f));
    }

    static void Popped(SceneObject piece, float fullness)
    {
        var puff = new Blob(Color.Hex(0xFFF8E4), 0.05f).Ball(new(0.18f, 0.08f, 0), 0.22f).Ball(new(-0.18f, 0.1f, 0.05f), 0.2f).Ball(new(0, -0.18f, 0.08f), 0.2f)
            .Ball(new(0, 0.12f, 0.24f), 0.18f).Colour(Color.Hex(0xFFD873)).Ball(new(0, 0, -0.15f), 0.16f).ToMesh(0.2f);
        piece.Part("Puff", puff, Materials.Soap()).Turned(Chance.Rotation).Scaled(Chance.Range(1, 1.25f)).Shadowless();
        var spot = Chance.InCircle * (0.95f - fullness * fullness * 0.3f);
        // Heights count from the tub's mouth at 2.5. The first pieces land at 2.05, below the rim;
        // at fullness 1 they land at 3.35 in the middle and lower further out, which rounds the
        // heap. The spread narrows meanwhile from 0.95 to 0.65.
        piece.Add(new Flight(TubMouth + spot.AtHeight(fullness * 1.3f - 0.45f - spot.LengthSquared() * fullness * 0.5f)));
    }

    /// <summary>Bursts open and tumbles to its place on the heap.</summary>
    sealed class Flight(Vector3 landing) : Component
    {
        protected override void OnStart()
        {
            Effects.Crumbs(Palette.Sun, 0.7f).Bursting(5).PlayAt(Owner.Position + Vector3.Back * 0.3f);
            Owner.TweenPunchScale(0.7f, 0.4f, vibrato: 4);
            Owner.TweenMoveZ(landing.Z, 0.3f);
            Owner.TweenMoveX(landing.X, 0.8f);
            // InBack first pulls away from its target, so a piece that starts above its landing
            // hops up before it drops. Z settles sooner, at 0.3 seconds, which brings the piece
            // level with the tub early.
            Owner.TweenMoveY(landing.Y, 0.8f).Eased(Ease.InBack);
            Owner.TweenRotateTo(Chance.Rotation, 0.8f);
        }
    }
}
