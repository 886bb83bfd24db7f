namespace Dawdle.Toys;

/// <summary>One of two trains that follow each other for ever.</summary>
sealed class TrainMove : WrappingSegment
{
    public float speed = 2;
    public float xVal = -63.9f;
    public SceneObject targetPlatform = null!;

    protected override bool IsBeforeLimit => Place.X > -24;
    protected override Vector3 Velocity => Vector3.Left * speed;

    protected override void Jump() => Place = Place with { X = targetPlatform.LocalPosition.X + xVal };
}
