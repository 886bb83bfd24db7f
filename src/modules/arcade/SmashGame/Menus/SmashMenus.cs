/*
 * Builds the heads-up display of a smash game in one pass, leaving the start menu showing and the
 * play and gift panels hidden. Build makes the panel switcher and the gift component first,
 * because the later builders store their panels and labels in them and bind buttons to their
 * methods. From then on control runs through callbacks: buttons call UIManagerScript or the gift,
 * and the closing events of the animations hide the banner and the gift panel. The gift's fields
 * are filled in two places, by BuildStart and BuildGetStars, so both have to run.
 */
namespace Dawdle.Arcade;

/// <summary>Lays out the panels that the smash games share.</summary>
static class SmashMenus
{
    /// <summary>
    /// PowerUpTimer fills the ring by a tenth of the remaining seconds, so 10 starts it exactly
    /// full; 20 would leave it full for the first half.
    /// </summary>
    const float PowerUpSeconds = 10;
    const float GiftMinutes = 30;

    public static void Build(SceneObject hud)
    {
        var menus = hud.Add<UIManagerScript>();
        // The gift counts in milliseconds: 30 minutes times 60,000 gives 1,800,000.
        var gift = hud.Add(new FreeStarOpenScript { freeGiftAfterTime = GiftMinutes * 60_000 });
        menus.touchPadPanel = hud.Panel("Touch pad").With(new TouchPadScript()).Hidden();
        menus.ingamePanel = hud.Panel("In game").Hidden();
        BuildPowerUps(hud, menus.ingamePanel);
        BuildStart(hud, menus, gift);
        BuildGameOver(hud, menus);
        BuildGetStars(hud, menus, gift);
    }

    static void BuildPowerUps(SceneObject hud, SceneObject panel)
    {
        var column = panel.Column(20).Pivoted(Anchor.Top).Place(Anchor.TopRight, -104, -310);
        var banner = panel.Pill(520, 124, Palette.Sun).Place(0, 430).Hidden();
        banner.Label("POWER UP!", 68, weight: FontWeight.ExtraBold);
        // Key times are fractions of the 1.3 seconds. The banner has shrunk to nothing at 0.97,
        // before the event at 1 hides it, so it does not vanish at full size.
        banner.Add<Animator>().State("Show", 1.3f).AsDefault()
            .Scale(banner, (0, 0.2f), (0.12f, 1.15f), (0.2f, 1), (0.9f, 1), (0.97f, 0))
            .Event(1, banner.Add<PowerUpTextPanelControllerScript>().DisablePanel);

        hud.Add(new PowerUpManagerScript
        {
            powerupTextPanel = banner,
            starFrenzy = Indicator(column, Icons.GoldStar, Palette.Sun),
            score2xMultiplier = Indicator(column, Icons.Bolt, Palette.Coral),
            slowMotion = Indicator(column, Icons.Clock, Palette.Sky),
        });
    }

    /// <summary>
    /// The white disc of 88 covers the middle of the coloured one of 116, which leaves a rim 14
    /// wide to show the countdown.
    /// </summary>
    static PowerUpTimer Indicator(SceneObject column, Sprite icon, Color color)
    {
        var holder = column.Pill(128, 128).Hidden();
        var ring = holder.Disc(116, color);
        ring.FillMode = FillMode.Anticlockwise;
        holder.Disc(88, Color.White).Owner.Icon(icon, 60);
        return new(PowerUpSeconds, holder, ring);
    }

    static void BuildStart(SceneObject hud, UIManagerScript menus, FreeStarOpenScript gift)
    {
        var panel = menus.startGamePanel = hud.Panel("Start menu");
        panel.Panel("Anywhere").Add(new PointerEvents { Down = _ => menus.OnPlay() });
        var stars = panel.Counter(Icons.GoldStar, width: 230).Place(Anchor.TopRight, -163, -350);
        // The label has to be set in the initializer, since the component writes the star count to
        // it on waking.
        hud.Add(new ScoreControllerScript { startMenuStarText = stars.Text });
        panel.RoundButton(Icons.Gift, menus.OnGetStars, Palette.Sun).Named("Star gift").Place(Anchor.TopRight, -104, -480);
        gift.timerPanelStartMenu = panel.Pill(140, 56).Place(Anchor.TopRight, -104, -576);
        gift.timerTextStartMenu = gift.timerPanelStartMenu.Label("", 34);

        var shower = new ScreenParticles
        {
            PlayOnWake = true,
            Burst = 24,
            Life = 3,
            Speed = (400, 1300),
            Drag = 3,
            Size = (60, 100),
            Spin = 200,
            Emitter = Emitter.Circle(20),
            Direction = Vector3.Forward,
            SortingOrder = UiOrder.Module + 1,
        };
        shower.Material = shower.Material with { Texture = Icons.GoldStar.Texture };
        // The stars fly to the counter's icon, so the counter has to exist before this.
        gift.starParticleSystem = new SceneObject("Gift stars").At(Screen.Center.AtZ()).Hidden()
            .With(shower, new ParticleAttraction { targets = [stars.Icon.Owner], speed = 2200 });
    }

    static void BuildGameOver(SceneObject hud, UIManagerScript menus)
    {
        var dialog = hud.Dialog("Game over", 640, Icons.Flag, Palette.Coral);
        menus.gameOverPanel = dialog.Owner;
        dialog.Card.WideButton("Continue", menus.OnContinue, icon: Icons.GoldStar).Place(Anchor.Bottom, 0, 280);
        dialog.Card.RoundButton(Icons.Restart, UIManagerScript.OnRestart).Named("Play again").Place(Anchor.Bottom, -80, 110);
        dialog.Card.RoundButton(Icons.Home, UIManagerScript.OnHome).Named("Leave").Place(Anchor.Bottom, 80, 110);
    }

    static void BuildGetStars(SceneObject hud, UIManagerScript menus, FreeStarOpenScript gift)
    {
        var panel = menus.getStarPanel = hud.Panel("Get stars").Hidden();
        var fade = panel.Add<Group>();
        var animator = panel.Add(new Animator { RealTime = true });
        animator.State("Shown", 0.1f, _ => fade.Alpha = 1).AsDefault();
        // Time runs from 0 to 1 over the quarter second, so the group ends fully transparent. The
        // Shown state puts alpha back to 1 for the next opening.
        animator.State("Fade", 0.25f, time => fade.Alpha = 1 - time).OnTrigger(UIManagerScript.FadeOut)
            .Event(1, panel.Add<GetStarPanelControllerScript>().DisablePanel);

        var dialog = panel.Dialog("Free stars", 720, Icons.Gift, Palette.Sun);
        // The dialog stays active inside its hidden panel, so that switching getStarPanel alone
        // shows or hides the whole.
        dialog.Owner.SetActive(true);
        dialog.CloseButton(menus.DisableGetStarsPanel).Named("Close gift");
        dialog.Card.Icon(Icons.GoldStar, 170).Place(-130, -20);
        // The gift is not handed this text, so the amount has to be kept in step with OpenGift by
        // hand.
        dialog.Card.Label("+100", 96, weight: FontWeight.ExtraBold).Place(100, -20);
        dialog.Card.WideButton("Open gift", gift.OpenGift).Place(Anchor.Bottom, 0, 130);
        // It sits at almost the same place as the button, 128 against 130, and so covers it while
        // shown.
        gift.timerPanel = dialog.Card.Card(680, 150).Place(Anchor.Bottom, 0, 128);
        gift.timerText = gift.timerPanel.Label("", 64);
    }
}
