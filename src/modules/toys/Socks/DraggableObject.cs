namespace Dawdle.Toys;

/// <summary>A sock. Let go over another, the two exchange homes; anywhere else it goes back.</summary>
sealed class DraggableObject : Component
{
    public const float PairedWithin = 2;
    const int HeldOrder = 10, SwappedOrder = 5;

    public Vector3 initialPosition;
    public int initialSortingOrder;
    public DraggableObject? targetObj;
    public bool isAligned;
    public SceneObject sibling = null!;

    SpriteView View => Need<SpriteView>();

    public void OnSelected()
    {
        Owner.KillTweens();
        View.SortingOrder = HeldOrder;
    }

    public void OnDeSelected()
    {
        if (targetObj is { } other)
        {
            // Its home rather than its position, or a sock caught on its way would leave its peg empty for good.
            (initialPosition, other.initialPosition) = (other.initialPosition, initialPosition);
            View.SortingOrder = other.View.SortingOrder = SwappedOrder;
            other.MoveTarget();
        }
        else
        {
            View.SortingOrder = initialSortingOrder;
        }
        MoveTarget();
    }

    public void MoveTarget() => Owner.TweenMove(initialPosition, 0.25f).Linear();

    protected override void OnStart()
    {
        initialPosition = Owner.Position;
        initialSortingOrder = View.SortingOrder;
    }

    protected override void OnFrame() => isAligned = DistanceTo(sibling) < PairedWithin;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (targetObj is null || DistanceTo(other.Owner) < DistanceTo(targetObj.Owner)) targetObj = other.Get<DraggableObject>();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Owner == targetObj?.Owner) targetObj = null;
    }

    float DistanceTo(SceneObject other) => Vector3.Distance(Owner.Position, other.Position);
}
