/*
 * Builds the toy: the machine, the turns of the swirl, the taps, the ticket and the end panel, and
 * hands them to GameInstaller, which runs the play. Build also provides the orders and the dab
 * template under the paths that LevelGenerator and CreamPiecePoolManager load from, so it has to
 * come before GameManager's start. Rim and OnSwirl fix where the cream goes, and the holders and
 * the spout are placed by them. Layers are numbered from 0 at the bottom, alike in the splines,
 * the order strings and the ticket.
 */
using Game.IceCreamSystem.Base;
using Game.IceCreamSystem.Managers;
using Game.LevelSystem;
using Game.View.Helpers;
using Helpers;

namespace Dawdle.Craft;

/// <summary>A soft-serve machine over a wafer cone or a striped tub, with the order pinned beside it.</summary>
sealed class IceCreamScene : ModuleScene<Game.Managers.GameManager>
{
    /// <summary>
    /// Height of the holder's mouth; the swirl starts 0.2 above it and climbs by Rise with each
    /// turn.
    /// </summary>
    const float Rim = 4.3f;
    const float Rise = 0.82f;

    /// <summary>How far the taps sit from the middle of the screen: beside the machine, not over it.</summary>
    const float TapsApart = 385;

    /// <summary>From the bottom layer up.</summary>
    static readonly string[] Orders = ["VCVC", "CCVV", "CVVC"];

    static readonly Color Chocolate = Color.Hex(0x8A5433);
    static readonly Color Vanilla = Color.Hex(0xFFF1CC);

    public override ModuleCard Card { get; } = new("IceCream", "Ice Cream", Palette.Mint, "Hold a tap to match the order")
    {
        Variations = 2,
        CoinBar = CoinBar.Tap(0.03f),
        TileFrame = Rect.Around(new(540, 1060), new(1300, 1140)),
    };

    protected override void Build(Stage stage, Game.Managers.GameManager manager)
    {
        stage.Tabletop(new(0, 5.2f, 0), 8.8f, pitch: 12).Room(-0.01f, 4.4f);
        // Numbered from 1, as GameManager draws from 1 to 3. A further order needs a wider draw
        // there as well.
        foreach (var (index, order) in Orders.Index()) Assets.Provide($"{LevelGenerator.LEVEL_DATA_PATH}{index + 1}", () => Order(index + 1, order));
        // Round in section, so that each turn of the swirl reads as a coil of cream with a groove above and below it;
        // blunt at its ends, so that the dabs laid one after another merge into one rope rather than a row of beads.
        var dab = Shapes.Revolve([new(0, -0.5f), new(0.6f, -0.44f), new(0.6f, 0.44f), new(0, 0.5f)], 0.3f, 0.2f, 5, 0.12f).Facing();
        Assets.Provide(CreamPiecePoolManager.CREAM_PATH, () => new Template("Cream", piece => piece.Showing(dab, Materials.Soap()).Add(new CreamPiece())));
        // Placed here with its materials, because Instance would otherwise make a pool that has
        // none.
        stage.Root.Child("Pool").Add(new CreamPiecePoolManager { _chocolateMaterial = Materials.Soap(Chocolate), _vanillaMaterial = Materials.Soap(Vanilla) });
        manager.Variations((root, index) => AddHolder(root, index));

        var cone = stage.Root.Child("Swirl");
        // One turn for each letter of an order; GameInstaller takes the cone as full when no turn
        // has the next number.
        for (var layer = 0; layer < 4; layer++) cone.Child("Layer").With(new SplinePath(Turn(layer)), new CreamSpline(layer));
        var spout = AddMachine(stage.Root);

        var hand = Hud.TutorialHand().Place(Anchor.Bottom, TapsApart, 400);
        List<CreamButton> taps = [AddTap("Cocoa", CreamType.CHOCOLATE, Chocolate, -TapsApart, hand), AddTap("Vanilla", CreamType.VANILLA, Vanilla, TapsApart, hand)];
        // The taps need the hand when they are made, so it is made first and then moved past them
        // in the order of siblings.
        hand.SiblingIndex = int.MaxValue;
        var ticket = Hud.Card(220, 330, radius: 28).Place(Anchor.Left, 226, 150).Turned(0, 0, 4);
        ticket.Label("Order", 36).Place(Anchor.Top, 0, -40);
        // The choices stand in the order in which SmoothnessSettings.OnValueChanged reads them,
        // from 0 for the widest spacing to 2 for the closest.
        var smoothness = Hud.Dropdown(["Chunky", "Smooth", "Silky"], width: 240).Place(Anchor.Right, -222, 300).Owner.Add(new SmoothnessSettings());

        // Hidden until the cone is full: the panel's OnStart, which ends the toy, and the sound
        // that plays on wake both wait for it to be shown.
        var result = Hud.Card(760, 330, Palette.Paper).Place(Anchor.Bottom, 0, 490).Hidden();
        var panel = result.Add(new CompleteScenariosSetting());
        result.Label("Match", 44, Widgets.QuietInk).Place(-150, 75);
        // The argument goes to GameManager.canChangeValue, which is static and so outlives the
        // reload: false keeps the order number, and true draws one, which may be the same again.
        var again = result.WideButton("Again", () => panel.NextButtonClick(false), Color.White, width: 300).Place(-170, -65);
        var next = result.WideButton("Next order", () => panel.NextButtonClick(true), width: 340).Place(170, -65);
        var percentage = result.Label("", 100, weight: FontWeight.ExtraBold).Named("Percentage").Place(90, 80);
        result.Sound(Sounds.Success, volume: 0.7f, playOnWake: true);
        // The level generator has to be the manager's own, since that is the instance on which the
        // order is loaded and announced.
        stage.Root.Add(new Installers.GameInstaller
        {
            _playerView = new(smoothness, ticket.Add(new MatchPopUp(ticket.Picture(null, 180, 250).Place(0, -25)))),
            _gameFinishedPopUp = stage.Root.Add(new GameFinishedPopUp(panel, percentage, taps) { _nextLevelButton = next, _failedLevelButton = again }),
            _iceCreamBase = cone.Add(new IceCreamBase()),
            _playerInput = stage.Root.Add(new PlayerInputController(taps)),
            _levelGenerator = manager._levelGenerator,
            spout = spout,
            stream = spout.Add(new Model(Shapes.Cylinder(0.36f, 1.3f, detail: 0.4f, ridges: 6).Grounded(), Materials.Soap()) { Enabled = false }),
        });
    }

    /// <summary>
    /// Thirteen points make twelve steps, so a turn ends on the point where the next begins: layer
    /// 1 runs from 1 to 2 turns.
    /// </summary>
    static Spline Turn(int layer) => Spline.Through([.. Enumerable.Range(0, 13).Select(step => OnSwirl(layer + step / 12f))]);

    // Each turn is drawn in tighter than the one below, so that the cream rises to a point like one piped coil.
    static Vector3 OnSwirl(float turns) => (Vector2.FromAngle(turns * 360 + 90) * 1.55f * (1 - turns / 4.6f)).AtHeight(Rim + 0.2f + turns * Rise);

    static LevelData Order(int number, string layers)
    {
        // Bars are 34 apart but 40 high, so they overlap by 6, and each is 28 narrower than the
        // one below and starts 14 further in, which keeps them centred on x = 90. The fourth has
        // its top at y = 10, so a fifth would leave the picture.
        var scoops = layers.Select((kind, layer) =>
            $"""<rect x="{20 + layer * 14}" y="{112 - layer * 34}" width="{140 - layer * 28}" height="40" rx="20" fill="{(kind == 'C' ? Chocolate : Vanilla)}" stroke="{Chocolate}" stroke-width="4"/>""");
        var picture = Pictures.Svg(180, 250, """<path d="M36 146h108L90 246z" fill="#E8B368"/>""" + string.Concat(scoops), 2);
        // A letter other than C counts as vanilla. GameInstaller compares these records by value
        // with what was laid, so the layers must be numbered as the splines are.
        return new(number, picture, [.. layers.Select((kind, layer) => new CreamInfo(layer, kind == 'C' ? CreamType.CHOCOLATE : CreamType.VANILLA))]);
    }

    /// <summary>
    /// Variation 1 is the tub on its stand, and any other the cone in its spring. Both bring their
    /// mouth up to Rim and rest on the tray, whose top is at 0.3.
    /// </summary>
    static void AddHolder(SceneObject root, int variation)
    {
        if (variation == 1)
        {
            root.Part("Tub", Shapes.Cup(1.45f, 2, 2.6f, 0.1f), Materials.Pictured(Textures.Stripes([Palette.Sky, Color.White], upright: true)) with { Tiling = new(8, 1) }, Vector3.Up * (Rim - 2.6f));
            root.Part("Filling", Shapes.Dome(1.85f, 0.4f), Materials.Soap(Vanilla), Vector3.Up * (Rim - 0.3f));
            root.Part("Stand", Shapes.Revolve("M0 0 H1.4 L.4 .6 V1.2 L1.7 1.7 H0", 0.15f), Materials.Ceramic(Palette.Coral), Vector3.Up * 0.3f);
            return;
        }
        var wafer = Materials.Cookie(Color.Hex(0xE8B368));
        // The five points lie on the cone's own slope: radius grows by 0.36 and height by 0.74 a
        // step, from (0.36, 1.14) to (1.8, 4.1), which is the cone's upper edge at Rim - 0.2. If
        // one profile changes, the other must follow, or the ridges sink in or float.
        var lattice = Shapes.Tube([.. Enumerable.Range(1, 5).Select(step => (Vector2.FromAngle(step * 22) * step * 0.36f).AtHeight(0.4f + step * 0.74f))], 0.06f, 0.3f);
        root.Part("Cone", Shapes.Revolve([new(0, 0.4f), new(1.8f, Rim - 0.2f), new(0, Rim - 0.2f)]), wafer).Part("Lip", Shapes.Torus(1.8f, 0.2f), wafer, Vector3.Up * (Rim - 0.2f));
        root.Part("Lattice", lattice.BothSides().Around(8), Materials.Cookie(Color.Hex(0xD2924A)));
        root.Part("Holder", Shapes.Spring(1.05f, 2.1f, 2.25f, 0.13f, 0.5f).Grounded(), Materials.Chrome, Vector3.Up * 0.3f);
    }

    /// <summary>Returns the spout, whose origin is where the cream lands.</summary>
    static SceneObject AddMachine(SceneObject root)
    {
        root.Part("Tray", Shapes.Box(5, 0.3f, 5.6f, 0.14f).Grounded(), Materials.Steel, Vector3.Forward * 0.5f);
        // Part returns the new part, so Parent steps back from the kick plate and the bay is hung
        // on the tower itself.
        root.Part("Tower", Shapes.Box(9.6f, 10.6f, 1.2f, 0.5f).Grounded(), Materials.Enamel(Palette.Rose.Lighter(0.25f)), Vector3.Forward * 3.2f)
            .Part("Kick plate", Shapes.Box(9.7f, 0.8f, 1.3f, 0.2f, 0.4f).Grounded(), Materials.Steel).Parent!
            // A recess behind the cone, lined in steel, where the cream is served.
            .Part("Bay", Shapes.Box(4.3f, 8.2f, 0.2f, 0.4f, 0.4f).Grounded(), Materials.Steel, new(0, 1.2f, -0.62f));
        var hood = root.Part("Hood", Shapes.Box(10, 2.1f, 5.6f, 0.6f), Materials.Enamel(Palette.Rose), new(0, 10.3f, 0.7f));
        hood.Part("Name", Shapes.Lettering("SWIRL", 0.78f, 0.2f, 0.6f), Materials.Plastic(Color.White), Vector3.Back * 2.85f);
        hood.Part("Stars", Shapes.Extrude(Outline.Star(0.36f), 0.2f, detail: 0.4f).Moved(3.9f, 0, -2.8f).BothSides(), Materials.Plastic(Palette.Sun));
        var spout = root.Child("Spout", OnSwirl(0));
        spout.Part("Nozzle", Shapes.Revolve("M0 1.2 H.4 L.65 2 H0", 0, 0.4f, 8), Materials.Chrome);
        // The pipe begins 2 above the spout's origin, where the nozzle ends, and is one unit long
        // so that its scale is its length.
        spout.Child("Pipe", Vector3.Up * 2).Showing(Shapes.Cylinder(0.42f, 1, detail: 0.6f).Grounded(), Materials.Chrome).Add(new Telescoping(9.6f));
        return spout;
    }

    CreamButton AddTap(string name, CreamType type, Color color, float x, SceneObject hand)
    {
        var tap = Hud.Card(230, 230, color, 115).Place(Anchor.Bottom, x, 440);
        var ink = type == CreamType.CHOCOLATE ? Color.White : Palette.Ink;
        tap.Icon(Icons.Drop, 80, ink).Place(0, 35);
        tap.Label(name, 38, ink).Place(0, -45);
        return tap.Add(new CreamButton { CreamType = type, Audio = tap.Sound(Sounds.OozeLoop, loop: true, volume: 0.55f), Hand = hand });
    }

    /// <summary>A pipe that always reaches up to the same height.</summary>
    sealed class Telescoping(float top) : Component
    {
        /// <summary>
        /// Runs late, to see where Pour has put the spout in this frame. At the first point the
        /// pipe is 9.6 - 6.5 = 3.1 long; at the tip its foot reaches 7.78 + 2 = 9.78, above the
        /// top, and the floor of 0.01 keeps the scale positive.
        /// </summary>
        protected override void OnLateFrame() => Owner.Scaled(1, MathF.Max(0.01f, top - Owner.Position.Y), 1);
    }
}
