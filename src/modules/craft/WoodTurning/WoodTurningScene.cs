/*
 * Assembles the lathe game in Build: camera and light first, then the UIManager and GameManager
 * that the rest is wired into, then the room, machine, wood, drawings, spray can, HUD, result
 * stand and sounds. Whatever belongs to the workshop hangs under UIManager.endObject and vanishes
 * with it, while the wood stands outside and can be shown alone on the stand. Length and Radius
 * size both the patterns and the blank, which keeps the two comparable. The order of steps
 * matters, since later ones read what earlier ones stored on the managers.
 */
namespace Dawdle.Craft;

/// <summary>A lathe in its workshop: turn a log to the drawing on the wall, spray it, and be paid for the likeness.</summary>
sealed class WoodTurningScene : ModuleScene<WoodCutterModule>
{
    // Large, because the score falls by a tenth for each unit of error.
    const float Length = 2 * LatheShop.HalfLength;
    /// <summary>
    /// Profile radii are shares of this, and the spray mist, sparkles and chisel start are placed
    /// by it too.
    /// </summary>
    const float Radius = 5;

    // Far enough that both headstocks, gear and feet, stand clear of the screen's sides.
    const float CameraDistance = 71;

    // Low enough that the bed clears the start panel, high enough that the drawing clears the top bar.
    const float ViewHeight = -2.4f;

    public override ModuleCard Card => new("WoodTurning", "Wood Turning", Palette.Sun, "Drag the chisel slowly along the line")
    {
        Variations = 2,
        CoinBar = CoinBar.Drag(0.0006f),
        TileFrame = Rect.Around(new(540, 1095), new(1080, 926)),
    };

    protected override void Build(Stage stage, WoodCutterModule manager)
    {
        stage.View(new(0, ViewHeight, -CameraDistance), new(0, ViewHeight, 0), 40);
        // The result is viewed from only 3.55 units away, so the near plane has to lie well inside
        // that.
        stage.Camera.Near = 1;
        stage.Key.Owner.Turned(24, 18, 0);
        // A firmer key over a little less fill, so the lathe darkens the pegboard behind it and the blank shades round its belly.
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.32f, 0.9f);
        // Variation 0 is oak with mint enamel and white chalk; any other value gives birch with
        // coral and blue.
        var (timber, enamel, chalk) = manager.StoredVariation == 0 ? (LatheTimber.OakBlank, Palette.Mint, Color.White) : (LatheTimber.Birch, Palette.Coral, Color.Hex(0x2457C5));
        // The workshop root is made here because the room, the machines and the drawings all need
        // it as their parent.
        var ui = stage.Root.Add(new UIManager { endObject = stage.Root.Child("Workshop") });
        var game = new SceneObject("PlaySystem").Add<GameManager>();
        // Uses the same length and radius as the workpiece below; different values would make a
        // perfect copy score as wrong.
        TurningPatterns.Provide(Length, Radius);

        Workshop(ui.endObject);
        manager.Variations((root, _) => LatheShop.Machine(root, enamel));
        // Moved under the workshop so that hiding it for the result hides the machine as well.
        foreach (var variation in manager.toysVariations) variation.SetParent(ui.endObject);
        // Given no parent in the workshop, so it stays visible when that is hidden. It must exist
        // before Drawings, which looks up its TurningController.
        ui.targetWood = game.targetGo = Workpiece(timber);
        Drawings(game, ui.endObject, chalk);
        game.painterGo = SprayCan();
        // The chisel's origin is lowered by its tip height, so the tip waits 0.6 below the blank's
        // underside at -5. The painter texture is a soft round dab, at most 0.6 opaque and clear
        // at its rim.
        game.startValueCache = game.Owner.Add(new LevelStartValueCache
        {
            targetSpawnTransform = new("Workpiece start"),
            chiselSpawnTransform = new SceneObject("Chisel start").At(1.4f, -Radius - TurningChisels.TipHeight - 0.6f),
            painterTexture = Cache.Get(() => Texture.From(64, 64, uv => Color.White.WithAlpha(0.6f * Maths.SmoothStep(0.5f, 0.25f, (uv - new Vector2(0.5f)).Length())))),
        });

        // The tool groups and the evaluating panel are null on a new UIManager, so this has to
        // come before the hints and ShowResult, which use them.
        TurningHud.Build(Hud, ui, game, TurningChisels.Table(timber.Pale));
        ui.turningToolsGroup.Add(new PhaseHint(Card.Tutorial));
        ui.colorPaintingToolsGroup.Add(new PhaseHint("Hold on the wood to spray it"));
        ShowResult(stage, ui);

        // The manager fetches this source in its OnStart and switches it with the carving, so it
        // has to sit on the manager's own object.
        manager.Sound(Sounds.LatheLoop, loop: true);
        ui.endObject.Sound(Sounds.MotorLoop(70, 0.2f), volume: 0.2f, loop: true).PlayOnWake = true;
        // Has an object of its own, because SoundManager either keeps its owner across scenes or
        // destroys it as a duplicate.
        var sounds = new SceneObject("SoundManager");
        // Added before SoundManager, whose OnWake requires a source on the same object.
        sounds.Sound(volume: 0.45f);
        sounds.Add(new SoundManager { button = new(Sounds.UiClick), craving = new(Sounds.SandpaperLoop) });
    }

    static void Workshop(SceneObject room)
    {
        Color[] walls = [Palette.Sky, Palette.Lilac, Palette.Sun, Palette.Rose, Palette.Mint];
        LatheShop.Bench(room);
        LatheShop.Wall(room, Palette.Sun).Add(new BackgroundColor { colorCache = [.. walls.Select(color => color.Lighter(0.55f))] });
        // The mallet hangs by its head on two pegs in the board.
        var mallet = LatheShop.Mallet(room).At(-9.3f, 9.6f, LatheShop.WallZ - 1);
        mallet.Part("Pegs", Shapes.Rod(new(0.8f, 1.08f, 1), new(0.8f, 1.08f, -0.7f), 0.14f, 0.5f).BothSides(), Materials.Brass);
        LatheShop.Square(room).At(8.6f, 8.2f, LatheShop.WallZ - 0.4f);
        // The tool rest: a bar just under the blank and just behind the blade, so that the chisel lies across it
        // wherever it is pushed, on two posts that stand in the bed.
        room.Part("Tool rest", Shapes.Box(15.4f, 0.5f, 0.5f, 0.08f, 0.3f), LatheTools.Steel, new(0, -5.75f, 0.6f));
        // The posts' tops at -5.7 reach 0.3 into the bar, whose underside is at -6, so no gap
        // shows between them.
        room.Part("Rest posts", Shapes.Box(0.4f, 1.4f, 0.3f, 0.06f, 0.3f).Moved(6.6f, -6.4f, 0.75f).BothSides(), LatheTools.Steel);
    }

    static SceneObject Workpiece(LatheTimber timber)
    {
        var piece = new SceneObject("Workpiece").Showing(new Mesh(), timber.Paintable(Radius));
        piece.Add(new TurningController { width = Length, height = Radius, circumferenceSegmentCount = 36 });
        piece.With(new TurningMeshBuilder(), new PaintingController { textureSize = 512 }, new AnimationControllerProxy());
        // Starts disabled, so neither transition scales the piece until the animator is enabled.
        var animator = piece.Add(new Animator { Enabled = false });
        // Swells the girth only; the length along x stays at 1.
        animator.State(ColorPaintingState.Transition, 0.6f, time => piece.Scaled(1, Swell(time), Swell(time))).Event(0.1f, Shine);
        // Shrinks to 0.05 by the end, equal to UIManager.ResultScale, so the piece does not jump
        // in size when it is placed for the result. The easing first swings the other way, which
        // swells it slightly.
        animator.State(EvaluatingState.Transition, 0.7f, time => piece.Scaled(1 - 0.95f * Ease.InBack.At(time))).Event(0.1f, Shine);
        return piece;

        // Half a sine wave: 1.06 at time 0.5 and back to 1 at time 1, so the piece ends at the
        // size it began.
        static float Swell(float time) => 1 + 0.06f * Maths.Sin(time * 180);

        static void Shine()
        {
            // Played at the side of the wood that faces the camera, which looks from negative z.
            Effects.Sparkles(5).Across(new(Length, Radius, 1)).PlayAt(new(0, 0, -Radius));
            Mixer.PlayOneShot(Sounds.Sparkle, 0.7f);
        }
    }

    /// <summary>The pattern over the wood, and the drawing on the wall that compares the two.</summary>
    static void Drawings(GameManager game, SceneObject room, Color chalk)
    {
        // Layers step out from the wall towards the camera: the board's centre at 0.3, the paper
        // at 0.58 and the wood's silhouette at 0.7. Keep this order, or the paper would cover the
        // silhouette.
        var at = new Vector3(0, 10.7f, LatheShop.WallZ - 0.7f);
        var board = room.Part("Drawing", Shapes.Extrude(Outline.Rectangle(12.6f, 7.2f, 0.5f), 0.5f, detail: 0.4f), Materials.Wood(Timber.Maple, 12), at + new Vector3(0, 0, 0.4f));
        var squares = Pictures.Svg(240, 132, """
            <defs><pattern id="g" width="12" height="12" patternUnits="userSpaceOnUse"><path d="M0 0H12V12" fill="none" stroke="#5E93D6"/></pattern></defs>
            <rect width="240" height="132" fill="#3F76C0"/><rect width="240" height="132" fill="url(#g)"/>
            <path d="M8 66H232" stroke="#CFE4FF" stroke-dasharray="8 3 2 3"/>
            """, 2);
        board.Part("Paper", Shapes.Quad(11.8f, 6.4f), Materials.Pictured(squares.Texture, 0.9f), new(0, 0, -0.28f));

        game.patternParent = new("Patterns");
        game.patternParent.Child("Pattern path").Add<PathProvider>();
        // At 0.56 a full blank of radius 5 is 5.6 tall, which fits the paper's 6.4.
        game.targetProjGo = Silhouette("Workpiece projection", room, Materials.Flat(Color.Hex(0xF2B877, 0.96f)), 1).At(at).Scaled(0.56f);
        game.targetProjGo.Add(new TurningMeshProjectionBuilder { controller = game.targetGo.Need<TurningController>() });
        game.patternProjGo_2 = Silhouette("Pattern projection", game.patternParent, Materials.Flat(Color.White.WithAlpha(0.85f)), 2);
        // Almost clear and free of the depth test, so the wood behind it shows through and cannot
        // hide it. The sorting orders run 1 to 4: the wood's silhouette, the pattern's, this fill,
        // then its outline.
        game.patternProjGo_1 = Silhouette("Pattern", room, Materials.Flat(Color.White.WithAlpha(0.04f)) with { IgnoresDepth = true }, 3);
        var line = game.patternProjGo_1.Add(new Line { IsLocal = true, Loops = true, Width = 0.08f, Color = chalk.WithAlpha(0.85f), SortingOrder = 4 });
        line.Material.IgnoresDepth = true;
        game.patternProjGo_1.Add<PatternOutline>();

        // Each silhouette starts hidden with an empty mesh of its own, so filling one does not
        // alter another.
        static SceneObject Silhouette(string name, SceneObject parent, Material material, int order) =>
            parent.Child(name).Hidden().With(new Model(new Mesh(), material) { CastsShadow = false, SortingOrder = order });
    }

    static SceneObject SprayCan()
    {
        var holder = new SceneObject("Painter");
        // The can sits right of and below the holder's origin, and the mist is aimed back across
        // it: 1.7 and -1.7 cancel in x. Moving the nozzle means changing the aim as well.
        var nozzle = new Vector3(1.7f, -1.3f, 0);
        var can = holder.Child("Can", nozzle).Turned(0, 0, 14).Hidden();
        can.Part("Button", Shapes.Cylinder(0.3f, 0.6f), Materials.Plastic(Color.White));
        can.Part("Tin", Shapes.Revolve("M0 -5 H1.05 V-1.1 Q.9 -.4 .4 -.3 H0", 0.1f), LatheTools.Steel);
        // Slightly wider than the tin's 1.05, and the band is wider again at 1.1, so the surfaces
        // do not flicker through one another. The model is kept for LatheSprayCan.
        var label = can.Part("Label", Shapes.Cylinder(1.08f, 3.4f), Materials.Enamel(), new(0, -3.05f, 0)).Need<Model>();
        can.Part("Band", Shapes.Cylinder(1.1f, 0.7f), Materials.Enamel(Color.White), new(0, -2.5f, 0));
        var mist = Effects.Juice(Color.White, 1.5f).Streaming(140).Aimed(new(-1.7f, 1.5f, 1), 22).Under(holder, nozzle);
        (mist.Gravity, mist.Life, mist.Speed) = (0, (0.2f, 0.3f), (6, 9));
        var painter = holder.Add(new Painter { brushSize = 150 });
        return holder.With(new LatheSprayCan(painter, can, label, mist, holder.Sound(Sounds.SprayLoop, volume: 0.6f, loop: true)));
    }

    /// <summary>The finished piece is shown small and near, over a velvet stand.</summary>
    static void ShowResult(Stage stage, UIManager ui)
    {
        // Shares the wood's result position and scale, so its parts can be measured in the blank's
        // full-size units.
        var stand = stage.Root.Child("Stand", UIManager.ResultPosition).Scaled(UIManager.ResultScale).Hidden();
        var plinth = stand.Child("Plinth", new(0, -7.4f, 0)).Turned(-12, 0, 0);
        plinth.Part("Base", Shapes.Box(19, 1.4f, 8, 0.5f), Materials.Wood(Timber.Walnut, 16, varnished: true));
        plinth.Part("Velvet", Shapes.Box(17.6f, 0.8f, 6.8f, 0.4f), Materials.Felt(Palette.Lilac, 8), new(0, 0.7f, 0));
        stand.Part("Posts", Shapes.Rod(new(8.7f, -6.6f, 0), new(8.7f, 0, 0), 0.25f).BothSides(), Materials.Brass);
        stand.Part("Pivots", Shapes.Sphere(0.7f).Moved(8.6f, 0, 0).BothSides(), Materials.Brass);
        // Distance shrinks by the same 0.05 as the wood, from 71 to 3.55, so the piece looks about
        // as large as it did on the lathe.
        var from = UIManager.ResultPosition + new Vector3(0, 1, -CameraDistance) * UIManager.ResultScale;
        ui.evaluatingPanel.Owner.Add(new LatheCloseUp(stage.Camera, from, stand));
    }
}
