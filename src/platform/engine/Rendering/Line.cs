namespace Dawdle.Engine;

/// <summary>A drawn line. Change <see cref="Points"/> freely: the picture follows. A single point shows as a dot.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>The points are in the object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Loops { get; set; }

    /// <summary>Setting it drops points from the end, or adds points at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            if (value < Points.Count) Points.RemoveRange(value, Points.Count - value);
            while (Points.Count < value) Points.Add(Vector3.Zero);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override void Trace(RibbonMesh path)
    {
        foreach (var point in Points) path.Add(InWorld(point));
        if (Loops && Points.Count > 2) path.Add(InWorld(Points[0]));
    }

    Vector3 InWorld(Vector3 point) => IsLocal ? Owner.PointToWorld(point) : point;
}
