namespace Dawdle.Shell;

/// <summary>What a rewarded video pays for; the values of <see cref="AdsManager.rewardedVideoIndex"/>.</summary>
public static class RewardCode
{
    public const int HubModule = 0;
    public const int WheelTurn = 1;
    public const int Variation = 2;
    public const int Coins = 4;

    /// <summary>The first of three codes in a row, one for each upgrade of an <see cref="IVideoUpgrades"/>.</summary>
    public const int FirstUpgrade = 5;

    public const int LastUpgrade = 7;
}

/// <summary>A module's component whose upgrades can be had for a video. It is found by type when the video pays.</summary>
public interface IVideoUpgrades
{
    /// <summary>Grants, free, the upgrade of offer panel 0 (speed), 1 (score multiplier) or 2 (swords).</summary>
    void GrantUpgrade(int panel);
}
