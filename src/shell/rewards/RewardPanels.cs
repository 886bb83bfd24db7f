namespace Dawdle.Shell;

/// <summary>Builds the panels of coins, tickets and prizes under a parent that fills the screen. Each comes hidden.</summary>
public static partial class RewardPanels
{
    /// <summary>A pill that shows a balance and keeps up with it.</summary>
    public static Counter BalancePill(SceneObject parent, Balance balance, float width = 200)
    {
        var counter = parent.Counter(balance == Balance.Coins ? Icons.Coin : Icons.Ticket, width: width);
        counter.Owner.Add(new UpdateCash { prefString = balance.Key, cashText = counter.Text });
        return counter;
    }

    /// <summary>The offer of coins for a video.</summary>
    public static SceneObject GetCoins(SceneObject parent)
    {
        var dialog = parent.Dialog("Need coins?", 960);
        var (card, offer) = (dialog.Card, dialog.Owner.Add<BuyCoinPanel>());
        dialog.CloseButton();
        var heap = card.Disc(380, Palette.Sun.Lighter(0.6f)).Place(0, 100).Owner;
        TurningRays(heap, 400, 1);
        foreach (var (x, y, size) in new[] { (-92, -22, 140), (92, -22, 140), (-48, 62, 130), (52, 68, 120), (0, -34, 190) }) heap.Icon(Icons.Coin, size).Place(x, y);
        card.Label($"+{BuyCoinPanel.Reward} coins", 64, weight: FontWeight.ExtraBold).Place(0, -160);
        card.WideButton("Watch a video", offer.GetCoinsWithVideoButton, icon: Icons.Video).Place(Anchor.Bottom, 0, 170);
        dialog.Owner.Add(new NoVideoNotice(card.Label("No video right now. Try again later.", 34, Widgets.QuietInk).Place(Anchor.Bottom, 0, 62)));
        return dialog.Owner;
    }

    /// <summary>The overlay that pauses the game while a video is awaited.</summary>
    public static SceneObject VideoLoading(SceneObject parent)
    {
        var dialog = parent.Dialog("Finding a video…", 340, Icons.Video, Palette.Lilac);
        return dialog.Owner.With(new RewardedADLoading());
    }

    /// <summary>Rays that turn slowly behind a prize, also while the game is paused.</summary>
    internal static void TurningRays(SceneObject parent, float size, float alpha)
    {
        var rays = parent.Picture(RewardArt.Rays, size);
        rays.Alpha = alpha;
        rays.Owner.Add(new Animator { RealTime = true }).State("Turn", 24).AsDefault().Looping().Spin(rays.Owner, new(0, 0, -360));
    }

    internal static void HomeButton(SceneObject parent) =>
        parent.RoundButton(Icons.Home, () => Scenes.Load(HubScene.Name)).Named("Home").Place(Anchor.TopLeft, 104, -112);

    /// <summary>An opaque page over the hub, which leaves the top row to the header.</summary>
    internal static SceneObject Page(SceneObject parent, string title, Color tint)
    {
        var page = parent.Panel(title).Hidden().With(new Image { Color = Color.Lerp(tint, Palette.Paper, 0.68f), BlocksRays = true });
        page.Disc(1100, Color.White.WithAlpha(0.55f)).Softness = 600;
        page.Title(title).Place(Anchor.Top, 0, -290);
        return page;
    }

    static void GoBack() => GenericUIhandler.Instance.GenericClickHandler("BackButton");
}
