namespace Dawdle.Desktop;

/// <summary>Makes fingers of a mouse: the left button is finger 0, the right pins or lifts a resting one, and Ctrl with a drag pinches.</summary>
sealed class MouseFingers(PointerQueue queue)
{
    public const float PinRadius = 60;

    const int PinchFinger = InputState.MaxFingers - 1;
    const int MaxPins = 4;

    /// <summary>A pinch starts with its fingers this far apart, so that it can close as well as open.</summary>
    static readonly Vector2 PinchGap = new(240, 240);

    readonly Vector2?[] pins = new Vector2?[MaxPins];
    Vector2? pinchCenter;

    public bool IsHeld { get; private set; }

    public void Press(Vector2 at, bool pinch)
    {
        Log.Info($"Press at {at.X:0} {at.Y:0}");
        IsHeld = true;
        pinchCenter = pinch ? at - PinchGap / 2 : null;
        Report(TouchPhase.Began, at);
    }

    public void Move(Vector2 at) => Report(TouchPhase.Moved, at);

    public void Release(Vector2 at)
    {
        Report(TouchPhase.Ended, at);
        (IsHeld, pinchCenter) = (false, null);
    }

    public void TogglePin(Vector2 at)
    {
        var near = Array.FindIndex(pins, pin => pin is { } point && Vector2.Distance(point, at) <= PinRadius);
        if (near >= 0)
        {
            Lift(near);
        }
        else if (Array.IndexOf(pins, null) is var free and >= 0)
        {
            pins[free] = at;
            queue.Add(free + 1, TouchPhase.Began, at);
        }
    }

    public void LiftPins()
    {
        for (var i = 0; i < MaxPins; i++) Lift(i);
    }

    /// <summary>The touches were cancelled from outside.</summary>
    public void Forget()
    {
        Array.Clear(pins);
        (IsHeld, pinchCenter) = (false, null);
    }

    /// <summary>Whether a finger is one that the player cannot feel and so must be shown.</summary>
    public bool IsStandIn(int finger) => finger == PinchFinger ? pinchCenter is not null : finger is > 0 and <= MaxPins && pins[finger - 1] is not null;

    void Lift(int pin)
    {
        if (pins[pin] is { } at) queue.Add(pin + 1, TouchPhase.Ended, at);
        pins[pin] = null;
    }

    void Report(TouchPhase phase, Vector2 at)
    {
        queue.Add(0, phase, at);
        if (pinchCenter is { } center) queue.Add(PinchFinger, phase, center * 2 - at);
    }
}
