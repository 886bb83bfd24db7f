/*
 * Assembles the solo game and the duel on the same base. BottleTurnsScene builds the kitchen, a
 * hidden bottle with its SwipeDetection, and a lobby that holds a likeness of the bottle and the
 * start button; pressing the button calls BottleManager.StartGame, which swaps one for the other.
 * BottleSoloScene adds only its card and drink. BottleDuelScene sets isMultiplayer and hands the
 * manager the score cards, timers, markers and banners that it switches on and off by turn.
 */
namespace Dawdle.Arcade;

/// <summary>The kitchen, the bottle and the start button that the solo game and the duel share.</summary>
abstract class BottleTurnsScene(FlipDrink drink) : ModuleScene<BottleManager>
{
    protected override void Build(Stage stage, BottleManager manager)
    {
        FlipKitchen.Build(stage, 0, Card.Tint.Lighter(0.4f));
        // Hidden until StartGame activates it. The spin limit is left at FlipBottle.Build's
        // default of 20.
        var bottle = manager.bottleController = FlipBottle.Build(stage.Root, drink, 0, 0.0135f).Hidden();
        var flight = bottle.Need<BottleFlight>();
        (flight.JudgesLandings, flight.Slosh) = (false, 1);
        bottle.Add(new SwipeDetection
        {
            minPower = 1,
            mainCamera = stage.Camera,
            audioSource = bottle.Sound(volume: 0.1f),
            swipeSFX = Sounds.Whoosh(0.2f),
            Scored = flight.Celebrate,
        });
        manager.audioSource = manager.Sound();
        manager.clickSFX = Sounds.UiClick;

        // A likeness stands in for the bottle until the start, and goes with the button.
        var lobby = stage.Root.Child("Before the start");
        FlipBottle.Dress(lobby.Child("Likeness", Vector3.Up * FlipBottle.HalfHeight), drink);
        // The canvas has to be a child of the lobby: StartGame hides the panel's parent, and that
        // is what removes the likeness.
        manager.startTutorialPanel = Widgets.Canvas("Start panel", parent: lobby);
        manager.startTutorialPanel.WideButton("Start", () => manager.StartGame(1), Palette.Sun, Icons.Play, 440).Place(Anchor.Bottom, 0, 190);
    }
}

/// <summary>Flipping alone, for a high score.</summary>
sealed class BottleSoloScene() : BottleTurnsScene(FlipDrink.Juice)
{
    public override ModuleCard Card { get; } = new("BottleSolo", "Flip Score", Palette.Sky, "Swipe up, a little sideways")
    {
        TileFrame = Rect.Around(new(540, 760), new(1000, 1000)),
    };
}

/// <summary>Two players take turns with one bottle.</summary>
sealed class BottleDuelScene() : BottleTurnsScene(FlipDrink.Water)
{
    public override ModuleCard Card { get; } = new("BottleDuel", "Flip Duel", Palette.Coral, "Swipe up, a little sideways")
    {
        TileFrame = Rect.Around(new(540, 1000), new(1080, 1080)),
    };

    protected override void Build(Stage stage, BottleManager manager)
    {
        base.Build(stage, manager);
        // BottleManager.OnStart reads this to choose between the duel and solo scoring, so it has
        // to be set before then.
        manager.isMultiplayer = true;
        (manager.player1ScoreText, manager.fillBarP1, manager.p1TurnIndicators, manager.turn1Text) = Side(1, -180, Palette.Coral);
        (manager.player2ScoreText, manager.fillBarP2, manager.p2TurnIndicators, manager.turn2Text) = Side(2, 180, Palette.Sky);

        var result = Hud.Panel("Result").Hidden().Dialog("Scores", 620);
        // BottleManager.LevelComplete shows this panel together with its parent.
        manager.levelCompletePanel = result.Owner;
        manager.p1ScoreTextComplete = result.Card.Label("0", 120, Palette.Coral.Darker(0.3f)).Place(-170, 20);
        manager.p2ScoreTextComplete = result.Card.Label("0", 120, Palette.Sky.Darker(0.3f)).Place(170, 20);
        result.Card.WideButton("Play again", manager.Restart).Place(Anchor.Bottom, 0, 120);
    }

    (Text Score, Image Timer, SceneObject[] Markers, SceneObject Banner) Side(int player, float x, Color color)
    {
        // Cards 340 wide at x = -180 and 180 leave a gap of 20 between them.
        var card = Ui.gameplayPanel.Card(340, 156, radius: 36).Place(Anchor.Top, x, -112);
        card.Label($"Player {player}", 36).Place(Anchor.TopLeft, 102, -38);
        var score = card.Disc(92, color.Lighter(0.3f)).Place(Anchor.TopRight, -62, -60).Owner.Label("0", 56);
        var markers = Enumerable.Range(0, BottleManager.Turns).Select(turn =>
        {
            // The groove lies under the coloured disc at the same place, so hiding the disc leaves
            // an empty socket for a used turn. With a step of 37 they sit at 44, 81, 118, 155 and
            // 192.
            card.Disc(28, Widgets.Groove).Place(Anchor.TopLeft, 44 + turn * 37, -84);
            return card.Disc(28, color).Place(Anchor.TopLeft, 44 + turn * 37, -84).Owner;
        }).ToArray();
        // The timer and the banner below start hidden; SetTurn shows those of the player whose
        // turn it is.
        var timer = card.ProgressBar(284, color, 18, 1).Place(Anchor.Bottom, 0, 28).Hidden().Bar;
        var banner = Ui.gameplayPanel.Pill(440, 100, color.Lighter(0.3f)).Place(Anchor.Bottom, 0, 190).Hidden();
        banner.Label($"Player {player}'s turn");
        return (score, timer, markers, banner);
    }
}
