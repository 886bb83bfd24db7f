namespace Dawdle.Toys;

/// <summary>A press on a collider at or below the object that only reports its start and end. Unlike a raw pointer, it never reaches through a panel.</summary>
sealed class PressGrip : Grip
{
    protected override void Take(Finger finger) { }

    protected override void Move(Finger finger) { }
}
