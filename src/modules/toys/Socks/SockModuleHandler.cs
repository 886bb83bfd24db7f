/*
 * Runs one round of the sock game. OnEnabled shuffles the places and puts a sock on each, so the
 * four object lists must be filled, and equally long, before it runs. OnFrame then counts down a
 * second at a time and asks CheckGameResult, which on success stops the manager's clock, shows the
 * result and ends the checks through gameEnd.
 */
namespace Dawdle.Toys;

/// <summary>Deals the socks onto shuffled places, and looks once a second whether all are paired.</summary>
sealed class SockModuleHandler : Component
{
    public required SoundClip rightMatch, wrongMatch;
    public List<SceneObject> socksLeftPositions = [], socksRightPositions = [];
    public List<SceneObject> socksLeft = [], socksRight = [];
    public List<Vector3> leftPosition = [], rightPosition = [];
    public bool gameEnd;
    public float timer = 1;

    SoundSource audioSource = null!;

    public bool CheckGameResult()
    {
        // Asking the left socks is enough, because the distance to a partner is the same from
        // either side.
        if (!socksLeft.TrueForAll(static sock => sock.Need<DraggableObject>().isAligned)) return false;
        var manager = Find.The<SocksManagerModule>();
        manager.stopTimer = true;
        GameUIManager.instance.completeScoreText.Value = $"{manager.WholeSeconds}";
        GameUIManager.instance.ShowLevelComplete();
        return true;
    }

    public void Reset() => Scenes.Reload();

    public void PlayRightMatchSound() => audioSource.PlayOneShot(rightMatch);

    public void WrongMatchSound() => audioSource.PlayOneShot(wrongMatch);

    protected override void OnEnabled()
    {
        socksLeftPositions.Shuffle();
        socksRightPositions.Shuffle();
        leftPosition.AddRange(socksLeftPositions.Select(place => place.Position));
        rightPosition.AddRange(socksRightPositions.Select(place => place.Position));
        // The two sides were shuffled apart from each other, so partners seldom share a line. Each
        // place still gets exactly one sock.
        for (var pair = 0; pair < socksLeftPositions.Count; pair++)
        {
            socksRight[pair].Position = leftPosition[pair];
            socksLeft[pair].Position = rightPosition[pair];
        }
    }

    protected override void OnStart() => audioSource = Need<SoundSource>();

    protected override void OnFrame()
    {
        if (gameEnd) return;
        timer -= Clock.Delta;
        if (timer > 0) return;
        gameEnd = CheckGameResult();
        timer = 1;
    }
}
