namespace Dawdle.Toys;

/// <summary>Sends a ball of the struck colour out of the bench, when the hammer's animation says so.</summary>
sealed class HammerModuleManager : ToysGameManager, IBallGenerator
{
    public List<Template> colorBalls = [];
    public SceneObject targetPos = null!;
    public int _ballIndex;

    bool isFirstInstantiate = true;

    /// <summary>The first call makes nothing.</summary>
    public void GenerateBall()
    {
        if (!isFirstInstantiate) colorBalls[_ballIndex].Spawn(targetPos.LocalPosition, targetPos.LocalRotation);
        isFirstInstantiate = false;
    }

    public void PlaySFX() => Need<SoundSource>().Play();
}
