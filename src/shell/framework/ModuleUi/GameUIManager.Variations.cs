/*
 * Unlocks a scene's variations and hands the chosen one to the ToysGameManager. SelectVariation
 * applies an unlocked index; for a locked one it leaves the index in lockedVariationIndex and goes
 * the video or the coin way. A spent ticket or enough coins ends in GiveReward, which reads that
 * field, so it must be set first. Unlocks are stored per scene and number, as in "SlimModule_3",
 * and only a stored 1 counts.
 */
namespace Dawdle.Shell;

// Choosing and unlocking variations. A button with two children is unlocked by a video, one with three by coins; its last child is the lock mark.
public sealed partial class GameUIManager
{
    internal const string SlimeScene = "SlimModule";
    internal const int SlimeGroup = 8;

    const int VideoButtonChildren = 2;

    SceneObject VariationGroup => variationButtons[toysGameManager.variationGroupIndex];

    public static bool IsUnlocked(int variation) => Preferences.GetInt(UnlockKey(variation)) == 1;

    /// <summary>Applies an unlocked variation, or sets about unlocking a locked one at its button's price.</summary>
    public void SelectVariation(int index)
    {
        if (IsUnlocked(index))
        {
            Log.Error("Current ___" + index);
            toysGameManager.OnVariationSelection(index);
            return;
        }
        lockedVariationIndex = index;
        var button = VariationGroup.Children[index];
        Log.Error($"{button.Name}______{button.Children.Count}______");
        // The price is read from the button's own label, the first child of its third child, so
        // the order of children matters and the text must be a bare number such as "20", or
        // int.Parse throws.
        if (button.Children.Count == VideoButtonChildren) Layer.UnlockWithRewardedVideo();
        else BuyAt(int.Parse(button.Children[2].Children[0].Need<Text>().Value));
    }

    public void UnlockVariationWithVideo()
    {
        if (Balance.Tickets.TrySpend(1)) GiveReward();
        else Layer.UpgradeWithVideo(RewardCode.Variation);
    }

    /// <summary>Unlocks and applies <see cref="lockedVariationIndex"/>.</summary>
    public void GiveReward()
    {
        // The unlock is stored before anything else, because the lock marks are redrawn from the
        // stored values.
        RecordUnlock();
        RefreshLockMarks();
        Layer.CloseVariationPanel();
        Layer.variationRewardPanel.SetActive(false);
        toysGameManager.OnVariationSelection(lockedVariationIndex);
        Layer.rewardedAdLoading.SetActive(false);
        if (Scenes.CurrentName == SlimeScene) SlimeRewardedIconHandler();
    }

    /// <summary>Stores <see cref="lockedVariationIndex"/> as unlocked, in the same write as what paid for it.</summary>
    public void RecordUnlock()
    {
        Preferences.SetInt(UnlockKey(lockedVariationIndex), 1);
        Preferences.Save();
    }

    public void VideoNotFound()
    {
        videoNotFoundText.SetActive(true);
        Layer.rewardedAdLoading.SetActive(false);
    }

    public void SlimeRewardedIconHandler()
    {
        foreach (var (index, button) in variationButtons[SlimeGroup].Children.Index())
        {
            if (IsUnlocked(index)) button.Children[1].SetActive(false);
        }
    }

    static string UnlockKey(int variation) => $"{Scenes.CurrentName}_{variation}";

    /// <summary>
    /// Too few coins open the coin offer and unlock nothing; lockedVariationIndex keeps the choice.
    /// </summary>
    void BuyAt(int price)
    {
        Log.Error("CurrentPrice_" + price);
        if (!Balance.Coins.TrySpend(price))
        {
            getCoinsWithVideoPanel.SetActive(true);
            return;
        }
        Log.Error($"{Balance.Coins.Amount}");
        GiveReward();
    }

    void ShowVariationRow()
    {
        VariationGroup.Parent!.Parent!.SetActive(true);
        // The first variation is free: it is stored as unlocked before the refresh, so that its
        // mark goes in the same pass.
        Preferences.SetInt(UnlockKey(0), 1);
        RefreshLockMarks();
    }

    void RefreshLockMarks()
    {
        var buttons = VariationGroup.Children;
        // The smaller count wins: 7 variations with 5 buttons stop after the fifth.
        for (var i = 0; i < Math.Min(toysGameManager.totalVariations, buttons.Count); i++)
        {
            if (!IsUnlocked(i)) continue;
            Log.Error($"{buttons.Count}");
            buttons[i].Children[^1].SetActive(false);
        }
    }
}
