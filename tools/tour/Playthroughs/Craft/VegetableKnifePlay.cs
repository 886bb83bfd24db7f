/*
 * Uses up three vegetables in turn and checks that the score rises by one for each and that the
 * first comes back after the third. Each round holds the finger down, pauses for a picture and
 * holds again until the vegetable is gone.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class VegetableKnifePlay() : Playthrough("VegetableKnife", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        // The count lasts the run, so a second visit goes on from the first's.
        var counted = CarrotKnife.ScoreCounter;
        game.Tap(new Vector2(540, 1500), 0.4f);
        game.Check(Find.The<CarrotKnife>().Counter == 0, "a finger high on the screen does not chop");
        foreach (var (done, picture) in new[] { "play", "cucumber", "daikon" }.Index())
        {
            // Looked up anew in each round, because the scene reloads after a vegetable is
            // finished and the former knife goes with it.
            var knife = Find.The<CarrotKnife>();
            game.Check(knife.Count.Value == $"{counted + done}", "each finished vegetable counts once");
            game.Press(new(540, 600));
            game.Until(() => knife.Counter >= 9, "holding chops on");
            game.Release();
            game.Wait(0.25f);
            game.Snap(picture);
            if (done == 0) game.Pose();
            game.Press(new(540, 600));
            game.EndsBy(Ending.Finished, () => knife.Shater.IsActive, "the vegetable is used up");
            game.Release();
            game.UntilReloaded();
            game.Wait(0.2f);
        }
        game.Check(Find.The<CarrotKnife>().Fruits[0].IsActive && CarrotKnife.ScoreCounter == counted + 3, "the carrot comes round again");
    }
}
