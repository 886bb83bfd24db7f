/*
 * Builds the board, the knife and the one vegetable that CarrotKnife.Randomer points to, then
 * leaves play to the CarrotKnife component. LayOut comes last, because it asks the finished
 * component for its advances, ZValue among them, and sizes the rounds to match. Vegetables are not
 * switched in place: the component moves Randomer on and reloads the scene.
 */
namespace Dawdle.Craft;

/// <summary>A chef's knife over a chopping board, and the vegetable whose turn it is.</summary>
sealed class VegetableKnifeScene : ModuleScene<GenericModuleHandler>
{
    const float Radius = 0.235f;
    const float DaikonRound = 0.085f;

    public override ModuleCard Card { get; } = new("VegetableKnife", "Chop Chop", Palette.Mint, "Hold below the knife to chop")
    {
        CoinBar = CoinBar.Tap(0.02f),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 900), new(1080, 1000)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        var root = stage.Frame(new(0.03f, 0.1f, 0.3f), 1.9f, pitch: 50, yaw: -5).Root;
        KitchenSet.Level(stage, 1350, CarrotKnife.ChopLine);
        stage.Ambience.ShadowArea = (root.Position + Vector3.Forward * 0.6f, 3);
        KitchenSet.Tiles(root, -0.1f, Palette.Mint, 0.5f);
        KitchenSet.Board(root, 1.7f, 3.3f, 0.45f);
        KitchenSet.Fence(root, new(-0.78f, -1.1f, 1.56f, 5));
        KitchenSet.Tomatoes(root, new(-0.95f, -0.1f, 1.85f), Palette.Sky).Scaled(0.7f);

        var shown = CarrotKnife.Randomer;
        // Must follow the constants Carrot 0, Cucumber 1 and Daikon 2, or a holder would get
        // another vegetable's rounds.
        var kind = new[] { Vegetable.Carrot, Vegetable.Cucumber, Vegetable.Daikon }[shown];
        var holder = root.Child("Holder");
        var cheer = Effects.Stars(0.6f).WhenShown().Under(root, Vector3.Up * 0.4f).Owner.Hidden();
        cheer.Sound(Sounds.Correct, playOnWake: true);
        var chopper = root.Add(new CarrotKnife
        {
            Knife = BuildKnife(root),
            Fruits = [holder.Child("Carrot"), holder.Child("Cucumber"), holder.Child("Daikon")],
            Envoiment = holder,
            ZValue = -0.08f,
            forceValueY = 70,
            forceValueZ = -65,
            Timee = 0.07f,
            // It counts whole vegetables, not chops, so it shows a trophy rather than a knife.
            Count = Hud.Counter(Icons.Trophy).Place(Anchor.BottomLeft, 150, 150).Text,
            Shater = cheer,
            CarrotSound = root.Sound(Sounds.Chop, volume: 0.75f),
            Tuturial = Hud.TutorialHand().Place(Anchor.Bottom, 120, 560),
            juice = Effects.Juice(kind.Juice, 0.3f).Bursting(9).Under(root, new(0, Radius, -0.03f)),
        });
        LayOut(chopper, shown, kind);
    }

    /// <summary>Each round is as thick as the advance that brings it under the knife.</summary>
    static void LayOut(CarrotKnife chopper, int shown, Vegetable kind)
    {
        var count = shown == CarrotKnife.Cucumber ? 27 : 20;
        // Chop i drops round i and brings up round i + 1. For the carrot, chop 0 advances 0.08, so
        // round 1 is 0.08 thick; round 0 follows no advance and has its own 0.13.
        float[] thicknesses = shown == CarrotKnife.Daikon
            ? [.. Enumerable.Repeat(DaikonRound, count - 1)]
            : [0.13f, .. Enumerable.Range(0, count - 2).Select(chop => -chopper.Advance(shown, chop))];
        // Shifted by the first round's thickness, so that round is already past the knife at the
        // first chop.
        var fruit = chopper.Fruits[shown].At(0, 0, -thicknesses[0]);
        var rounds = KitchenSet.Rounds(fruit, kind, thicknesses.Sum() + 0.18f, Radius, thicknesses);
        if (shown == CarrotKnife.Carrot) chopper.CarrotsParts = rounds;
        else if (shown == CarrotKnife.Cucumber) chopper.CuCumberParts = rounds;
        else chopper.DaikonParts = fruit.Add(new ZDistanceCalculator { objectsToMeasure = rounds }).objectsToMeasure;
    }

    static SceneObject BuildKnife(SceneObject root)
    {
        var knife = root.Child("Knife", new(-0.08f, 0.56f, 0)).Turned(0, 0, 12);
        knife.Child("Look").Scaled(0.52f).Add(KitchenKnife.Chef.NewModel());
        // Halfway, at 0.085 s, the knife is down by its full 0.56 and its tilt of 12 degrees is
        // undone. Chop waits 0.1 s, so the slice falls just after the blade lands.
        knife.Add(new Animator()).State(CarrotKnife.ChopState, 0.17f)
            .Move(knife, (0.5f, Vector3.Down * 0.56f), (1, Vector3.Zero))
            .Turn(knife, (0.5f, new(0, 0, -12)), (1, Vector3.Zero));
        return knife;
    }
}
