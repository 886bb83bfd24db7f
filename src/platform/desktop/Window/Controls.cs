/*
 * Sorts window events into two routes. Touches and mouse buttons or drags go through Pointers, a
 * queue that the window's loop deals out over the frames due, while hovering, the wheel and keys
 * reach world.Input at once. The loop sets WindowSize before it calls Handle, because positions
 * are converted with it.
 */
using SDL;

namespace Dawdle.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the game's input.</summary>
sealed class Controls
{
    readonly World world;
    readonly MouseFingers mouse;
    readonly SDL_FingerID?[] screenFingers = new SDL_FingerID?[InputState.MaxFingers];
    bool controlHeld;

    public Controls(World world)
    {
        this.world = world;
        Pointers = new(world.Input);
        mouse = new(Pointers);
        new SceneObject("Finger Marks").With(new FingerMarks(mouse)).KeepAcrossScenes();
        Scenes.Loaded += mouse.LiftPins;
    }

    public PointerQueue Pointers { get; }

    /// <summary>In the units that mouse events use.</summary>
    public Vector2 WindowSize { get; set; } = Screen.Size;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button.Button, e.button.down, ToScreen(new(e.button.x, e.button.y)));
                break;
            // This guarded case must stand before the plain one: with the left button held, motion
            // is queued as a drag, otherwise it hovers.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mouse.IsHeld:
                mouse.Move(ToScreen(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Hover(ToScreen(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                HandleFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                if (key == Key.Control) controlHeld = e.key.down;
                world.Input.SetKey(key, e.key.down);
                break;
        }
    }

    /// <summary>Drops every finger, as losing the focus does.</summary>
    public void Forget()
    {
        // Changes still queued would otherwise be dealt out after the input has cancelled its
        // touches. A screen finger still down loses its slot, so its motion is ignored until it
        // touches anew.
        Pointers.Clear();
        world.Input.CancelAll();
        mouse.Forget();
        Array.Clear(screenFingers);
        controlHeld = false;
    }

    /// <summary>
    /// Letters map by their distance from A, so Key must hold them in the same unbroken order: C is
    /// 2 past A and gives Key.A + 2.
    /// </summary>
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };

    void HandleButton(SDLButton button, bool down, Vector2 at)
    {
        if (button == SDLButton.SDL_BUTTON_RIGHT && down) mouse.TogglePin(at);
        else if (button == SDLButton.SDL_BUTTON_LEFT && down) mouse.Press(at, pinch: controlHeld);
        else if (button == SDLButton.SDL_BUTTON_LEFT) mouse.Release(at);
    }

    // Like a phone, a touch screen gives each new finger the lowest id that is free.
    void HandleFinger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // A new finger looks for an empty slot, a known one for its own ID. If slots 0 and 1 are
        // taken and 0 is lifted, the next finger gets 0. At -1 there is no slot, and the event is
        // dropped.
        var id = Array.IndexOf(screenFingers, phase == TouchPhase.Began ? null : e.fingerID);
        if (id < 0) return;
        screenFingers[id] = phase == TouchPhase.Ended ? null : e.fingerID;
        // SDL gives touch positions as fractions of the window, hence the product.
        Pointers.Add(id, phase, ToScreen(new Vector2(e.x, e.y) * WindowSize));
    }

    Vector2 ToScreen(Vector2 windowPoint)
    {
        // The smaller ratio fits the whole screen into the window. Y flips because window points
        // count downwards: at scale 2, a point 100 below the window's centre lands 50 below
        // Screen.Center.
        var scale = MathF.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);
        return Screen.Center + (windowPoint - WindowSize / 2) * new Vector2(1, -1) / scale;
    }
}
