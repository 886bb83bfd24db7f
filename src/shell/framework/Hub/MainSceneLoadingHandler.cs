namespace Dawdle.Shell;

/// <summary>The random pick's overlay. It puts itself away after the hub opens; shown again, it fills its bar and then draws a module.</summary>
public sealed class MainSceneLoadingHandler : Component
{
    const float FillSeconds = 3;

    public Image fillBarImage = null!;
    public bool isFirstLoad;

    protected override void OnWake() => isFirstLoad = true;

    protected override void OnEnabled()
    {
        if (isFirstLoad)
        {
            isFirstLoad = false;
            After(0.5f, DisableIt);
            return;
        }
        fillBarImage.TweenFill(1, FillSeconds);
        After(FillSeconds, LoadNextScene);
    }

    static void LoadNextScene() => Find.The<MainSceneHandler>().LoadRandom();

    void DisableIt()
    {
        Owner.SetActive(false);
        fillBarImage.Fill = 0;
    }
}
