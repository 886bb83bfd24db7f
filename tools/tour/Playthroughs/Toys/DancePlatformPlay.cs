/*
 * Compares the way the dancer faces before and after, first left alone and then tapped.
 */
namespace Dawdle.Tour;

sealed class DancePlatformPlay() : Playthrough("DancePlatform")
{
    public override void Play(TestGame game)
    {
        var dancer = Find.Named("Dancer")!;
        var facing = dancer.Forward;
        game.Wait(0.5f);
        game.Check(facing.AngleTo(dancer.Forward) is > 15 and < 25, "she turns slowly by herself");
        game.Pose();

        // Read afresh, so that the slow turn so far does not count towards the pirouette.
        facing = dancer.Forward;
        game.Tap(dancer);
        game.Check(facing.AngleTo(dancer.Forward) > 60, "a tap sends her into a pirouette");
        game.Wait(0.13f);
        game.Snap();
        game.Wait(2);
    }
}
