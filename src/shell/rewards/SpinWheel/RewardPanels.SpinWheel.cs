/*
 * Builds the wheel's pop-up from the back forwards: stand, lamps, face, labelled segments, then
 * hub and pointer, with the buttons below. The controller comes last because it needs nearly all
 * of these parts. A press on either spin button goes to the controller, which turns the wheel; the
 * sensor then finds the segment on top and tells the needle, which has the controller play a tick.
 * WheelSegments sets the order of labels, rewards and segment objects alike, so that one index
 * means the same segment in each.
 */
using Kestrova;

namespace Dawdle.Shell;

public static partial class RewardPanels
{
    /// <summary>
    /// The controller draws an index evenly, so a prize listed twice comes up twice as often.
    /// PrizeOf must know every name, or building the page throws. The count should divide 360,
    /// since the controller works out the stopping angle in whole degrees: eight entries give 45
    /// each.
    /// </summary>
    static readonly string[] WheelSegments = ["5CoinCol", "1VideoCol", "2CoinCol", "10CoinCol", "3VideoCol", "2CoinCol", "2VideoCol", "10CoinCol"];

    /// <summary>The spin wheel's pop-up. Its no-thanks button goes back unless given something else to do.</summary>
    public static SceneObject SpinWheel(SceneObject parent, Action? close = null)
    {
        var page = Page(parent, "Lucky wheel", Palette.Sun);
        var stand = WheelStand(page, Palette.Coral).Place(0, 40);
        foreach (var (_, _, at) in Spread.Ring(16, 423)) stand.Picture(RewardArt.Lamp(lit: true), 64).Place(at.X, at.Y);

        Color[] colors = [Palette.Sky, Palette.Paper, Palette.Mint, Palette.Rose];
        // Four colours taken twice give eight wedges, one for each entry of WheelSegments.
        var wheel = stand.Picture(RewardArt.WheelFace([.. colors.Concat(colors).Select(color => color.Lighter(0.2f))]), 780).Named("Wheel").Owner;
        var segments = wheel.Panel("Segments");
        var labels = WheelSegments.Select((name, index) =>
        {
            // Segment i is turned forward by i steps, and the controller stops the wheel the same
            // angle backward, plus whole turns. Index 2 sits at 90 degrees and the wheel ends at
            // -90, which brings it under the needle. The object's name matters too, since the
            // controller looks up the payment by it.
            var segment = segments.Panel(name, 0, 0).Turned(0, 0, index * 360f / WheelSegments.Length);
            var (icon, count) = (segment.Picture(null, 116).Place(0, 296), segment.Label("", 68, weight: FontWeight.ExtraBold).Place(0, 186));
            segment.Add(new Upright(icon.Owner, count.Owner));
            return segment.Add(new RewardItemComponent { Icon = icon, CountText = count });
        }).ToArray();
        // The pointer hangs on the stand and not on the wheel, so it stays put during a turn. It
        // is also below the page, where the needle looks upward for its controller.
        var needle = WheelPointer(stand, Palette.Coral).Add<Needle>();

        var choices = page.Panel("Spin", 660, 122).Place(Anchor.Bottom, 0, 330);
        // This one starts hidden and the video button shown, because VideoTicketChecker swaps them
        // only when the unwanted one is showing.
        var withTicket = choices.WideButton("Spin for 1 ticket", icon: Icons.Ticket).Hidden();
        var withVideo = choices.WideButton("Watch and spin", icon: Icons.Video);
        choices.Add(new VideoTicketChecker { videoTicket = withTicket.Owner, videoIcon = withVideo.Owner });
        withVideo.Owner.Add(new NoVideoNotice(withVideo.Owner.Label("No video right now. Try again later.", 34, Widgets.QuietInk).Place(0, 104)));

        // The initializer fills in the rewards and labels before the page receives the controller,
        // which writes the labels as it wakes. The sensor starts disabled; the controller enables
        // it only for the length of a turn.
        var controller = page.Add(new SpinWheelController
        {
            Wheel = wheel,
            needle = needle,
            SpinWheelArrowCollider = needle.Owner.Add(new WheelSensor(segments, needle.OnSegmentEntered) { Enabled = false }),
            rewards = [.. WheelSegments.Select(name => WheelLabel(SpinWheelController.PrizeOf(name)!.Value))],
            rewardItemComponents = labels,
            Curve = SpinDown,
            spinButton = choices,
            noThanksButton = page.WideButton("No thanks", close ?? GoBack, Color.White, width: 420, height: 108).Place(Anchor.Bottom, 0, 176).Owner,
            BePatientText = page.Label("Round and round it goes…", 46, Widgets.QuietInk).Place(Anchor.Bottom, 0, 310).Hidden().Owner,
            spin_wheel_tick = page.Add(new SoundSource { Clip = Sounds.Tick, Volume = 0.6f }),
            spin_win_sound = page.Add(new SoundSource { Clip = Sounds.Fanfare }),
        });
        // Both buttons run the same method, which itself spends a ticket if there is one and
        // otherwise asks for a video.
        withTicket.Clicked += controller.TurnWheel;
        withVideo.Clicked += controller.TurnWheel;
        return page;
    }

    /// <summary>A push that dies away slowly.</summary>
    internal static Curve SpinDown => new(new(0, 0), new(0.08f, 0.16f, 2.74f, 2.74f), new(1, 1));

    /// <summary>A rim on a foot, for a face 780 across; its lamps go on a circle of radius 423.</summary>
    internal static SceneObject WheelStand(SceneObject parent, Color color)
    {
        var stand = parent.Panel("Wheel stand", 920, 920);
        stand.Patch(560, 40, Palette.Ink.WithAlpha(0.2f), Image.Round).Place(0, -512).Softness = 36;
        stand.Patch(150, 120, color.Darker(0.3f)).Place(0, -440);
        stand.Patch(440, 44, color.Darker(0.08f), Image.Round).Place(0, -492);
        stand.Picture(RewardArt.WheelRim(color), 920);
        return stand;
    }

    /// <summary>Adds what stands in front of a wheel's face, the hub and the pointer, and returns the pointer.</summary>
    internal static SceneObject WheelPointer(SceneObject stand, Color color)
    {
        stand.Pill(190, 190);
        stand.Picture(RewardArt.Bead(color), 176).Place(0, -2);
        stand.Icon(Icons.FullStar, 88, Color.White).Place(0, 3);
        var pointer = stand.Picture(RewardArt.Needle, 96, 150).Named("Needle");
        // Needle turns the picture about this point, about 0.73 of its height, rather than about
        // its middle.
        pointer.Box.Pivot = new(0.5f, 110f / 150);
        return pointer.Place(0, 452).Owner;
    }

    /// <summary>
    /// The label comes from the prize and not from the segment's name: "10CoinCol" pays 1 coin and
    /// so shows 1.
    /// </summary>
    static SpinWheelController.RewardItem WheelLabel(Prize prize) => prize.Coins > 0 ? new(Icons.Coin, prize.Coins) : new(Icons.Ticket, prize.Tickets);
}
