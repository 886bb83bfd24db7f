namespace Dawdle.Craft;

/// <summary>Fades its image away as the scene begins.</summary>
#pragma warning disable CS8981
sealed class boxc : Component
#pragma warning restore CS8981
{
    protected override void OnStart() => Need<Image>().TweenFade(0, 0.5f);
}
