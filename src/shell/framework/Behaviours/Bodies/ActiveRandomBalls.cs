namespace Dawdle.Shell;

/// <summary>Shows one of several objects, at random.</summary>
public sealed class ActiveRandomBalls : Component
{
    public required SceneObject[] balls;

    protected override void OnStart() => Chance.Pick(balls).SetActive(true);
}
