namespace Dawdle.Arcade;

/// <summary>Keeps the paper game's score. Unless the hub opened it, it starts behind the loading panel.</summary>
sealed class DustBinModule : ThrowScoreModule
{
    public static DustBinModule instance = null!;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        if (!MainSceneHandler.isLoadedFromMainScene) Run(ShowLoading());
    }

    static IEnumerator<Wait> ShowLoading()
    {
        GameUIManager.instance.startPanel.SetActive(false);
        GenericUIhandler.Instance.LoadingToggle(true);
        yield return Wait.RealSeconds(1);
        GenericUIhandler.Instance.LoadingToggle(false);
    }
}
