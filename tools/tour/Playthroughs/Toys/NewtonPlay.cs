/*
 * Lifts one ball, then two, lets go and checks that as many fly out at the far end, calming the
 * row after each round.
 */
namespace Dawdle.Tour;

sealed class NewtonPlay() : Playthrough("Newton")
{
    public override void Play(TestGame game)
    {
        var balls = Find.AllNamed("Ball");
        var rests = balls.ConvertAll(ball => ball.Position.X);
        foreach (var lifted in new[] { 1, 2 })
        {
            // For two, the second ball is pulled left, and the first has to go along with it.
            game.Press(game.PointOf(balls[lifted - 1]));
            game.MoveTo(game.PointOf(balls[lifted - 1].Position + Vector3.Left * 2.3f), 0.4f);
            game.Wait(0.3f);
            game.Pose();
            game.Release();
            // The check reads a single moment of the swing, so this wait must end while the far
            // balls are out.
            game.Wait(0.76f);
            game.Snap();
            var flying = Enumerable.Range(0, 5).Where(i => MathF.Abs(balls[i].Position.X - rests[i]) > 0.5f);
            // One lifted expects index 4 alone; two expect 3 and 4.
            game.Check(flying.SequenceEqual(Enumerable.Range(5 - lifted, lifted)), $"{lifted} in sends {lifted} out");
            Calm(game, balls, rests);
        }
    }

    /// <summary>Holding the middle ball where it hangs stops the whole row.</summary>
    static void Calm(TestGame game, List<SceneObject> balls, List<float> rests)
    {
        game.Until(() => MathF.Abs(balls[2].Position.X - rests[2]) < 0.05f, "the middle ball hangs still");
        game.Tap(game.PointOf(balls[2]), seconds: 2);
    }
}
