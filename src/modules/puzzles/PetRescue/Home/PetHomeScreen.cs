/*
 * Builds the home scene from code: scenery first, then the HUD with its buttons and two dialogs.
 * HomeManager sits on the HUD and ties them together, as the buttons call its methods and those
 * show or hide the dialogs built by Levels and Settings. Each dialog's owner carries its own
 * component, LevelSelector or Setting, which fills in the pictures and texts that are left
 * provisional here.
 */
namespace Dawdle.Puzzles;

/// <summary>The pet game's own home screen: play on, choose a level, or switch its sounds.</summary>
static class PetHomeScreen
{
    public const string Name = "Home";

    public static SceneEntry Scene => ModuleScene.PlainScene(Name, Palette.Sky, Build);

    static void Build(Stage stage, SceneObject hud)
    {
        PetRescueScene.SetStage(stage, hud);
        PetScenery.Sky(stage.Root, dusk: false);
        PetScenery.Land(stage.Root, [new(-6, -2.2f), new(6, -2.2f), new(6, -9), new(-6, -9)]);
        PuppyArt.Build(stage.Root.Child("Puppy", new(-0.75f, 0.36f, 0)).Scaled(3), 0);
        PetScenery.Hive(stage.Root.Child("Hive", new(3, 2.7f, 0)));
        foreach (var at in new Vector3[] { new(2.75f, 1.05f, 0), new(-3.3f, 3.3f, 0), new(3.35f, -0.75f, 0) }) BeeArt.Build(stage.Root.Child("Bee", at).Scaled(1.4f));

        // Created before the buttons because they bind to its methods. Its panels can follow
        // later, since the methods read those fields only when called.
        var home = hud.Add<HomeManager>();
        // A sticker-like outline makes the name a logo that stands clear of the sky and its clouds.
        var title = hud.Label("Pet Rescue", 120, weight: FontWeight.ExtraBold).Place(Anchor.Top, 0, -310);
        (title.Outline, title.Color) = (14, Palette.Ink);
        hud.RoundButton(Icons.Home, () => Scenes.Load(HubScene.Name)).Named("Home").Place(Anchor.TopLeft, 104, -112);
        hud.RoundButton(Icons.Settings, home.ShowSetting).Named("Settings").Place(Anchor.TopRight, -104, -112);
        hud.WideButton("Play", home.Play, icon: Icons.Play).Place(Anchor.Bottom, 0, 480);
        hud.WideButton("Levels", home.ShowLevelSelector, Palette.Sun, Icons.Grid).Place(Anchor.Bottom, 0, 320);
        home.levelPanel = Levels(hud.Dialog("Levels", 800, width: 900), home);
        home.settingPanel = Settings(hud.Dialog("Settings", 540), home);
    }

    /// <summary>
    /// Returns the dialog's owner, which is the object HomeManager switches on and off. The
    /// selector lives on that same object, so showing the panel enables it and brings back the
    /// first page.
    /// </summary>
    static SceneObject Levels(Dialog dialog, HomeManager home)
    {
        dialog.CloseButton(home.CloseLevelSelector);
        // Integer division counts full pages only: 16 levels at 8 a page give maxPage 2, so pages
        // 0 and 1.
        var selector = dialog.Owner.Add(new LevelSelector { maxPage = PetLevels.All.Length / LevelSelector.PageSize });
        foreach (var (column, row, at) in Spread.Grid(4, 2, new(205, 205)))
        {
            // The index within a page, 0 to 7: row 1, column 2 is 6. Being declared inside the
            // loop, it is captured separately by each tile's click handler.
            var index = row * 4 + column;
            var tile = dialog.Card.Picture(null, 185).Named($"Level {index}").Place(at.X, at.Y + 10);
            tile.Owner.Clickable(() => selector.GoToLevel(index));
            // LevelSelector decides the lock by position in itemList, but the label and the click
            // use index. Tiles must therefore be added in index order, or a tile would show the
            // lock of another level.
            selector.itemList.Add(tile.Owner.Add(new LevelItem
            {
                index = index,
                bgImage = tile,
                doneSpr = Tile(Palette.Sun),
                unDoneSpr = Tile(Palette.Sky.Lighter(0.6f)),
                levelText = tile.Owner.Label("", 44),
                lockObj = tile.Owner.Icon(Icons.Lock, 44, Widgets.QuietInk).Place(0, -52).Owner,
            }));
        }
        dialog.Card.RoundButton(Icons.Back, selector.PreviousPage).Named("Previous page").Place(Anchor.Bottom, -90, 110);
        dialog.Card.RoundButton(Icons.Next, selector.NextPage).Named("Next page").Place(Anchor.Bottom, 90, 110);
        return dialog.Owner;
    }

    /// <summary>
    /// The darker shape ends at 185 and the face above it at 174, which leaves an 11 unit rim along
    /// the bottom, like the side of a raised key.
    /// </summary>
    static Sprite Tile(Color color) => Pictures.Svg(185, 185, $"""
        <rect y="9" width="185" height="176" rx="40" fill="{color.Darker(0.18f)}"/><rect width="185" height="174" rx="40" fill="{color}"/>
        """);

    static SceneObject Settings(Dialog dialog, HomeManager home)
    {
        dialog.CloseButton(home.CloseSetting);
        var setting = dialog.Owner.Add<Setting>();
        (setting.musicImage, setting.musicTxt) = Switch(dialog.Card, "Music", -150, setting.ToggleMusic);
        (setting.soundImage, setting.soundTxt) = Switch(dialog.Card, "Sound", 150, setting.ToggleSound);
        return dialog.Owner;
    }

    /// <summary>
    /// The music icon and "ON" are only starting values for both switches; Setting.Refresh replaces
    /// them from the stored preferences when the component starts.
    /// </summary>
    static (Image, Text) Switch(SceneObject card, string name, float x, Action flip)
    {
        var button = card.Card(240, 240).Place(x, -60).Clickable(flip).Named(name).Owner;
        return (button.Icon(Icons.Music, 96).Place(0, 36), button.Label("ON").Place(0, -66));
    }
}
