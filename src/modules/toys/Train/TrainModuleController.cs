namespace Dawdle.Toys;

/// <summary>Slides the blade over the track and back.</summary>
sealed class TrainModuleController : Component
{
    public const float Parked = 1.9f;

    public required SceneObject bladeTransform;

    public void MoveBladeForward() => bladeTransform.TweenLocalMoveZ(0.7f, 0.2f).Linear();

    public void MoveBladeBackward() => bladeTransform.TweenLocalMoveZ(Parked, 0.2f).Linear();
}
