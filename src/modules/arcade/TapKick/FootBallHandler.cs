namespace Dawdle.Arcade;

/// <summary>Puts a ball on the spot.</summary>
sealed class FootBallHandler : Component
{
    public Template footBall = null!;

    public void GenerateFootBall() => footBall.Spawn();

    protected override void OnStart() => GenerateFootBall();
}
