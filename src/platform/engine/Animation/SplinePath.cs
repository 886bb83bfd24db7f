namespace Dawdle.Engine;

/// <summary>A <see cref="Engine.Spline"/> in its object's space, read in world space by the share of its length, from 0 to 1.</summary>
public sealed class SplinePath(Spline spline) : Component
{
    public Spline Spline { get; set; } = spline;

    public Vector3 PointAt(float share) => Owner.PointToWorld(Spline.PointAt(Spline.AtDistance(share * Spline.Length)));

    public Vector3 DirectionAt(float share) => Vector3.TransformNormal(Spline.DirectionAt(Spline.AtDistance(share * Spline.Length)), Owner.Matrix).Normalized;
}
