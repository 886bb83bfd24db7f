/*
 * Builds the tic-tac-toe table: a controller and two pencils made once, then a pad, a board of
 * nine boxes and a hand-drawn grid for each variation. Build creates the controller before it
 * registers the variation callback, because the board and each of its boxes take a reference to
 * it. Inside the callback the level number picks the opponent class, the paper colours, the ruling
 * and the name on the pad. Depth runs towards negative z, so what is drawn on the paper sits at
 * small negative offsets.
 */
using Gameplay;
using Gameplay.Level;

namespace Dawdle.Puzzles;

/// <summary>A spiral notepad and two coloured pencils. Each opponent has a paper of its own.</summary>
sealed class TicTacToeScene : ModuleScene<GenericModuleHandler>
{
    /// <summary>
    /// The side of one square. The box colliders use it and the paper is ruled at a quarter of it,
    /// but the path in AddGrid has its own numbers, which must be changed along with this one.
    /// </summary>
    const float Cell = 1.45f;
    const float PageWidth = 5.1f;
    const float PageHeight = 6.3f;

    public override ModuleCard Card { get; } = new("TicTacToe", "Tic-Tac-Toe", Palette.Sun, "Get three crosses in a row")
    {
        Variations = 3,
        VariationNames = ["Easy", "Medium", "Hard"],
        TileFrame = Rect.Around(new(540, 1010), new(1080, 1080)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Frame(new(0, 0, 0), 5.4f, pitch: -14).Wall(0.34f);
        var controller = stage.Root.Add(new Gameplay.GameController
        {
            xPencil = Pencil(stage.Root, Color.Hex(0xF0554A), new(-2.3f, -3.12f, 0.2f), -88),
            oPencil = Pencil(stage.Root, Color.Hex(0x3585DB), new(-1.7f, -3.56f, 0.2f), -91),
        });
        AddEraser(stage.Root.Child("Eraser", new(2.15f, -3.35f, 0.16f)).Turned(0, 0, 24));
        Ui.resetGameButton.SetActive(true);

        manager.Variations((root, level) =>
        {
            AddPad(root.Child("Pad", new(0, 0.45f, 0)), level);
            // The order has to match VariationNames, since the same level also indexes the name
            // printed on the pad. Levels other than 0 and 1 get HardLevel.
            TicTacToeBase board = level switch { 0 => new EasyLevel(), 1 => new MediumLevel(), _ => new HardLevel() };
            board._gameController = controller;
            // Names count from 1 along the rows, so row 2, column 0 becomes Box_7. The controller
            // and boxes are set before the board is added, so that both are in place when the
            // component starts.
            board.boxes =
            [
                .. Spread.Grid(3, 3, new(Cell)).Select(cell => root.Child($"Box_{cell.Row * 3 + cell.Column + 1}", cell.At.AtZ())
                    .With(new BoxCollider(new(Cell, Cell, 0.05f))).Add(new Gameplay.Box(controller, new(cell.Row, cell.Column)))),
            ];
            root.Add(board);
            AddGrid(root);
        });
    }

    void AddPad(SceneObject pad, int level)
    {
        var (cover, paper) = level switch
        {
            0 => (Palette.Mint, Color.White),
            1 => (Palette.Sky, Color.Hex(0xFFF4C2)),
            _ => (Palette.Lilac, Color.Hex(0xFFE9EE)),
        };
        pad.Part("Cover", Shapes.Slab(PageWidth + 0.3f, PageHeight + 0.25f, 0.1f, 0.28f), Materials.Leather(cover), new(0, -0.04f, 0.28f));
        for (var sheet = 0; sheet < 3; sheet++)
        {
            // Each sheet lies 0.08 deeper and half a degree further round than the last, so the
            // edges fan out like a used pad.
            pad.Part("Pages", Shapes.Slab(PageWidth, PageHeight, 0.06f, 0.18f), Materials.Matte(paper), new(0, 0, 0.03f + sheet * 0.08f)).Turned(0, 0, sheet * -0.5f);
        }

        var ruling = Materials.Matte(Color.Lerp(paper, Palette.Sky, 0.4f));
        // Ruling at -0.004, holes at -0.006, the grid at -0.012 and the sign at -0.02 keep
        // separate depths; at equal depth the surfaces would flicker through each other.
        pad.Part("Rules", Shapes.Quad(PageWidth - 0.1f, 0.016f).Repeated(15, new(0, Cell / 4, 0)), ruling, new(0, -0.27f, -0.004f)).Shadowless();
        // The medium paper stays lined, while the others get upright rules at the same
        // quarter-cell pitch and so become squared.
        if (level != 1) pad.Part("Squares", Shapes.Quad(0.016f, 5.4f).Repeated(14, new(Cell / 4, 0, 0)), ruling, new(0, -0.3f, -0.004f)).Shadowless();
        var step = new Vector3(0.46f, 0, 0);
        pad.Part("Holes", Shapes.Disc(0.085f, 0.4f).Repeated(10, step), Materials.Matte(Palette.Ink), new(0, PageHeight / 2 - 0.27f, -0.006f)).Shadowless();
        pad.Part("Spiral", Shapes.Torus(0.27f, 0.04f, 0.4f).Sideways().Repeated(10, step), Materials.Chrome, new(0, PageHeight / 2, 0.02f));
        pad.Sign($"You  vs  {Card.VariationNames[level]}", 0.36f, Palette.Ink, new(0, 2.3f, -0.02f));
    }

    static void AddGrid(SceneObject root)
    {
        // One wavering stroke at a height of about 0.72, roughly half a cell, is repeated at
        // quarter turns to give the four lines of the grid.
        var stroke = Outline.Stroke(0.075f, "M-2.12 .72 C-1 .79 .8 .67 2.14 .75");
        root.Part("Grid", Shapes.Sheet(stroke.Around(4)), Materials.Matte(Palette.Ink.Lighter(0.15f)), new(0, 0, -0.012f)).Shadowless();
    }

    static MarkPencil Pencil(SceneObject root, Color color, Vector3 at, float angle)
    {
        // The pencil is modelled upright with the tip of its lead at the origin, so moving the
        // object places the point that writes.
        var pencil = root.Child("Pencil", at).Turned(0, 0, angle);
        pencil.Part("Lead", Shapes.Revolve("M0 0 L.055 .17 H0", detail: 0.4f), Materials.Matte(color));
        pencil.Part("Wood", Shapes.Revolve("M0 .17 H.055 L.135 .5 H0", detail: 0.4f), Materials.Wood(Timber.Maple, 1, upright: true));
        pencil.Part("Barrel", Shapes.Extrude(Outline.Regular(6, 0.155f), 2.3f, 0.02f).LaidFlat(), Materials.Enamel(color), new(0, 1.64f, 0));
        pencil.Part("Ferrule", Shapes.Cylinder(0.155f, 0.24f, detail: 0.5f), Materials.Brass, new(0, 2.88f, 0));
        pencil.Part("Rubber", Shapes.Cylinder(0.14f, 0.26f, 0.07f, 0.5f), Materials.Rubber(Palette.Rose), new(0, 3.1f, 0));
        return pencil.Add(new MarkPencil(color));
    }

    static void AddEraser(SceneObject eraser)
    {
        eraser.Part("Rubber", Shapes.Box(0.95f, 0.5f, 0.3f, 0.1f), Materials.Rubber(Color.White));
        eraser.Part("Sleeve", Shapes.Box(0.6f, 0.53f, 0.33f, 0.05f), Materials.Matte(Palette.Mint), new(0.2f, 0, 0));
    }
}
