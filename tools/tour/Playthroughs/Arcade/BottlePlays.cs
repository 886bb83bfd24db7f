/*
 * Plays three bottle scenes with swipes of chosen speed, and checks which flips are counted. One
 * play makes a single flick and follows the landing. The other two go through FlipTurn, which
 * returns only once the flip is judged, so turns cannot overlap. There a swipe at 2600 pixels a
 * second is expected to score and one at 1300 is not.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class BottleFlipPlay() : Playthrough("BottleFlip")
{
    public override void Play(TestGame game)
    {
        var flight = Find.The<BottleFlight>();
        game.Wait(0.5f);
        // Variations 0, 1 and 2 each have a speed of their own; a fourth would need another entry
        // here.
        game.Flick(new[] { 4000, 3700, 5500 }[game.Variation]);
        game.Wait(0.3f);
        game.Snap();
        game.Until(() => flight.Landings == 1, "the bottle lands on its base", 6);
        game.Wait(0.2f);
        game.Snap("landed");
        // Only a scene with a BandedFlip has a score to check; otherwise the landing must lead to
        // a scene being loaded.
        if (Find.Any<BandedFlip>() is { } flip)
        {
            var stars = Find.Named("Landings")!.Need<Text>();
            game.Until(() => flip.score == 1, "the landing counts");
            game.Check(stars.Value == "1", "the star counter shows the landing");
        }
        else game.UntilReloaded();
    }
}

sealed class BottleSoloPlay() : Playthrough("BottleSolo")
{
    public override void Play(TestGame game)
    {
        if (Find.Named("Start") is { } start) game.Tap(start);
        game.FlipTurn(2600);
        game.FlipTurn(1300);
        game.FlipTurn(2600);
        game.Check(GameUIManager.instance.scoreText.Value == "2", "the two good flips count and the weak one does not");
    }
}

sealed class BottleDuelPlay() : Playthrough("BottleDuel", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var manager = BottleManager.instance;
        if (Find.Named("Start") is { } start) game.Tap(start);
        else game.Wait(3);
        for (var turn = 0; turn < 9; turn++)
        {
            game.Check(manager.isPlayer1Turn == (turn % 2 == 0), "the players take turns");
            // Turns 3 and 7 are the weak ones, and both belong to the second player. That leaves
            // turns 0, 2, 4, 6 and 8 to score for the first and 1 and 5 for the second, hence the
            // 5 and 2 expected below.
            game.FlipTurn(turn % 4 == 3 ? 1300 : 2600, pose: turn == 0);
        }
        var ui = GameUIManager.instance;
        game.Until(() => ui.levelComplete.IsActive, "the last turn runs out", 25);
        var shown = ui.bottleFlipScoreParent.Children.Select(side => side.Children[0].Need<Text>());
        game.Check(ui.bottleFlipScoreParent.IsActive && shown.Select(label => label.Value).SequenceEqual(["5", "2"]), "the result shows both scores");
    }
}

public static class BottleGestures
{
    /// <summary>A swipe up the screen, at a speed in pixels a second and a lean in degrees.</summary>
    public static void Flick(this TestGame game, float speed, float lean = 22, float length = 850)
    {
        var from = new Vector2(420, 480);
        // The last argument is the time the swipe takes: 850 pixels at 2600 a second last about
        // 0.33 s.
        game.Drag(from, from + Vector2.FromAngle(90 - lean) * length, length / speed);
    }

    public static void FlipTurn(this TestGame game, float speed, bool pose = false)
    {
        var bottle = Find.The<SwipeDetection>();
        game.Until(() => bottle.canTakeInput, "the bottle is ready");
        game.Flick(speed);
        game.Check(bottle.isFlipping, "the swipe launches the bottle");
        game.Wait(0.12f);
        if (pose) game.Pose();
        // Together with the wait above this makes 0.25 s from launch to picture, whether or not
        // the turn is posed.
        game.Wait(0.13f);
        game.Snap();
        game.Until(() => !bottle.isFlipping, "the flip is judged");
        game.Wait(0.2f);
    }
}
