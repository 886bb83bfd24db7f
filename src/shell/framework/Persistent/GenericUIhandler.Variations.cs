namespace Dawdle.Shell;

// The panel that offers a locked variation, and the one that hands it over.
public sealed partial class GenericUIhandler
{
    internal const int VariationPrice = 10;

    public void ShowVariationPanel(Sprite target)
    {
        variationPlaceHolder.Sprite = target;
        variationUnlockPanel.SetActive(true);
        moduleTitleText.Value = Find.The<ToysGameManager>().moduleName;
        AdjustIconPlaceHolder();
        ResetUI();
    }

    /// <summary>Long, thin toys are turned and enlarged to fill the frame.</summary>
    public void AdjustIconPlaceHolder()
    {
        var picture = variationPlaceHolder.Owner;
        switch (Scenes.CurrentName)
        {
            case "KeyBoard":
                (picture.LocalEuler, picture.LocalScale, picture.LocalPosition) = (new(0, 0, 90), new(3), Vector3.Zero);
                break;
            case "piano":
                picture.LocalScale = new(4.5f);
                break;
            case "Pen":
                (picture.LocalEuler, picture.LocalScale, picture.LocalPosition) = (new(0, 0, 33), new(2.06f), new(0, -1.6f, 0));
                break;
            default:
                (picture.LocalEuler, picture.LocalScale) = (Vector3.Zero, new(1.85f));
                break;
        }
    }

    public void CloseVariationPanel()
    {
        MainSceneHandler.Current?.PlayClickSFX();
        variationUnlockPanel.SetActive(false);
        headerRoot.SetActive(false);
        Clock.Scale = 1;
    }

    /// <summary>The coins and the unlock are stored together; the panel that follows only hands the variation over.</summary>
    public void BuyVariation()
    {
        if (!Balance.Coins.TrySpend(VariationPrice)) return;
        GameUIManager.instance.RecordUnlock();
        GrantReward();
    }

    public void GrantReward()
    {
        variationUnlockPanel.SetActive(false);
        headerRoot.SetActive(false);
        variationRewardHolder.Sprite = variationPlaceHolder.Sprite;
        variationRewardPanel.SetActive(true);
    }

    public void GiveVariationReward() => GameUIManager.instance.GiveReward();

    public void UnlockWithRewardedVideo() => GameUIManager.instance.UnlockVariationWithVideo();
}
