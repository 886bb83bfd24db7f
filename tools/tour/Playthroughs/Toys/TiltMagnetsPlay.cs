/*
 * Tilts the tray six ways, checks that the balls move downhill each time, and gathers the clips
 * one ball plays on the way.
 */
namespace Dawdle.Tour;

sealed class TiltMagnetsPlay() : Playthrough("TiltMagnets")
{
    public override void Play(TestGame game)
    {
        var balls = Find.AllNamed("Ball");
        var heard = new HashSet<SoundClip?>();
        // The clip is read whenever the game advances, as a look after each tilt would miss those
        // in between. The set keeps each clip once.
        void Listen() => heard.Add(balls[0].Need<SoundSource>().Clip);
        game.Advanced += Listen;
        try
        {
            foreach (var way in new[] { Vector2.Right, Vector2.Down, Vector2.Left, Vector2.Up, Vector2.One, -Vector2.One })
            {
                // Projecting on the tilt gives one measure for all directions: for Down it grows
                // as Y falls.
                var before = balls.Sum(ball => Vector2.Dot(ball.Position.XY, way));
                game.Tilt(way, 1.2f);
                game.Check(balls.Sum(ball => Vector2.Dot(ball.Position.XY, way)) > before + 1, "the balls roll downhill");
                // Rolled to the left, the balls string out along a bar and a horseshoe, all of them held.
                if (way == Vector2.Left) game.Snap();
            }
        }
        finally
        {
            // The handler comes off even if a check throws, so it does not outlive this play.
            game.Advanced -= Listen;
        }
        game.Check(heard.OfType<SoundClip>().Count() >= 2, "the magnets click in different voices");
    }
}
