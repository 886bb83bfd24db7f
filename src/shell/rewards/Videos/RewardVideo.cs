namespace Dawdle.Shell;

/// <summary>Lock buttons over a row of options. They open only in test mode.</summary>
public sealed class RewardVideo : Component
{
    /// <summary>The number, from 1, of the lock that was pressed last.</summary>
    public static int ButtonClick;

    public static RewardVideo? _instance;

    public Button[] Btns = [];
    public Button[] LockBtns = [];
    public bool istest;
    public SceneObject? VideoNotAvailable;

    /// <summary>The no-video notice is showing.</summary>
    public bool Job;

    public void ButtonPressed(int btnpress)
    {
        ButtonClick = btnpress;
        if (istest) Run(UnlockOption(0.1f));
    }

    public IEnumerator<Wait> UnlockOption(float wait)
    {
        yield return Wait.Seconds(wait);
        var (option, padlock) = (Btns[ButtonClick - 1], LockBtns[ButtonClick - 1]);
        (option.Interactable, padlock.Interactable) = (true, false);
        padlock.Owner.SetActive(false);
        option.Click();
    }

    public IEnumerator<Wait> VideoNotAvailablePanel(float wait)
    {
        if (Job) yield break;
        Job = true;
        VideoNotAvailable?.SetActive(true);
        yield return Wait.Seconds(wait);
        VideoNotAvailable?.SetActive(false);
        Job = false;
    }

    protected override void OnStart() => _instance = this;
}
