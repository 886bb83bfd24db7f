/*
 * Builds the tray, the hint markers, the labels and the buttons, and hands the manager the objects
 * it works with. Build sets the corner of the grid, from which the manager measures the positions
 * of its blocks, and AddTray shapes the walnut around the same inner size. The blocks are not made
 * here; the manager adds them when it loads a level. Smaller z is nearer the viewer.
 */
namespace Dawdle.Puzzles;

/// <summary>A walnut tray of wooden blocks, with a gate in its right side.</summary>
sealed class SlidingBlocksScene : ModuleScene<GameController>
{
    const float Rim = 0.3f;
    const float PillsDown = 520;

    /// <summary>The height of the middle of the shell's bottom row, where the next-module card stands.</summary>
    const float BottomRow = 172;

    public override ModuleCard Card { get; } = new("SlidingBlocks", "Sliding Blocks", Palette.Rose, "Slide the red block out")
    {
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 845), new(1240, 1063)),
    };

    protected override void Build(Stage stage, GameController manager)
    {
        stage.Frame(new(0, 0.59f, 0), 4.9f, pitch: -17).Backing(Materials.Fabric(Color.Lerp(Palette.Paper, Palette.Rose, 0.32f), 1.6f), 0.42f);
        var inner = manager.Cell * Board.Width;
        // Centres the grid on the origin: six cells of 0.76 are 4.56 across, so the corner is at
        // (-2.28, 2.28).
        manager.LeftTopPos = new(-inner / 2, inner / 2);
        manager.sounds = manager.Sound();
        manager.music = stage.Root.Child("Music").With(new SceneMusic());
        manager.music.Sound(Sounds.MarimbaLoop, loop: true, volume: 0.5f, playOnWake: true);
        AddTray(stage.Root, inner, manager.Cell);

        manager.hintObj = stage.Root.Child("Ghost").Hidden();
        // ShapeGhost finds these two children by name and replaces their meshes for each hint.
        manager.hintObj.Part("Glow", Shapes.Quad(), Materials.Flat(Palette.Sun.WithAlpha(0.55f)));
        manager.hintObj.Part("Rim", Shapes.Quad(), Materials.Flat(Palette.Sun));
        manager.hintObj.Shadowless();
        // Built pointing right, which SetHintObjArrows takes as its zero angle.
        manager.HintArrow = stage.Root.Child("Arrow").Hidden();
        var badge = manager.HintArrow.Part("Badge", Shapes.Cylinder(0.33f, 0.08f).Facing(), Materials.Plastic(Palette.Sun), new(0, 0, -0.3f));
        badge.Part("Point", Shapes.Sheet(BlockArt.Arrow.Scaled(0.75f)), Materials.Flat(Palette.Ink), new(0, 0, -0.05f));
        // The badge swings in its parent's space, so the swing follows the way the arrow is
        // turned.
        badge.Add(new TweenAnimation(self => self.TweenLocalMoveX(0.14f, 0.4f).Loops(Tween.Forever, LoopKind.Yoyo)) { PlayOnWake = true });

        manager.levelLabel = Hud.Pill(300).Place(Anchor.Top, -170, -PillsDown).Label("");
        manager.movesLabel = Hud.Pill(300).Place(Anchor.Top, 170, -PillsDown).Label("");
        // The buttons take the bottom row beside the next-module card, which leaves the tray the whole height above it.
        Hud.WideButton("Undo", manager.Undo, Color.White, Icons.Undo, 350).Place(Anchor.BottomLeft, Widgets.Margin + 175, BottomRow);
        Hud.WideButton("Hint", () => manager.Run(manager.GetSolution()), Palette.Sun, Icons.Hint, 350).Place(Anchor.BottomLeft, Widgets.Margin + 551, BottomRow);
    }

    static void AddTray(SceneObject root, float inner, float cell)
    {
        var outer = Outline.Rectangle(inner + Rim * 2 + 0.06f, inner + Rim * 2 + 0.06f, 0.34f);
        // The middle of the exit row in the tray's right side: with a cell of 0.76, x is 2.28 +
        // 0.15 = 2.43 and y is 2.28 - 1.9 = 0.38.
        var gate = new Vector2(inner / 2 + Rim / 2, inner / 2 - (Board.HoleRow + 0.5f) * cell);
        // The cut for the gate is 1 wide, more than the 0.3 of the rim, so it goes right through
        // from the tray to the outside.
        var frame = outer - Outline.Rectangle(inner + 0.06f, inner + 0.06f, 0.1f) - Outline.Rectangle(1, cell + 0.04f).Moved(gate.X, gate.Y);
        var walnut = Materials.Wood(Timber.Walnut, 3);
        root.Part("Base", Shapes.Extrude(outer, 0.2f, 0.05f), walnut, new(0, 0, 0.32f));
        // The frame stands a little proud of the blocks, so that one against a side reads as seated in the tray rather than lying on its rim.
        root.Part("Frame", Shapes.Extrude(frame, 0.56f, 0.07f), walnut, new(0, 0, -0.01f));
        var pad = Shapes.Sheet(Outline.Rectangle(cell - 0.08f, cell - 0.08f, 0.08f)).Repeated(6, new(cell, 0, 0)).Repeated(6, new(0, cell, 0));
        // Just behind the backs of the blocks, which are at 0.2.
        root.Part("Pads", pad, Materials.Felt(Color.Hex(0x4B3430)), new(0, 0, 0.21f));
        root.Part("Sill", Shapes.Box(Rim + 0.04f, cell, 0.04f), Materials.Enamel(Palette.Coral), gate.AtZ(0.21f));
        root.Part("Exit", Shapes.Sheet(BlockArt.Arrow.Scaled(0.45f)), Materials.Flat(Color.White), gate.AtZ(0.18f));
        foreach (var (column, row, at) in Spread.Grid(2, 2, new(inner + Rim - 0.04f)))
        {
            // At -0.29 the screw sits on the front of the frame, half of 0.56 in front of -0.01.
            // The turn depends on column and row, so the slots do not line up.
            var screw = root.Part("Screw", Shapes.Ellipsoid(0.085f, 0.085f, 0.04f, 0.4f), Materials.Brass, at.AtZ(-0.29f)).Turned(0, 0, 30 + column * 70 + row * 45);
            screw.Part("Slot", Shapes.Quad(0.13f, 0.022f), Materials.Matte(Palette.Ink), new(0, 0, -0.042f));
        }
    }
}
