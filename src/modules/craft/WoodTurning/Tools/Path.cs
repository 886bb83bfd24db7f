namespace Dawdle.Craft;

/// <summary>A chain of cubic Bézier pieces through its nodes, open or closed: an aid for drawing a pattern's outline.</summary>
sealed class Path
{
    public List<PointNode> controlPoints;
    public bool closed;

    /// <summary>A straight path across <paramref name="width"/>, with both handles upright; the height is not used.</summary>
    public Path(float width, float height)
    {
        controlPoints = [Upright(-width / 2), Upright(width / 2)];

        static PointNode Upright(float x) => new(new(x, 0, 0), 0, 0, 0) { controlA = Vector3.Up, controlB = Vector3.Down };
    }

    public int Count => controlPoints.Count;

    /// <summary>Closing takes three nodes or more.</summary>
    public bool Closed
    {
        get => closed;
        set => closed = value && Count >= 3;
    }

    public PointNode this[int index]
    {
        get => controlPoints[index];
        set => controlPoints[index] = value;
    }

    public void Add(PointNode p) => controlPoints.Add(p);

    /// <summary>Puts the node after the one at <paramref name="idx"/>.</summary>
    public void Insert(PointNode p, int idx) => controlPoints.Insert(idx + 1, p);

    /// <summary>A path of two nodes or fewer cannot stay closed.</summary>
    public void Remove(int idx)
    {
        controlPoints.RemoveAt(idx);
        if (Count <= 2) closed = false;
    }

    /// <summary>Each piece from the node at its start, in <paramref name="segment"/> steps; an open path ends at its last node.</summary>
    public List<Vector3> GetPoints(int segment)
    {
        var points = new List<Vector3>();
        var pieces = closed ? Count : Count - 1;
        for (var index = 0; index < pieces; index++)
        {
            var (a, b) = (controlPoints[index], controlPoints[(index + 1) % Count]);
            var p0 = a.position;
            var p1 = a.fixedControlA ? p0 : p0 + a.controlA;
            var p2 = b.fixedControlB ? b.position : b.position + b.controlB;
            var p3 = b.position;
            points.Add(p0);
            for (var i = 1; i < segment; i++)
            {
                var (t, u) = ((float)i / segment, 1 - (float)i / segment);
                points.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
            }
        }
        if (!closed) points.Add(Count >= 2 ? controlPoints[^1].position : Vector3.Zero);
        return points;
    }
}
