/*
 * Builds the canvas round a module in code and hands its parts to a new GameUIManager, which shows
 * and hides them afterwards. Build creates the nested panels first, then fills them through one
 * helper per area and through VariationRow, ResultViews and RewardPanels. Much of it starts hidden
 * and waits for the manager or the module. The small components at the end react by themselves
 * when their object is shown or their text changes.
 */
namespace Dawdle.Shell;

/// <summary>Lays out the in-module UI. During play all of it lies in the top 15 % and the bottom 16 % of the screen.</summary>
static class ModuleUiView
{
    public const float BottomRow = 172;

    const float TopRow = HeaderView.TopRow;
    const float TutorialRow = -250;

    /// <summary>
    /// The variationGroup has to equal the module's variationGroupIndex, since the manager finds
    /// the real row by that index.
    /// </summary>
    public static GameUIManager Build(ModuleCard card, int variationGroup)
    {
        var canvas = Widgets.Canvas("Module UI", UiOrder.Shell).With(new TweenShelter());
        var ui = canvas.Add<GameUIManager>();

        // Home stays outside the panels that modules hide, so that there is always a way out.
        canvas.RoundButton(Icons.Home, ui.HomeButton).Named("Home").Place(Anchor.TopLeft, 104, TopRow);
        // The nesting decides what goes at the end of a level. Completing or failing hides only
        // the inner gameplay panel, so the sound and next buttons on the core panel remain;
        // GameEnd hides both panels.
        var core = ui.coreGameplayPanel = canvas.Panel("Core gameplay");
        var play = ui.gameplayPanel = core.Panel("Gameplay");
        // The two sound buttons share one place, and MusicToggle shows one and hides the other.
        // Each passes the opposite of the state it shows: pressing the "on" button passes true,
        // which silences.
        ui.musicON = core.RoundButton(Icons.SoundOn, () => ui.MusicToggle(true)).Named("Sound on").Place(Anchor.TopRight, -104, TopRow).Owner;
        ui.musicOFF = core.RoundButton(Icons.SoundOff, () => ui.MusicToggle(false)).Named("Sound off").Place(Anchor.TopRight, -104, TopRow).Owner;
        ui.resetGameButton = play.RoundButton(Icons.Restart, ui.ResetGame, size: 96).Named("Reset").Place(Anchor.TopLeft, 104, -234).Owner.Hidden();
        ui.coinBarParent = RewardPanels.CoinBar(play);
        BuildTutorial(play, ui);
        BuildScores(play, ui, card.CoinBar is not null);
        // Empty groups pad the array so that the row lands at its index: for group 8, entries 0 to
        // 7 are empty and the row is entry 8, where the slime scene's handler looks.
        ui.variationButtons = [.. Enumerable.Range(0, variationGroup).Select(_ => play.Child("Unused group")), VariationRow.Build(play, ui, card)];
        BuildNextButton(core, ui, card);
        BuildStart(canvas, ui, card);
        ui.endParticle = new SceneObject("Celebration").Hidden().With(new Celebration());
        ResultViews.Build(canvas, ui);
        ui.getCoinsWithVideoPanel = RewardPanels.GetCoins(canvas);
        ui.videoNotFoundText = Notice.On(canvas, "No video is available right now").Place(Anchor.Bottom, 0, 370).With(new Fleeting());
        return ui;
    }

    // On a plate, so that it reads on dark and busy scenes too.
    static void BuildTutorial(SceneObject play, GameUIManager ui)
    {
        var plate = play.Patch(0, 60, Color.White.WithAlpha(0.78f), Image.Round).Named("Tutorial").Place(Anchor.Top, 0, TutorialRow);
        ui.tutorialText = plate.Owner.Label("", 34, Color.Hex(0x3F4666), width: 700);
        ui.tutorialText.Spacing = 0.05f;
        plate.Owner.Add(new TutorialPlate(plate, ui.tutorialText));
    }

    /// <summary>
    /// With a coin bar the pill shrinks from 96 to 56 high and shares its row with a progress bar
    /// 150 wide on its left. Without one, the bar is 520 wide and has a row of its own below the
    /// pill.
    /// </summary>
    static void BuildScores(SceneObject play, GameUIManager ui, bool underCoinBar)
    {
        ui.genericScoreParent = play.Panel("Scores");
        var pill = ui.genericScoreParent.Pill(0, underCoinBar ? 56 : 96).Place(Anchor.Top, 0, underCoinBar ? -189 : TopRow + 8);
        pill.Add(new StackLayout { Spacing = 28, FitsWidth = true, Padding = new(44, 0) });
        ui.scoreText = pill.Label("0", underCoinBar ? 40 : 60, weight: FontWeight.ExtraBold).Hidden();
        ui.highScoreText = pill.Label("", 34, Widgets.QuietInk, FontWeight.SemiBold).Hidden();
        // Both texts start hidden, so the empty pill stays away until either is shown.
        ui.genericScoreParent.Add(new ShownWhile(pill, () => ui.scoreText.Owner.ActiveSelf || ui.highScoreText.Owner.ActiveSelf));

        var bar = underCoinBar ? play.ProgressBar(150, Palette.Mint, 36).Place(Anchor.Top, -320, -189) : play.ProgressBar(520, Palette.Mint, 36).Place(Anchor.Top, 0, -186);
        ui.fillBar = bar.Hidden().Bar;
        ui.xFactorText = play.Pill(112, 80, Palette.Sun).Place(Anchor.TopRight, -104, -234).Hidden().Label("x1", 42, width: 96);
    }

    static void BuildNextButton(SceneObject core, GameUIManager ui, ModuleCard card)
    {
        ui.moduleNextParent = core.Panel("Next").Hidden().With(new Appearing(0.4f));
        var button = ui.moduleNextParent.Card(216, 216).Place(Anchor.BottomRight, -156, BottomRow).Clickable(ui.LoadNextModule).Named("Next module").Owner;
        ui.nextModuleButton = button.Panel("Icons");

        // Only the module that follows this one can ever be shown.
        var cards = ModuleShelf.Cards;
        // The last card wraps to the first: with 5 cards, place 4 gives (4 + 1) % 5 = 0. A scene
        // that is not on the shelf shows its own card. EnableNextModuleButton does the same sum on
        // allModuleList and shows the icon only if the names match, so both lists need the same
        // order.
        var place = cards.Select(each => each.Scene).ToList().IndexOf(card.Scene);
        ModuleTile.Thumbnail(ui.nextModuleButton, place < 0 ? card : cards[(place + 1) % cards.Count], 192).Hidden();
        button.Disc(80, Palette.Mint).Place(Anchor.BottomRight, -26, 26).Owner.Icon(Icons.ArrowRight, 48);
    }

    static void BuildStart(SceneObject canvas, GameUIManager ui, ModuleCard card)
    {
        var overlay = canvas.Panel("First touch").With(new DisableTouch());
        // In the middle of the play area: the rows above and below it hold the modules' scoreboards, counters and buttons,
        // while what it hides of the toy is only hidden until the touch that it asks for.
        ui.startPanel = Notice.On(overlay, $"{card.Title}  ·  touch to start").Place(0, 0);
    }

    /// <summary>
    /// Fits the plate to its text each frame, 56 wider than the line: 300 becomes 356. Only the
    /// image is switched off for an empty or hidden line, not the object that carries this
    /// component.
    /// </summary>
    sealed class TutorialPlate(Image plate, Text line) : Component
    {
        protected override void OnLateFrame()
        {
            plate.Enabled = line.Value.Length > 0 && line.IsRunning;
            plate.Box.Size = plate.Box.Size with { X = line.Measured.X + 56 };
        }
    }

    /// <summary>
    /// Showing the object is all it takes to set off the effect and the sound, so callers just
    /// activate endParticle.
    /// </summary>
    sealed class Celebration : Component
    {
        protected override void OnEnabled()
        {
            Effects.Celebrate();
            Mixer.PlayOneShot(Sounds.Success, 0.8f);
        }
    }

    /// <summary>
    /// Counts real seconds, so that the notice also goes away while the game clock is stopped.
    /// </summary>
    sealed class Fleeting : Component
    {
        protected override void OnEnabled() => Run(Leave());

        IEnumerator<Wait> Leave()
        {
            yield return Wait.RealSeconds(2);
            Owner.SetActive(false);
        }
    }
}
