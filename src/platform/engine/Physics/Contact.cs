namespace Dawdle.Engine;

/// <summary>Two solid colliders touching, as <paramref name="Own"/> feels it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, just before they met.</param>
/// <param name="Impulse">How hard they were pushed apart in this step.</param>
public readonly record struct Contact(Collider Own, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    /// <summary>The other body's object or, without a body, the other collider's.</summary>
    public SceneObject Object => Collider.Object;

    public string Tag => Object.Tag;
    public Body? Body => Collider.Body;
}
