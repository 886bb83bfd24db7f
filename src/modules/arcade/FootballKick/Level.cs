namespace Dawdle.Arcade;

/// <summary>The kicks of one football level, in the order of play.</summary>
sealed class Level : Component
{
    public required LevelSegment[] levelSegmentList;
    public float lightValue;
}
