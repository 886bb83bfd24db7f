/*
 * Works the car with its one button, checking speed and engine volume together at full speed and
 * at rest.
 */
namespace Dawdle.Tour;

sealed class CarSpinnerPlay() : Playthrough("CarSpinner")
{
    public override void Play(TestGame game)
    {
        var toy = Find.The<Toys.CarToyRotateModule>();
        game.Tap("Button");
        game.Wait(2.1f);
        game.Check(toy.rotateSpeed == 200 && toy.audioSource.Volume == 1, "the car spins up with its engine running");
        game.Snap();

        // The second tap comes while the car is still running down, and the speed must climb back
        // to 200.
        game.Tap(Find.Named("Button")!, times: 2);
        game.Wait(2);
        game.Check(toy.rotateSpeed == 200, "off and quickly on again leaves it running");
        game.Tap("Button");
        game.Wait(1.6f);
        game.Check(toy.rotateSpeed == 0 && toy.audioSource.Volume == 0, "it comes to a silent stop");
    }
}
