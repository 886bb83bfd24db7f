namespace Kpx.Blocks;

/// <summary>Runs the calendar's check whenever its object is shown.</summary>
public sealed class CheckDailyRewardsData : Component
{
    protected override void OnEnabled() => DailyRewardsManager.instance.CheckDailyReward();
}
