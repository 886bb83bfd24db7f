using Clipper2Lib;

namespace Dawdle.Craft;

/// <summary>The workpiece, kept as the half of its long section that lies below the axis.</summary>
sealed class TurningController : Component
{
    const float DetachedSeconds = 7.5f;

    /// <summary>In integer units, and far below a pixel. Without it every frame of a stroke would add a ring to the mesh.</summary>
    const double Flatness = 12;

    public float width = 1;
    public float height = 1;
    public int circumferenceSegmentCount = 50;

    readonly List<BoundingBox> bounds = [];

    /// <summary>From the left end of the axis, round the outline, to the right end.</summary>
    Path64? polygon;

    Action? postChangeShapeAction;

    /// <summary>The profile from left to right, with y the depth below the axis.</summary>
    public List<Vector2> Edge { get; } = [];

    /// <summary>The length along the profile up to each of its points.</summary>
    public List<float> LengthBuffer { get; } = [];

    public Vector2[]? Points => polygon is { Count: > 2 } ? [.. Edge] : null;

    public void AddPostShapeChangeAction(Action action) => postChangeShapeAction += action;

    public void PostShapeChange() => postChangeShapeAction?.Invoke();

    public void ResetState()
    {
        Vector2[] corners = [new(-width / 2, 0), new(-width / 2, -height), new(width / 2, -height), new(width / 2, 0)];
        polygon = [.. corners.Select(corner => MathExtension.ToVector2i(Owner.LocalPosition.XY + corner))];
        ExtractEdge();
        PostShapeChange();
    }

    public bool OverlapChisel(BoundingBox bound)
    {
        foreach (var box in bounds)
        {
            if (bound.Overlap(box)) return true;
        }
        return false;
    }

    /// <summary>Takes away what the chisel swept. The piece that spans the centre stays on the lathe and the others fly off.</summary>
    public void Clip(TurningChisel chisel)
    {
        if (polygon is null) return;
        var rings = Clipper.Difference([polygon], [chisel.Polygon], FillRule.NonZero);
        var centre = MathExtension.ToVector2i(Owner.LocalPosition);
        polygon = null;
        foreach (var ring in rings)
        {
            if (FromAxisToAxis(ring, centre.Y) is not { } piece) continue;
            if ((double)(piece[1].X - centre.X) * (piece[^2].X - centre.X) < 0) polygon = piece;
            else Run(CreateDetachedObject(piece));
        }
        ExtractEdge();
        PostShapeChange();
    }

    public void ExtractEdge()
    {
        Edge.Clear();
        LengthBuffer.Clear();
        bounds.Clear();
        if (polygon is null) return;
        for (var i = 1; i < polygon.Count - 1; i++)
        {
            var (previous, point) = (MathExtension.ToVector2(polygon[i - 1]), MathExtension.ToVector2(polygon[i]));
            Edge.Add(new(point.X, -point.Y));
            LengthBuffer.Add(i == 1 ? 0 : LengthBuffer[^1] + Vector2.Distance(previous, point));
            if (i > 1) bounds.Add(BoundingBox.Of(previous, point));
        }
    }

    protected override void OnStart()
    {
        if (polygon is not { Count: >= 3 })
        {
            ResetState();
            return;
        }
        ExtractEdge();
        PostShapeChange();
    }

    /// <summary>The clipper starts a ring anywhere. Holes, and crumbs that do not reach the axis, give nothing.</summary>
    static Path64? FromAxisToAxis(Path64 ring, long axis)
    {
        var (left, right) = (-1, -1);
        for (var i = 0; i < ring.Count; i++)
        {
            if (ring[i].Y != axis) continue;
            if (left < 0 || ring[i].X < ring[left].X) left = i;
            if (right < 0 || ring[i].X > ring[right].X) right = i;
        }
        if (left == right || !Clipper.IsPositive(ring)) return null;

        var profile = new Path64(ring.Count);
        for (var i = (left + 1) % ring.Count; i != right; i = (i + 1) % ring.Count) profile.Add(ring[i]);
        if (profile.Count == 0) return null;
        profile = Clipper.SimplifyPath(profile, Flatness, isClosedPath: false);

        // A slanting end would be capped flat at its rim, so its tip on the axis joins the profile.
        if (profile[0].X != ring[left].X) profile.Insert(0, ring[left]);
        if (profile[^1].X != ring[right].X) profile.Add(ring[right]);
        return [ring[left], .. profile, ring[right]];
    }

    IEnumerator<Wait> CreateDetachedObject(Path64 piece)
    {
        var body = Scenes.Assemble(() =>
        {
            var part = new SceneObject("DetachedSubject") { LocalPosition = Owner.LocalPosition, LocalRotation = Owner.LocalRotation };
            part.Add(new Model(new Mesh(), Need<Model>().Material));
            part.Add(new TurningController { polygon = piece, width = width, height = height, circumferenceSegmentCount = circumferenceSegmentCount });
            part.Add<TurningMeshBuilder>();
            return part.Add(new Body { UsesGravity = false });
        });
        body.AddLocalTorque(new(1000, 0, 0));
        body.AddForce(new(piece[0].X < 0 ? -100 : 100, 0, 0));

        // On a timer of its own, since this routine ends when the workpiece is hidden.
        body.Owner.Destroy(DetachedSeconds);
        yield return Wait.Frame;
        while (!body.IsDestroyed)
        {
            body.AddForce(new(0, 0, 40));
            yield return Wait.Frame;
        }
    }
}
