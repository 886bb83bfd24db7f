/*
 * Runs the opening of both cookie games. The endless one only sets up its variation data. With
 * tins, StartGame shows the boxes and hides the panel, called by the panel's button or, when the
 * scene was not loaded from the main one, by a timed routine.
 */
namespace Dawdle.Craft;

/// <summary>Opens a cookie game: with tins to choose from or, in the endless mode, with the stored cookie.</summary>
sealed class CookieModuleManager : ToysGameManager
{
    public SceneObject tutorialPanel = null!;
    public bool isEndlessCookie;
    public List<SceneObject> cookieBoxArray = [];
    public SoundSource gameAudioSource = null!;
    public SoundClip? clickSound;

    public void StartGame(float clickLevel)
    {
        foreach (var box in cookieBoxArray) box.SetActive(true);
        gameAudioSource.PlayOneShot(clickSound, clickLevel);
        tutorialPanel.SetActive(false);
    }

    public void EnableRandomCookie()
    {
        Log.Error("Enable Cookie");
        Chance.Pick(toysVariations).SetActive(true);
    }

    public void DisableRemainingBoxes(SceneObject targetBox)
    {
        foreach (var box in cookieBoxArray.Where(box => box != targetBox)) box.SetActive(false);
    }

    protected override void OnStart()
    {
        // Tins reached from the main scene match neither branch, so the panel stays until its
        // button is pressed.
        if (isEndlessCookie) InitVariationData();
        else if (!MainSceneHandler.isLoadedFromMainScene) Run(StartAfterLoading());
    }

    IEnumerator<Wait> StartAfterLoading()
    {
        tutorialPanel.SetActive(false);
        GenericUIhandler.Instance.LoadingToggle(true);
        yield return Wait.RealSeconds(1);
        GenericUIhandler.Instance.LoadingToggle(false);
        // Level 0 keeps the click of this automatic start silent.
        StartGame(0);
    }
}
