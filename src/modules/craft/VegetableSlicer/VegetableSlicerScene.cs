/*
 * Sets up the slicer and hands the manager what it drives: the blade, the holder and the templates
 * to pick from. The bench and the holder both stand at Home, so a new vegetable starts at the
 * blade. The button calls the manager's Cut, which drops the blade that BuildMachine returned and
 * moves the holder on. The manager's OnStart spawns the first vegetable from these fields, so they
 * must be filled before it runs.
 */
namespace Dawdle.Craft;

/// <summary>A table-top guillotine with a big red button, fed with one vegetable after another.</summary>
sealed class VegetableSlicerScene : ModuleScene<VegCutingManager>
{
    const float Radius = 0.16f;
    const float Round = 0.062f;
    const int Rounds = 15;

    public override ModuleCard Card { get; } = new("VegetableSlicer", "Veggie Slicer", Palette.Sun, "Press the button to slice")
    {
        CoinBar = CoinBar.Tap(),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 960), new(1080, 1080)),
    };

    protected override void Build(Stage stage, VegCutingManager manager)
    {
        var at = Vector3.Forward * VegCutingManager.Home;
        stage.Frame(at + new Vector3(-0.14f, 0.26f, 0.28f), 1.06f, pitch: 32, yaw: -40);
        stage.Key.Owner.Turned(40, 18, 0);
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.62f, 0.64f);
        stage.Ambience.ShadowArea = (at + new Vector3(-0.2f, 0, 0.1f), 1.6f);
        var bench = stage.Root.Child("Bench", at);
        KitchenSet.Tiles(bench, -0.1f, Palette.Sun, 0.4f);
        KitchenSet.Board(bench, 1.25f, 2.5f, 0.02f);
        KitchenSet.Tomatoes(bench, new(-0.82f, -0.1f, 1.95f), Palette.Lilac).Scaled(0.55f);
        foreach (var (_, x) in Spread.Row(2, 2.1f)) bench.Child("Fence", new(x, 0, 0)).Add(new BoxCollider(new(1, 4, 6)));

        manager.Knife = BuildMachine(bench);
        manager.envo = stage.Root.Child("Feed", at);
        manager.vegetables = [.. new[] { Vegetable.Carrot, Vegetable.Cucumber, Vegetable.Daikon, Vegetable.Aubergine }.Select(Whole)];
        manager.Sound(Sounds.Chop);
        Hud.WideButton("Cut", manager.Cut, Palette.Coral, Icons.Knife, 560, 170).Place(Anchor.Bottom, -130, 165);
    }

    static Template Whole(Vegetable kind) => new(kind.Name, made =>
    {
        // Shifted by one Round, so the first round is past the blade from the start. The length is
        // 0.062 × 16.5 = 1.023 and the 15 rounds take 0.93, which leaves one and a half rounds
        // over.
        var rounds = KitchenSet.Rounds(made.At(0, 0, -Round), kind, Round * (Rounds + 1.5f), Radius, [.. Enumerable.Repeat(Round, Rounds)]);
        // The calculator and the juice must share this object, because CutRoutine finds the
        // particles through the calculator.
        made.With(new ZDistanceCalculator { objectsToMeasure = rounds }, Effects.Juice(kind.Juice, 0.25f));
        Effects.Sparkles(0.4f).WhenShown().Under(made.Child("Arrival"), new(0, 0.3f, 0.5f));
    });

    /// <summary>Returns the sliding blade.</summary>
    static SceneObject BuildMachine(SceneObject bench)
    {
        var paint = Materials.Enamel(Palette.Mint);
        foreach (var (_, x) in Spread.Row(2, 0.84f))
        {
            var foot = bench.Part("Foot", Shapes.Box(0.17f, 0.08f, 0.3f, 0.03f).Grounded(), paint, new(x, 0, 0));
            foot.Part("Screws", Shapes.Dome(0.022f, 0.012f, 0.4f).Repeated(2, Vector3.Forward * 0.2f), Materials.Chrome, new(0, 0.08f, 0));
            foot.Part("Post", Shapes.Cylinder(0.026f, 0.72f, detail: 0.5f).Grounded(), Materials.Chrome);
        }
        var bridge = bench.Part("Bridge", Shapes.Box(1, 0.11f, 0.12f, 0.045f), paint, new(0, 0.74f, 0));
        bridge.Part("Caps", Shapes.Dome(0.036f, detail: 0.5f).Repeated(2, Vector3.Right * 0.84f), Materials.Brass, new(0, 0.05f, 0));

        // The slide stands 0.172 up, so the blade's local height of 0.173 is 0.345 above the
        // bench, and -0.172 is bench level.
        var blade = bench.Child("Slide", Vector3.Up * -VegCutingManager.KnifeDown).Child("Blade", Vector3.Up * VegCutingManager.KnifeUp);
        var plate = Outline.Path("M-.36 .008 L.36 .036 V.2 H-.36 Z");
        blade.Part("Edge", Shapes.Extrude(plate, 0.006f), Materials.Ceramic(Color.White));
        // Overlapping the outline with a copy raised by 0.035 takes that much off the bottom, so
        // only the thinner edge shows there.
        blade.Part("Plate", Shapes.Extrude(plate & plate.Moved(0, 0.035f), 0.014f), Materials.Steel);
        var clamp = blade.Part("Clamp", Shapes.Box(0.8f, 0.06f, 0.04f, 0.015f), Materials.Enamel(Palette.Coral), new(0, 0.2f, 0));
        clamp.Part("Sleeves", Shapes.Cylinder(0.046f, 0.13f, 0.015f, 0.5f).Repeated(2, Vector3.Right * 0.84f), Materials.Enamel(Palette.Coral));
        clamp.Part("Rivets", Shapes.Sphere(0.013f, 0.3f).Repeated(4, Vector3.Right * 0.18f), Materials.Chrome, new(0, 0, -0.018f));
        return blade;
    }
}
