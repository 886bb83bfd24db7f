namespace Dawdle.Shell;

/// <summary>Keeps a wheel's prizes upright as it turns, so that the ones at the bottom can be read as easily as the one on top.</summary>
sealed class Upright(params SceneObject[] keep) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var one in keep) one.Rotation = Quaternion.Identity;
    }
}
