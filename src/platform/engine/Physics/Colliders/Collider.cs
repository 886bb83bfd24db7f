namespace Dawdle.Engine;

/// <summary>A shape in the 3D world. Sizes are in its object's own units, so they scale with it.</summary>
public abstract class Collider : ColliderBase
{
    /// <summary>Keeps a flat model's collider from having no volume.</summary>
    private protected const float LeastHalf = 5e-4f;

    private protected Collider() { }

    /// <summary>The nearest body at or above its object.</summary>
    public Body? Body => BodyAbove<Body>();

    internal override PhysicsSpace Space => field ??= World.System<Space3D>();
    internal override BodyBase? NearestBody => Body;

    /// <summary>What a shape with no size of its own fits: the object's model, or else a unit cube.</summary>
    private protected Bounds Fitted => Get<Model>()?.Mesh.Bounds ?? Bounds.Around(default, Vector3.One);

    /// <summary>A ray against this collider alone.</summary>
    public Hit? Raycast(Ray ray, float distance = float.PositiveInfinity) => Cast(ray, distance) is { Distance: > 0 } result ? Hit.From(result) : null;

    internal override void Hear(Component listener, in PairNews news)
    {
        var other = (Collider)news.Other;
        var contact = new Contact(this, other, news.Impact.Point, news.Impact.Normal, news.Impact.RelativeVelocity, news.Impact.Impulse);
        if (news.IsTrigger)
        {
            if (news.Stage == PairStage.Enter) listener.OnTriggerEnter(other);
            else if (news.Stage == PairStage.Stay) listener.OnTriggerStay(other);
            else listener.OnTriggerExit(other);
        }
        else if (news.Stage == PairStage.Enter) listener.OnContactEnter(contact);
        else if (news.Stage == PairStage.Stay) listener.OnContactStay(contact);
        else listener.OnContactExit(contact);
    }

    private protected static float Largest(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
