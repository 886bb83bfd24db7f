/*
 * Hit-tests each finger against the UI once per pointer phase and hands the result to that
 * finger's UiFinger, which sends the events. The same result is kept in a per-frame record that
 * answers whether a finger is over UI. A new press also moves the selection and stops a gliding
 * scroll view before any handler runs.
 */
namespace Dawdle.Engine;

/// <summary>Turns touches and the wheel into pointer events.</summary>
sealed class PointerSystem : WorldSystem, IRunsWhileHeld
{
    readonly UiFinger[] fingers = [.. Enumerable.Range(0, InputState.MaxFingers).Select(id => new UiFinger(id))];
    /// <summary>
    /// Entries are not cleared; one counts only while its frame number equals the current frame.
    /// </summary>
    readonly (long Frame, bool IsOver)?[] seen = new (long, bool)?[InputState.MaxFingers];

    public SceneObject? Selected { get; set; }

    /// <summary>Before the pointer callbacks of colliders, which ask what the UI has taken.</summary>
    protected internal override int Order => -100;

    public bool IsOverUi(int finger)
    {
        if (finger >= fingers.Length) return false;
        finger = Math.Max(0, finger);
        if (seen[finger] is { } known && known.Frame == Clock.Frame) return known.IsOver;
        foreach (var touch in Input.AllTouches)
        {
            if (touch.FingerId == finger) return UiRays.Topmost(touch.Position) is not null;
        }
        // Without a touch, finger 0, which negative ids also become, falls back to the mouse
        // position; other fingers get false.
        return finger == 0 && UiRays.Topmost(Input.MousePosition) is not null;
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Pointer) return;
        foreach (var finger in fingers)
        {
            if (TouchOf(finger.Id) is not { } touch)
            {
                finger.Abandon();
                continue;
            }
            var over = UiRays.Topmost(touch.Position);
            // Recorded before Follow sends events, so a handler that closes the panel cannot
            // change this frame's answer.
            seen[finger.Id] = (Clock.Frame, over is not null);
            if (touch.Phase == TouchPhase.Began)
            {
                Selected = over?.GetAbove<Control>() is { AcceptsTouches: true } control ? control.Owner : null;
                over?.GetAbove<ScrollView>()?.Velocity = Vector2.Zero;
            }
            finger.Follow(touch, over);
        }
        if (Input.Wheel != 0) UiRays.Topmost(Input.MousePosition)?.GetAbove<ScrollView>()?.Turn(Input.Wheel);
    }

    static Touch? TouchOf(int finger)
    {
        foreach (var touch in Input.AllTouches)
        {
            if (touch.FingerId == finger) return touch;
        }
        return null;
    }
}
