namespace Dawdle.Shell;

/// <summary>The pounding bench, as its hammer's animation sees it.</summary>
public interface IBallGenerator
{
    void GenerateBall();
}

/// <summary>The chopping game, as its knife's animation sees it.</summary>
public interface IChopSound
{
    void PlayChopSFX();
}

/// <summary>Passes an animation's events on to the module that is playing.</summary>
public sealed class AnimationEventCaller : Component
{
    IChopSound? environmentMove;

    public void SpawnBall() => Find.Any<IBallGenerator>()?.GenerateBall();

    public void PlayerChopSFX() => environmentMove?.PlayChopSFX();

    protected override void OnStart() => environmentMove = Find.Any<IChopSound>();
}
