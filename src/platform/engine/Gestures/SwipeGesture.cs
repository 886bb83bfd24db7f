namespace Dawdle.Engine;

/// <summary>Reports each stroke anywhere on the screen when the finger lifts, with its whole travel in pixels.</summary>
public sealed class SwipeGesture(Action<Vector2> swiped) : Gesture
{
    public float MinLength { get; set; } = 50;

    protected override void OnFingerUp(Finger finger)
    {
        var travel = finger.Position - finger.Start;
        if (travel.Length() >= MinLength) swiped(travel);
    }
}
