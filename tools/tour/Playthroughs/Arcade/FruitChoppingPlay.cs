/*
 * Plays four fruits in a row, holding the press until the board stops cutting, and checks the
 * score label against the slices counted on the fruits.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class FruitChoppingPlay() : Playthrough("FruitChopping")
{
    public override void Play(TestGame game)
    {
        var board = Find.The<EnvironmentMove>();
        var ui = GameUIManager.instance;
        game.Check(ui.toysGameManager == board, "the variation buttons reach the board, not a fruit");

        var slices = 0;
        for (var round = 0; round < 4; round++)
        {
            game.Until(() => board.startCutting, "a fruit is ready");
            // Counted before the press and added to the earlier rounds, because the label carries
            // on from fruit to fruit: with 5 slices and then 7, it must show 12 after the second.
            slices += Find.The<FruitData>().Owner.Children.Count;
            game.Press(Screen.Center);
            game.Wait(1.02f);
            if (round == 1) game.Pose();
            game.Snap(round == 1 ? "play" : $"fruit{round}");
            game.Until(() => !board.startCutting, "the last slice is cut");
            game.Release();
            game.Check(ui.scoreText.Value == $"{slices}", "each slice scores once");
        }
        game.Check(ui.highScoreText.Value == $"Highscore {slices}", "the best score follows");
        game.Wait(0.9f);
    }
}
