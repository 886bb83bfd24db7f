/*
 * Furnishes a smash game with a belt of fruit and a knife in the hammer's place. Furnish builds
 * the surroundings, fills the manager's two sets with templates made by Riding, and hangs the
 * knife on the manager's hammer holder, where KnifeController swings it. Stock only decorates the
 * crate.
 */
namespace Dawdle.Arcade;

/// <summary>Fruit rides a belt under a knife that chops while a finger is down.</summary>
sealed class FruitCuttingScene : SmashGameScene
{
    public const string Name = "FruitCutting";

    public override ModuleCard Card { get; } = new(Name, "Fruit Cutting", Palette.Mint, "Hold to chop, let go for bombs")
    {
        Variations = FruitKnives.Kinds,
        TileFrame = ToolFrame,
    };

    protected override int HitsPerItem => 5;

    protected override void Furnish(SceneObject root, GameControllerScript manager)
    {
        SmashWorks.Build(root, Card.Tint, Palette.Rose, Color.Hex(0x656A94), "FRUIT");
        manager.smashableSet1 = Riding(SlicedFruit.Of(OrchardFruit.Melon), SlicedFruit.Of(OrchardFruit.Peach), SlicedFruit.Of(OrchardFruit.Coconut), SlicedFruit.Kiwi);
        manager.smashableSet2 = Riding(
            SlicedFruit.Of(OrchardFruit.Watermelon), SlicedFruit.Of(OrchardFruit.Orange), SlicedFruit.Of(OrchardFruit.Apple),
            SlicedFruit.Of(OrchardFruit.Lemon), SlicedFruit.Pineapple);

        SmashWorks.Mount(root, FruitKnives.Pivot);
        var holder = manager.hammerHolder.At(FruitKnives.Pivot);
        var knife = holder.Child("Swing").Turned(Quaternion.Euler(KnifeController.Raised));
        // Cancels the pitch of the lowered swing: 80 - 80 = 0 leaves the arm level at the bottom
        // of a stroke, and 40 - 80 = -40 is its tilt at rest.
        FruitKnives.Hang(manager, knife.Child("Arm").Turned(-KnifeController.Lowered.X, 0, 0), KitchenKnife.Chef, KitchenKnife.Cleaver, KitchenKnife.Golden);
        // KnifeController looks for this sound source on its own object.
        knife.Sound(Sounds.Chop, volume: 0.7f);
        knife.Add(new KnifeController { knifeAnimation = Waving(holder), cuttingCollider = FruitKnives.Edge(root, 0.2f) });

        Stock(SmashWorks.Crate(root), OrchardFruit.Orange);
    }

    static Template[] Riding(params SlicedFruit[] fruits) => [.. fruits.Select(fruit => new Template(fruit.Name, made =>
    {
        SmashProps.Riding(made).Need<MoverScript>().particleColor = fruit.Juice;
        fruit.Fill(made, 0.38f);
    }))];

    static void Stock(SceneObject crate, OrchardFruit kind)
    {
        // Counting from 0, the turns are 0, 70, 140 and 210 degrees, so that no two fruits lie the
        // same way.
        foreach (var (column, row, at) in Spread.Grid(2, 2, new(1))) Orchard.Dress(crate.Child("Spare", at.AtHeight(0.15f)), kind, 0.65f).Scaled(0.52f).Turned(0, column * 70 + row * 140, 0);
    }
}
