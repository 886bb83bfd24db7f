using Kpx.Blocks;

namespace Dawdle.Shell;

public static partial class RewardPanels
{
    /// <summary>The calendar's pop-up, and the object that the hub switches on at each visit to have it checked. The parent must stay active.</summary>
    public static (SceneObject Panel, SceneObject Handler) Calendar(SceneObject parent)
    {
        var page = Page(parent, "Daily gifts", Palette.Coral).With(new CheckDailyRewardsData());
        page.WideButton("Not now", GoBack, Color.White, width: 420, height: 108).Place(Anchor.Bottom, 0, 176);
        parent.Child("Calendar").Add(new DailyRewardsManager
        {
            rewardDays = [.. Enumerable.Range(1, 7).Select(day => CalendarDay(page, day))],
            timerText = page.Label("", 40, Widgets.QuietInk, width: 960).Place(Anchor.Top, 0, -384),
            claimButton = page.WideButton("Claim", icon: Icons.Gift).Place(Anchor.Bottom, 0, 330),
            plainSprite = DayFace(Color.White),
            brownSprite = DayFace(Color.Hex(0xF1E6D6)),
        });

        var handler = parent.Child("Daily check").Hidden().With(new CheckDailyRewardsData());
        Scenes.Loaded += () => handler.SetActive(false);
        return (page, handler);
    }

    /// <summary>A day's card in a week of two rows of three and one wide card.</summary>
    internal static SceneObject DayCard(SceneObject parent, int day)
    {
        var (column, row) = ((day - 1) % 3, (day - 1) / 3);
        var card = parent.Card(day == 7 ? 936 : 292, 300).Place(day == 7 ? 0 : (column - 1) * 322, 340 - row * 330);
        card.Name = $"Day {day}";
        card.Label(card.Name, 36, Widgets.QuietInk).Place(Anchor.Top, 0, -46);
        return card;
    }

    /// <summary>The ring round the day that can be claimed.</summary>
    internal static SceneObject DayGlow(SceneObject card)
    {
        var ring = card.Panel("Glow").Fill(-8).Hidden().Add(new Image { Color = Palette.Coral, Radius = 56, Outline = 12 });
        ring.Owner.Add<Animator>().State("Pulse", 1.4f, time => ring.Alpha = 0.8f + 0.2f * Maths.Cos(time * 360)).AsDefault().Looping();
        return ring.Owner;
    }

    /// <summary>What a claimed day wears: a pale veil over its prize, so that it reads as done, and a tick in its corner.</summary>
    internal static SceneObject DayTick(SceneObject card)
    {
        var tick = card.Panel("tick").Fill().Hidden();
        tick.Patch(0, 0, Palette.Paper.WithAlpha(0.62f), Widgets.CardRadius).Stretched();
        var badge = tick.Picture(Icons.Ball(Palette.Mint), 80).Place(Anchor.TopRight, -26, -26).Owner;
        badge.Icon(Icons.Check, 48, Color.White);
        return tick;
    }

    static Sprite DayFace(Color color) => Pictures.Svg(8, 8, $"""<rect width="8" height="8" fill="{color}"/>""");

    static SceneObject CalendarDay(SceneObject page, int day)
    {
        var card = DayCard(page, day);
        var prize = DailyRewardsManager.PrizeOf(day);
        var isLast = day == 7;
        if (isLast) card.Picture(RewardArt.GiftClosed, 240).Place(0, -12);
        if (prize.Coins > 0) Heap(card, Icons.Coin, prize.Coins / 5, prize.Coins, isLast ? -280 : 0);
        if (prize.Tickets > 0) Heap(card, Icons.Ticket, prize.Tickets, prize.Tickets, isLast ? 280 : 0);
        DayGlow(card);
        DayTick(card);
        card.Clickable().DisabledAlpha = 1;
        return card;
    }

    static void Heap(SceneObject card, Sprite icon, int pieces, int amount, float x)
    {
        foreach (var (index, offset) in Spread.Row(pieces, 50)) card.Icon(icon, 116).Place(x + offset, 4 + index % 2 * 10);
        card.Label($"+{amount}", 52, weight: FontWeight.ExtraBold).Place(x, -98);
    }
}
