/*
 * Builds the room for the toy guns and wires a press to a shot. Build sets up the board and shelf,
 * then the gun on the HUD, and works out where the barrel's end falls on the stage, so that the
 * particles leave from there. For each gun, Shot makes the particles and Flash the hidden muzzle
 * fire, whose ToyGunKick plays them when GunGameManager shows it. Pictures, flashes and shots
 * share one index from 0 to 6, the gun's number less one.
 */
namespace Dawdle.Toys;

/// <summary>A toy gun before a pegboard with targets, over a card of four switches.</summary>
sealed class ToyGunsScene : ModuleScene<GunSoundModuleManager>
{
    /// <summary>
    /// The mount's turn, the muzzle point and the aim of the shots all build on this angle in
    /// degrees, so the three stay in line.
    /// </summary>
    const float Elevation = 38, GunScale = 0.78f;
    static readonly Vector2 GunPlace = new(-40, -14);

    public override ModuleCard Card { get; } = new("ToyGuns", "Toy Blasters", Palette.Sun, "Tap the blaster to fire")
    {
        Variations = ToyGunArt.Count,
        CoinBar = CoinBar.Tap(),
        LockedBehindVideo = true,
        TileFrame = Rect.Around(new(540, 1085), new(1300, 1120)),
    };

    protected override void Build(Stage stage, GunSoundModuleManager manager)
    {
        stage.Front(Vector3.Zero, 8.64f, wallBehind: 1.8f);
        AddPegboard(stage.Root.Child("Pegboard", new(0, 1.2f, 1)));
        AddShelf(stage.Root.Child("Shelf", new(3.75f, -8.85f, 1.4f)));

        // Place, turn and scale belong to mount, so ToyGunKick can tween gun without disturbing
        // them.
        var mount = Hud.Panel("Mount", ToyGunArt.Width, ToyGunArt.Height).Place(GunPlace.X, GunPlace.Y).Turned(0, 0, Elevation).Scaled(GunScale);
        var gun = mount.Panel("Gun", ToyGunArt.Width, ToyGunArt.Height);
        // Repeats the mount's turn, scale and place for one point: (450, 90) turned by 38 degrees
        // is about (299, 348), times 0.78 is (233, 271), and with GunPlace it ends some 193 right
        // of and 257 above the screen's centre.
        var muzzle = stage.PointAt(Screen.Center + GunPlace + ToyGunArt.Muzzle.Rotated(Elevation) * GunScale);
        var fires = Enumerable.Range(0, ToyGunArt.Count).Select(index => Flash(gun, index, Shot(index).Under(stage.Root, muzzle))).ToArray();

        // The variation row is where guns are chosen, so these only hold the pictures.
        var buttons = Enumerable.Range(0, ToyGunArt.Count).Select(index => Picture(Hud, index).Hidden().Owner).ToArray();
        var switches = Hud.Card(984, 190).Place(Anchor.Bottom, 0, 425);
        // The references are set before Add, as OnWake copies them into its table. Index n goes
        // with gun number n + 1: pictures 3 and 4 are for guns 4 and 5, the two with images of
        // their own.
        var game = manager.Owner.Add(new GunGameManager
        {
            main_image = Picture(gun, 0),
            Glock_image = Picture(gun, 3).Hidden().Owner,
            HandGun_image = Picture(gun, 4).Hidden().Owner,
            Btn_1 = buttons[0],
            Btn_2 = buttons[1],
            Btn_3 = buttons[2],
            Btn_4 = buttons[3],
            Btn_5 = buttons[4],
            Btn_6 = buttons[5],
            Btn_7 = buttons[6],
            SingleShot_Toggle = Switch(switches, 0, "Single", true),
            BurstMode_Toggle = Switch(switches, 1, "Burst", false),
            Vibration_Toggle = Switch(switches, 2, "Vibrate", true),
            Flashlight_Toggle = Switch(switches, 3, "Flashlight", false),
            Fire_AK47 = fires[0],
            Fire_223rifle = fires[1],
            Fire_Akm = fires[2],
            Fire_Glock = fires[3],
            Fire_HandGun = fires[4],
            Fire_M1 = fires[5],
            Fire_M4 = fires[6],
        });
        gun.Add(new PointerEvents { Down = _ => game.FireClickButton() });

        // A desktop has no torch to see, so the room lights up with it.
        var beam = stage.Root.Child("Torch", muzzle + new Vector3(-1, 0, -2.5f));
        // The light starts off; TorchGlow follows the torch in the late frame, after
        // GunGameManager has settled it in OnFrame.
        beam.Add(new TorchGlow(beam.Add(new Light { Kind = LightKind.Point, Range = 14, Intensity = 3, CastsShadows = false, Enabled = false })));
    }

    static Image Picture(SceneObject parent, int index) => parent.Picture(ToyGunArt.Picture(index), ToyGunArt.Width, ToyGunArt.Height);

    static Toggle Switch(SceneObject card, int column, string name, bool on)
    {
        // Centres four columns on the card: 0 to 3 give -348, -116, 116 and 348.
        var x = (column - 1.5f) * 232;
        card.Label(name, 36).Place(x, 50);
        return card.Switch(on).Place(x, -30);
    }

    /// <summary>
    /// Takes the shot so that the flash can set it off; the modulo repeats the colours if there are
    /// more guns than colours.
    /// </summary>
    static SceneObject Flash(SceneObject gun, int index, Particles shot)
    {
        var color = Palette.Rainbow[index % Palette.Rainbow.Count];
        var flash = gun.Panel("Muzzle fire", 0, 0).Place(ToyGunArt.Muzzle.X + 50, ToyGunArt.Muzzle.Y);
        flash.Icon(Icons.FullStar, 190, color);
        flash.Icon(Icons.FullStar, 120, Color.White).Owner.Turned(0, 0, 36);
        return flash.With(new ToyGunKick(gun, shot)).Hidden();
    }

    /// <summary>
    /// The cases follow the order of the guns in ToyGunArt. The last gun, Soaker, uses the default
    /// arm, where any further index would land as well.
    /// </summary>
    static Particles Shot(int index)
    {
        var shot = index switch
        {
            0 => Missile(FoamDart(), 1.5f),
            1 => Effects.Stars(3.5f).Colored(Palette.Mint, Palette.Lilac, Palette.Rose),
            2 => Missile(Shapes.Sphere(0.5f, 0.6f), 0.9f).Colored([.. Palette.Rainbow]),
            3 => Effects.Confetti(2),
            4 => Missile(Shapes.Cone(0.4f, 0.9f, 0.5f), 1).Colored(Color.Hex(0xD9A066)),
            5 => Missile(Plunger(), 1.8f),
            _ => Effects.Juice(Palette.Sky, 3.5f),
        };
        // Aims 3 degrees above the barrel. Missile sets Burst to 1, and that is what picks 6 over
        // 28 here.
        return shot.Aimed(Vector2.FromAngle(Elevation + 3).AtZ(), shot.Burst == 1 ? 6 : 28);
    }

    /// <summary>
    /// At a speed of 10 to 12, a life of 0.2 carries it 2 to 2.4 units, so a change to one calls
    /// for a change to the other. Its plain material leaves the colour to the mesh or to Colored.
    /// </summary>
    static Particles Missile(Mesh mesh, float size) => new()
    {
        Mesh = mesh,
        Material = Materials.Plastic(),
        Facing = ParticleFacing.Stretched,
        Stretch = 0,
        Burst = 1,
        Size = size,
        Speed = (10, 12),
        Gravity = 4,
        // Just long enough to reach the target in the line of fire.
        Life = 0.2f,
    };

    /// <summary>A foam dart; a coarser one serves where it stands small and still.</summary>
    static Mesh FoamDart(float detail = 0.5f) => Cache.Get(detail, () => Shapes.Merge(
        Shapes.Cylinder(0.13f, 0.85f, detail: detail).Coloured(Palette.Sky),
        Shapes.Capsule(0.14f, 0.36f, detail).Moved(0, 0.45f, 0).Coloured(Color.Hex(0xFF9142))));

    static Mesh Plunger() => Cache.Get(() => Shapes.Merge(
        Shapes.Cylinder(0.06f, 0.9f, detail: 0.4f).Coloured(Palette.Sun),
        Shapes.Cone(0.08f, 0.24f, 0.3f, detail: 0.5f).Moved(0, 0.5f, 0).Coloured(Palette.Coral)));

    /// <summary>A little wall shelf beside the row of blasters, with a pot of spare darts.</summary>
    static void AddShelf(SceneObject shelf)
    {
        shelf.Part("Plank", Shapes.Box(2.5f, 0.2f, 0.75f, 0.06f, 0.3f), Materials.Wood());
        shelf.Part("Bracket", Shapes.Box(0.16f, 0.55f, 0.5f, 0.05f, 0.3f).Moved(0.85f, -0.35f, 0.1f).BothSides(), Materials.Wood());
        var pot = shelf.Part("Pot", Shapes.Cup(0.42f, 0.5f, 0.85f, 0.06f, 0.3f), Materials.Plastic(Palette.Mint), new(0, 0.1f, -0.05f));
        // Darts off the centre lean outwards: x = 0.28 turns by -11.2 degrees, x = 0 stands
        // upright.
        foreach (var (_, x) in Spread.Row(3, 0.28f)) pot.Part("Dart", FoamDart(0.25f), Materials.Silicone(), new(x, 0.7f, 0)).Turned(0, 0, -x * 40).Scaled(1.5f);
    }

    static void AddPegboard(SceneObject board)
    {
        board.Part("Frame", Shapes.Extrude(Outline.Rectangle(10.3f, 11.2f, 0.7f).Border(0.36f), 0.6f), Materials.Wood());
        board.Part("Board", Shapes.Slab(9.7f, 10.6f, 0.4f, 0.45f), Materials.Matte(Color.Hex(0xFFF1D6)));
        // Copies one disc into a single mesh of 11 * 12 = 132 holes, 0.85 apart, which spans 8.5
        // by 9.35 on a board of 9.7 by 10.6.
        var holes = Shapes.Disc(0.075f, 0.3f).Repeated(11, new(0.85f, 0, 0)).Repeated(12, new(0, 0.85f, 0));
        board.Part("Holes", holes, Materials.Matte(Color.Hex(0xCDAE80)), new(0, 0, -0.21f));

        // The target hangs in the blaster's line of fire.
        var target = board.Child("Target", new(3.55f, 3.3f, -0.3f)).Scaled(0.62f);
        for (var ring = 0; ring < 5; ring++)
        {
            var paint = Materials.Plastic(ring % 2 == 0 ? Palette.Coral : Color.White);
            // Each ring is 0.3 smaller than the last, from 1.55 down to 0.35, and 0.05 further
            // forward, so that the larger one behind does not hide it.
            target.Part("Ring", Shapes.Cylinder(1.55f - ring * 0.3f, 0.2f, 0.06f).Facing(), paint, new(0, 0, -ring * 0.05f));
        }

        // The spare darts stand in a rack up in the corner that the blaster leaves free.
        board.Part("Rack", Shapes.Box(3.6f, 0.55f, 0.7f, 0.15f), Materials.Plastic(Palette.Lilac), new(-2.5f, 3.1f, -0.5f));
        foreach (var (_, x) in Spread.Row(5, 0.65f)) board.Part("Dart", FoamDart(0.4f), Materials.Silicone(), new(-2.5f + x, 3.4f, -0.5f)).Scaled(1.8f);
    }
}
