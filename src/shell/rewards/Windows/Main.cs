/*
 * Turns a menu and three windows on and off, and hands button presses on to the daily rewards
 * window and the quest store. A menu button hides every window, shows its own and refreshes what
 * it displays, then turns the menu off. Closing runs the same helper with false, which brings the
 * menu back. The menu and window fields must be filled before OnWake, which hides all three
 * windows through them.
 */
using Dawdle.Shell;
using static Kestrova.QuestManager;

namespace Kestrova;

/// <summary>The menu that switches between the three reward windows, with buttons that move their days and quests along.</summary>
public sealed class Main : Component
{
    public static Main instance = null!;

    public SceneObject MainMenu = null!;
    public DailyRewardsWindow DailyRewardsWindow = null!;
    public QuestWindow QuestWindow = null!;
    public SpinWheelController SpinWheelWindow = null!;

    public void ShowMainMenu(bool show) => MainMenu.SetActive(show);

    public void ShowDailyRewardsWindow(bool show) => Show(DailyRewardsWindow, show, DailyRewardsWindow.ApplyValues);

    public void ShowQuestWindow(bool show) => Show(QuestWindow, show, QuestWindow._LoadItemsList);

    public void ShowSpinWheelWindow(bool show) => Show(SpinWheelWindow, show, SpinWheelWindow.ApplyValues);

    public void OnClickDailyRewardsButton() => ShowOnly(ShowDailyRewardsWindow);

    public void OnClickQuestButton() => ShowOnly(ShowQuestWindow);

    public void OnClickSpinwheelButton() => ShowOnly(ShowSpinWheelWindow);

    /// <summary>Makes the next day ready, by moving the sign-up back.</summary>
    public void OnClickNextButton()
    {
        // A sign-up three days ago gives 4, so the date written is four days before today. The
        // upper bound is the whole days since DateTime.MinValue, beyond which AddDays would throw.
        var days = Math.Clamp(DailyRewardsWindow.GetDaysSinceSignUp() + 1, 1, (Clock.CalendarUtc - DateTime.MinValue).Days);
        StoredDate.Write(DailyRewardsWindow.SignUpKey, Clock.CalendarUtc.AddDays(-days));
        DailyRewardsWindow.ApplyValues();
    }

    public void OnClickResetDailyRewardsButton()
    {
        DailyRewardsWindow.Forget();
        DailyRewardsWindow.ApplyValues();
    }

    public void OnClickFinishMission() => QuestManager.instance.OnAchieveQuestGoal(QuestGoals.COMPLETE_MISSION);

    public void OnClickKillEnemy() => QuestManager.instance.OnAchieveQuestGoal(QuestGoals.DESTROY_ENEMY);

    public void OnClickUpgradeHero() => QuestManager.instance.OnAchieveQuestGoal(QuestGoals.UPGRADE_HERO);

    /// <summary>
    /// Opens the window and adds no progress, unlike the three handlers above.
    /// </summary>
    public void OnClickCollectDailyRewards() => OnClickDailyRewardsButton();

    public void OnClickResetQuest() => QuestManager.instance.ResetAllDailyQuests();

    protected override void OnWake()
    {
        instance = this;
        HideWindows();
    }

    void Show(Component window, bool show, Action refresh)
    {
        window.Owner.SetActive(show);
        if (show) refresh();
        else ShowMainMenu(true);
    }

    void ShowOnly(Action<bool> showWindow)
    {
        HideWindows();
        showWindow(true);
        // Hiding a window turns the menu on, so the menu must be turned off last.
        ShowMainMenu(false);
    }

    void HideWindows()
    {
        ShowDailyRewardsWindow(false);
        ShowQuestWindow(false);
        ShowSpinWheelWindow(false);
    }
}
