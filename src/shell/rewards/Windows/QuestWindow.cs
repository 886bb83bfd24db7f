/*
 * Fills a DataList with one row per quest and answers the buttons of those rows. Go raises Pursued
 * with the quest's goal; Claim stores the claim, runs the reward panel and reloads the list.
 * Loading reads the shared QuestManager, so that must be awake first.
 */
namespace Kestrova;

/// <summary>Lists the quests and shows a claimed one's reward. It records the claims and pays nothing.</summary>
public sealed class QuestWindow : Component
{
    public static QuestWindow instance = null!;

    public required Template QuestItem;
    public required DataList DataList;
    public required ClaimResult RewardClaimingPanel;

    /// <summary>The player wants to work on a goal.</summary>
    public event Action<QuestManager.QuestGoals>? Pursued;

    public void Init() => _LoadItemsList();

    public void Refresh() => _LoadItemsList();

    public void _LoadItemsList()
    {
        // Clear only hides the rows; SetData then reuses each by its index and shows it again.
        DataList.Clear();
        DataList.SetData(new DataListOptions
        {
            template = QuestItem,
            list = [.. QuestManager.instance.quests.Select(quest => new UIBehaviourOptions { index = quest.index })],
        });
    }

    public void GoQuest(QuestItem item)
    {
        if (item.GetQuest() is not { } quest) return;
        Log.Info(quest.goal.ToString());
        Log.Info("You can add your own logic here!");
        Pursued?.Invoke(quest.goal);
    }

    public void ClaimQuest(QuestItem item)
    {
        if (item.GetQuest() is not { } quest) return;
        QuestManager.instance.ClaimQuest(quest.index, true);
        Run(RewardClaimingPanel.Show(quest.rewards.icon, quest.rewards.count, () => Log.Info("Reward claimed. You can do your own logic here!")));
        // The claim is stored by now, so the reloaded row shows as claimed.
        _LoadItemsList();
    }

    public void HideRewardClaiming() => RewardClaimingPanel.Owner.SetActive(false);

    public void Close() => Main.instance.ShowQuestWindow(false);

    protected override void OnWake() => instance = this;

    /// <summary>
    /// A panel left open is gone when the window is next enabled.
    /// </summary>
    protected override void OnEnabled() => HideRewardClaiming();
}
