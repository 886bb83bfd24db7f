/*
 * Holds the quest definitions in an array and keeps their changing state in Preferences under keys
 * made from each quest's index. Reporting a goal adds a step to the quests that share it; claims
 * are stored apart from progress. Nothing here tells a window of a change, so callers refresh what
 * they show.
 */
namespace Kestrova;

/// <summary>The quests, with their progress and claims in the store.</summary>
public sealed class QuestManager : Component
{
    public enum QuestGoals
    {
        COMPLETE_MISSION,
        DESTROY_ENEMY,
        UPGRADE_HERO,
        COLLECT_DAILY_REWARDS,
    }

    public static QuestManager instance = null!;

    public Quest[] quests = [];

    public int GetQuestValue(int index) => Preferences.GetInt($"quest_value_{index}");

    public void SetQuestValue(int index, int value) => Preferences.SetInt($"quest_value_{index}", value);

    /// <summary>
    /// A stored value other than 1 reads as unclaimed.
    /// </summary>
    public bool IsQuestClaimed(int index) => Preferences.GetInt($"quest_claimed_{index}") == 1;

    public void ClaimQuest(int index, bool claimed) => Preferences.SetInt($"quest_claimed_{index}", claimed ? 1 : 0);

    public void OnAchieveQuestGoal(QuestGoals goal)
    {
        // With a maximum of 3, progress goes from 2 to 3 and then stays there, claimed or not.
        foreach (var quest in quests.Where(quest => quest.goal == goal)) SetQuestValue(quest.index, Math.Clamp(GetQuestValue(quest.index) + 1, 0, quest.maxValue));
    }

    public void ResetAllDailyQuests()
    {
        foreach (var quest in quests)
        {
            SetQuestValue(quest.index, 0);
            ClaimQuest(quest.index, false);
        }
    }

    protected override void OnWake() => instance = this;

    /// <summary><paramref name="index"/> is also the quest's place in <see cref="quests"/>.</summary>
    public sealed record Quest(int index, QuestGoals goal, int maxValue, string description, RewardItem rewards);

    public sealed record RewardItem(RewardItem.Type type, Sprite icon, int count)
    {
        public enum Type
        {
            COIN,
            GEM,
            BLUE_STONE,
            KEY,
        }
    }
}
