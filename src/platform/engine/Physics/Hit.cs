namespace Dawdle.Engine;

/// <summary>Where a ray or a sphere met a collider. Only a ray on a <see cref="MeshCollider"/> gives a triangle and a texture coordinate.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle, Vector2 Uv)
{
    /// <summary>The body's object or, without a body, the collider's; <c>Collider.Owner</c> is always the collider's.</summary>
    public SceneObject Object => Collider.Object;

    public string Tag => Object.Tag;
    public Body? Body => Collider.Body;

    internal static Hit? From(CastResult? result) => result is { } r ? new((Collider)r.Collider, r.Point, r.Normal, r.Distance, r.Triangle, r.Uv) : null;
}
