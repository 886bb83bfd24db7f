/*
 * Sets up the level scene around GameController: stage, drawing pen, side walls, level templates
 * and HUD. Build registers a template for each plan under the name GameController.CreateLevel
 * loads, and passes the controller its level count and UIManager. The level itself comes from
 * PetLevelBuilder once the controller spawns it. SetStage is shared with the home screen, so
 * changes there show in both scenes.
 */
namespace Dawdle.Puzzles;

/// <summary>One stroke of the finger must keep the dogs from the bees until the clock runs out.</summary>
sealed class PetRescueScene : ModuleScene<Morvatel.GameController>
{
    public const string Name = "PetRescue";
    public const string Alias = "Level";

    public override ModuleCard Card { get; } = new(Name, "Pet Rescue", Palette.Sky, "Draw one line to keep the dogs safe")
    {
        Aliases = [Alias],
        TileFrame = Rect.Around(new(560, 820), new(660, 600)),
    };

    public override IEnumerable<SceneEntry> ExtraScenes => [PetHomeScreen.Scene];

    /// <summary>What the levels and the home screen share: the view, the sounds and a fade in.</summary>
    public static void SetStage(Stage stage, SceneObject hud)
    {
        stage.Flat(8);
        stage.Ambience.ShadowArea = (Vector3.Zero, 9);
        Morvatel.AudioManager.Build();
        var veil = hud.Patch(0, 0, Palette.Ink).Stretched();
        // The veil's alpha falls from 0.6 at time 0 to 0 at time 1, where the event calls
        // DisableBlackFade.
        var fade = veil.Owner.Add<Animator>().State("Fade", 0.3f, time => veil.Alpha = 0.6f * (1 - time));
        fade.AsDefault().Event(1, veil.Owner.Add<AnimationEventHandler>().DisableBlackFade);
    }

    protected override void Build(Stage stage, Morvatel.GameController manager)
    {
        SetStage(stage, Hud);
        // The pen and the level builder both take their surfaces from this component, so it has to
        // exist before them.
        var tuning = stage.Root.Add<Adjustment>();
        tuning.drawingManager = BuildPen(stage, tuning);
        // The 5 holds only until SetPosition starts and moves the wall to the view's half width
        // plus 0.5. That is half the wall's own width, so its inner face meets the screen's edge:
        // a half width of 4.5 gives 5.
        foreach (var side in new[] { -1, 1 }) stage.Root.Child("Wall", new(side * 5, 0, 0)).With(new BoxCollider2D(new(1, 40)), new SetPosition { side = side });

        var builder = new PetLevelBuilder(tuning);
        // Needed before the controller wakes, because CreateLevel divides by it.
        manager.maxLevel = PetLevels.All.Length;
        foreach (var index in Enumerable.Range(0, manager.maxLevel))
        {
            // Names count from 1 while indices count from 0, so index 0 becomes "Levels/Level1";
            // CreateLevel adds the same 1. Each pass of the loop has its own index for the lambda
            // to capture.
            Assets.Provide(Morvatel.GameController.LevelPath + (index + 1), () => new Template("Level", root => builder.Build(root, index)));
        }
        manager.uiManager = BuildHud();
    }

    static DrawingManager BuildPen(Stage stage, Adjustment tuning)
    {
        // Without gravity the body is left to its joint, whose high frequency and force limit make
        // it follow the target closely. As a trigger its circle pushes nothing.
        new SceneObject("MousePointer") { Layer = DrawingManager.OnDrawLayer }.With(
            new Body2D { GravityScale = 0 },
            new CircleCollider2D(0.5f) { IsTrigger = true },
            new TargetJoint2D { Frequency = 60, MaxForce = 1e6f });

        // Both ends coincide and the line is disabled, so nothing shows at first.
        var blockLine = new Line { Points = [Vector3.Back * 2, Vector3.Back * 2], Width = 0.09f, Color = Palette.Coral, Enabled = false };
        // Strokes and dots carry the "Line" tag, which is one of those Glass reacts to, so a drawn
        // line can crack a pane. The stroke begins kinematic with a trigger collider and so
        // neither falls nor pushes in that state, while the dot has an ordinary body.
        var pen = new SceneObject(DrawingManager.ObjectName).Add(new DrawingManager
        {
            layerMask = Layers.Mask(0),
            material = tuning.linePhysicsMaterial2D,
            lineMaterial = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true, IgnoresDepth = true, Color = Color.Hex(0xE65A4A) },
            blockLine = stage.Root.Child("Block line").Add(blockLine),
            path = new("Stroke", stroke => stroke.Tagged("Line").OnLayer(DrawingManager.OnDrawLayer)
                .With(new Line(), new Body2D(BodyKind.Kinematic), new PolygonCollider2D { IsTrigger = true }, new DestroyPath())),
            dot = new("Dot", dot => dot.Tagged("Line")
                .With(new SpriteView(Icons.Ball(Color.White)) { Size = new(0.36f) }, new Body2D(), new CircleCollider2D(0.17f))),
        });

        var scratch = stage.Root.Sound(Sounds.Scratch, volume: 0.6f);
        // Extended can come again while the scratch still sounds; checking IsPlaying lets it run
        // to its end rather than start over. With soundState other than 1 it stays silent.
        pen.Extended += () =>
        {
            if (!scratch.IsPlaying && Morvatel.AudioManager.instance.soundState == 1) scratch.Play();
        };
        return pen;
    }

    Morvatel.UIManager BuildHud()
    {
        // The clock and both verdicts stand in the same place and start hidden. UIManager hides
        // the clock before it shows a verdict, so they do not overlap.
        var clock = Hud.Pill(170, 170).Place(Anchor.Bottom, 0, 172).Hidden();
        var dial = clock.Disc(150, Palette.Coral);
        dial.FillMode = FillMode.Clockwise;
        // This white disc covers the middle of the 150 wide dial and leaves a ring 17 wide, whose
        // fill UIManager.CountDown shrinks.
        clock.Disc(116, Color.White);
        var ui = Hud.Add(new Morvatel.UIManager
        {
            timerMax = 8,
            clock = clock,
            clockDial = dial,
            clockText = clock.Label("", 72, weight: FontWeight.ExtraBold),
            levelText = Hud.Pill(300).Place(Anchor.Top, 0, -112).Label(""),
            complete = Verdict(Icons.Check, Palette.Mint),
            fail = Verdict(Icons.Close, Palette.Coral),
        });
        Hud.RoundButton(Icons.Restart, ui.Replay).Named("Replay").Place(Anchor.BottomLeft, 104, 172);
        Hud.RoundButton(Icons.Grid, ui.Home).Named("Levels").Place(Anchor.BottomLeft, 240, 172);
        return ui;
    }

    SceneObject Verdict(Sprite icon, Color color)
    {
        var badge = Hud.Pill(170, 170, color).Place(Anchor.Bottom, 0, 172).Hidden();
        badge.Icon(icon, 100, Color.White);
        // The badge grows from nothing, overshoots its full size a little and settles back.
        return badge.With(new TweenAnimation(self => self.TweenScale(1, 0.35f).From(Vector3.Zero).Eased(Ease.OutBack)) { PlayOnWake = true });
    }
}
