namespace Dawdle.Craft;

/// <summary>Gives the wall the colour of the level at which the scene was loaded.</summary>
sealed class BackgroundColor : Component
{
    public required IReadOnlyList<Color> colorCache;

    protected override void OnStart() => Need<Model>().Tint = colorCache[Math.Max(0, GameManager.Instance.CurrentLevelIndex - 1) % colorCache.Count];
}
