namespace Dawdle.Engine;

public enum SwipeDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
    Other,
}

/// <summary>One finger from its press to its release, in screen pixels.</summary>
public sealed class Finger
{
    public int Id { get; internal init; }
    public Vector2 Position { get; internal set; }

    /// <summary>Since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 Start { get; internal init; }

    /// <summary>The way it last moved.</summary>
    public SwipeDirection Direction { get; internal set; }

    /// <summary>The object of the 3D or else 2D collider that is under it now.</summary>
    public SceneObject? Over => Physics.Pick(Position)?.Collider.Owner ?? Physics2D.Pick(Position)?.Owner;

    internal bool IsSwiping { get; set; }

    /// <summary>Whether it is on a collider at or below an object.</summary>
    public bool IsOn(SceneObject target) => Over?.IsWithin(target) == true;
}

/// <summary>
/// Reports the fingers that did not start on the UI, before the per-frame callbacks. A scene has one, made at first use;
/// while it is disabled no gesture works, and the fingers that were down are reported as lifted.
/// </summary>
public sealed class GestureService : Component
{
    /// <summary>The pixels a finger travels before it counts as swiping.</summary>
    const float SwipeTolerance = 8;

    readonly Finger?[] fingers = new Finger?[InputState.MaxFingers];

    public event Action<Finger>? FingerDown;

    /// <summary>In every frame between down and up, moving or not.</summary>
    public event Action<Finger>? FingerUpdate;

    public event Action<Finger>? FingerUp;
    public event Action<Finger>? SwipeStart;

    /// <summary>In every frame of a swipe.</summary>
    public event Action<Finger>? Swipe;

    public event Action<Finger>? SwipeEnd;

    public static GestureService Current => Find.Any<GestureService>() ?? new SceneObject("Gestures").Add<GestureService>();

    protected internal override void OnWake() => World.System<Pump>();

    static SwipeDirection DirectionOf(Vector2 move) => MathF.Abs(move.X) > MathF.Abs(move.Y)
        ? move.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
        : move.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up;

    void Dispatch()
    {
        var down = 0;
        foreach (var touch in Enabled ? Input.Touches : [])
        {
            if (touch.IsDown) down |= 1 << touch.FingerId;
            if (fingers[touch.FingerId] is { } finger) Follow(finger, touch);
            else if (touch.Phase == TouchPhase.Began && !Ui.IsUnderPointer(touch.FingerId)) Begin(touch);
        }
        foreach (var finger in fingers)
        {
            if (finger is null || (down & 1 << finger.Id) != 0) continue;
            fingers[finger.Id] = null;
            if (finger.IsSwiping) Log.Guard(SwipeEnd, finger, this);
            Log.Guard(FingerUp, finger, this);
        }
    }

    void Begin(Touch touch) => Log.Guard(FingerDown, fingers[touch.FingerId] = new() { Id = touch.FingerId, Position = touch.Position, Start = touch.Position }, this);

    void Follow(Finger finger, Touch touch)
    {
        (finger.Position, finger.Delta) = (touch.Position, touch.Delta);
        if (touch.Delta != Vector2.Zero) finger.Direction = DirectionOf(touch.Delta);
        Log.Guard(FingerUpdate, finger, this);
        if (!finger.IsSwiping && Vector2.Distance(finger.Start, finger.Position) >= SwipeTolerance)
        {
            finger.IsSwiping = true;
            Log.Guard(SwipeStart, finger, this);
        }
        if (finger.IsSwiping) Log.Guard(Swipe, finger, this);
    }

    sealed class Pump : WorldSystem
    {
        // After the UI, which knows by then what the fingers are on.
        protected internal override int Order => 1000;

        protected internal override void Run(Phase phase)
        {
            if (phase == Phase.Pointer) Find.Any<GestureService>()?.Dispatch();
        }
    }
}
