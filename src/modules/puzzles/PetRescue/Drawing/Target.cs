namespace Dawdle.Puzzles;

/// <summary>Marks a collider that a stroke may cross.</summary>
sealed class Target : Component;
