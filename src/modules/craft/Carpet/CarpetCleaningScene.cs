namespace Dawdle.Craft;

/// <summary>Two muddy rugs on a wooden floor: powder, lather and rinse each to find its pattern.</summary>
sealed class CarpetCleaningScene : ModuleScene<CarpetController>
{
    static readonly Vector2 ToolRest = new(1.6f, -3.9f);

    public override ModuleCard Card { get; } = new("CarpetCleaning", "Rug Wash", Palette.Sky, Hint(CleaningTool.Powder))
    {
        CoinBar = CoinBar.Drag(0.001f),
        TileFrame = Rect.Around(new(540, 1060), new(1080, 960)),
    };

    protected override void Build(Stage stage, CarpetController manager)
    {
        // Near enough that the rug fills the width between the bars, with its fringes clear of both.
        stage.Flat(8.7f, new(0, 0.65f)).Key.Owner.Rotation = Quaternion.Looking(new(0.22f, -0.3f, 1));
        // A strong warm key over a dimmer room, so that the pile's knots and the rug's edge throw shadows rather than lying evenly lit.
        (stage.Key.Color, stage.Key.Intensity, stage.Ambience.Intensity) = (Color.Hex(0xFFE6C4), 1.65f, 0.62f);
        // The floor lies a little below the rug, so that the rug's thickness shows in the shadow along its far edges.
        stage.Root.Part("Floor", Shapes.Quad(12, 20), Materials.Floorboards(Timber.Oak, 1.4f), Vector3.Forward * 0.9f);
        manager.carpet1Object = AddRug(stage.Root, Outline.Rectangle(7.6f, 9.8f, 0.2f), Pattern(0), tassels: true);
        manager.carpet2Object = AddRug(stage.Root, Outline.Ellipse(8.4f, 10.4f), Pattern(1), tassels: false).Hidden();
        var rugs = Hud.Picker([Pattern(0), Pattern(1)]).Place(Anchor.BottomLeft, 240, 170).Options;
        (manager.carpet1Button, manager.carpet2Button) = (rugs[0], rugs[1]);
        AddSettings();
        var audio = new SceneObject("Carpet sounds");
        audio.Add(new GameAudioManager { musicSource = audio.Sound(), SoundSource = audio.Sound(), sfxSound = [new("Step", Sounds.Correct)] });
    }

    static SceneObject AddRug(SceneObject root, Outline outline, Sprite pattern, bool tassels)
    {
        var rug = root.Child("Rug", Vector3.Up * 0.8f);
        var shape = Shapes.Sheet(outline).PictureMapped();
        rug.Part("Binding", Shapes.Extrude(outline.Offset(0.12f), 0.3f), Materials.Fabric(Color.Hex(0x2E3570)), Vector3.Forward * 0.17f);
        rug.Part("Pile", shape, Materials.Pictured(pattern.Texture, 1) with { Sheen = 0.5f, Bumps = Knots, BumpStrength = 0.55f });
        rug.Part("Wear", shape, Materials.Flat(Color.White) with { Texture = Wear, Blending = Blending.Alpha }, Vector3.Back * 0.01f).Shadowless();
        if (tassels) rug.Part("Tassels", Shapes.Capsule(0.08f, 0.8f, 0.2f).Repeated(24, Vector3.Right * 0.31f).Repeated(2, Vector3.Up * 10.5f),
            Materials.Matte(Palette.Paper), Vector3.Forward * 0.25f);
        var clean = rug.Child("Clean").Hidden().With(new StepHint("Spotless! Try the other rug"));
        Effects.Sparkles(2.5f).Across(new(7, 9, 0.1f)).Streaming(9).WhenShown().Under(clean, Vector3.Back).Sound(Sounds.Success, playOnWake: true);
        return rug.With(new CarpetStepsController
        {
            carpetSteps =
            [
                AddStep(rug, shape, CleaningTool.Powder, Grime.Mud, Grime.Powder),
                AddStep(rug, shape, CleaningTool.Sponge, Grime.Mud, Grime.Powder, Grime.Foam),
                AddStep(rug, shape, CleaningTool.Hose, Grime.Foam),
                clean,
            ],
        });
    }

    static SceneObject AddStep(SceneObject rug, Mesh shape, CleaningTool kind, params Texture[] layers)
    {
        var step = rug.Child("Step").Hidden().With(new StepHint(Hint(kind)));
        var top = layers.Select((texture, index) => step.Layer(shape, texture, index + 1)).ToList()[^1];
        var (tool, look, spray, sound, water) = kind.Add(step, ToolRest + Vector2.Down * 0.8f);
        var item = tool.With(new CircleCollider2D(2.2f), new ToolSound(sound)).Add(new DraggableItem { _defaultPosition = tool.Position });
        var rinses = water is not null;
        if (water is not null)
        {
            spray.WhenShown();
            tool.Add(new WaterParticlesHandler(water));
        }
        else tool.With(new TweenAnimation(_ => look.TweenLocalRotate(new(0, 0, 12), 0.12f).Loops(Tween.Forever, LoopKind.Yoyo)), new DetergentHandler(spray));

        var surface = top.WorkedBy(tool, 1.35f, restores: !rinses, () => item._canDrag);
        step.Add(new FreshLayer(surface));
        surface.GoalReached += () =>
        {
            GameAudioManager.Instance?.PlaySfx("Step");
            StaticEvent.ScratchTargetCompleted?.Invoke();
        };
        return step;
    }

    /// <summary>Here a tool waits at the side until it is dragged over the rug, so the line says so, and still reads true while it works.</summary>
    static string Hint(CleaningTool kind) =>
        kind == CleaningTool.Powder ? "Drag the bottle to sprinkle" : kind == CleaningTool.Sponge ? "Drag the sponge to scrub" : "Drag the hose to rinse";

    void AddSettings()
    {
        var handler = Hud.Add(new GamePlayStateHandler());
        // The button keeps to the bottom row, between the rugs and the next-module card, and its strip drops to just above it.
        var window = Hud.Panel("Settings window", 148, 440).Place(Anchor.Bottom, 83, 470).With(new Mask());
        var strip = window.Card(128, 390, radius: 64).Place(Anchor.TopRight, GamePlayStateHandler.Closed.X, GamePlayStateHandler.Closed.Y).Hidden();
        handler.SliderObject = strip.Need<Box>();
        handler.MusicOffImage = strip.RoundButton(Icons.Music, GamePlayStateHandler.Music, size: 104).Named("Music").Place(0, 124).Owner.Icon(Icons.Cross, 90, Palette.Coral).Owner;
        handler.VibrationOffImage = strip.RoundButton(Icons.Vibration, GamePlayStateHandler.Vibration, size: 104).Named("Vibration").Owner.Icon(Icons.Cross, 90, Palette.Coral).Owner;
        strip.RoundButton(Icons.Exit, handler.Back, size: 104).Named("Leave").Place(0, -124);
        handler.SettingsButton = Hud.RoundButton(Icons.Settings, handler.Settings).Place(Anchor.Bottom, 83, 170);
        handler.LoadingPanel = Hud.Panel("Leaving").Hidden().With(new Image { Color = Palette.Paper, BlocksRays = true });
        handler.LoadingPanel.Title("Tidying up");
    }

    static Sprite Pattern(int kind) => Cache.Get(kind, () =>
    {
        string Round(int count, string shape) => string.Concat(Enumerable.Range(0, count).Select(turn => $"""<g transform="translate(380 490) rotate({turn * 360 / count})">{shape}</g>"""));
        string Diamond(int x, int y, int size, Color color) => $"""<path d="M{x} {y - size * 4 / 3}l{size} {size * 4 / 3}l-{size} {size * 4 / 3}l-{size} -{size * 4 / 3}z" fill="{color}"/>""";
        if (kind == 1)
        {
            Color[] rings = [Palette.Lilac, Palette.Paper, Palette.Mint, Palette.Sun, Palette.Sky];
            return Pictures.Svg(760, 980, string.Concat(rings.Select((color, ring) => $"""<ellipse cx="380" cy="490" rx="{380 - ring * 26}" ry="{490 - ring * 26}" fill="{color}"/>"""))
                + Round(12, $"""<ellipse cy="-170" rx="40" ry="86" fill="{Palette.Paper}"/>""") + Round(8, $"""<ellipse cy="-95" rx="42" ry="66" fill="{Palette.Rose}"/>""")
                + $"""<circle cx="380" cy="490" r="58" fill="{Palette.Sun}"/>""" + Diamond(380, 172, 34, Palette.Coral) + Diamond(380, 808, 34, Palette.Coral));
        }
        var border = Spread.Grid(9, 11, new(80, 88)).Where(cell => cell.Column % 8 == 0 || cell.Row % 10 == 0).Select(cell => Diamond((int)cell.At.X + 380, (int)cell.At.Y + 490, 22, Palette.Sun));
        Color[] medallion = [Palette.Paper, Palette.Mint, Palette.Ink, Palette.Sun, Palette.Coral];
        return Pictures.Svg(760, 980, $"""<rect width="760" height="980" fill="#3F4A9C"/><rect x="104" y="98" width="552" height="784" fill="{Palette.Coral}" stroke="{Palette.Paper}" stroke-width="14"/>"""
            + string.Concat(border) + string.Concat(medallion.Select((color, ring) => Diamond(380, 490, 255 - ring * 46, color)))
            + string.Concat(Spread.Grid(2, 2, new(380, 590)).Select(cell => Diamond((int)cell.At.X + 380, (int)cell.At.Y + 490, 48, Palette.Paper)))
            + Round(8, $"""<ellipse cy="-34" rx="11" ry="24" fill="{Palette.Paper}"/>"""));
    });

    /// <summary>Rows of knotted pile, fine enough that the pattern reads as woven into it.</summary>
    static Texture Knots => Cache.Get(() => Textures.Bumps(512, 0.006f, uv =>
    {
        // Each row of knots sits half a knot along from the last, as the yarn is tied.
        var row = (int)(uv.Y * 100);
        var (across, up) = ((uv.X * 80 + row % 2 * 0.5f) % 1, uv.Y * 100 % 1);
        var knot = MathF.Sqrt(MathF.Sin(across * MathF.PI) * MathF.Sin(up * MathF.PI));
        return knot * (0.6f + 0.4f * Noise.Tiled(uv, 80, 100, seed: 7));
    }));

    /// <summary>
    /// The pile flattened here and there by feet and darker towards the edges, and dimmer away from the light, laid just over the pattern.
    /// </summary>
    static Texture Wear => Cache.Get(() => Texture.From(256, 320, uv =>
    {
        var edge = MathF.Max(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f)) * 2;
        var trodden = Noise.Tiled(uv, 3, 4, 3, seed: 5) * 0.5f + Noise.Tiled(uv, 40, 6, seed: 6) * 0.5f;
        var away = Maths.SmoothStep(0.2f, 1.1f, uv.X * 0.55f + (1 - uv.Y) * 0.45f);
        return Color.Black.WithAlpha(0.2f * Maths.SmoothStep(0.55f, 1, edge) + 0.1f * Maths.SmoothStep(0.45f, 0.8f, trodden) + 0.14f * away);
    }));

    /// <summary>A rug that is chosen again is as dirty as it ever was.</summary>
    sealed class FreshLayer(ScratchSurface surface) : Component
    {
        protected override void OnEnabled()
        {
            if (surface.Restores) surface.EraseAll();
            else surface.RestoreAll();
        }
    }
}
