namespace Dawdle.Arcade;

/// <summary>Destroys its object once that has travelled a distance from the origin in a direction, out of sight.</summary>
sealed class ClearedBeyond(Vector3 direction, float distance) : Component
{
    protected override void OnFrame()
    {
        if (Vector3.Dot(Owner.Position, direction) > distance) Owner.Destroy();
    }
}
