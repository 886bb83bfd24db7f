/*
 * Builds one of three boards by variation. Each shape method returns a mould with its edge, bubble
 * positions and dye, and CastPlayable turns that into a board whose bubbles can be popped. Star
 * and Flower also take the board itself, because they shift it, and Flower hangs a stem and leaves
 * on it.
 */
namespace Dawdle.Toys;

/// <summary>Pop-it boards in the shapes of a heart, a star and a flower.</summary>
sealed class PopItShapesScene : ModuleScene<PopIT2Controller>
{
    public override ModuleCard Card => new("PopItShapes", "Pop Shapes", Palette.Rose, "Press every bubble")
    {
        Variations = 3,
        CoinBar = CoinBar.Both(0.02f),
        TileFrame = Rect.Around(Screen.Center, new(1280, 1280)),
    };

    protected override void Build(Stage stage, PopIT2Controller manager)
    {
        stage.DispatchTaps();
        manager.Variations((root, index) =>
        {
            PopItScene.Frame(stage, 6.9f);
            var board = root.Child("Board");
            (index switch { 0 => Heart(), 1 => Star(board), _ => Flower(board) }).CastPlayable(board);
        });
    }

    static PopItMould Heart()
    {
        var edge = Outline.Path("M0 2.75 C1.1 4.3 3.75 3.7 3.75 1.2 C3.75 -0.7 1.9 -2.2 0 -3.85 C-1.9 -2.2 -3.75 -0.7 -3.75 1.2 C-3.75 3.7 -1.1 4.3 0 2.75Z");
        // Each row lists only the right half, from the top down, 0.9 apart. Every x is mirrored,
        // and Distinct keeps an x of 0 from giving two bubbles in one place: [0, 1, 2, 2.95] makes
        // seven.
        float[][] rows = [[1.4f, 2.35f], [0, 1, 2, 2.95f], [0.5f, 1.5f, 2.5f], [0, 1, 2], [0.5f, 1.5f], [0, 0.98f], [0]];
        var bubbles = rows.SelectMany((row, i) => row.SelectMany(x => new[] { -x, x }.Distinct()).Select(x => new Vector2(x, 2.55f - i * 0.9f)));
        Color Dye(Vector2 at) => Gradient.Of(Palette.Lilac, Palette.Rose, Palette.Coral, Palette.Coral).Evaluate((at.Y + 3.2f) / 7);
        return new("Heart", edge.Rounded(0.4f).Offset(0.08f), [.. bubbles], Dye);
    }

    static PopItMould Star(SceneObject board)
    {
        board.At(0, -0.3f);
        Vector2[] arm = [new(0, 1), new(-0.49f, 1.86f), new(0.49f, 1.86f), new(0, 2.74f)];
        // The ring has no radius and serves only for its five angles. Four bubbles per arm and one
        // in the middle make 21.
        Vector2[] bubbles = [default, .. Spread.Ring(5, 0, 0).SelectMany(spoke => arm.Select(at => at.Rotated(spoke.Angle)))];
        var glow = Gradient.Of(Palette.Coral, Color.Hex(0xFFA65C), Palette.Sun, Palette.Sun.Lighter(0.15f));
        return new("Star", Outline.Star(4.5f, inner: 0.54f).Rounded(0.62f), bubbles, at => glow.Evaluate(at.Length() / 3.2f));
    }

    static PopItMould Flower(SceneObject board)
    {
        board.At(0, 1.1f);
        var green = Materials.Silicone(Palette.Mint);
        board.Part("Stem", Shapes.Tube([new(0, -2, 0.35f), new(0.12f, -4, 0.3f), new(-0.1f, -5.7f, 0.3f)], 0.22f), green);
        var leaf = Shapes.Pillow(Outline.Path("M0 0 Q0.5 1.3 2.3 1.1 Q1.9 -0.5 0 0Z"), 0.4f, 0.7f).BothSides();
        board.Part("Leaves", leaf, green, new(0, -5.15f, 0.3f));

        Vector2[] petal = [new(0, 0.95f), new(-0.48f, 2.8f), new(0.48f, 2.8f), new(0, 2.03f)];
        Vector2[] bubbles = [default, .. Spread.Ring(6, 0, 0).SelectMany(spoke => petal.Select(at => at.Rotated(spoke.Angle)))];
        // Six circles centred 2.52 out with a radius of 1.24 reach 3.76, and the disc of 2.2 fills
        // the gaps between them.
        var edge = (Outline.Circle(1.24f, new(0, 2.52f)).Around(6) + Outline.Circle(2.2f)).Rounded(0.15f);
        // Colours alternate every 60 degrees: an angle of 30 gives 60 / 30 = 2, which is rose, and
        // 90 folds back to 0, which is lilac.
        Color Petal(float angle) => PopItMould.Band(Maths.PingPong(angle + 30, 60) / 30, Palette.Lilac, Palette.Rose);
        // Sun fills the middle up to 1.5 units out, where the round rib covers the change of
        // colour.
        Color Dye(Vector2 at) => PopItMould.Band(at.Length() / 1.5f, Palette.Sun, Petal(at.Angle));
        return new("Flower", edge, bubbles, Dye) { Ribs = Outline.Circle(1.54f).Border(0.08f) };
    }
}
