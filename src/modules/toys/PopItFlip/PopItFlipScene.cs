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
        // Seen from further down, the pineapple lies on a maple table; a steeper light lays its shadow out beside it.
        PopItScene.Frame(stage, 6.6f, pitch: -30, Materials.Wood(Timber.Maple, 10));
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.62f, -0.75f, 1));
        var holder = stage.Root.Child("Holder");
        var toy = holder.Child("Pineapple", new(0, -1.15f, -0.1f));
        holder.Add(new Lift(toy));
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

    /// <summary>Raises the board off the table while it turns over, by as much as its edge swings towards the table, so that it never cuts through it.</summary>
    sealed class Lift(SceneObject toy) : Component
    {
        const float Reach = 2.8f;

        protected override void OnLateFrame() => Owner.LocalPosition = Vector3.Back * (Reach * MathF.Abs(Maths.Sin(toy.Euler.Y)));
    }

    static void Crown(SceneObject crown)
    {
        var leaf = Shapes.Pillow(Outline.Path("M-0.25 0 C-0.9 1 -0.5 2.2 0 3 C0.5 2.2 0.9 1 0.25 0Z").Rounded(0.08f), 0.42f, 0.5f);
        var shaded = leaf.Graded(Color.Hex(0x2FA579), Color.Hex(0x7FE0A0));
        foreach (var (angle, size) in (ReadOnlySpan<(float, float)>)[(0, 1.1f), (27, 1), (-27, 1), (56, 0.85f), (-56, 0.85f)])
        {
            crown.Part("Leaf", shaded, Materials.Silicone(), new(-angle / 130, 0.25f, 0)).Turned(0, 0, angle).Scaled(size, size, 1.5f - MathF.Abs(angle) / 90);
        }
    }
}
