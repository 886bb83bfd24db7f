namespace Dawdle.Craft;

/// <summary>The carpet game's own settings strip, which slides down from the corner, and its way home.</summary>
sealed class GamePlayStateHandler : Component
{
    public static readonly Vector2 Closed = new(-74, 288);

    static readonly Vector2 Open = new(-74, -208.1f);

    public Button SettingsButton = null!;
    public SceneObject MusicOffImage = null!, VibrationOffImage = null!, LoadingPanel = null!;
    public Box SliderObject = null!;

    bool SettingsToggle;

    public static void Scenechanger(string SceneName) => Scenes.Load(SceneName);

    public static void Music() => GameUIManager.instance.MusicToggle(Switches.SoundOn);

    public static void Vibration() => Preferences.SetInt(Switches.VibrationKey, Switches.VibrationOn ? 0 : 1);

    public void Settings()
    {
        (SettingsButton.Interactable, SettingsToggle) = (false, !SettingsToggle);
        SliderObject.Owner.SetActive(true);
        SliderObject.TweenPosition(SettingsToggle ? Open : Closed, 0.5f).OnComplete(() =>
        {
            SettingsButton.Interactable = true;
            SliderObject.Owner.SetActive(SettingsToggle);
        });
    }

    public void Back() => Run(Leave());

    protected override void OnEnabled() => Clock.Scale = 1;

    // The shell's own sound button works the same switch, so the marks follow the switches rather than the clicks.
    protected override void OnFrame()
    {
        MusicOffImage.SetActive(!Switches.SoundOn);
        VibrationOffImage.SetActive(!Switches.VibrationOn);
    }

    IEnumerator<Wait> Leave()
    {
        LoadingPanel.SetActive(true);
        yield return Wait.RealSeconds(2);
        Scenechanger("Home Scene");
    }
}
