namespace Dawdle.Craft;

/// <summary>
/// A belt that stands still itself and moves whatever has become its child. A child that falls freely is given the belt's speed rather than
/// moved, so that what lies on top of it is carried along by friction instead of being slid into.
/// </summary>
sealed class CarryChildren(Vector3 velocity) : Component
{
    protected override void OnStep()
    {
        var along = Vector3.Normalize(velocity);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.Get<Body>() is { IsKinematic: false } body) body.Velocity += along * (velocity.Length() - Vector3.Dot(body.Velocity, along));
            else child.Position += velocity * Clock.StepDelta;
        }
    }
}
