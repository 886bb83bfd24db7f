/*
 * Spawns the current stall at the start, and on restart moves to the next, wrapping after the
 * last. ResetGame swaps the stalls while the shutter is on, holding Stop and disabling the button
 * for its 3.2 seconds or so.
 */
namespace Dawdle.Arcade;

/// <summary>Sets the stalls of toys up in turn, behind a shutter.</summary>
sealed class BallThrow : Component
{
    /// <summary>
    /// Static, so the place in the round outlives the component until ResetBall clears it.
    /// </summary>
    public static int ContainerNo;

    public Template[] Container = [];
    public SceneObject ContainerInstantiate = null!;
    public SceneObject Shater = null!;
    public Button ResetBtn = null!;
    public Destroytennisball Shoot = null!;
    public ResetBalls ResetBalls = null!;
    public float ZPosition;
    public SoundSource As = null!;

    SceneObject InstantiateContainer = null!;
    float quietUntil;

    public bool Stop { get; private set; }

    public static void ResetBall() => ContainerNo = 0;

    /// <summary>Does nothing during a reset.</summary>
    public void RestartButton()
    {
        if (!Stop) Run(ResetGame());
    }

    protected override void OnStart() => PlaceContainer();

    protected override void OnFrame()
    {
        if (!Input.MousePressed || Clock.Now < quietUntil) return;
        // Set before the height is tested, so a press outside the band also starts the half second
        // of quiet.
        quietUntil = Clock.Now + 0.5f;
        var height = Camera.Main.ScreenToWorld(Input.MousePosition, 15).Y;
        if (height < 6.8f && height > ZPosition) As.Play();
    }

    void PlaceContainer() => InstantiateContainer = Container[ContainerNo].Spawn(ContainerInstantiate.Position, Quaternion.Euler(0, 180, 0));

    IEnumerator<Wait> ResetGame()
    {
        ContainerNo = (ContainerNo + 1) % Container.Length;
        ResetBalls.Counter = 0;
        (Stop, ResetBtn.Interactable) = (true, false);
        yield return Wait.Seconds(1);
        Shater.SetActive(true);
        yield return Wait.Seconds(1);
        // The old toys must be gone before the new ones spawn in the same place.
        InstantiateContainer.DestroyNow();
        yield return Wait.Seconds(0.2f);
        PlaceContainer();
        Shoot.ResetShater();
        yield return Wait.Seconds(1);
        Shater.SetActive(false);
        (Stop, ResetBtn.Interactable) = (false, true);
    }
}
