/*
 * Turns the pointer's path into a visible line, a polygon outline and finally a falling body.
 * prepareDraw spawns the stroke and resets its data, DrawVisibleLine adds a point whenever the
 * pointer has gone far enough unblocked, and makeLinePhysics closes the outline and sets the mass.
 * They must run in that order, as they share the point list, posCount and the cached components of
 * the current clone.
 */
namespace Dawdle.Puzzles;

// The stroke itself: its line, its outline and its weight.
sealed partial class DrawingManager
{
    /// <summary>The accepted points.</summary>
    public readonly List<Vector2> newVerticies = [];

    /// <summary>The outline round them.</summary>
    readonly List<Vector2> newVerticies2 = [];

    Line pathLineRenderer = null!;
    PolygonCollider2D pathPolygonCollider = null!;
    Body2D pathRigidbody = null!;
    int posCount;
    float colliderAngle;
    Vector2 centerOfMass;
    int centerOfMassCount;

    /// <summary>
    /// It is asked after makeLinePhysics has added the pointer's last position, so three points
    /// means at least two accepted ones. A stroke that fails becomes a dot.
    /// </summary>
    bool IsSolid => newVerticies.Count >= 3 && (widthStart != 0 || widthEnd != 0);
    /// <summary>
    /// The depth is measured from the camera: with the pointer at z 0 and the camera at z -10 it is
    /// 10.
    /// </summary>
    Vector3 LinePoint => Pointer.AtZ(mousePointer.Position.Z - Camera.Main.Owner.Position.Z);

    void prepareDraw()
    {
        Pointer = FingerInWorld;
        mousePointer.Need<CircleCollider2D>().IsTrigger = true;
        mousePointer.Scaled(widthEnd);

        clone = path.Spawn(Vector3.Zero, Quaternion.Identity);
        clone.Name = StrokeName + cloneNumber++;
        // Kinematic, and a trigger below, so that the unfinished stroke neither falls nor pushes
        // anything until makeLinePhysics reverses both.
        pathRigidbody = clone.Need<Body2D>();
        (pathRigidbody.Kind, pathRigidbody.GravityScale, pathRigidbody.CenterOfMass) = (BodyKind.Kinematic, gravityScale, Vector2.Zero);

        var line = pathLineRenderer = clone.Need<Line>();
        (line.IsLocal, line.Material) = (true, lineMaterial);
        (line.StartColor, line.EndColor, line.StartWidth, line.EndWidth) = (colorStart, colorEnd, widthStart, widthEnd);
        line.SetPoints(LinePoint);
        newVerticies.Clear();
        newVerticies.Add(Pointer);

        pathPolygonCollider = clone.Need<PolygonCollider2D>();
        pathPolygonCollider.IsTrigger = true;
        (centerOfMass, centerOfMassCount, prepareDrawFinish) = (Vector2.Zero, 0, true);
    }

    void DrawVisibleLine()
    {
        // posCount is the index of the newest accepted point, so it must grow with the list and
        // return to 0 between strokes.
        var (last, point) = (newVerticies[posCount], Pointer);
        if (Vector2.Distance(last, point) <= verticesDistance) return;
        if (!canPassWhenDraw(last, point))
        {
            // A blocked move adds no point. The block line shows the gap, and drawing resumes once
            // the way from the last accepted point is clear.
            setBlockLine(last, FingerInWorld);
            return;
        }

        setBlockLineVisiable(false);
        posCount++;
        pathLineRenderer.Points.Add(LinePoint);
        newVerticies.Add(point);

        // The outline stops one point short, so the newest is doubled for as long as it takes to trace.
        newVerticies.Add(point);
        TraceOutline(keepLastAngle: false);
        newVerticies.RemoveAt(newVerticies.Count - 1);
        Extended?.Invoke();
    }

    void TraceOutline(bool keepLastAngle)
    {
        newVerticies2.Clear();
        var last = newVerticies.Count - 2;
        // One side is appended and the other inserted at the front, so the list forms a ring. With
        // width 0.2 and points at x 0, 1 and 2 on y 0, it reads (1,-0.1), (0,-0.1), (0,0.1),
        // (1,0.1); the last point only gives direction.
        for (var i = 0; i <= last; i++)
        {
            var along = newVerticies[i + 1] - newVerticies[i];
            if (i < last || !keepLastAngle) colliderAngle = MathF.Atan2(along.Y, along.X) + MathF.PI / 2;
            var halfWidth = Maths.Lerp(widthStart, widthEnd, i / (float)Math.Max(1, last)) * 0.5f;
            var aside = new Vector2(MathF.Cos(colliderAngle), MathF.Sin(colliderAngle)) * halfWidth;
            newVerticies2.Add(newVerticies[i] + aside);
            newVerticies2.Insert(0, newVerticies[i] - aside);
        }
        pathPolygonCollider.SetPath(newVerticies2);
        pathPolygonCollider.Surface = material;
    }

    void makeLinePhysics()
    {
        pathPolygonCollider.IsTrigger = false;
        newVerticies.Add(Pointer);
        // The closing segment may be very short, so the outline's end keeps the angle of the
        // segment before it.
        TraceOutline(keepLastAngle: true);
        // This must come before the next two steps, which scale the mass and divide the sum it
        // gathers.
        CalculatesPrevCenterOfMassAndMass(newVerticies.Count - 1);
        pathRigidbody.Mass = dynamicMass ? pathRigidbody.Mass * massScale : massScale;
        centerOfMass /= Math.Max(1, centerOfMassCount);
        if (IsSolid) pathRigidbody.CenterOfMass = centerOfMass;
        if (showMassCenter) massCenter?.Spawn(centerOfMass.AtZ(), parent: clone);
        // The body is released last, when outline, mass and centre are in place.
        pathRigidbody.Kind = BodyKind.Dynamic;
    }

    void CalculatesPrevCenterOfMassAndMass(float points)
    {
        for (var i = 0; i <= points - 2; i++)
        {
            // Longer segments weigh more: 0.25 units at precision 100 gives 26. The added 1 lets
            // even a zero-length segment count.
            var weight = Maths.FloorToInt(Vector2.Distance(newVerticies[i], newVerticies[i + 1]) * massCenterPrecision) + 1;
            centerOfMass += (newVerticies[i] + newVerticies[i + 1]) / 2 * weight;
            centerOfMassCount += weight;
        }
        if (dynamicMass && newVerticies.Count >= 3) pathRigidbody.Mass += points;
    }
}
