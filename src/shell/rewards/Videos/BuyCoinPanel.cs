namespace Dawdle.Shell;

/// <summary>Offers coins for a video. While it is open the module stands still, as under any guarded pop-up.</summary>
public sealed class BuyCoinPanel : PopupGuard
{
    public const int Reward = 100;

    public void GetCoinsWithVideoButton() => GenericUIhandler.Instance.UpgradeWithVideo(RewardCode.Coins);

    public void GiveReward()
    {
        Balance.Coins.Add(Reward);
        Owner.SetActive(false);
    }

    protected override void OnDisabled()
    {
        Clock.Scale = 1;
        base.OnDisabled();
    }
}
