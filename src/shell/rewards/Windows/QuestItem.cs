/*
 * Binds one quest to its row's widgets. SetData looks the quest up by the row's index, then
 * _Refresh reads progress and claim from QuestManager and sets texts, bar and buttons. The buttons
 * hand the row to the QuestWindow above it, which reads the quest back through GetQuest.
 */
namespace Kestrova;

/// <summary>One row of the <see cref="QuestWindow"/>.</summary>
public sealed class QuestItem : UIBehaviour
{
    public required Image BG;
    public required SceneObject ClaimedLabel;
    public required Text DescriptionText;
    public required Text ProgressText;
    public required ProgressBar ProgressBar;
    public required Image RewardIcon;
    public required Text RewardCountText;
    public required SceneObject GoButton;
    public required SceneObject ClaimButton;
    public Color ClaimedColor;

    QuestManager.Quest? _quest;

    public QuestManager.Quest? GetQuest() => _quest;

    public override void SetData(UIBehaviourOptions options)
    {
        base.SetData(options);
        _quest = QuestManager.instance.quests[options.index];
        _Refresh();
    }

    public void OnClickGoButton() => Up<QuestWindow>()?.GoQuest(this);

    public void OnClickClaimButton() => Up<QuestWindow>()?.ClaimQuest(this);

    public void _Refresh()
    {
        if (_quest is null) return;
        var (value, max) = (QuestManager.instance.GetQuestValue(_quest.index), _quest.maxValue);
        var isClaimed = QuestManager.instance.IsQuestClaimed(_quest.index);
        DescriptionText.Value = _quest.description;
        (RewardIcon.Sprite, RewardCountText.Value) = (_quest.rewards.icon, $"{_quest.rewards.count}");
        ProgressText.Value = $"{value}/{max}";
        // The cast to float comes before the division: 1 of 3 gives 33, where whole numbers would
        // give 0.
        ProgressBar.SetProgress((int)((float)value / max * 100));
        ProgressBar.Owner.SetActive(!isClaimed);
        // Below the maximum an unclaimed row offers Go, at the maximum Claim, and a claimed row
        // neither.
        GoButton.SetActive(!isClaimed && value != max);
        ClaimButton.SetActive(!isClaimed && value >= max);
        ClaimedLabel.SetActive(isClaimed);
        BG.Color = isClaimed ? ClaimedColor : Color.White;
    }
}
