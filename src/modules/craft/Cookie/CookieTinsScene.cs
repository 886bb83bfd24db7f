/*
 * Sets out four hidden tins round a shared middle, a hidden needle and a start panel over them.
 * The panel's button calls the manager's StartGame, which activates the tins listed in
 * cookieBoxArray and hides the panel. Each tin's CookieBoxHandler holds the middle, its lid and
 * the needle. Build must fill in the manager's sound source and panel, since StartGame uses both
 * unchecked.
 */
namespace Dawdle.Craft;

/// <summary>Closed tins, each hiding a cookie whose shape must come out unharmed.</summary>
sealed class CookieTinsScene : ModuleScene<CookieModuleManager>
{
    public override ModuleCard Card { get; } = new("CookieModule2", "Cookie Tins", Palette.Coral, "Pick a tin, then chip round the shape")
    {
        TileFrame = Rect.Around(new(540, 1130), new(1080, 1040)),
    };

    protected override void Build(Stage stage, CookieModuleManager manager)
    {
        var root = stage.Flat(CookieArt.View).Root;
        CookieArt.Cloth(root, Palette.Coral);
        var needle = CookieArt.Needle(root, new NeedleControllerPuzzle()).Hidden().With(new StepHint(CookieEndlessScene.Hint));
        var middle = root.Child("Middle").Scaled(2.28f, 2.28f, 1);
        manager.Variations(4, (cookie, shape) => CookieArt.Build(cookie, shape, Palette.Mint));

        Color[] paints = [Palette.Mint, Palette.Sun, Palette.Lilac, Palette.Sky];
        foreach (var (column, row, at) in Spread.Grid(2, 2, new(2.6f, 2.75f)))
        {
            // Numbers the tins 0 to 3 by row: column 1 of row 1 gives 3, so that tin takes the
            // last paint and pops up after 1.2 seconds.
            var index = row * 2 + column;
            var tin = root.Child("Box", at.AtZ()).Hidden();
            // The pop-up scales this child and not the tin, so the tin's circle collider keeps its
            // full size throughout.
            var look = tin.Child("Look");
            look.Add(new TweenAnimation(self => self.TweenScale(1, 0.5f).From(Vector3.Zero).Eased(Ease.OutBack).Delayed(index * 0.4f)) { PlayOnWake = true });
            var handler = new CookieBoxHandler { targetBox = middle, lid = CookieArt.Tin(look, paints[index]), needle = needle, ease = Ease.InOutCubic };
            manager.cookieBoxArray.Add(tin.With(new CircleCollider2D(CookieArt.TinRadius), handler));
        }

        manager.gameAudioSource = manager.Sound();
        manager.clickSound = Sounds.UiClick;
        manager.tutorialPanel = BuildStartPanel(root, manager);
    }

    static SceneObject BuildStartPanel(SceneObject root, CookieModuleManager manager)
    {
        var panel = root.Child("Start panel");
        CookieArt.Display(panel.Child("Sample", new(-0.45f, 0.6f, 0)).Scaled(0.8f, 0.8f, 1), 1, Palette.Mint);
        CookieArt.Tin(panel.Child("Sample tin", new(1.45f, 2.1f, -0.4f)).Scaled(0.9f).Turned(0, 0, -14), Palette.Lilac);
        var card = Widgets.Canvas("Rules", parent: panel).Card(880, 300).Place(Anchor.Bottom, 0, 550);
        card.Label("One slip and the shape is spoilt", 44).Place(0, 84);
        // Plays the click at level 1, where the manager's automatic start passes 0.
        card.WideButton("Start", () => manager.StartGame(1), icon: Icons.Play).Place(0, -42);
        return panel;
    }
}
