namespace Dawdle.Engine;

/// <summary>Where a host reports what the player does. Each finger shows one change a frame, so that no press is lost however quick.</summary>
public sealed class InputState
{
    public const int MaxFingers = 10;

    /// <summary>The slope of the device with a tilt key held: about 35°.</summary>
    internal const float FullTilt = 0.7f;

    const float AxisSpeed = 4;

    readonly FingerQueue[] fingers = [.. Enumerable.Range(0, MaxFingers).Select(id => new FingerQueue(id))];
    readonly Touch[] touches = new Touch[MaxFingers];
    readonly Touch[] played = new Touch[MaxFingers];
    int touchCount;
    int playedCount;
    int withheld;
    int seenByGame;
    long keysDown;
    long keysStruck;
    float wheelTurned;
    Vector2? hover;

    /// <summary>An analogue tilt from −1 to 1, added to that of the keys.</summary>
    public Vector2 Tilt { get; set; }

    /// <summary>Every finger, the UI's included.</summary>
    internal ReadOnlySpan<Touch> Touches => touches.AsSpan(0, touchCount);

    /// <summary>The fingers that game code sees: none that a pop-up holds (<see cref="Modal"/>).</summary>
    internal ReadOnlySpan<Touch> PlayedTouches => played.AsSpan(0, playedCount);

    internal bool MultiTouch { get; set; } = true;
    internal Vector2 MousePosition { get; private set; } = Screen.Center;
    internal Vector2 Axes { get; private set; }
    internal float Wheel { get; private set; }
    internal long KeysHeld { get; private set; }
    internal long KeysPressed { get; private set; }

    /// <summary>Whether the host has reported the finger down, which game code may not have seen yet.</summary>
    public bool IsDown(int finger) => fingers[finger].Reported;

    public void Press(int finger, Vector2 position) => fingers[finger].Report(TouchPhase.Began, position);

    public void Move(int finger, Vector2 position) => fingers[finger].Report(TouchPhase.Moved, position);

    public void Release(int finger, Vector2? position = null) => fingers[finger].Report(TouchPhase.Ended, position);

    /// <summary>The mouse moved with no button held.</summary>
    public void Hover(Vector2 position) => hover = position;

    public void TurnWheel(float notches) => wheelTurned += notches;

    public void SetKey(Key key, bool down)
    {
        if (down) keysStruck |= Bit(key) & ~keysDown;
        keysDown = down ? keysDown | Bit(key) : keysDown & ~Bit(key);
    }

    public void CancelAll()
    {
        keysDown = 0;
        foreach (var finger in fingers) finger.Report(TouchPhase.Cancelled, null);
    }

    internal static long Bit(Key key) => 1L << (int)key;

    /// <summary>Hides every finger that is down, or on its way, until it is lifted: a press belongs to the scene it began in.</summary>
    internal void LetGoOfPresses()
    {
        foreach (var finger in fingers) finger.LetGo();
    }

    /// <summary>With <paramref name="popupShown"/>, every finger is kept from game code until it is lifted.</summary>
    internal void BeginFrame(bool popupShown = false)
    {
        (touchCount, playedCount) = (0, 0);
        foreach (var finger in fingers)
        {
            if (finger.Next() is { } touch && (MultiTouch || touch.FingerId == 0))
            {
                touches[touchCount++] = touch;
                Play(touch, popupShown);
            }
            else seenByGame &= ~FingerBit(finger.Id);
        }
        if (Touches is [{ FingerId: 0 } first, ..]) MousePosition = first.Position;
        else (MousePosition, hover) = (hover ?? MousePosition, null);

        (KeysHeld, KeysPressed, keysStruck) = (keysDown | keysStruck, keysStruck, 0);
        (Wheel, wheelTurned) = (wheelTurned, 0);
        var keys = new Vector2(Push(Key.Right, Key.D) - Push(Key.Left, Key.A), Push(Key.Up, Key.W) - Push(Key.Down, Key.S));
        Axes = Axes.MoveTowards(Vector2.Clamp(keys + Tilt, -Vector2.One, Vector2.One), AxisSpeed * Clock.RealDelta);
    }

    // Game code that saw a finger go down hears it cancelled when a pop-up takes it, so that nothing waits for its release.
    void Play(Touch touch, bool popupShown)
    {
        var bit = FingerBit(touch.FingerId);
        if (popupShown) withheld |= bit;
        var shown = (withheld & bit) == 0;
        if (shown) played[playedCount++] = touch;
        else if ((seenByGame & bit) != 0) played[playedCount++] = touch with { Phase = TouchPhase.Cancelled, Delta = Vector2.Zero };
        seenByGame = shown && touch.IsDown ? seenByGame | bit : seenByGame & ~bit;
        if (!touch.IsDown) withheld &= ~bit;
    }

    static int FingerBit(int finger) => 1 << finger;

    float Push(Key arrow, Key letter) => (KeysHeld & (Bit(arrow) | Bit(letter))) != 0 ? 1 : 0;

    sealed class FingerQueue(int id)
    {
        public int Id => id;

        readonly Queue<(TouchPhase Phase, Vector2 Position)> changes = new();
        Vector2 reportedAt;
        Vector2 seenAt;
        bool seenDown;
        bool letGo;

        public bool Reported { get; private set; }

        public void Report(TouchPhase phase, Vector2? position)
        {
            if (Reported == (phase == TouchPhase.Began)) return;
            Reported = phase < TouchPhase.Ended;
            reportedAt = position ?? reportedAt;
            changes.Enqueue((phase, reportedAt));
        }

        public void LetGo() => letGo = seenDown || changes.Count > 0;

        public Touch? Next()
        {
            while (letGo && changes.TryDequeue(out var skipped))
            {
                if (skipped.Phase >= TouchPhase.Ended) (letGo, seenDown) = (false, false);
            }
            if (letGo) return null;
            if (!changes.TryDequeue(out var change)) return seenDown ? new(id, TouchPhase.Stationary, seenAt, Vector2.Zero) : null;
            while (change.Phase == TouchPhase.Moved && changes.TryPeek(out var next) && next.Phase == TouchPhase.Moved) change = changes.Dequeue();
            var delta = change.Phase == TouchPhase.Began ? Vector2.Zero : change.Position - seenAt;
            var phase = change.Phase == TouchPhase.Moved && delta == Vector2.Zero ? TouchPhase.Stationary : change.Phase;
            (seenAt, seenDown) = (change.Position, phase < TouchPhase.Ended);
            return new(id, phase, seenAt, delta);
        }
    }
}
