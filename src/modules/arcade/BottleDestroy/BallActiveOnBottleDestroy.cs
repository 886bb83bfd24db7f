namespace Dawdle.Arcade;

/// <summary>Gives each new ball the chosen look.</summary>
sealed class BallActiveOnBottleDestroy : BallLooks
{
    protected override void OnStart() => Show(ShooterBottleDestroy.Ba);
}
