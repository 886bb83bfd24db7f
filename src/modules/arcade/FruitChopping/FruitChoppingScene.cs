/*
 * Builds the fruit chopping game and hands its parts to EnvironmentMove. Build sets up the view
 * and light, then the table, the knife with its looping stroke, the blade's edge and the carrier
 * with its seven hidden fruits. The manager reads target and knifeAnimation when it starts, so
 * both have to be set here. The board's top lies at height zero, and the cloth, bowl and glass sit
 * one board's thickness lower.
 */
namespace Dawdle.Arcade;

/// <summary>A chopping board on a picnic cloth, with one fruit after another.</summary>
sealed class FruitChoppingScene : ModuleScene<EnvironmentMove>
{
    const float FruitSize = 1.35f;
    const float BoardThickness = 0.4f;

    public override ModuleCard Card { get; } = new("FruitChopping", "Fruit Chopping", Palette.Sky, "Hold to chop")
    {
        Variations = FruitKnives.Kinds,
        TileFrame = Rect.Around(new(600, 960), new(940, 900)),
    };

    protected override void Build(Stage stage, EnvironmentMove manager)
    {
        stage.Frame(new(-0.7f, 0.9f, 0), 5.5f, pitch: 38, yaw: 204);
        stage.Ambience.ShadowArea = (Vector3.Zero, 10);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(-0.4f, -0.72f, -0.7f));
        LayTable(stage.Root);

        var knife = stage.Root.Child("Swing", FruitKnives.Pivot).Turned(-46, 90, 0);
        FruitKnives.Hang(manager, knife, KitchenKnife.Cleaver, KitchenKnife.Ceramic, KitchenKnife.Sabre);
        // Starts disabled, because EnvironmentMove lets the knife swing only while a finger holds.
        manager.knifeAnimation = knife.Add(new Animator { Enabled = false });
        // The sound event shares the 0.5 mark with the 46 degree turn, so each loop is heard as
        // the knife reaches that turn.
        manager.knifeAnimation.State("Chop", 0.2f).AsDefault().Looping()
            .Turn(knife, (0.5f, new(46, 0, 0)), (1, Vector3.Zero))
            .Event(0.5f, knife.Add<AnimationEventCaller>().PlayerChopSFX);
        manager.bladeObj = FruitKnives.Edge(stage.Root, 0.3f);
        // PlayChopSFX needs a sound source on the manager's own object.
        manager.Sound(volume: 0.7f);
        (manager.chopSFX, manager.speed) = (Sounds.Chop, 1.5f);

        manager.target = stage.Root.Child("Carrier");
        OrchardFruit[] kinds = [OrchardFruit.Watermelon, OrchardFruit.Orange, OrchardFruit.Apple, OrchardFruit.Lemon, OrchardFruit.Melon];
        manager.fruits = [.. kinds.Select(SlicedFruit.Of).Concat([SlicedFruit.Pineapple, SlicedFruit.Kiwi]).Select(fruit => AddFruit(manager.target, fruit))];
    }

    static SceneObject AddFruit(SceneObject carrier, SlicedFruit fruit)
    {
        // Places each fruit by its front edge: with a Max.Z of 1 the offset is 1 * 1.35 + 0.1 =
        // 1.45 back, which leaves the edge 0.1 behind the carrier's origin. Large and small fruits
        // thus start equally far from the blade.
        var holder = carrier.Child(fruit.Name, Vector3.Back * (fruit.Whole.Bounds.Max.Z * FruitSize + 0.1f)).Scaled(FruitSize).Hidden();
        fruit.Fill(holder, 0.22f);

        // The mover only tells the blade the colour of the juice.
        return holder.With(new FruitData(), new MoverScript { Enabled = false, particleColor = fruit.Juice });
    }

    static void LayTable(SceneObject root)
    {
        // The two stripes add up to a check: 0.72 where both cross, 0.36 where one runs, and 0,
        // plain white, elsewhere.
        var gingham = Cache.Get(() => Textures.Tile(64, uv => Color.Lerp(Color.White, Palette.Sky, (uv.X < 0.5f ? 0.36f : 0) + (uv.Y < 0.5f ? 0.36f : 0))));
        root.Part("Cloth", Shapes.Floor(48, 48), Materials.Pictured(gingham, 0.9f) with { Tiling = new(30) }, Vector3.Down * BoardThickness)
            .Shadowless().Add(new BoxCollider(new(48, 2, 48), Vector3.Down));

        var outline = Outline.Rectangle(5.2f, 10, 0.8f);
        var board = root.Part("Board", Shapes.Extrude(outline, BoardThickness, 0.12f).LaidFlat(), Materials.Wood(Timber.Maple, 6), new(0, -BoardThickness / 2, 0.7f));
        board.Add(new BoxCollider());
        // Half the thickness reaches the board's top, and 0.01 more keeps the groove from
        // flickering against it.
        board.Part("Groove", Shapes.Sheet(outline.Offset(-0.3f).Border(0.1f)).LaidFlat(), Materials.Wood(Timber.Cherry), Vector3.Up * (BoardThickness / 2 + 0.01f)).Shadowless();

        var bowl = root.Part("Bowl", Shapes.Revolve("M0 0 H.9 Q1.9 .3 2 1.2 H1.85 Q1.6 .4 0 .25", 0.06f, 0.8f), Materials.Ceramic(Palette.Coral), new(-3.6f, -BoardThickness, -6.3f));
        OrchardFruit[] spare = [OrchardFruit.Orange, OrchardFruit.Apple, OrchardFruit.Lemon, OrchardFruit.Plum];
        foreach (var (index, angle, at) in Spread.Ring(spare.Length, 0.95f)) Orchard.Dress(bowl.Child("Spare", at.AtHeight(1.2f)), spare[index]).Scaled(0.7f).Turned(12, angle, 0);

        var glass = root.Part("Glass", Shapes.Cup(0.6f, 0.78f, 2, 0.06f, 0.6f), Materials.Glass(), new(0.2f, -BoardThickness, -6.2f));
        glass.Part("Juice", Shapes.Revolve("M0 .1 H.54 L.67 1.55 H0", 0.02f, 0.6f), Materials.Glow(Color.Hex(0xFFA21F)));
        glass.Part("Straw", Shapes.Tube([new(0, 1, 0), new(0.3f, 2.4f, 0), new(0.8f, 2.7f, 0)], 0.07f, 0.4f), Materials.Plastic(Palette.Mint));
    }
}
