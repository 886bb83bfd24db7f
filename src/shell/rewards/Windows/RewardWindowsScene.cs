/*
 * Builds the whole scene in code: the managers, a menu and one page for each of three windows.
 * Build makes Main first, since the buttons on the pages reach the windows through it, and fills
 * its fields as each page is finished. Clicks then run through Main, which switches pages, or
 * through the window on the page. Quest rows are made later, when the DataList spawns the template
 * built from Row. A quest's Go button comes back here through the Pursued event and does one step
 * of that quest.
 */
using Kestrova;
using static Kestrova.QuestManager;

namespace Dawdle.Shell;

/// <summary>A menu of three windows: a week of daily rewards, a list of quests and the spin wheel.</summary>
public static class RewardWindowsScene
{
    public static SceneEntry Entry => ModuleScene.PlainScene("RewardWindows", Palette.Lilac, (_, hud) => Build(hud));

    /// <summary>
    /// Each first number must equal the quest's place here, as a row looks its quest up by that
    /// index. A new array is built at each read.
    /// </summary>
    static Quest[] Quests =>
    [
        new(0, QuestGoals.COMPLETE_MISSION, 3, "Finish 3 missions", new(RewardItem.Type.COIN, Icons.Coin, 50)),
        new(1, QuestGoals.DESTROY_ENEMY, 5, "Beat 5 enemies", new(RewardItem.Type.GEM, RewardArt.Gem, 3)),
        new(2, QuestGoals.UPGRADE_HERO, 1, "Upgrade your hero", new(RewardItem.Type.BLUE_STONE, RewardArt.BlueStone, 2)),
        new(3, QuestGoals.COLLECT_DAILY_REWARDS, 2, "Collect 2 daily rewards", new(RewardItem.Type.KEY, RewardArt.Key, 1)),
    ];

    static DailyRewardsWindow.RewardData[] Week =>
    [
        new(Icons.Coin, 20, 1), new(RewardArt.Gem, 2, 2), new(Icons.Coin, 50, 3), new(RewardArt.BlueStone, 3, 4),
        new(RewardArt.Key, 1, 5), new(RewardArt.Gem, 5, 6), new(RewardArt.GiftClosed, 1, 7),
    ];

    static void Build(SceneObject hud)
    {
        var services = new SceneObject("Rewards");
        services.Add(new QuestManager { quests = Quests });
        services.Add(new SoundController { AudioListenerObject = services, sounds = [Collection(Sounds.CoinShower)] });
        var main = services.Add<Main>();
        // The menu needs only Main's methods, so it can be built before any window exists.
        main.MainMenu = Menu(hud, main);
        main.DailyRewardsWindow = Daily(hud, main);
        main.QuestWindow = QuestList(hud, main);
        // The lambda looks the window up when clicked, because the field is set only after the
        // wheel is made.
        var wheel = RewardPanels.SpinWheel(hud, () => main.SpinWheelWindow.Close());
        RewardPanels.BalancePill(wheel, Balance.Coins).Place(Anchor.TopRight, -372, -112);
        RewardPanels.BalancePill(wheel, Balance.Tickets).Place(Anchor.TopRight, -148, -112);
        main.SpinWheelWindow = wheel.Need<SpinWheelController>();
    }

    /// <summary>The sound controller finds a clip by its name.</summary>
    static SoundClip Collection(SoundClip clip) => new("collection", clip.Length + 0.01f, samples => clip.Samples.CopyTo(samples));

    static SceneObject Menu(SceneObject hud, Main main)
    {
        var menu = hud.Panel("Menu");
        RewardPanels.HomeButton(menu);
        menu.Title("Rewards").Place(Anchor.Top, 0, -290);
        Door(0, "Daily rewards", "Something new each day", RewardArt.GiftClosed, Palette.Coral, main.OnClickDailyRewardsButton);
        Door(1, "Quests", "Small goals, shiny prizes", RewardArt.Gem, Palette.Mint, main.OnClickQuestButton);
        // Door returns the picture's frame, so the wheel's face and the bead can be stacked on its
        // rim.
        var tile = Door(2, "Spin the wheel", "Win coins and tickets", RewardArt.WheelRim(Palette.Coral), Palette.Sun, main.OnClickSpinwheelButton);
        tile.Picture(RewardArt.WheelFace(Palette.Rainbow), 204);
        tile.Picture(RewardArt.Bead(Palette.Paper), 54);
        return menu;

        SceneObject Door(int row, string title, string line, Sprite picture, Color tint, Action open)
        {
            // Rows land at 330, -60 and -450; at 340 high the cards leave 50 between them.
            var card = menu.Card(936, 340).Place(0, 330 - row * 390);
            card.Clickable(open).Named(title);
            card.Label(title, 56, weight: FontWeight.ExtraBold).Aligned(Anchor.Left).Place(Anchor.Left, 364, 36);
            card.Label(line, 38, Widgets.QuietInk, FontWeight.Regular).Aligned(Anchor.Left).Place(Anchor.Left, 364, -40);
            card.Icon(Icons.Next, 52).Place(Anchor.Right, -58);
            var frame = card.Patch(304, 304, tint.Lighter(0.65f), 36).Place(Anchor.Left, 170).Owner;
            frame.Picture(picture, 240);
            return frame;
        }
    }

    static DailyRewardsWindow Daily(SceneObject hud, Main main)
    {
        var page = RewardPanels.Page(hud, "Daily rewards", Palette.Sun);
        page.Label("A new one is ready after each full day", 40, Widgets.QuietInk).Place(Anchor.Top, 0, -384);
        page.RoundButton(Icons.Back, () => main.DailyRewardsWindow.OnClickCloseButton()).Named("Back").Place(Anchor.TopLeft, 104, -112);
        ResetButton(page, main.OnClickResetDailyRewardsButton);
        NextDay(page, main.OnClickNextButton);
        // The week drives both arrays, so a cell and its reward share the same place.
        return page.Add(new DailyRewardsWindow
        {
            rewards = Week,
            rewardItemComponents = [.. Week.Select(reward => Cell(page, reward.day, main))],
            ClaimButton = page.WideButton("Claim", () => main.DailyRewardsWindow.OnClickClaimButton(), icon: Icons.Gift).Place(Anchor.Bottom, 0, 330),
            ResultPanel = Result(page),
        });
    }

    static DailyRewardItem Cell(SceneObject page, int day, Main main)
    {
        var card = RewardPanels.DayCard(page, day);
        var tag = card.Picture(RewardArt.StatusTag, 150, 50).Place(Anchor.Top, 0, -46);
        // Makes the tag the card's first child, ahead of what DayCard has already put there.
        tag.Owner.SiblingIndex = 0;
        var green = card.Patch(0, 0, Palette.Mint.WithAlpha(0.25f), 36).Stretched(14, 14, 14, 80).Owner;
        // Day 7 gets a wide layout: its picture moves 170 to the left and the count 150 to the
        // right, where other days centre the picture and set the count below it.
        var big = day == 7;
        // The week's last prize is the big one: it sits in rays of its own.
        if (big)
        {
            card.Picture(RewardArt.Rays, 270).Place(-170, -24).Color = Palette.Sun.WithAlpha(0.8f);
            card.Label("A surprise for the full week", 34, Widgets.QuietInk, FontWeight.SemiBold).Place(150, -84);
        }
        card.Picture(RewardArt.Shade, big ? 200 : 120, big ? 46 : 30).Place(big ? -170 : 0, big ? -112 : -66);
        var cell = card.Add(new DailyRewardItem
        {
            GreenPanel = green,
            DayPanel = tag,
            Icon = card.Picture(null, big ? 220 : 146).Place(big ? -170 : 0, big ? -24 : 0),
            CountText = card.Label("", big ? 80 : 50, weight: FontWeight.ExtraBold).Place(big ? 150 : 0, big ? 6 : -102),
            Glow = RewardPanels.DayGlow(card),
            TickMark = RewardPanels.DayTick(card),
        });
        card.Clickable(() => main.DailyRewardsWindow.OnClickCell(cell));
        return cell;
    }

    static QuestWindow QuestList(SceneObject hud, Main main)
    {
        var page = RewardPanels.Page(hud, "Quests", Palette.Sky);
        page.RoundButton(Icons.Back, () => main.QuestWindow.Close()).Named("Back").Place(Anchor.TopLeft, 104, -112);
        // The panel starts with no height; the DataList sets it from the layout's preferred size
        // 0.1 seconds after a row is added. The top pivot makes it grow downward.
        var rows = page.Panel("Rows", 936, 0).Pivoted(Anchor.Top).Place(Anchor.Top, 0, -410);
        // DataList measures only a grid or a vertical stack, so a horizontal one would leave the
        // height at zero.
        rows.Add(new StackLayout { Vertical = true, Spacing = 30, Alignment = Anchor.Top });
        ResetButton(page, ResetQuests);

        var window = page.Add(new QuestWindow { QuestItem = new("Quest", Row), DataList = rows.Add<DataList>(), RewardClaimingPanel = Result(page) });
        window.RewardClaimingPanel.Owner.Add(new SoundSource { Clip = Sounds.Fanfare, PlayOnWake = true });

        // The rows show stored values only when reloaded, so the reset comes first and the refresh
        // after it.
        void ResetQuests()
        {
            main.OnClickResetQuest();
            main.QuestWindow.Refresh();
        }

        // No game stands behind these quests, so going for one does a step of it.
        Action[] steps = [main.OnClickFinishMission, main.OnClickKillEnemy, main.OnClickUpgradeHero, main.OnClickCollectDailyRewards];
        window.Pursued += goal =>
        {
            // Indexed by the enum's value, so steps must keep the order of QuestGoals:
            // DESTROY_ENEMY is 1 and runs OnClickKillEnemy. A goal added without a step would
            // throw here.
            steps[(int)goal]();
            Mixer.PlayOneShot(Sounds.Tick);
            // The step for daily rewards opens that window and hides this page, which then needs
            // no refresh; opening it again reloads the list.
            if (page.IsActive) window.Refresh();
        };
        return window;
    }

    /// <summary>
    /// Builds one row with no link to its window; QuestItem finds the QuestWindow above it when a
    /// button is clicked.
    /// </summary>
    static void Row(SceneObject row)
    {
        var face = row.Sized(936, 260).Add(new Image { Radius = Widgets.CardRadius, Shadow = Widgets.SoftShadow });
        var frame = row.Patch(190, 224, Palette.Sun.Lighter(0.7f), 36).Place(Anchor.Left, 113).Owner;
        // The bar and its progress text sit on this track, so QuestItem hides both by switching
        // off the bar's owner.
        var track = row.Patch(330, 32, Widgets.Groove, Image.Round).Place(Anchor.Left, 405, -44).Owner;
        var bar = track.Patch(0, 0, Palette.Mint, Image.Round).Stretched();
        var go = row.WideButton("Go", color: Palette.Sky, width: 210, height: 108).Place(Anchor.Right, -137, -44);
        // Claim takes the same spot as Go; QuestItem shows one or the other while progress stays
        // within the maximum.
        var claim = row.WideButton("Claim", width: 210, height: 108).Place(Anchor.Right, -137, -44);
        // Starts at the track's left edge, 405 - 330 / 2 = 240, and takes the track's place once
        // the quest is claimed.
        var claimed = row.Row(16).Pivoted(Anchor.Left).Place(Anchor.Left, 240, -44);
        claimed.Icon(Icons.Check, 44);
        claimed.Label("Claimed", 42);
        var item = row.Add(new QuestItem
        {
            BG = face,
            ClaimedColor = Palette.Mint.Lighter(0.7f),
            ClaimedLabel = claimed,
            DescriptionText = row.Label("", 46).Aligned(Anchor.Left).Place(Anchor.Left, 240, 62),
            ProgressText = track.Label("", 38, Widgets.QuietInk).Place(Anchor.Right, 58),
            ProgressBar = track.Add(new Kestrova.ProgressBar { slider = track.Add(new Slider { Bar = bar, Interactable = false, DisabledAlpha = 1 }) }),
            RewardIcon = frame.Picture(null, 124).Place(0, 32),
            RewardCountText = frame.Label("", 46, weight: FontWeight.ExtraBold).Place(0, -68),
            GoButton = go.Owner,
            ClaimButton = claim.Owner,
        });
        go.Clicked += item.OnClickGoButton;
        claim.Clicked += item.OnClickClaimButton;
    }

    /// <summary>
    /// Each page gets its own hidden panel. The picture grows from nothing to 1.2 times its size
    /// and settles at 1, while a tilt of 14 turns back to zero.
    /// </summary>
    static ClaimResult Result(SceneObject page)
    {
        var panel = page.Panel("Result").Hidden();
        RewardPanels.Spotlight(panel, "Claimed!");
        var icon = panel.Picture(null, 460);
        panel.Add<Animator>().State("clip", 0.7f).Scale(icon.Owner, (0, 0), (0.5f, 1.2f), (1, 1)).Turn(icon.Owner, (0.3f, new(0, 0, 14)), (1, Vector3.Zero));
        return panel.Add(new ClaimResult(icon, panel.Label("", 110, Palette.Sun, FontWeight.ExtraBold).Place(0, -470)));
    }

    /// <summary>Starts the window's record afresh: a round button across from the back button, as the modules' own restart is.</summary>
    static void ResetButton(SceneObject page, Action click) =>
        page.RoundButton(Icons.Restart, click).Named("Reset").Place(Anchor.TopRight, -104, -112);

    /// <summary>Lets the calendar run on without waiting a day: a quiet pill under the claim button, second to it.</summary>
    static void NextDay(SceneObject page, Action click)
    {
        var pill = page.Pill(420, 96).Place(Anchor.Bottom, 0, 170);
        pill.Clickable(click).Named("Next day");
        var line = pill.Row(14);
        line.Icon(Icons.Calendar, 44, Widgets.QuietInk);
        line.Label("Next day", 38, Widgets.QuietInk, FontWeight.SemiBold);
    }
}
