namespace Dawdle.Arcade;

/// <summary>The football game's own panel for a miss. It sells another try at the same kick, and offers a restart after a countdown.</summary>
sealed class UILevelFail : Component
{
    public const int Price = 5;

    public required Text timeText;
    public required SceneObject replayUI, continueUI;
    public SceneObject restartBtn = null!;

    float timer = 5;
    bool clockFinish;

    public void Continue()
    {
        var manager = Brannock.GameManager.instance;
        if (manager.coin < Price) return;
        manager.coin -= Price;
        manager.SaveCoin();
        manager.Continue();
    }

    public void Replay() => Brannock.GameManager.instance.Replay();

    public void ShowRestart()
    {
        restartBtn.SetActive(false);
        continueUI.SetActive(false);
        replayUI.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (clockFinish) return;
        timer -= Clock.Delta;
        clockFinish = timer <= 0;
        timeText.Value = clockFinish ? "0" : $"{MathF.Ceiling(timer)}";
        restartBtn.SetActive(clockFinish);
    }
}
