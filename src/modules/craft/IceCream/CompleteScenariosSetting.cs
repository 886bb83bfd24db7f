namespace Dawdle.Craft;

/// <summary>The end panel. Showing it ends the toy; its buttons choose between the same order and another.</summary>
sealed class CompleteScenariosSetting : Component
{
    public static void RestartLevel() => Scenes.Reload();

    public static void TimeSet() => Clock.Scale = 1;

    public void Show()
    {
        After(2.5f, RestartLevel);
        GameUIManager.instance.GameEnd();
    }

    public static void NextButtonClick() => RestartLevel();

    public void NextButtonClick(bool isComplete)
    {
        Game.Managers.GameManager.canChangeValue = isComplete;
        Owner.SetActive(false);
        TimeSet();
        if (UIHandler.isOnSound) GenericUIhandler.Instance.ButtonClickSound.Play();
        After(0.2f, NextButtonClick);
    }

    protected override void OnStart() => Show();
}
