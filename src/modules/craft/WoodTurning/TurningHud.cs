/*
 * Builds the lathe game's interface in code and hands its pieces to UIManager and GameManager,
 * which show, hide and fill them later. Build creates the turning and painting tools, the two
 * phase buttons, the result, the start panel and the dialog for a snapped piece, with a helper for
 * most of these. Buttons are bound straight to methods of the game and the UI, so both must exist
 * before Build is called.
 */
namespace Dawdle.Craft;

/// <summary>Lays out the lathe game's own panels and binds them.</summary>
static class TurningHud
{
    const float ToolRow = 400;

    /// <summary>
    /// Makes a new table on each read, so PaintBar reads it once and then works from the copy held
    /// by its button group.
    /// </summary>
    static ColorTable Paints => new(
    [
        new("Coral", Palette.Coral), new("Sun", Palette.Sun), new("Mint", Palette.Mint), new("Sky", Palette.Sky),
        new("Lilac", Palette.Lilac), new("Rose", Palette.Rose), new("White", Color.White), new("Ink", Palette.Ink),
    ]);

    public static void Build(SceneObject hud, UIManager ui, GameManager game, ChiselTable chisels)
    {
        var main = hud.Panel("Lathe game");
        // The tools and the result hang under this group and start out transparent with it. The
        // start panel and the dialog hang on the HUD itself, outside the group, so its alpha does
        // not touch them.
        ui.mainCanvas = main.Add(new Group { Alpha = 0 });
        ui.moneyText = main.Pill(200, 84).Place(Anchor.TopRight, -148, -390).Label("$0", 42, width: 170);
        var timer = main.Counter(Icons.Clock, "30").Place(Anchor.TopLeft, 148, -390).Hidden();
        // The script restarts its count at 30 whenever it is enabled, which is why the counter is
        // built hidden and with the same number on its label.
        ui.timerText = timer.Owner.With(new WoodTimerScript { timerText = timer.Text });

        ui.turningToolsGroup = main.Panel("Turning tools").Hidden();
        game.cutterBtnPanel = ChiselBar(ui.turningToolsGroup, chisels);
        ui.colorPaintingToolsGroup = main.Panel("Painting tools").Hidden();
        PaintBar(ui.colorPaintingToolsGroup);

        ui.resetStateButton = StateButton(main, Icons.Undo, "Start over", game.ResetState, Color.White, 112).Place(Anchor.BottomRight, -270, ToolRow);
        // Bound to the same method that the painting timer calls at zero, so finishing early and
        // running out of time lead to the same change of phase.
        ui.nextStateButton = StateButton(main, Icons.Check, "Next phase", game.CreateOrChangeToNextState, Palette.Mint, 140).Place(Anchor.BottomRight, -118, ToolRow);
        // A tag over the button's rim, so that it reads as the button's own label.
        ui.nextButton = ui.nextStateButton.Pill(130, 52).Place(0, 80);
        ui.nextButton.Label("Done", 32);

        Result(main, ui, game);
        Start(hud, ui);
        var broken = hud.Dialog("It snapped!", 620, Icons.Close, Palette.Coral);
        broken.Card.Paragraph("Keep the chisel away from the very middle.", 680, 110).Place(0, -30);
        broken.Card.WideButton("Try again", game.Restart, icon: Icons.Restart).Place(Anchor.Bottom, 0, 120);
        ui.tryAgain = broken.Owner;
    }

    static SceneObject StateButton(SceneObject parent, Sprite icon, string name, Action click, Color color, float size)
    {
        var button = parent.RoundButton(icon, click, color, size).Named(name);
        button.Clicked += () => SoundManager.Instance.PlaySound(SoundManager.Instance.button);
        return button.Owner;
    }

    static SceneObject ChiselBar(SceneObject parent, ChiselTable chisels)
    {
        const float Size = 128;
        // The width is written for three chisels, while the loop below follows the table's count;
        // a longer table needs a wider bar.
        var bar = parent.Panel("Chisels", 3 * Size, Size).Place(Anchor.BottomLeft, 250, ToolRow);
        var frames = new List<Image>();
        foreach (var (index, x) in Spread.Row(chisels.Count, Size + 10))
        {
            var button = bar.Patch(Size, Size, Color.White, 30).Named(chisels.GetChiselInfoAtIndex(index).name).Place(x, 0).Owner;
            // The click bound here only plays the sound; it does not choose a chisel.
            button.Clickable(() => SoundManager.Instance.PlaySound(SoundManager.Instance.button));
            button.Picture(null, Size - 16);
            // Collected in the table's order, so a frame's index in cutterbtnHolders is also the
            // index of its chisel.
            frames.Add(button.Picture(null, Size));
        }
        return bar.With(new ChiselButtonGroup
        {
            chiselTabel = chisels,
            cutterbtnHolders = [.. frames],
            selectedSprite = Frame(Palette.Ink),
            notSelectedSprite = Frame(Color.White),
        });
    }

    /// <summary>
    /// The stroke is centred on the rectangle's edge: from 3 to 125, with 3 more on either side, it
    /// fills 0 to 128 exactly and is not cut off.
    /// </summary>
    static Sprite Frame(Color color) =>
        Pictures.Svg(128, 128, $"""<rect x="3" y="3" width="122" height="122" rx="27" fill="none" stroke="{color}" stroke-width="6"/>""", 2);

    static void PaintBar(SceneObject parent)
    {
        var bar = parent.Add(new ColorPaintButtonGroup { colorTable = Paints });
        // The colours keep the table's order, so a swatch and its table entry share an index.
        // Eight colours in four columns make two rows.
        var colors = Enumerable.Range(0, bar.colorTable.Count).Select(index => bar.colorTable.GetColorInfo(index).color);
        var swatches = parent.Swatches([.. colors], bar.SelectButton, columns: 4).Place(Anchor.BottomLeft, 312, ToolRow + 60);
        swatches.Need<Image>().Color = Color.Hex(0xECE5DA);
    }

    static void Result(SceneObject parent, UIManager ui, GameManager game)
    {
        var panel = parent.Panel("Result").Hidden();
        // Hangs on the parent and not on the result panel, so the title can be shown or hidden
        // apart from the card.
        ui.resultText = parent.Title("Result").Place(Anchor.Top, 0, -390).Owner.Hidden();
        var card = panel.Card(860, 210).Place(Anchor.Top, 0, -580);
        // The same face goes to the game and to the evaluating panel; GameManager hides it when
        // the next level starts.
        game.happyFace = card.Picture(Pictures.Svg(64, 64, $"""
            <circle cx="32" cy="32" r="30" fill="{Palette.Sun}"/>
            <path d="M17 27q5-8 10 0M37 27q5-8 10 0M18 39q14 17 28 0" fill="none" stroke="{Palette.Ink}" stroke-width="4" stroke-linecap="round"/>
            """, 3), 130).Place(Anchor.TopLeft, 50, -10).Owner.Hidden();
        ui.evaluatingPanel = panel.Add(new EvaluatingPanel
        {
            accuracyText = card.Label("Accuracy: 0%", 56).Place(0, 42),
            accuracyBarImage = card.ProgressBar(740, Palette.Mint).Place(0, -46).Bar,
            happyIcon = game.happyFace,
        });
    }

    static void Start(SceneObject hud, UIManager ui)
    {
        // The unseen sheet keeps touches from the tools, which are still transparent.
        ui.startPanel = hud.Panel("Start panel").With(new Image { Color = Color.Clear, BlocksRays = true });
        var card = ui.startPanel.Card(940, 150).Place(Anchor.Bottom, 0, 478);
        card.WideButton("Start", ui.StartGame, icon: Icons.Play, width: 380, height: 110).Place(250, 0);
        Switch(card, Icons.SoundOn, SwitchToggle.Kind.Sound, -400);
        Switch(card, Icons.Vibration, SwitchToggle.Kind.Vibration, -170);
    }

    static void Switch(SceneObject card, Sprite icon, SwitchToggle.Kind kind, float x)
    {
        card.Icon(icon, 56).Place(x, 0);
        var track = card.Patch(136, 80, Color.Hex(0xDDD8D0), Image.Round).Named($"{kind} switch").Place(x + 112, 0).Owner;
        // The knob rests at the left end: 64 wide and centred on -28, it runs from -60 to 4 in a
        // track that starts at -68, which leaves a margin of 8, as there is above and below.
        var knob = track.Disc(64, Palette.Paper).Place(-28, 0);
        var toggle = track.Add<Toggle>();
        var look = track.Add(new SwitchToggle { type = kind, uiHandleRectTransform = knob.Box, backgroundActiveColor = Palette.Mint, handleActiveColor = Color.White });
        // The new value is ignored, because the SwitchToggle flips the setting itself. The handler
        // must therefore run once for each change, or the setting and the switch drift apart.
        toggle.Changed += _ =>
        {
            if (kind == SwitchToggle.Kind.Sound) look.ToggleMute();
            else look.ToggleVibration();
        };
    }
}
