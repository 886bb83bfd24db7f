/*
 * Times the level and reports its end. GameController calls ActiveClock; from then on OnFrame
 * counts down until the time is up or the state is GAMEOVER, and ShowResult picks Win or Lose.
 * Both play a sound, show a badge and wait a second before GameUIManager takes over. Win also
 * moves the stored progress on.
 */
using Dawdle.Puzzles;

namespace Morvatel;

/// <summary>Counts the level's time down and announces how it ended.</summary>
sealed class UIManager : Component
{
    public SceneObject clock = null!;
    public SceneObject fail = null!;
    public SceneObject complete = null!;
    public float timer;
    public float timerMax;
    public Text clockText = null!;
    public Text levelText = null!;
    public Image clockDial = null!;
    public bool startClock;

    int secondsShown = -1;

    static GameController Game => GameController.instance;

    public void ActiveClock()
    {
        clock.SetActive(true);
        startClock = true;
    }

    public void ShowResult()
    {
        // Stopped first so that OnFrame does not come here again and start a second verdict on the
        // next frame.
        startClock = false;
        clock.SetActive(false);
        Run(Game.currentState == GameController.STATE.GAMEOVER ? Lose() : Win());
    }

    public void Replay() => GameController.OpenLevel(Game.levelIndex);

    /// <summary>
    /// The index may run past the last level, as CreateLevel wraps it: after index 15 of 16 levels
    /// comes 0.
    /// </summary>
    public void NextLevel() => GameController.OpenLevel(++Game.levelIndex);

    public void Home() => Scenes.Load(PetHomeScreen.Name);

    /// <summary>
    /// timerMax has to be set before waking, or the countdown would start from 0.
    /// </summary>
    protected override void OnWake() => (startClock, timer) = (false, timerMax);

    protected override void OnStart() => levelText.Value = "LEVEL " + (Game.levelIndex + 1);

    protected override void OnFrame()
    {
        if (!startClock) return;
        // Read before counting down, so the frame that takes the timer to 0 still draws it and the
        // result follows a frame later. A GAMEOVER set by then still loses, because ShowResult
        // checks for it first.
        var timeIsUp = timer <= 0;
        if (!timeIsUp) CountDown();
        if (timeIsUp || Game.currentState == GameController.STATE.GAMEOVER) ShowResult();
    }

    static void Advance(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);

    void CountDown()
    {
        timer -= Clock.Delta;
        clockDial.Fill = timer / timerMax;
        // Rounding up shows 8 at 7.98 and 1 at 0.4, and 0 only when the time is spent. The text
        // and the punch change just once a second; secondsShown starts at -1, so the first number
        // counts as new.
        var seconds = (int)MathF.Ceiling(timer);
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        clockText.Value = seconds.ToString();
        clock.TweenPunchScale(0.12f, 0.25f, 4);
    }

    IEnumerator<Wait> Win()
    {
        AudioManager.instance.winAudio.Play();
        Game.currentState = GameController.STATE.FINISH;
        Advance(GameController.UnlockedLevelKey);
        complete.SetActive(true);
        yield return Wait.Seconds(1);
        Advance(GameController.CurrentLevelKey);
        GameUIManager.instance.ShowLevelComplete();
    }

    IEnumerator<Wait> Lose()
    {
        AudioManager.instance.failAudio.Play();
        fail.SetActive(true);
        yield return Wait.Seconds(1);
        GameUIManager.instance.ShowLevelFail();
    }
}
