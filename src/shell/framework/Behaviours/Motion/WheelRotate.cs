namespace Dawdle.Shell;

/// <summary>A turning wheel that speeds up while its knife is raised.</summary>
public sealed class WheelRotate : bladeRotate
{
    public required SceneObject knifeObj;

    public WheelRotate() => rotateSpeed = 10;

    public void MoveUp() => Shift(3.7f, 70);

    public void MoveDown() => Shift(0.04f, 10);

    void Shift(float knifeHeight, float speed)
    {
        knifeObj.TweenLocalMoveY(knifeHeight, 0.2f).Linear();
        Tween.Value(rotateSpeed, speed, 0.4f, value => rotateSpeed = value).For(this);
    }
}
