namespace Dawdle.Craft;

/// <summary>Lets a slice that has been knocked off drift to one side.</summary>
sealed class MoveForce : Component
{
    public bool MoveForceToZ;

    float yDir;

    public void Starter() => yDir = KitchenSet.EitherWay(1);

    protected override void OnFrame()
    {
        if (MoveForceToZ) Need<Body>().AddForce(Vector3.Right * 0.25f * yDir, ForceMode.Acceleration);
    }
}
