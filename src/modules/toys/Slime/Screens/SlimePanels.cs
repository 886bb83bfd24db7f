/*
 * Builds the splash, menu, list, colouring and ambient panels and binds their buttons to the
 * component that runs each screen. Nothing here switches between screens: a button changes
 * UIMain's state, and SlimeScreens shows the panel that goes with it. Tray, Thumb and CloseButton
 * are shared with SlimeCreatorPanel, which keeps the screens alike.
 */
namespace Dawdle.Toys;

/// <summary>Lays out the slime's smaller screens. Each starts hidden, but for the splash.</summary>
static class SlimePanels
{
    /// <summary>The height of the row of controls that lies above the shell's bottom row.</summary>
    const float UpperRow = 372;

    /// <summary>
    /// Starts active because its UISplash loads the slimes in OnStart and counts down in OnFrame,
    /// after which it hides this panel itself.
    /// </summary>
    public static SceneObject Splash(SceneObject hud, UIMain main)
    {
        var panel = hud.Panel("Splash").With(new UISplash(main));
        Tray(panel).Label("Mixing the slime…", 46, Widgets.QuietInk);
        return panel;
    }

    /// <summary>
    /// The buttons only set UIMain's state; the menu disappears when SlimeScreens next reads it.
    /// </summary>
    public static SceneObject Menu(SceneObject hud, UIMain main)
    {
        var panel = hud.Panel("Slime menu").Hidden();
        AddChoices(Tray(panel),
            ("Slimes", Icons.Grid, Palette.Mint, main.onClickSimulator),
            ("Create", Icons.Sparkle, Palette.Sun, main.onClickCreator),
            ("Color", Icons.Brush, Palette.Rose, main.onClickASMR),
            ("Sounds", Icons.Music, Palette.Sky, main.onClickSound));
        return panel;
    }

    /// <summary>
    /// Returns the component and not the panel, because SlimeScreens also needs its cells and
    /// loadCell; the panel is reached as its Owner.
    /// </summary>
    public static UISimulator List(SceneObject hud, UIMain main)
    {
        var panel = hud.Panel("Slime list").Hidden();
        var list = panel.Add(new UISimulator(main));
        panel.RoundButton(Icons.List, list.onClickBack).Named("More").Place(Anchor.BottomLeft, 104, UpperRow);
        var strip = panel.Card(712, 124, radius: 62).Place(Anchor.Bottom, 0, UpperRow);
        // Six whole cells show, so that none is cut at the strip's end.
        var view = strip.ScrollArea(6 * UISimulator.CellSize, UISimulator.CellSize, horizontal: true);
        // Six cells of 100 make 600, which scaled by 1.12 is 672 by 112 and so fits in the 712 by
        // 124 strip. A mask radius of half a cell rounds the ends to match the strip.
        view.Owner.Scaled(1.12f).Need<Mask>().Radius = UISimulator.CellSize / 2;
        list.m_transContent = view.Content;

        var mute = panel.Pill(Widgets.RoundSize, Widgets.RoundSize).Place(Anchor.BottomRight, -104, UpperRow);
        mute.Name = "Mute squelch";
        mute.Icon(Icons.Music);
        var muted = mute.Disc(Widgets.RoundSize, Palette.Coral).Owner;
        muted.Icon(Icons.MusicOff);
        // On means muted: onSwitchSound copies IsOn into UIMain.m_bSound, and while that is set a
        // touch starts no sound.
        list.m_togSound = mute.Add(new Toggle { Mark = muted });
        list.m_togSound.Changed += _ => list.onSwitchSound();
        return list;
    }

    public static SceneObject Colouring(SceneObject hud, UIMain main)
    {
        var panel = hud.Panel("Colouring").Hidden();
        // The controls get a root of their own so that UIASMR can hide them for a frame. The
        // component sits on the panel above and stays active, which its coroutine and the dialog
        // rely on.
        var screen = panel.Add(new UIASMR(main) { m_objRoot = panel.Panel("Controls") });
        var tray = Tray(screen.m_objRoot);
        // These are the rings around the pictures, not the pictures themselves; onClickImage
        // activates the ring with the chosen index and turns off the others.
        screen.m_thumbSel = [.. Spread.Row(3, 220).Select(place =>
        {
            // The index is also the name of the texture that onClickImage puts on the sheet, so
            // pictures and textures must keep the same order.
            var thumb = Thumb(tray, $"Picture {place.Index}", SlimeFlavours.Thumb(place.Index), 160, () => screen.onClickImage(place.Index)).Place(place.At, 0);
            return thumb.Owner.Panel("Ring").Fill(-10).Add(new Image { Color = Palette.Ink, Radius = Image.Round, Outline = 7 });
        })];
        CloseButton(screen.m_objRoot, screen.onClickClose);
        screen.m_objRoot.RoundButton(Icons.Check, screen.onClickSave, Palette.Mint).Named("Done").Place(Anchor.BottomRight, -104, UpperRow);

        // Placed on the panel and not under the controls, so hiding the controls does not hide it.
        var dialog = panel.Dialog("Beautiful!", 480, Icons.Sparkle, Palette.Rose);
        dialog.Card.WideButton("Keep going", screen.onClickComplete).Place(Anchor.Bottom, 0, 120);
        screen.m_dlgComplete = dialog.Owner;
        return panel;
    }

    public static SceneObject Ambient(SceneObject hud, UIMain main)
    {
        var panel = hud.Panel("Ambient sounds").Hidden();
        // The source that UISound looks up in its OnStart. It loops, so a sound goes on until
        // another is chosen or the screen is closed.
        panel.Sound(loop: true);
        var screen = panel.Add(new UISound(main)
        {
            m_audioRain = Sounds.RainLoop,
            m_audioForest = Sounds.BirdsLoop,
            m_audioWave = Sounds.WavesLoop,
            m_audioFire = Sounds.FireLoop,
        });
        AddChoices(Tray(panel),
            ("Rain", Icons.Drop, Palette.Lilac, screen.onPlayRain),
            ("Forest", Icons.Line("M32 6 48 28H41L54 47H10L23 28H16ZM32 48V58"), Palette.Mint, screen.onPlayForest),
            ("Waves", Icons.Line("M7 22q8-12 17 0t17 0 16 0M7 43q8-12 17 0t17 0 16 0"), Palette.Sky, screen.onPlayWave),
            ("Fire", Icons.Line("M30 6C34 20 51 25 51 40a19 18 0 0 1-38 0Q13 31 20 25L25 32Q31 20 30 6Z"), Palette.Coral, screen.onPlayFire));
        // Leaving through onClickClose matters here, since that is what stops the loop before the
        // menu returns.
        CloseButton(panel, screen.onClickClose);
        return panel;
    }

    /// <summary>A card in the place of the variation row.</summary>
    public static SceneObject Tray(SceneObject panel) => panel.Card(744, 216).Place(Anchor.BottomLeft, Widgets.Margin + 372, 172);

    /// <summary>A round picture to tap.</summary>
    public static Image Thumb(SceneObject parent, string name, Sprite sprite, float size, Action click)
    {
        // The image is returned so that callers can build on it: the creator scales it to mark a
        // choice, and the colouring screen puts a ring on it.
        var thumb = parent.Patch(size, size, Color.White, Image.Round).Named(name);
        thumb.Sprite = sprite;
        thumb.Owner.Clickable(click);
        return thumb;
    }

    /// <summary>
    /// SlimeCreatorPanel reads the height of the returned button to place its own row, so moving
    /// this one moves the tabs and arrows too.
    /// </summary>
    public static Button CloseButton(SceneObject panel, Action click) => panel.RoundButton(Icons.Close, click).Named("Close screen").Place(Anchor.BottomLeft, 104, UpperRow);

    /// <summary>
    /// The order of the choices is their order on the tray. Each name serves both as the button's
    /// object name and as the visible label.
    /// </summary>
    static void AddChoices(SceneObject tray, params (string Name, Sprite Icon, Color Colour, Action Click)[] choices)
    {
        // Button and label share the same x, the label 92 below the button, so a pair stays
        // together whatever the number of choices.
        foreach (var (index, x) in Spread.Row(choices.Length, 176))
        {
            var (name, icon, colour, click) = choices[index];
            tray.RoundButton(icon, click, colour.Lighter(0.3f)).Named(name).Place(x, 26);
            tray.Label(name, 34).Place(x, -66);
        }
    }
}
