namespace Dawdle.Craft;

/// <summary>Carries a vegetable, with its slices, towards the player.</summary>
sealed class MoveFruitsOnConveyerBelt : Component
{
    public float MoveSpeed;

    protected override void OnFrame() => Owner.LocalPosition += Vector3.Back * MoveSpeed * Clock.Delta;
}
