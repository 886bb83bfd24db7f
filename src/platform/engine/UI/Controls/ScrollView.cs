/*
 * Moves a content box within a view box by finger, wheel, coasting and an optional scrollbar. A
 * drag places the content straight from the finger, while OnFrame measures the speed that Coast
 * carries on with after release. Wheel turns only pile up in wheelLeft until Coast spends them.
 * Range works out the allowed positions anew at each use, and MoveTo leaves a disabled axis alone.
 */
namespace Dawdle.Engine;

/// <summary>Lets a finger or the wheel move a larger child about within the box. Put a <see cref="Mask"/> beside it to hide the rest.</summary>
public sealed class ScrollView(Box content) : Element, IBeginDrag, IDrag, IEndDrag
{
    const float SpeedKeptPerSecond = 0.135f;
    const float RestingSpeed = 8;
    const float SpringSeconds = 0.1f;
    const float WheelNotch = 220;

    Vector2 grabbedAt;
    Vector2 contentAtGrab;
    Vector2 lastPosition;
    Vector2 wheelLeft;
    int? finger;
    bool syncing;

    public Box Content => content;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>Whether a finger, the wheel or the coasting after either is moving the content, rather than the program.</summary>
    public bool MovedByHand => finger is not null || Velocity != Vector2.Zero || wheelLeft != Vector2.Zero;

    /// <summary>Kept in step with the view, both ways.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Changed -= FollowScrollbar;
            field = value;
            field?.Changed += FollowScrollbar;
        }
    }

    /// <summary>From (0, 0), where the content's bottom left shows, to (1, 1), where its top right does.</summary>
    public Vector2 Normalized
    {
        get
        {
            var (range, at) = (Range(), content.Position);
            // The ends run from high to low, since the highest position shows the bottom or left
            // end. With no height to spare it reads as 1, the top.
            return new(Maths.InverseLerp(range.Max.X, range.X, at.X), range.Height == 0 ? 1 : Maths.InverseLerp(range.Max.Y, range.Y, at.Y));
        }
        set
        {
            MoveTo(Range().At(Vector2.One - Vector2.Clamp(value, Vector2.Zero, Vector2.One)));
            (Velocity, wheelLeft) = (Vector2.Zero, Vector2.Zero);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The latest finger to begin takes over; drags and lifts of any other are then ignored.
        finger = pointer.FingerId;
        (grabbedAt, contentAtGrab, lastPosition) = (Box.ScreenToLocal(pointer.Position - pointer.Delta), content.Position, content.Position);
        (Velocity, wheelLeft) = (Vector2.Zero, Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.FingerId != finger || !IsRunning) return;
        // Measured from the grab and not from the last event, so a finger that returns to its
        // start brings the content back with it.
        var wanted = contentAtGrab + Box.ScreenToLocal(pointer.Position) - grabbedAt;
        var allowed = Clamped(wanted);
        // The pull stiffens and stays short of the view's size: 200 too far in a view of 100 gives
        // 110, then 110 / 2.1, about 52.
        var pull = (wanted - allowed) * 0.55f;
        MoveTo(Elastic ? allowed + pull / (Vector2.One + Vector2.Abs(pull) / Box.Rect.Size) : allowed);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.FingerId == finger) finger = null;
    }

    internal void Turn(float notches)
    {
        if (IsRunning) wheelLeft += (Vertical ? Vector2.Down : Vector2.Right) * notches * WheelNotch;
    }

    protected internal override void OnFrame()
    {
        if (finger is null) Coast();
        else Velocity = Velocity.LerpTo((content.Position - lastPosition) / Clock.RealDelta, 0.35f);
        lastPosition = content.Position;
        if (Scrollbar is not { } bar) return;
        var span = Box.Rect.Size / Vector2.Max(Box.Rect.Size + Range().Size, Vector2.One);
        // Setting the bar's value can raise Changed, which would come back through FollowScrollbar
        // to Normalized and wipe out the velocity and the wheel's remainder.
        syncing = true;
        (bar.Span, bar.Value) = Vertical ? (span.Y, Normalized.Y) : (span.X, Normalized.X);
        syncing = false;
    }

    protected internal override void OnDisabled() => (finger, Velocity, wheelLeft) = (null, Vector2.Zero, Vector2.Zero);

    void FollowScrollbar(float value)
    {
        if (!syncing) Normalized = Vertical ? Normalized with { Y = value } : Normalized with { X = value };
    }

    void Coast()
    {
        if (wheelLeft != Vector2.Zero)
        {
            // A notch of 220 moves 55, then 41.25, and so on. The last bit under 1 goes whole, so
            // that wheelLeft reaches exactly zero and MovedByHand can turn false.
            var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * 0.25f;
            (wheelLeft, Velocity) = (wheelLeft - step, Vector2.Zero);
            MoveTo(Clamped(content.Position + step));
        }
        var (at, speed) = (content.Position, Velocity * Axes);
        var allowed = Clamped(at);
        at = new(Glide(at.X, allowed.X, ref speed.X), Glide(at.Y, allowed.Y, ref speed.Y));
        Velocity = speed;
        MoveTo(Elastic ? at : Clamped(at));
    }

    float Glide(float at, float allowed, ref float speed)
    {
        if (MathF.Abs(at - allowed) > 0.1f) return Maths.SmoothDamp(at, allowed, ref speed, SpringSeconds, Clock.RealDelta);
        // Decays by elapsed time, not by frames: 1000 falls to 135 in a second. At 8 or less it
        // drops to exactly zero.
        speed = Inertia && MathF.Abs(speed) > RestingSpeed ? speed * MathF.Pow(SpeedKeptPerSecond, Clock.RealDelta) : 0;
        return allowed + speed * Clock.RealDelta;
    }

    void MoveTo(Vector2 position) => content.Position = new(Horizontal ? position.X : content.Position.X, Vertical ? position.Y : content.Position.Y);

    Vector2 Clamped(Vector2 position)
    {
        var range = Range();
        return Vector2.Clamp(position, range.Min, range.Max);
    }

    /// <summary>The positions at which the content covers the view. Content that is too small rests where its pivot says.</summary>
    Rect Range()
    {
        content.Get<Layout>()?.Arrange();
        var size = Vector2.Max(content.Rect.Size * content.Owner.LocalScale.XY, Box.Rect.Size);
        var origin = Box.Rect.At(content.AnchorMin + (content.AnchorMax - content.AnchorMin) * content.Pivot);
        // Here the content's lower edge meets the view's. A centred view of 100 with centred
        // content of 300 gives -50 + 150 - 0 = 100, and the 200 to spare puts the lowest position
        // at -100.
        var highest = Box.Rect.Min + size * content.Pivot - origin;
        return Rect.Between(highest - (size - Box.Rect.Size), highest);
    }
}
