namespace Dawdle.Craft;

/// <summary>Something too hard to cut, which stuns the blade that touches it.</summary>
sealed class Obstacle : Component
{
    protected override void OnStart() =>
        After(2, () => Need<Body>().Constraints = Freeze.PositionX | Freeze.PositionZ | Freeze.RotationY | Freeze.RotationZ);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Knife>() is not null) other.Owner.Parent?.Parent?.Get<Slicer>()?.Stunning();
    }
}
