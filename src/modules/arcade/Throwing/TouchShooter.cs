namespace Dawdle.Arcade;

/// <summary>A thrower that follows the first touch rather than the mouse button.</summary>
abstract class TouchShooter : SwipeShooter
{
    protected override Vector2? Pointer => Input.FirstTouch?.Position;
    protected override bool Pressed => Input.FirstTouch is { Phase: TouchPhase.Began };
    protected override bool Released => Input.FirstTouch is { Phase: TouchPhase.Ended };
}
