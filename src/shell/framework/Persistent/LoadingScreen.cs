namespace Dawdle.Shell;

/// <summary>The loading panel: the coming module's tile, or else the game's name, over bubbles to pop.</summary>
sealed class LoadingScreen : Component
{
    SceneObject wordmark = null!;
    SceneObject silencer = null!;
    SceneObject? announcement;

    public static SceneObject Build(SceneObject parent)
    {
        var panel = parent.Panel("Loading").Hidden().With(new Image { Color = Palette.Paper, BlocksRays = true }, new Appearing(0.12f));
        var screen = panel.Add<LoadingScreen>();
        screen.wordmark = panel.Label("Dawdle", 150, weight: FontWeight.ExtraBold).Place(0, 200).Owner;
        WaitingBubbles.Build(panel, 1, 112).Place(0, -400);
        var bar = panel.ProgressBar(520, Palette.Mint, 36).Place(0, -560);
        screen.silencer = bar.Owner.Hidden().With(new LoadingSoundHandler { fillBar = bar.Bar });
        return panel;
    }

    public void Announce(ModuleCard? card)
    {
        if (card is null) return;
        announcement?.Destroy();
        wordmark.SetActive(false);
        announcement = Owner.Panel("Announcement");
        ModuleTile.Face(announcement, card).Place(0, 290).Scaled(1.35f);
        announcement.Paragraph(card.Tutorial, 860, 130, 46).Place(0, -150);
    }

    // The theme plays on while the hub opens something; a module that is being left is silenced.
    protected override void OnEnabled()
    {
        wordmark.SetActive(true);
        silencer.SetActive(MainSceneHandler.Current is null);
    }

    protected override void OnDisabled()
    {
        announcement?.Destroy();
        announcement = null;
        silencer.SetActive(false);
    }
}
