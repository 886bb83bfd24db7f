/*
 * Throws six darts with a set aim and charge, and checks the running total after each: 0, 0, 100,
 * 150, 175 and 185. A seventh is charged only for the pictures and then let go.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class DartsChargePlay() : Playthrough("DartsCharge")
{
    public override void Play(TestGame game)
    {
        (float X, float Y, float Hold, int Points)[] throws =
            [(0, 0, 0.05f, 0), (2.2f, 1.8f, 1.5f, 0), (0, 0, 4.3f, 100), (0, 0, 1, 50), (-0.85f, 0.2f, 1.5f, 25), (0.9f, 1, 1.7f, 10)];
        var total = 0;
        foreach (var (x, y, hold, points) in throws)
        {
            // Fetched anew for each throw, since the dart of the last one has left the hand.
            var dart = DartPinGenerator.instance!.DartPin!.Need<DartPinCtrl>();
            game.Tap(game.PointOf(DartsChargeScene.Bull + new Vector3(x, y, 0)), hold);
            game.Until(dart.CollisonCheck, "the dart lands", 2.5f);
            game.Wait(0.25f);
            total += points;
            // The score's text begins with a space, which the comparison includes and the message
            // relies on.
            game.Check(UiManager.instance.Score.Value == $" {total}", $"the score reads {total}, not{UiManager.instance.Score.Value}");
            game.Check(Find.All<DartPinCtrl>().Count(one => !one.IsThrown) == 1, "exactly one dart waits");
        }

        // Shown a little way into a charge, with the gauge plainly filling and the stars of the last throw still about.
        game.Press(Screen.Center);
        game.Wait(0.8f);
        game.Check(UiManager.instance.slider.Value > 300, "the slider shows the charge");
        game.Snap();
        game.Pose();
        game.Release();
    }
}
