/*
 * Switches the fans on and off again, checking speed, sound and the sweeping of the heads.
 */
namespace Dawdle.Tour;

sealed class DeskFansPlay() : Playthrough("DeskFans")
{
    public override void Play(TestGame game)
    {
        var fans = Find.All<Toys.FanController>();
        foreach (var fan in fans) game.Tap(fan.onOFF);
        game.Wait(4);
        game.Check(fans.All(fan => fan.fanSpeed == fan.rotationSpeed && fan.Need<SoundSource>().Volume == 1), "both reach full speed, though switched in mid-ramp");
        game.Snap();

        foreach (var fan in fans) game.Tap(fan.onOFF);
        game.Wait(1);
        // One second after switching off, the blades still turn and the sweep must go on; three
        // seconds later both must have stopped.
        game.Check(fans.All(fan => fan.fanSpeed > 0 && fan.fanTop.Need<Animator>().Enabled), "they sweep on while they run down");
        game.Wait(3);
        game.Check(fans.All(fan => fan.fanSpeed == 0 && !fan.fanTop.Need<Animator>().Enabled), "both come to rest");
    }
}
