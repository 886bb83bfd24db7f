using SDL;
using static SDL.SDL3;

namespace Dawdle.Desktop;

/// <summary>Plays the device's vibrator on the last gamepad that was plugged in, if any.</summary>
sealed unsafe class Rumble : IDisposable
{
    SDL_Gamepad* gamepad;

    public Rumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Connect(SDL_JoystickID id)
    {
        Dispose();
        gamepad = SDL_OpenGamepad(id);
    }

    public void Play(int milliseconds)
    {
        var strength = (ushort)(milliseconds > 0 ? 0x6000 : 0);
        if (gamepad != null) SDL_RumbleGamepad(gamepad, strength, strength, (uint)milliseconds);
    }

    public void Dispose()
    {
        if (gamepad != null) SDL_CloseGamepad(gamepad);
        gamepad = null;
    }
}
