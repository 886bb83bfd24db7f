/*
 * Loads and shows the rewarded video and hands out what it pays for. rewardedVideoIndex must be
 * set before the video pays: when the network raises Rewarded, checkVideoBasedRewards reads it and
 * looks up the receiver by type. Dismissal or a failed display hides the loading layer and loads
 * the next video, while a failed load goes through Retry.
 */
namespace Dawdle.Shell;

public sealed partial class AdsManager
{
    /// <summary>The <see cref="RewardCode"/> of the next video. It is read when the video pays.</summary>
    public static int rewardedVideoIndex;

    public bool IsRewardedVideoReady => Remote.isRewardedEnabled && Network.IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    public void LoadRewardedAd() => Network.Load(AdFormat.Rewarded, RewardedAdUnitId);

    /// <summary>Shows a video if one is ready; otherwise nothing happens.</summary>
    public void ShowRewardedVideoAd()
    {
        if (!IsRewardedVideoReady) return;
        // Closing the video gives the focus back, and OnFocus would otherwise answer with an
        // app-open ad.
        shouldShowAppOpenAd = false;
        Network.Show(AdFormat.Rewarded, RewardedAdUnitId);
    }

    /// <summary>Hands the reward to its active receiver, if there is one.</summary>
    public void checkVideoBasedRewards()
    {
        switch (rewardedVideoIndex)
        {
            case RewardCode.HubModule:
                Find.Any<MainSceneHandler>()?.UnlockModuleResult();
                break;
            case RewardCode.WheelTurn:
                Find.Any<Kestrova.SpinWheelController>()?.TurnWheelReward();
                break;
            case RewardCode.Variation:
                Find.Any<GameUIManager>()?.GiveReward();
                break;
            case RewardCode.Coins:
                Find.Any<BuyCoinPanel>()?.GiveReward();
                break;
            // Upgrade codes become panel numbers counted from 0: code 6 gives 6 - 5 = 1, the score
            // multiplier. A code with no case, such as 3, grants nothing.
            case >= RewardCode.FirstUpgrade and <= RewardCode.LastUpgrade:
                Find.Any<IVideoUpgrades>()?.GrantUpgrade(rewardedVideoIndex - RewardCode.FirstUpgrade);
                break;
        }
    }

    void OnRewardedEvent(AdEvent raised)
    {
        switch (raised.Signal)
        {
            case AdSignal.Loaded:
                // Starts the waits over, so the next failed load is retried after the shortest
                // one.
                rewardedRetryAttempt = 0;
                Log.Info("Rewarded ad loaded");
                break;
            case AdSignal.LoadFailed:
                Log.Info($"Rewarded ad failed to load with error code: {raised.Error}");
                Retry(ref rewardedRetryAttempt, LoadRewardedAd);
                break;
            case AdSignal.DisplayFailed:
                Log.Info($"Rewarded ad failed to display with error code: {raised.Error}");
                HideVideoLoading();
                LoadRewardedAd();
                break;
            case AdSignal.Displayed:
                Log.Info("Rewarded ad displayed");
                break;
            case AdSignal.Clicked:
                Log.Info("Rewarded ad clicked");
                break;
            case AdSignal.Hidden:
                Log.Info("Rewarded ad dismissed");
                HideVideoLoading();
                LoadRewardedAd();
                break;
            case AdSignal.Rewarded:
                // The reward is given here and not on Hidden, so dismissing a video pays nothing
                // by itself.
                checkVideoBasedRewards();
                Log.Info("Rewarded ad received reward");
                break;
            case AdSignal.Paid:
                AdReports.MediationPaid(raised);
                break;
        }
    }

    static void HideVideoLoading()
    {
        if (GenericUIhandler.Instance is { } layer) layer.rewardedAdLoading.SetActive(false);
    }
}
