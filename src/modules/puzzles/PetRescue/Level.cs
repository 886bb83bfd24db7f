namespace Morvatel;

/// <summary>The root of one level of the pet game.</summary>
sealed class Level : Component
{
    public int levelIndex;
    public List<SceneObject> dogList = [];
}
