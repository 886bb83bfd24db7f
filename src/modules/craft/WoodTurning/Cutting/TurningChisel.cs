/*
 * Carves the workpiece by following the chisel from pose to pose. When the pose has changed,
 * OnFrame builds the region swept since the previous position, tests its box against the Subject,
 * and has the Subject clip itself with Polygon. Contact drives the drag limit, particles, music
 * and vibration, and is ended by leaving the wood, by resting, or by being disabled. OnStart must
 * have read the ChiselShape before a sweep can be built.
 */
using Clipper2Lib;

namespace Dawdle.Craft;

/// <summary>Cuts the region that its outline has swept out of the workpiece.</summary>
sealed class TurningChisel : Component
{
    public bool isGameEnd;
    public Particles particleSystem = null!;

    readonly List<Vector2> clipPoints = [];
    TouchDragChisel chiselDrag = null!;
    Vector2[] basePolygon = [];
    Vector2 previousPosition;
    BoundingBox bound;
    bool contacting;
    int seenPose = -1;
    long lastMoveFrame;

    public TurningController? Subject { get; set; }

    /// <summary>The region swept by the last move.</summary>
    public Path64 Polygon { get; } = [];

    /// <summary>Jumps there without cutting what lies between.</summary>
    public void ChangePosition(Vector3 position) => (Owner.Position, previousPosition) = (position, position.XY);

    public void ContactBegin()
    {
        contacting = true;
        chiselDrag.OnChiselContactBegin();
        particleSystem.Play();
        SoundManager.Instance.PlayMusic(SoundManager.Instance.craving, loop: true);
        if (Preferences.GetInt(SwitchToggle.VibrationKey, 1) == 1) Device.Vibrate();
    }

    public void ContactEnd()
    {
        contacting = false;
        chiselDrag.OnChiselContactEnd();
        particleSystem.Stop();
        SoundManager.Instance.StopMusic();
    }

    /// <summary>Joins the leading side of the outline at the end of a move to its trailing side at the beginning.</summary>
    public void BuildClipPolygon(Vector2 begin, Vector2 end)
    {
        // Finds the outermost corners on either side of the direction of travel. As the outline is
        // anticlockwise, going from lo to hi passes the leading side and from hi to lo the
        // trailing one. A unit square moved up by 2 sweeps a 1 by 3 rectangle. Without movement
        // both stay 0, no side is added, and the empty bound overlaps nothing.
        var (lo, hi) = (0, 0);
        var left = MathExtension.Cross(end - begin);
        for (var i = 1; i < basePolygon.Length; i++)
        {
            if (Vector2.Dot(left, basePolygon[i]) < Vector2.Dot(left, basePolygon[lo])) lo = i;
            if (Vector2.Dot(left, basePolygon[i]) > Vector2.Dot(left, basePolygon[hi])) hi = i;
        }
        Polygon.Clear();
        clipPoints.Clear();
        Polygon.Add(MathExtension.ToVector2i(begin + basePolygon[lo]));
        AddSide(end, lo, hi);
        Polygon.Add(MathExtension.ToVector2i(end + basePolygon[hi]));
        AddSide(begin, hi, lo);
        bound = BoundingBox.Of(clipPoints);
    }

    public void GameEnd()
    {
        isGameEnd = true;
        Owner.SetActive(false);
        UIManager.instance.GameEnd();
        Log.Error("Game Ended");
    }

    protected override void OnStart()
    {
        previousPosition = Owner.Position.XY;
        var shape = Need<ChiselShape>();
        basePolygon = [.. shape.points.Select(point => shape.offset + point)];
        chiselDrag = Need<TouchDragChisel>();
        // Lets the highest point of the outline pass the axis by 0.001, about four clipper steps,
        // so that a cut can go right through. With the axis at 0 and that point at 0.5, the limit
        // is -0.499.
        chiselDrag.clampPositionY = (Subject?.Owner.Position.Y ?? 0) - basePolygon.Max(point => point.Y) + 0.001f;
        // Needs chiselDrag, and gives it its first speed limit.
        ContactEnd();
        Run(PreventContactingWhenPositionNotChanged(0.5f));
    }

    protected override void OnFrame()
    {
        if (!isGameEnd && Owner.Position is { X: > -0.3f and < 0.3f, Y: > -3.2f })
        {
            GameEnd();
            return;
        }
        if (Subject is null || Owner.PoseVersion == seenPose) return;
        (seenPose, lastMoveFrame) = (Owner.PoseVersion, Clock.Frame);
        var currentPosition = Owner.LocalPosition.XY;
        BuildClipPolygon(previousPosition, currentPosition);
        if (Subject.OverlapChisel(bound))
        {
            if (!contacting) ContactBegin();
            // Clip reads Polygon, so the sweep must already be built for this move.
            Subject.Clip(this);
        }
        else if (contacting)
        {
            ContactEnd();
        }
        previousPosition = currentPosition;
    }

    // The cutting sound's player outlives the scene, so a chisel that goes away in mid-cut must stop it.
    protected override void OnDisabled()
    {
        if (contacting) ContactEnd();
    }

    /// <summary>
    /// Includes from but not until, wrapping past the last corner: on a square, 3 until 1 adds
    /// corners 3 and 0.
    /// </summary>
    void AddSide(Vector2 position, int from, int until)
    {
        for (var i = from; i != until; i = (i + 1) % basePolygon.Length)
        {
            clipPoints.Add(position + basePolygon[i]);
            Polygon.Add(MathExtension.ToVector2i(clipPoints[^1]));
        }
    }

    /// <summary>
    /// Ends contact when the chisel rests in the wood for longer than maxDuration, which OnFrame
    /// cannot do because it returns early on an unchanged pose.
    /// </summary>
    IEnumerator<Wait> PreventContactingWhenPositionNotChanged(float maxDuration)
    {
        for (var left = maxDuration; ; left -= Clock.Delta)
        {
            if (lastMoveFrame == Clock.Frame) left = maxDuration;
            if (left < 0 && contacting) ContactEnd();
            yield return Wait.Frame;
        }
    }
}
