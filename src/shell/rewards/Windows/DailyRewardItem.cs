/*
 * Shows one day's reward and whether it is ready, claimed or selected. The window fills the cells
 * through SetData, which reads the stored state afresh, and all cells share one static selection
 * that the window's claim button acts on.
 */
namespace Kestrova;

/// <summary>One day's cell of the <see cref="DailyRewardsWindow"/>.</summary>
public sealed class DailyRewardItem : Component
{
    public static DailyRewardItem? selectedItem;

    public required Image Icon;
    public required Text CountText;
    public required Image DayPanel;
    public required SceneObject GreenPanel;
    public required SceneObject Glow;
    public required SceneObject TickMark;
    public int day;

    public int GetDay() => day;

    public void SetData(DailyRewardsWindow.RewardData reward)
    {
        (Icon.Sprite, CountText.Value, day) = (reward.icon, $"{reward.count}", reward.day);
        var (isReady, isClaimed) = (DailyRewardsWindow.IsDailyRewardReadyToCollect(day), DailyRewardsWindow.IsDailyRewardClaimed(day));
        GreenPanel.SetActive(isReady);
        Glow.SetActive(!isClaimed && selectedItem == this);
        DayPanel.Color = isReady && !isClaimed ? new(0, 1, 0) : Color.White;
        TickMark.SetActive(isClaimed);
        // Each waiting cell takes the selection as it is filled, so the last one wins: with days 1
        // to 3 waiting, day 3 ends up selected.
        if (isReady && !isClaimed) SetSelected(true);
    }

    public void SetSelected(bool on)
    {
        if (selectedItem != this) selectedItem?.Glow.SetActive(false);
        Glow.SetActive(on);
        // Passing false only turns glows off; the selection itself stays.
        if (on) selectedItem = this;
    }

    protected override void OnDestroyed()
    {
        // The static field outlives the cell, so it must not go on pointing at a destroyed one.
        if (selectedItem == this) selectedItem = null;
    }
}
