namespace Dawdle.Toys;

/// <summary>A pineapple with bubbles on both sides, golden on one and pink on the other.</summary>
sealed class PopItFlipScene : ModuleScene<GenericModuleHandler>
{
    public override ModuleCard Card => new("PopItFlip", "Flip Pop", Palette.Mint, "Tap every bubble to turn it over")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 865), new(1800, 1800)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        PopItScene.Frame(stage, 5.7f);
        var toy = stage.Root.Child("Holder").Child("Pineapple", new(0, -1.5f, -0.1f));
        var pop = toy.Sound(Sounds.SiliconePop);
        var edge = Outline.Path("M0 2.6 C1.9 2.6 2.7 1.7 2.7 0 C2.7 -1.7 1.9 -2.6 0 -2.6 C-1.9 -2.6 -2.7 -1.7 -2.7 0 C-2.7 1.7 -1.9 2.6 0 2.6Z");

        // A core between the two sides keeps a tap from reaching the far one.
        toy.Child("Core").Add(new BoxCollider(new(6, 6, 0.1f)));
        Model[] Side(string name, float turn, Color bottom, Color top)
        {
            var side = toy.Child(name).Turned(0, turn, 0).Child("Face", new(0, 0, -PopItMould.Depth + 0.08f));
            var bubbles = new PopItMould(name, edge, PopItMould.Honeycomb(edge), at => Color.Lerp(bottom, top, (at.Y + 2.4f) / 4)).Cast(side);
            foreach (var bubble in bubbles) bubble.Owner.Add(new PopItFlex(toy) { Popped = pop.Play });
            return bubbles;
        }
        toy.Add(new PopitController
        {
            frontSideRenders = Side("Golden side", 0, Color.Hex(0xFF9F4D), Color.Hex(0xFFD65C)),
            backSideRenders = Side("Pink side", 180, Palette.Lilac, Palette.Rose),
        });
        Crown(toy.Child("Crown", new(0, 2.3f, 0)));
    }

    static void Crown(SceneObject crown)
    {
        var leaf = Shapes.Pillow(Outline.Path("M-0.25 0 C-0.9 1 -0.5 2.2 0 3 C0.5 2.2 0.9 1 0.25 0Z").Rounded(0.08f), 0.42f, 0.6f);
        var shaded = leaf.Graded(Color.Hex(0x2FA579), Color.Hex(0x7FE0A0));
        foreach (var (angle, size) in (ReadOnlySpan<(float, float)>)[(0, 1.1f), (27, 1), (-27, 1), (56, 0.85f), (-56, 0.85f)])
        {
            crown.Part("Leaf", shaded, Materials.Silicone(), new(-angle / 130, 0.25f, 0)).Turned(0, 0, angle).Scaled(size, size, 1.5f - MathF.Abs(angle) / 90);
        }
    }
}
