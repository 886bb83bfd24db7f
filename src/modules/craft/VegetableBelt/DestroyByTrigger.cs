namespace Dawdle.Craft;

/// <summary>The end of the belt: a herald that reaches it brings the next vegetable, and all else is destroyed.</summary>
sealed class DestroyByTrigger : Component
{
    public const string HeraldTag = "Player";

    public required Template[] Carrot;
    public int count;
    public required SceneObject CarrotTransformPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != HeraldTag)
        {
            other.Owner.Destroy();
            return;
        }

        Carrot[count].Spawn(CarrotTransformPosition.Position, CarrotTransformPosition.Rotation);
        count = (count + 1) % Carrot.Length;
    }
}
