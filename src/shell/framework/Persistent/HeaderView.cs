namespace Dawdle.Shell;

/// <summary>The header: the name, the balances and the settings button, and under them the hub's buttons and tabs.</summary>
static class HeaderView
{
    public const float TopRow = -112;
    public const float SecondRow = -250;
    public const float ThirdRow = -374;

    public static void Build(SceneObject canvas, GenericUIhandler layer)
    {
        var root = layer.headerRoot = canvas.Panel("Header").Hidden();
        layer.topBarBG = root.Patch(Screen.Width, 188, Palette.Paper).Place(Anchor.Top, 0, -94);
        var name = layer.topBarBG.Owner.Label("Dawdle", 76, weight: FontWeight.ExtraBold).Aligned(Anchor.Left).Place(Anchor.TopLeft, 76, TopRow);
        layer.backButton = root.RoundButton(Icons.Back, Command("BackButton")).Named("Back").Place(Anchor.TopLeft, 104, TopRow).Owner.Hidden();
        root.Add(new ShownWhile(name.Owner, () => !layer.backButton.ActiveSelf));

        var coins = RewardPanels.BalancePill(root, Balance.Coins, width: 220);
        var tickets = RewardPanels.BalancePill(root, Balance.Tickets, width: 180);
        var more = tickets.Owner.RoundButton(Icons.Plus, Command("ShowSpinWheel"), Palette.Mint, 52).Named("More tickets");
        layer.ticketPlusIcon = more.Place(Anchor.TopRight, -12, -8).Owner;
        root.Add(new BalanceRow(coins.Owner, tickets.Owner, layer.topBarBG.Owner, layer.backButton));

        var settings = root.RoundButton(Icons.Settings, Command("ShowSettings")).Named("Settings").Place(Anchor.TopRight, -128, TopRow);
        settings.Clicked += layer.settingPanel.Need<@settinganimation>().settingtoggle;
        layer.settingsButton = settings.Owner;

        layer.headerExtention = root.Panel("Extension");
        layer.favouritesTitle = layer.headerExtention.Title("Favourites").Place(Anchor.Top, 0, SecondRow - 20).Owner.Hidden();
        var pack = layer.headerButtonPack = layer.headerExtention.Panel("Buttons");
        layer.dailyRewardDot = Dot(Round(pack, 0, "Daily reward", "Gifts", Icons.Gift, Palette.Coral, Command("ShowDailyReward")));
        layer.spinWheelDot = Dot(Round(pack, 1, "Spin wheel", "Spin", Icons.Wheel, Palette.Sun, Command("ShowSpinWheel")));
        layer.categoryButtons = Tabs(pack, layer);

        Action Command(string command) => () =>
        {
            layer.PlayBtnClickSFX();
            layer.GenericClickHandler(command);
        };
    }

    /// <summary>
    /// Keeps the balances beside the settings button while the header's bar shows. Over a pop-up page the page's title takes the
    /// second row, so they sit in the top row between the back and settings buttons. Over a module, whose own pills take the top
    /// row, they move down to a row of their own, clear of the result cards too.
    /// </summary>
    sealed class BalanceRow(SceneObject coins, SceneObject tickets, SceneObject bar, SceneObject back) : Component
    {
        enum Place { BesideSettings, BetweenButtons, OwnRow }

        Place? placed;

        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame()
        {
            var place = bar.ActiveSelf ? Place.BesideSettings : back.ActiveSelf ? Place.BetweenButtons : Place.OwnRow;
            if (place == placed) return;
            placed = place;
            switch (place)
            {
                case Place.BesideSettings:
                    coins.Place(Anchor.TopRight, -520, TopRow);
                    tickets.Place(Anchor.TopRight, -300, TopRow);
                    break;
                case Place.BetweenButtons:
                    coins.Place(Anchor.Top, -110, TopRow);
                    tickets.Place(Anchor.Top, 110, TopRow);
                    break;
                default:
                    coins.Place(Anchor.Top, -110, SecondRow);
                    tickets.Place(Anchor.Top, 110, SecondRow);
                    break;
            }
        }
    }

    /// <summary>A tinted button in one of the second row's seven places.</summary>
    /// <remarks>Seven pastel discs alone are hard to tell apart, so each carries a one-word caption under it.</remarks>
    public static SceneObject Round(SceneObject parent, int place, string name, string caption, Sprite icon, Color tint, Action click)
    {
        const float Size = 96;
        var button = parent.RoundButton(icon, click, tint.Lighter(0.55f), Size).Named(name).Place(Anchor.TopLeft, 130 + place * 137, SecondRow + 14).Owner;
        button.Label(caption, 25, Widgets.QuietInk, FontWeight.SemiBold, width: 136).Place(0, -Size / 2 - 19);
        return button;
    }

    static SceneObject Dot(SceneObject button) => button.Disc(30, Palette.Coral).Place(Anchor.TopRight, -14, -14).Owner;

    static SceneObject[] Tabs(SceneObject parent, GenericUIhandler layer)
    {
        string[] names = ["Toys", "Workshop", "Games"];
        var groove = parent.Patch(932, 84, Widgets.Groove, Image.Round).Place(Anchor.Top, 2, ThirdRow).Owner;
        var highlights = new SceneObject[names.Length];
        foreach (var (index, x) in Spread.Row(names.Length, 305))
        {
            var tab = groove.Panel(names[index], 305, 84).Place(x, 0);
            tab.Clickable(() =>
            {
                layer.PlayBtnClickSFX();
                layer.SelectCategory(index);
            });
            highlights[index] = tab.Pill(305, 68).Hidden().With(new Appearing(0.12f));
            tab.Label(names[index], 36, weight: FontWeight.SemiBold);
        }
        return highlights;
    }
}
