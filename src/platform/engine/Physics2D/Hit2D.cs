namespace Dawdle.Engine;

/// <summary>Where a ray or a circle met a 2D collider. <paramref name="Centroid"/> is where the circle's centre then was.</summary>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance, Vector2 Centroid)
{
    /// <summary>The body's object or, without a body, the collider's; <c>Collider.Owner</c> is always the collider's.</summary>
    public SceneObject Object => Collider.Object;

    public string Tag => Object.Tag;
    public Body2D? Body => Collider.Body;

    internal static Hit2D From(CastResult result, Ray ray) =>
        new((Collider2D)result.Collider, result.Point.XY, result.Normal.XY.Normalized, result.Distance, ray.At(result.Distance).XY);
}
