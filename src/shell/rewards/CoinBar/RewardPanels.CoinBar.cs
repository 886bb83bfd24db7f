/*
 * Builds the coin bar on a hidden panel and joins its parts. TouchInputHandler feeds the
 * CoinBarHandler on the same object, which spawns a pile when a mark is passed. The pile flies to
 * the balance's icon, and its landing raises Landed, answered here with a floating gain, a punch
 * of the balance pill and a sound.
 */
namespace Dawdle.Shell;

public static partial class RewardPanels
{
    const float TrackWidth = 450;
    const float TrackHeight = 48;

    /// <summary>The coin bar, between the top row's two buttons. It comes hidden, on a panel that fills its parent.</summary>
    public static SceneObject CoinBar(SceneObject parent)
    {
        var root = parent.Panel("Coin bar").Hidden();
        var track = root.ProgressBar(TrackWidth, height: TrackHeight).Place(Anchor.Top, -117, -112);
        var balance = BalancePill(root, Balance.Coins, 190).Place(Anchor.Top, 245, -112);
        // Piles hang from the canvas rather than from the bar, so one still in the air plays on
        // when the bar is hidden.
        var piles = parent.GetAbove<Canvas>()!.Owner.Panel("Coin piles");
        var bar = root.Add(new CoinBarHandler
        {
            fillbar = track.Bar,
            scoreTargetBars = [.. CoinBarHandler.Marks.Select(mark => Marker(track.Owner, mark.Fill, mark.Coins))],
            parentObj = piles,
            CoinParticle = new("Coin pile", pile => Pile(pile, balance.Icon.Owner)),
        });
        root.Add(new TouchInputHandler { area = new(0, Screen.Height * 0.16f, Screen.Width, Screen.Height * 0.74f) });
        // The markers are all built hidden, and the handler switches them when a mark is passed or
        // the bar resets, so the first must be shown here.
        bar.scoreTargetBars[0].SetActive(true);

        var gain = new Template("Gain", label => Gain(label.Place(Anchor.Top, 245, -220)));
        bar.Landed += amount =>
        {
            gain.Spawn(piles).Need<Text>().Value = $"+{amount}";
            balance.Owner.TweenPunchScale(0.14f, 0.3f, vibrato: 6);
            Mixer.PlayOneShot(Sounds.Coin, 0.5f);
        };
        return root;
    }

    /// <summary>A coin on the track, and the larger one that stands over it while it is the next to be won.</summary>
    static SceneObject Marker(SceneObject track, float fill, int coins)
    {
        var inset = TrackHeight / 6;
        // Positions run inside an inset of 8: a fill of 0.37 gives 8 + 434 * 0.37, about 169. A
        // fill of 1 would give 442, which is capped at 426 to stay half the track's height from
        // the end.
        var x = MathF.Min(inset + (TrackWidth - 2 * inset) * fill, TrackWidth - TrackHeight / 2);
        track.Icon(Icons.Coin, 52).Place(Anchor.Left, x);
        var marker = track.Pill(76, 76).Place(Anchor.Left, x).Hidden();
        marker.Disc(64, Palette.Sun.Darker(0.15f));
        marker.Disc(54, Palette.Sun);
        marker.Label($"{coins}", 38, weight: FontWeight.ExtraBold);
        return marker;
    }

    static void Pile(SceneObject pile, SceneObject target)
    {
        var coins = pile.Place(Anchor.Top, -60, -290).Panel("Coins", 0, 0).Hidden();
        for (var i = 0; i < 6; i++) coins.Icon(Icons.Coin, 68);
        pile.Add(new CoinReward { pileOfCoins = coins, target = target, spreadRadius = 110, diveDepth = 160 });
    }

    static void Gain(SceneObject label)
    {
        label.Add(new Text { Size = 56, Weight = FontWeight.ExtraBold, Color = Palette.Ink, Outline = 6 });
        label.Add(new PunchAnimation { imageTransform = Box.Of(label), moveUpDistance = 50 });
        label.Destroy(delay: 2.5f);
    }
}
