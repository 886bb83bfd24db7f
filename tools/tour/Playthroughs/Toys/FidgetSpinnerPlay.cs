/*
 * Swipes up on the left and then on the right, checking which way the spinner turns; clockwise is
 * negative.
 */
namespace Dawdle.Tour;

sealed class FidgetSpinnerPlay() : Playthrough("FidgetSpinner")
{
    public override void Play(TestGame game)
    {
        var spinner = Find.The<Toys.FidgetSpinner>();
        game.Drag(new(200, 700), new(200, 1200), 0.2f);
        game.Check(spinner.Need<Body>().AngularVelocity.Z < -10 && spinner.SpinnerSound.Volume > 0.3f, "a swipe up on the left spins it clockwise, with a hum");
        game.Snap();

        // The speed just after the swipe is the measure for the slowing: four seconds later it
        // must be below half, yet still above 1.
        var fast = spinner.speed;
        game.Wait(4);
        game.Check(spinner.speed > 1 && spinner.speed < fast / 2, "it runs on, slowing down");
        game.Drag(new(880, 700), new(880, 1300), 0.2f);
        game.Check(spinner.Need<Body>().AngularVelocity.Z > 0, "the same swipe on the right turns it back");
    }
}
