namespace Dawdle.Craft;

/// <summary>A belt that stands still itself and moves whatever has become its child.</summary>
sealed class CarryChildren(Vector3 velocity) : Component
{
    protected override void OnStep()
    {
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Position += velocity * Clock.StepDelta;
    }
}
