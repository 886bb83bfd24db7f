namespace Dawdle.Engine;

/// <summary>A round brush dragged between two world points. With a direction in <paramref name="Through"/> it reaches any depth along it, as a spray does.</summary>
public readonly record struct BrushStroke(Vector3 From, Vector3 To, float Radius, Vector3 Through = default)
{
    /// <summary>Its alpha is how strongly one pass paints.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The share of the radius that is at full strength.</summary>
    public float Hardness { get; init; } = 0.7f;

    public float DistanceTo(Vector3 point)
    {
        var (offset, path) = (Flattened(point - From), Flattened(To - From));
        return (offset - path * Maths.Clamp01(Vector3.Dot(offset, path) / (path.LengthSquared() + 1e-20f))).Length();
    }

    public float StrengthAt(Vector3 point) => Maths.SmoothStep(Radius, Radius * MathF.Min(Hardness, 0.99f), DistanceTo(point));

    Vector3 Flattened(Vector3 vector) => vector - Through * Vector3.Dot(vector, Through);
}
