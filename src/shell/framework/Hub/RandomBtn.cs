namespace Dawdle.Shell;

/// <summary>Turns steadily, on real time: anticlockwise for the random button's mark, otherwise clockwise.</summary>
public sealed class RandomBtn : Component
{
    const float DegreesPerSecond = 150;

    public bool isRandomButton;

    protected override void OnFrame() => Owner.Rotate(new(0, 0, (isRandomButton ? DegreesPerSecond : -DegreesPerSecond) * Clock.RealDelta));
}
