namespace Dawdle.Engine;

/// <summary>A round brush dragged between two world points. With a direction in <paramref name="Through"/> it reaches any depth along it, as a spray does.</summary>
public readonly record struct BrushStroke(Vector3 From, Vector3 To, float Radius, Vector3 Through = default)
{
    /// <summary>Its alpha is how strongly one pass paints.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The share of the radius that is at full strength.</summary>
    public float Hardness { get; init; } = 0.7f;

    /// <summary>Where a stroke reaches, with all that does not depend on the point worked out once, for testing it against many texels.</summary>
    internal readonly struct Reach
    {
        readonly Vector3 from, through, path;
        readonly float inverseLength, outer, inner;

        public Reach(in BrushStroke stroke)
        {
            (from, through) = (stroke.From, stroke.Through);
            path = Flattened(stroke.To - stroke.From);
            (inverseLength, outer, inner) = (1 / (path.LengthSquared() + 1e-20f), stroke.Radius, stroke.Radius * MathF.Min(stroke.Hardness, 0.99f));
        }

        public float DistanceTo(Vector3 point)
        {
            var offset = Flattened(point - from);
            return (offset - path * Maths.Clamp01(Vector3.Dot(offset, path) * inverseLength)).Length();
        }

        public float StrengthAt(Vector3 point) => Maths.SmoothStep(outer, inner, DistanceTo(point));

        Vector3 Flattened(Vector3 vector) => vector - through * Vector3.Dot(vector, through);
    }
}
