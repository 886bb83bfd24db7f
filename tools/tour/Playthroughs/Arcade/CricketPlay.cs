/*
 * Plays one innings: lets a ball pass, hits a six and a four, searches for the time sign with
 * swipe after swipe, and waits for the results. Shoot makes each stroke, and what it scores
 * depends on how near the ball has come when the finger lifts and on where the swipe leads.
 */
using Quillane;

namespace Dawdle.Tour;

sealed class CricketPlay() : Playthrough("Cricket", Ending.Complete)
{
    static int Runs => ScoreManager.GetInstance().GetCurrentScore();
    static string Call => GameManager.mInstance.HUD!.FindChild("Score")!.Need<Text>().Value;

    public override void Play(TestGame game)
    {
        var manager = GameManager.mInstance;
        game.Tap(new Vector2(540, 500));
        if (manager.startButton.IsActive) game.Tap(manager.startButton);
        game.Until(() => Call == "MISS!", "a ball that is left alone is a miss");
        game.Check(Runs == 0, "a miss scores nothing");

        Shoot(game, 1.2f, new(330, 780));
        game.Check(Runs == 6, "a late, long swipe is a six");
        game.Wait(0.18f);
        game.Snap();
        game.Pose();
        Shoot(game, 3.7f, new(0, 800));
        game.Check(Call == "+4", "an earlier one is a four");

        var timeSign = Find.Named(Target.TimeSign)!;
        // Swipes 25 pixels further left each time, at −130, −155, −180 and so on, until the sign's
        // collider is off, which is the mark of a hit. The timer check ends the search if the
        // innings is running out.
        for (var across = -130; timeSign.Need<SphereCollider>().Enabled; across -= 25)
        {
            game.Check(manager.GetTimer() > 4, "the time sign is hit within the innings");
            Shoot(game, 3.7f, new(across, 800));
            // Read before the ball has had time to reach the sign, so that the gain can be
            // measured after the wait.
            var (runs, time) = (Runs, manager.GetTimer());
            game.Wait(1.6f);
            if (!timeSign.Need<SphereCollider>().Enabled) game.Check(Runs == runs + 6 && manager.GetTimer() > time + 3, "the sign gives runs and time");
        }

        game.Until(() => timeSign.Need<Model>().Enabled, "the time sign comes back");
        game.Until(() => GameState.IsState(GameState.States.RESULTSCREEN), "the innings ends", 45);
        game.Check(GameUIManager.instance.completeResultText.Value == $"Your best score is {Runs}", "the best score is shown");
    }

    /// <summary>Draws the swipe, and lets go as the next ball passes a point of the pitch.</summary>
    static void Shoot(TestGame game, float z, Vector2 swipe)
    {
        var start = new Vector2(600, 420);
        // Takes the last ball in the list, and only while it is unhit and still beyond 9, which
        // leaves time to draw the swipe before it arrives.
        game.Until(() => Find.All<CricketBall>()[^1] is { _BallLaunched: false, Owner.Position.Z: > 9 }, "a ball is bowled");
        var ball = Find.All<CricketBall>()[^1].Owner;
        game.Press(start);
        game.MoveTo(start + swipe, 0.2f);
        // The ball's z falls as it comes, so a limit of 1.2 lets go later than one of 3.7.
        game.Until(() => ball.Position.Z < z, "the ball arrives");
        game.Release();
        game.Frames(2);
    }
}
