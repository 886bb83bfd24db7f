namespace Dawdle.Engine;

/// <summary>Two solid 2D colliders touching, as <paramref name="Own"/> feels it; see <see cref="Contact"/>.</summary>
public readonly record struct Contact2D(Collider2D Own, Collider2D Collider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity, float Impulse)
{
    /// <summary>The other body's object or, without a body, the other collider's.</summary>
    public SceneObject Object => Collider.Object;

    public string Tag => Object.Tag;
    public Body2D? Body => Collider.Body;
}
