/*
 * Squeezes the ball and drags to the right, checking its bulges and its turn, then lets it settle.
 */
namespace Dawdle.Tour;

sealed class StressBallPlay() : Playthrough("StressBall")
{
    public override void Play(TestGame game)
    {
        var (ball, bulges) = (Find.Named("Ball")!, Find.AllNamed("Bulge"));
        // This is the side facing back before the drag; an X above 0.4 later means it has swung
        // some 24 degrees to the right.
        var front = ball.DirectionToLocal(Vector3.Back);
        game.Press(Screen.Center);
        game.MoveTo(Screen.Center + Vector2.Right * 200, 0.5f);
        game.Check(bulges.All(bulge => bulge.LocalScale.X == 1.3f) && ball.DirectionToWorld(front).X > 0.4f, "it bulges, and turns with the finger");
        game.Snap();

        game.Release();
        game.Wait(0.4f);
        game.Check(bulges.All(bulge => bulge.LocalScale.X < 1.05f), "it settles back");
    }
}
