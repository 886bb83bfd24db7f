namespace Dawdle.Shell;

/// <summary>Offers coins for a video. The game is paused and silent while it is open.</summary>
public sealed class BuyCoinPanel : Component
{
    public const int Reward = 100;

    public void GetCoinsWithVideoButton()
    {
        AdsManager.rewardedVideoIndex = RewardCode.Coins;
        AdsManager.Instance.ShowRewardedVideoAd();
    }

    public void GiveReward()
    {
        Balance.Coins.Add(Reward);
        Owner.SetActive(false);
    }

    protected override void OnEnabled() => (Clock.Scale, Mixer.Volume) = (0, 0);

    protected override void OnDisabled()
    {
        Switches.Unmute();
        Clock.Scale = 1;
    }
}
