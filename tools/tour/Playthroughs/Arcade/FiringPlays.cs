/*
 * Plays five scenes in which a tap fires something. Each play sends its shots at fixed or computed
 * points, marks its pictures on the way, and then checks a count that the shots must have changed:
 * a score, splashes, bodies, or the drums and dominoes left standing.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class DartsTapPlay() : Playthrough("DartsTap")
{
    public override void Play(TestGame game)
    {
        // The last point, close to the left edge, is the stray dart; the other five must score.
        foreach (var at in new Vector2[] { new(540, 1020), new(340, 1180), new(700, 1230), new(720, 830), new(380, 780), new(60, 1440) })
        {
            game.Tap(at);
            game.Wait(0.35f);
        }
        game.Wait(0.3f);
        game.Snap();
        game.Pose();
        game.Check(GameUIManager.instance.scoreText.Value == "5", "five darts score and the stray one does not");
        game.Until(() => Find.Any<DartPin>() is null, "the darts are cleared away", 6);
    }
}

sealed class ColourSplashPlay() : Playthrough("ColourSplash")
{
    public override void Play(TestGame game)
    {
        for (var shot = 0; shot < 9; shot++)
        {
            // Lays the shots out in a spiral, 137 degrees further round each time and 135 × √shot
            // pixels from the middle: shot 0 is in the middle, shot 4 is 270 pixels out and shot 8
            // about 382.
            game.Tap(new Vector2(540, 1130) + Vector2.FromAngle(shot * 137) * MathF.Sqrt(shot) * 135);
            game.Wait(0.35f);
        }
        game.Snap();
        game.Wait(1.5f);
        game.Pose();
        game.Check(Find.The<ColorSplashModule>().layerIndex == 9, "each shot leaves one splash");
    }
}

sealed class ColourBallsPlay() : Playthrough("ColourBalls")
{
    public override void Play(TestGame game)
    {
        // Bodies that are in the scene from the start are counted first, so that the check below
        // sees only what the taps add.
        var before = Find.All<Body>().Count;
        for (var shot = 0; shot < 20; shot++)
        {
            game.Tap(new Vector2(540, 1400));
            game.Wait(0.12f);
        }
        game.Snap();
        game.Pose();
        game.Wait(5);
        var balls = Find.All<Body>();
        game.Check(balls.Count == before + 20, "each tap fires a ball");
        game.Check(balls.All(ball => ball.Owner.Position is { Y: < 3 } at && at.XZ.Length() < 3), "every ball comes down in the pit");
    }
}

sealed class CannonPlay() : Playthrough("Cannon", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var drums = Find.The<CanonTable>().drums;
        game.Check(drums.Count >= 10, "a stack stands on the table");
        for (var shot = 0; shot < 40 && drums.Count > 0; shot++)
        {
            // The list shrinks as drums fall, so the target is picked again for each shot: with 10
            // left it is the one at index 5.
            game.Tap(game.PointOf(drums[drums.Count / 2]));
            game.Wait(0.25f);
            // Asked for after each shot, but only the first picture of a name counts.
            game.Snap();
            game.Wait(0.7f);
        }
        game.Check(drums.Count == 0, "the table is cleared");
    }
}

sealed class DominoesPlay() : Playthrough("Dominoes", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var row = Find.The<DominoParent>();
        // Kept from before the shot, because the container is empty by the time the score is
        // checked.
        var count = row.dominoContainer.Count;
        game.Tap(game.PointOf(row.dominoContainer[0].Position + Vector3.Up * 0.4f));
        game.Until(() => row.score > count / 2, "half the row falls");
        game.Snap();
        game.Pose();
        game.Until(() => row.dominoContainer.Count == 0, "one shot topples the whole row");
        game.Check(GameUIManager.instance.scoreText.Value == $"{count}", "each domino counts once");
    }
}
