/*
 * Builds the dialogs that offer a variation, an upgrade for a video, a doubled reward or another
 * game. PersistentLayer.Build calls the three public methods, and each stores its dialogs in
 * fields of the GenericUIhandler it is given. Most presses go back to that handler, while small
 * components on the dialogs keep notices, buttons and time in step with what is shown.
 */
namespace Dawdle.Shell;

/// <summary>The persistent layer's dialogs that offer something.</summary>
static class OfferViews
{
    public static void BuildVariationPanels(SceneObject canvas, GenericUIhandler layer)
    {
        var unlock = canvas.Dialog("Unlock", 1060);
        // Hiding this panel leaves Clock.Scale at 0, and no component added here sets it back, so
        // time stays stopped until other code restarts it.
        layer.variationUnlockPanel = unlock.Owner.With(new VariationOnEnable());
        layer.moduleTitleText = unlock.Title;
        layer.variationPlaceHolder = Framed(unlock.Card, 130);
        unlock.CloseButton(layer.CloseVariationPanel);
        var noVideo = Notice.On(unlock.Owner, "No video is available right now").Place(Anchor.Bottom, 0, 300);
        // A ticket pays as well as a video, so with one ticket and no video ready the notice stays
        // hidden.
        unlock.Owner.Add(new ShownWhile(noVideo, () => !CanPayWithVideo));
        unlock.Card.WideButton("Unlock with a video", layer.UnlockWithRewardedVideo, icon: Icons.Video).Place(Anchor.Bottom, 0, 290);
        var buy = unlock.Card.WideButton($"Unlock for {GenericUIhandler.VariationPrice}", layer.BuyVariation, Palette.Sun.Lighter(0.3f), Icons.Coin);
        buy.Place(Anchor.Bottom, 0, 135).Owner.Add(new Affordable(buy, GenericUIhandler.VariationPrice));

        var reward = canvas.Dialog("It's yours!", 1000, Icons.Unlock);
        layer.variationRewardPanel = reward.Owner;
        layer.variationRewardHolder = Framed(reward.Card, -10);
        reward.Card.WideButton("Play", layer.GiveVariationReward).Place(Anchor.Bottom, 0, 135);
    }

    public static void BuildPromotions(SceneObject canvas, GenericUIhandler layer)
    {
        layer.marrowbyPanel = Promotion(canvas, "Marrowby", "A slow little garden that grows while you are away.", Icons.Drop, Palette.Mint, layer.OpenMarrowbyLink);
        layer.pellwickPanel = Promotion(canvas, "Pellwick", "Gentle picture puzzles for the end of the day.", Icons.Sparkle, Palette.Lilac, layer.OpenPellwickLink);
    }

    public static void BuildModuleOffers(SceneObject canvas, GenericUIhandler layer)
    {
        (string Title, Sprite Icon)[] upgrades = [("More speed", Icons.Bolt), ("Bigger scores", Icons.Star), ("More swords", Icons.Knife)];
        // The position in the array gives the reward code: speed gets FirstUpgrade, scores
        // FirstUpgrade + 1 and swords FirstUpgrade + 2. Reordering the list changes what each
        // dialog asks for.
        layer.bwUpgradeRWPanels = [.. upgrades.Select((upgrade, index) => Upgrade(canvas, layer, upgrade.Title, upgrade.Icon, RewardCode.FirstUpgrade + index))];

        var doubled = canvas.Dialog("Double reward", 520, Icons.Gift, Palette.Sun);
        doubled.Card.WideButton("Continue", layer.LoadSceneAfterGiveing2x).Place(Anchor.Bottom, 0, 130);
        layer.RewardCanvas2x = doubled.Owner;
    }

    static bool CanPayWithVideo => Balance.Tickets.Amount > 0 || AdsManager.Instance.IsRewardedVideoReady;

    /// <summary>A picture in a rounded window, which it fills at the usual scale.</summary>
    static Image Framed(SceneObject card, float y) =>
        card.Panel("Frame", 420, 420).Place(0, y).With(new Mask { Radius = 56 }).Picture(null, 230).Owner.Scaled(1.85f).Need<Image>();

    static SceneObject Promotion(SceneObject canvas, string name, string line, Sprite icon, Color tint, Action open)
    {
        var dialog = canvas.Dialog(name, 760, icon, tint);
        dialog.Card.Paragraph(line, 660, 130).Place(0, 40);
        dialog.Card.Label("Coming soon from the makers of Dawdle", 32, Widgets.QuietInk, FontWeight.SemiBold).Place(0, -85);
        dialog.Card.WideButton("Sounds good", open + dialog.Close, tint.Lighter(0.2f)).Place(Anchor.Bottom, 0, 130);
        // The cross appears after four scaled seconds, so a guard that stops time must not be
        // added here.
        return dialog.Owner.With(new PopupCrossHandler { crossButton = dialog.CloseButton().Owner.Hidden() });
    }

    static SceneObject Upgrade(SceneObject canvas, GenericUIhandler layer, string title, Sprite icon, int rewardCode)
    {
        var dialog = canvas.Dialog(title, 680, icon, Palette.Coral);
        dialog.CloseButton();
        dialog.Card.Paragraph("Short of coins? Watch a video and have this upgrade for free.", 660, 130).Place(0, 0);
        dialog.Card.WideButton("Watch a video", Watch, icon: Icons.Video).Place(Anchor.Bottom, 0, 130);
        return dialog.Owner.With(new Onenbaleme());

        void Watch()
        {
            // Closing comes first on both paths, so that Onenbaleme can restart time and input
            // before the video or the notice.
            dialog.Close();
            // Readiness is read at the press, and tickets do not count here as they do in
            // CanPayWithVideo.
            if (AdsManager.Instance.IsRewardedVideoReady) layer.UpgradeWithVideo(rewardCode);
            else GameUIManager.instance.VideoNotFound();
        }
    }

    /// <summary>
    /// Polls the balance, so the button follows coins gained or spent while the dialog is open. The
    /// limit matches Balance.TrySpend: a balance equal to the price is enough.
    /// </summary>
    sealed class Affordable(Button button, int price) : Component
    {
        protected override void OnLateFrame() => button.Interactable = Balance.Coins.Amount >= price;
    }
}
