namespace Dawdle.Engine;

/// <summary>This frame's touches, mouse, keys and tilt. Finger 0 is also mouse button 0.</summary>
public static class Input
{
    /// <summary>In the order of their finger ids. A shown pop-up keeps them all from game code; see <see cref="Modal"/>.</summary>
    public static ReadOnlySpan<Touch> Touches => State.PlayedTouches;

    /// <summary>Every finger, those that a pop-up holds included: for the UI, and for showing where fingers are.</summary>
    public static ReadOnlySpan<Touch> AllTouches => State.Touches;

    public static int TouchCount => Touches.Length;

    /// <summary>Touch 0, if there is one.</summary>
    public static Touch? FirstTouch => TouchCount > 0 ? Touches[0] : null;

    public static bool MousePressed => FirstTouch is { FingerId: 0, Phase: TouchPhase.Began };
    public static bool MouseHeld => FirstTouch is { FingerId: 0, IsDown: true };
    public static bool MouseReleased => FirstTouch is { FingerId: 0, IsDown: false };
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>The two mouse axes: a tenth of the pixels that the held pointer moved in this frame.</summary>
    public static Vector2 MouseAxes => FirstTouch is { FingerId: 0 } touch ? touch.Delta * 0.1f : Vector2.Zero;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The horizontal and vertical axes, each from −1 to 1, eased from the arrow keys and WASD.</summary>
    public static Vector2 Axes => State.Axes;

    /// <summary>Gravity as the device feels it, in g: (0, 0, −1) lying flat, positive x when its right edge dips.</summary>
    public static Vector3 Acceleration => new Vector3(Axes * InputState.FullTilt, -1).Normalized;

    /// <summary>While off, only finger 0 is seen. Every scene starts with it on.</summary>
    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => (State.KeysHeld & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.KeysPressed & InputState.Bit(key)) != 0;
}
