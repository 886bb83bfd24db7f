/*
 * Puts the light out and listens for the crickets, then flicks the switch several times in a row.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class LightSwitchPlay() : Playthrough("LightSwitch")
{
    public override void Play(TestGame game)
    {
        var room = Find.The<LightSwitchModule>();
        var up = room.button.Position.Y;
        game.Tap(room.button);
        game.Wait(1.5f);
        game.Check(!room.directionLight.IsActive && room.button.Position.Y < up - 1, "the switch drops and the light goes out");
        game.Check(room.audioSource is { IsPlaying: true, Volume: 1 }, "crickets are heard in the dark");
        game.Snap();
        // Starting from dark, three flicks give on, off, on, so the room must end up lit and the
        // crickets silent.
        game.Tap(room.button, times: 3);
        game.Wait(0.5f);
        game.Check(room.directionLight.IsActive && room.audioSource.Volume == 0, "the last of several quick flicks decides");
    }
}
