namespace Dawdle.Craft;

/// <summary>Carries whatever is in its trigger towards the end point, and destroys what leaves it.</summary>
sealed class Conveyor : Component
{
    /// <summary>The layer of everything that counts as food.</summary>
    public const int FoodLayer = 8;

    public required SceneObject _endPoint;
    public float _speed = 3;

    /// <summary>The belt's picture, which keeps pace with the load.</summary>
    public required Material band;

    public event Action? DestroyFood;

    protected override void OnFrame() => band.Offset = new(0, Maths.Repeat(band.Offset.Y + _speed * Clock.Delta / BeltProp.Repeat, 1));

    protected override void OnTriggerStay(Collider other) =>
        other.Owner.Position = other.Owner.Position.MoveTowards(_endPoint.Position, _speed * Clock.StepDelta);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == FoodLayer) DestroyFood?.Invoke();
        other.Owner.Destroy();
    }
}
