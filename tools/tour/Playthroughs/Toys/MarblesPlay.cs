/*
 * Stirs the tray with a finger, then tilts it, and compares the marbles' positions to see that
 * they moved, rolled down and stayed inside.
 */
namespace Dawdle.Tour;

sealed class MarblesPlay() : Playthrough("Marbles")
{
    public override void Play(TestGame game)
    {
        var marbles = Find.AllTagged("Marble").ToDictionary(marble => marble, marble => marble.Position);
        // 50 points, 20 degrees apart, run 980 degrees round an ellipse, nearly three turns.
        game.Trace(Enumerable.Range(0, 50).Select(step => Screen.Center + Vector2.FromAngle(step * 20) * new Vector2(280, 400)), 1800);
        game.Snap();
        game.Pose();
        game.Check(marbles.Count(marble => Vector3.Distance(marble.Key.Position, marble.Value) > 0.5f) > 20, "stirring moves most of the marbles");

        game.Tilt(Vector2.Down, 3);
        // An average lets a few stragglers lie higher up.
        game.Check(marbles.Keys.Average(marble => marble.Position.Y) < -1.5f, "they roll to the low end");
        game.Check(marbles.Keys.All(marble => MathF.Abs(marble.Position.X) < 4 && MathF.Abs(marble.Position.Y) < 5.5f), "none has left the tray");
    }
}
