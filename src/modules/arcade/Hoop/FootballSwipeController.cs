namespace Dawdle.Arcade;

/// <summary>The plain touch thrower.</summary>
sealed class FootballSwipeController : TouchShooter
{
    protected override void OnLaunched(SceneObject ball) => ThrowRig.Retire(ball, 3.5f);
}
