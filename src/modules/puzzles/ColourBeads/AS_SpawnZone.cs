namespace Dawdle.Puzzles;

/// <summary>A zone's beads are dealt within the bounds of this object's collider.</summary>
sealed class AS_SpawnZone : Component
{
    public TriggerZoneHandler triggerZoneHandler = null!;
}
