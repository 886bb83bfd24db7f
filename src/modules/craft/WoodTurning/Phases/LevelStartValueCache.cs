namespace Dawdle.Craft;

/// <summary>Where things are, and which brush is used, when a level starts.</summary>
sealed class LevelStartValueCache : Component
{
    public required SceneObject targetSpawnTransform;
    public required SceneObject chiselSpawnTransform;
    public required Texture painterTexture;
}
