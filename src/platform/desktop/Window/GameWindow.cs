using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dawdle.Desktop;

/// <summary>Hosts a world in a window, with sound if there is a card. Make it before the first scene is loaded.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly World world;
    readonly GlContext context;
    readonly Renderer renderer;
    readonly Controls controls;
    readonly SoundDevice? sound;
    readonly Rumble rumble;
    bool hasDrawn;

    /// <exception cref="DesktopException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(World world, string title)
    {
        this.world = world;

        // Touches and the mouse are read separately, so neither may pose as the other; and the click that brings the focus counts too.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        context = GlContext.OpenWindow(title);
        SDL_SetWindowMinimumSize(context.Window, 180, 320);
        SDL_GL_SetSwapInterval(1);
        renderer = new(context.Gl, Renderer.IsSoftware(context.Gl) ? Quality.Low : Quality.Full);
        controls = new(world);
        rumble = new();
        sound = SoundDevice.TryOpen();
        if (sound is not null) Mixer.Output = sound.Queue;
        Device.Vibrated += rumble.Play;
        Device.LinkOpened += address => SDL_OpenURL(address.AbsoluteUri);
    }

    /// <summary>Returns when the player closes the window or the game asks to quit.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var pacer = new FramePacer();
        var watch = Stopwatch.StartNew();
        while (!world.QuitRequested)
        {
            PollEvents();
            var frames = pacer.Due(watch.Elapsed);
            for (var frame = 1; frame <= frames; frame++)
            {
                controls.Pointers.Deal(frame, frames);
                world.Advance();
            }
            if (frames == 0 || SDL_GetWindowFlags(context.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_Delay(1);
            else Draw();
        }
    }

    public void Dispose()
    {
        Mixer.Output = null;
        sound?.Dispose();
        rumble.Dispose();
        renderer.Dispose();
        context.Dispose();
    }

    // Leaving by the loop gives the store its last write.
    void QuitInOrder(PosixSignalContext signal) => (signal.Cancel, world.QuitRequested) = (true, true);

    void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(context.Window, &width, &height);
        renderer.Draw(width, height);
        context.Swap();
        if (!hasDrawn) Log.Info($"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");
        hasDrawn = true;
    }

    void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            int width, height;
            SDL_GetWindowSize(context.Window, &width, &height);
            controls.WindowSize = new(width, height);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    world.QuitRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    world.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    controls.Forget();
                    world.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                    rumble.Connect(e.gdevice.which);
                    break;
                default:
                    controls.Handle(e);
                    break;
            }
        }
    }
}
