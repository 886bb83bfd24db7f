namespace Dawdle.Puzzles;

/// <summary>Records the way that a finger takes over the ground, as a line to show and as points to drive through.</summary>
abstract class DrawnPath : Component
{
    public readonly List<Vector3> linePoints = [];
    public readonly List<Vector3> path = [];
    public Line lineRenderer1 = null!;
    public float startWidth = 1, endWidth = 1;
    public float threshold = 0.001f;
    public float mindistance;

    Vector3 lastPos = new(float.MaxValue);
    int lineCount;

    protected void Update1(Vector3 groundPoint)
    {
        var mouseWorld = groundPoint + new Vector3(0, 0.15f, 0);
        var step = Vector3.Distance(lastPos, mouseWorld);
        if (step <= threshold) return;
        lastPos = mouseWorld;
        linePoints.Add(mouseWorld);
        if (step > mindistance) path.Add(mouseWorld);
        UpdateLine1();
    }

    /// <summary>The count of written points is kept, so the next line still begins at <paramref name="start"/>.</summary>
    protected void ClearPath(Vector3 start)
    {
        path.Clear();
        linePoints.Clear();
        lineRenderer1.SetPoints(start, start);
    }

    void UpdateLine1()
    {
        (lineRenderer1.StartWidth, lineRenderer1.EndWidth, lineRenderer1.PointCount) = (startWidth, endWidth, linePoints.Count);
        for (var i = lineCount; i < linePoints.Count; i++) lineRenderer1.Points[i] = linePoints[i];
        lineCount = linePoints.Count;
    }
}
