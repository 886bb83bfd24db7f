/*
 * Builds the gift box hidden, with its backdrop, boxes and balance pills, and hands them to
 * GiftBoxAnimation, which plays when the caller shows the root. Spotlight and Twinkle supply the
 * glitter, and FlyingIcon the templates that SpawnCoins spawns.
 */
namespace Dawdle.Shell;

public static partial class RewardPanels
{
    /// <summary>The gift box, a pop-up over the layer's others, with the two balances that its icons fly to.</summary>
    public static SceneObject GiftBox(SceneObject parent, bool withBalances = true)
    {
        var root = Widgets.Canvas("Gift box", UiOrder.PopupOver(UiOrder.Persistent + 20), parent).Hidden().Fill().With(new Modal());
        Spotlight(root, "A gift for you");
        // The balances are built even when they are not shown, because coinTarget needs their
        // icons.
        var balances = root.Panel("Balances").SetActive(withBalances);
        var coins = BalancePill(balances, Balance.Coins, 240).Place(Anchor.Top, -136, -112);
        var tickets = BalancePill(balances, Balance.Tickets, 240).Place(Anchor.Top, 136, -112);

        var open = root.Picture(null, 620).Named("Open box").Owner;
        open.Add(new SoundSource { Clip = Sounds.Sparkle, PlayOnWake = true });
        // Swells from 85 % to 112 % and settles at full size within 0.4 seconds.
        open.Add<Animator>().State("Pop", 0.4f).AsDefault().Scale(open, (0, 0.85f), (0.4f, 1.12f), (1, 1));
        // Icons, targets and open boxes are in the order of giveRewardIndex: coins, then tickets.
        return root.With(new GiftBoxAnimation
        {
            giftBoxOpen = open.Hidden(),
            giftBoxClosed = root.Picture(RewardArt.GiftClosed, 620).Named("Closed box").Owner,
            giftOpenParent = root.Panel("Mouth", 0, 0).Place(0, 60),
            SpriteContainer = root.Picture(null, 380),
            TitleObj = root.Label("", 76, Palette.Sun, FontWeight.ExtraBold, width: 960).Place(0, -470),
            iconTemplates = [FlyingIcon(Icons.Coin), FlyingIcon(Icons.Ticket)],
            coinTarget = [coins.Icon.Owner, tickets.Icon.Owner],
            gift_Sprite = [RewardArt.GiftOpen(0), RewardArt.GiftOpen(1)],
            Gigt_OpenBoosterSprite = RewardArt.GiftOpen(null),
            HintSprite = RewardArt.Hint,
            UndoSprite = RewardArt.Undo,
        });
    }

    /// <summary>A dark, glittering backdrop for a prize at the screen's centre.</summary>
    internal static void Spotlight(SceneObject root, string title)
    {
        root.Panel("Backdrop").Add(new Image { Color = Color.Lerp(Palette.Ink, Palette.Lilac, 0.3f), BlocksRays = true });
        TurningRays(root, 1500, 0.4f);
        root.Label(title, 76, Color.White, FontWeight.ExtraBold).Place(0, 560);
        foreach (var (index, _, at) in Spread.Ring(6, 420, 8))
        {
            // The sparkles measure 50, 70 and 90 in turn, and each takes 0.13 seconds longer than
            // the one before, so they do not pulse in step.
            Twinkle(root.Picture(RewardArt.Sparkle, 50 + index % 3 * 20).Place(at.X, at.Y).Owner, 1.1f + index * 0.13f);
        }
    }

    static Template FlyingIcon(Sprite picture) => new("Flying icon", icon =>
    {
        icon.Icon(picture, 320);
        // SpawnCoins looks the child up by this name, and fails without it.
        Twinkle(icon.Picture(RewardArt.Sparkle, 220).Named("GlitterParticle").Place(110, 110).Owner, 0.5f);
    });

    /// <summary>
    /// The scale starts and ends at 0.3, so the loop has no jump.
    /// </summary>
    static void Twinkle(SceneObject star, float seconds) =>
        star.Add<Animator>().State("Twinkle", seconds).AsDefault().Looping().Scale(star, (0, 0.3f), (0.5f, 1), (1, 0.3f));
}
