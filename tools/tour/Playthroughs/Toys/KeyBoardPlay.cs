/*
 * Types by tapping, sliding and holding, and compares the text on the screen, which ends in a
 * cursor bar, after each.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class KeyBoardPlay() : Playthrough("KeyBoard")
{
    public override bool TileShowsHud => true;

    public override void Play(TestGame game)
    {
        var screen = Find.The<KeyBoard>().textCanvas;
        Vector2 At(string key) => game.PointOf(Find.Named("Keyboard")!.FindChild(key)!.FindChild("Legend")!);
        void Type(string keys)
        {
            foreach (var key in keys.Split(' ')) game.Tap(At(key));
        }

        // The second Backspace takes the 2 away, so it is missing from the expected text.
        Type("Backspace H E L L O , Space Y O U 2 Backspace Fn !");
        game.Check(screen.Value == "HELLO, YOU!|", "the taps are typed");
        game.Pose();
        Type("Enter");
        game.Drag(At("Q"), At("Y"), 0.6f);
        game.Check(screen.Value.EndsWith("!\nQWERTY|"), "a slide types each key once");
        game.Snap();
        game.Tap(At("Z"), seconds: 0.4f);
        game.Check(screen.Value.EndsWith("YZ|"), "a short hold types once");
        game.Tap(At("M"), seconds: 8);
        // No M was typed before, so all are from this hold: 60 to 80 in 8 seconds is one every 0.1
        // to 0.13 seconds.
        game.Check(screen.Value.Count(letter => letter == 'M') is > 60 and < 80, "a long hold repeats");
        game.Wait(0.2f);
        // Keys at rest share one height, so a key left down would add a second.
        game.Check(Find.Named("Keyboard")!.Children.Where(key => key.Layer > 0).DistinctBy(key => key.LocalPosition.Y).Count() == 1, "every key has come back up");
    }
}
