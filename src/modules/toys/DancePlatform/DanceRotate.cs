namespace Dawdle.Toys;

sealed class DanceRotate : ToysGameManager
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    public SceneObject dancingPlatform = null!;

    protected override void OnFrame() => dancingPlatform.Rotate(new(0, rotateSpeed * Clock.Delta, 0));
}
