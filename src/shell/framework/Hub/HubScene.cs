/*
 * Builds the hub's objects in code and wires them to one MainSceneHandler. Build makes the handler
 * first, because the helpers fill its fields and bind its methods to the buttons: BuildList
 * supplies the tiles and scrollbar, BuildRating the rating dialog, and BuildRandomOverlay returns
 * the action for the random button. The persistent GenericUIhandler must exist beforehand, as its
 * settings panel is borrowed here. Afterwards the handler runs the hub, and Sinking animates the
 * tiles.
 */
namespace Dawdle.Shell;

/// <summary>The hub: every module's tile in a scrolling grid, under the persistent header.</summary>
public static class HubScene
{
    public const string Name = "MainMenu";

    const float ListTop = 432;

    internal static void Build()
    {
        _ = new Stage(Palette.Sun);
        var canvas = Widgets.Canvas("Hub").With(new Image { Color = Palette.Paper });
        var hub = canvas.Add(new MainSceneHandler { audioSource = canvas.Sound(volume: 0.5f), clickSFX = Sounds.UiClick });
        hub.settingPanel = GenericUIhandler.Instance.settingPanel;
        BuildList(canvas, hub);

        var popups = Widgets.Canvas("Hub pop-ups", UiOrder.Persistent + 10);
        BuildRating(popups, hub);
        var pickRandomly = BuildRandomOverlay(popups);

        var shortcuts = canvas.Panel("Shortcuts");
        HeaderView.Round(shortcuts, 2, "Random", "Random", Icons.Shuffle, Palette.Mint, hub.PlayBtnClickSound + pickRandomly);
        // Delegates run in order, so the click sounds before the view changes. The cast is needed
        // because two bare method groups cannot be added.
        HeaderView.Round(shortcuts, 3, "Favourites", "Liked", Icons.Heart, Palette.Sky, (Action)hub.PlayBtnClickSound + hub.ShowFavModules);
        HeaderView.Round(shortcuts, 4, "Rate", "Rate us", Icons.Star, Palette.Lilac, () => hub.RateUSToggle(true));
        var promotions = canvas.Panel("Promotions");
        HeaderView.Round(promotions, 5, "Marrowby", "Marrowby", Icons.Drop, Palette.Rose, () => hub.CpOnClick(0));
        HeaderView.Round(promotions, 6, "Pellwick", "Pellwick", Icons.Sparkle, Palette.Rose, () => hub.CpOnClick(1));
        // ShowView switches these off for the favourites. BuildList must have run by now, since it
        // sets _scroller.
        hub.homeItems = [shortcuts, promotions, hub._scroller.Owner];

        var hint = canvas.Label("Hold a tile to add or remove it", 38, Widgets.QuietInk, FontWeight.SemiBold);
        hub.favItems = [hint.Place(Anchor.Top, 0, HeaderView.ThirdRow + 10).Owner.Hidden()];
        hub.favouriteTutorial = canvas.Panel("No favourites").Hidden();
        hub.favouriteTutorial.Icon(Icons.RedHeart, 240).Place(0, 60);
        hub.favouriteTutorial.Paragraph("Nothing here yet. Press and hold any toy for a second to keep it here.", 720, 200, 46).Place(0, -200);
    }

    static void BuildList(SceneObject canvas, MainSceneHandler hub)
    {
        var height = Screen.Height - ListTop;
        var view = canvas.ScrollArea(Screen.Width, height).Place(Anchor.Bottom, 0, height / 2);
        hub._scroller = canvas.Scrollbar(view, height - 48).Place(Anchor.BottomRight, -30, height / 2);
        // SectionScroll below is given both the view and the bar, so the view's own link is
        // cleared.
        view.Scrollbar = null;
        foreach (var (index, card) in ModuleShelf.Cards.Index())
        {
            // Two tiles to a row: index 5 gives row 2, column 1. Column 0 makes the row's frame
            // before its tiles need it.
            var (row, column) = Math.DivRem(index, 2);
            if (column == 0)
            {
                // The y of the row's centre, measured down from the top of the content: padding,
                // half a tile, then one pitch for each row above.
                var y = -SectionScroll.TopPadding - ModuleTile.Height / 2 - row * SectionScroll.RowPitch;
                hub.moduleFrame.Add(view.Content.Owner.Panel($"Row {row}", Screen.Width, ModuleTile.Height).Place(Anchor.Top, 0, y));
            }
            hub.moduleButton.Add(Tile(hub.moduleFrame[row], card, hub).Place(MainSceneHandler.ColumnX(row, column), 0));
        }
        canvas.With(new ScrollbarController { scrollbar = hub._scroller }, new SectionScroll(view, hub._scroller, hub.moduleFrame));
    }

    static SceneObject Tile(SceneObject row, ModuleCard card, MainSceneHandler hub)
    {
        // The panel's name is the scene's name, which the handler later loads by and uses as the
        // key for preferences.
        var tile = row.Panel(card.Scene, ModuleTile.Width, ModuleTile.Height).With(new FirstOnTop());
        var press = tile.Add(new LongPressButton1 { onClick = (Action)hub.PlayClickSFX + hub.LoadLevel, onLongPress = hub.AddToFavourite });
        // Must be added before the cover, since the handler finds the two by Children[0] and
        // Children[1].
        tile.Icon(Icons.RedHeart, 60).Named("Favourite").Place(Anchor.TopRight, -62, -62).Hidden();
        // Made for an unlocked tile too, but inactive, which keeps the order of children the same.
        var cover = tile.Panel("Lock cover").SetActive(card.LockedBehindVideo && !MainSceneHandler.IsUnlocked(card.Scene));
        if (card.LockedBehindVideo)
        {
            // Select comes first, because the reward arrives later and UnlockModuleResult reads
            // the selection to know which tile to uncover.
            cover.Clickable((Action)press.Select + hub.UnlockModuleWithRW).PressedScale = 1;
            var veil = ModuleTile.PictureArea(cover, "Veil").With(new Image { Color = Palette.Ink.WithAlpha(0.4f), Radius = 36 });
            var line = veil.Pill(290, 96).Row(14);
            line.Icon(Icons.Video, 56);
            line.Label("Unlock", 40);
        }
        return tile.With(new Sinking(press, ModuleTile.Face(tile, card)));
    }

    static void BuildRating(SceneObject popups, MainSceneHandler hub)
    {
        var dialog = popups.Dialog("Enjoying Dawdle?", 740, Icons.Heart, Palette.Coral);
        hub.rateUsPanel = dialog.Owner;
        dialog.CloseButton(hub.RateUsClose);
        dialog.Card.Paragraph("Tap the stars to tell us.", 660, 60).Place(0, 70);
        hub.stars = new SceneObject[5];
        foreach (var (index, x) in Spread.Row(hub.stars.Length, 136))
        {
            var star = dialog.Card.Icon(Icons.FullStar, 124, Color.Hex(0xDDD6CC)).Named($"Star {index + 1}").Place(x, -55).Owner;
            // Counts from one, so the third star passes 3 and lights stars 0 to 2.
            star.Clickable(() => hub.StarHandler(index + 1));
            hub.stars[index] = star.Icon(Icons.GoldStar, 124).Owner.Hidden();
        }
        hub.rateUsButton = dialog.Card.WideButton("Rate us", hub.RateUS).Place(Anchor.Bottom, 0, 130).Owner.Hidden();
        var thanks = dialog.Card.WideButton("Thanks", hub.Thanks, Palette.Sky);
        thanks.Clicked += () => Device.ShowToast("Thank you for telling us");
        // Shares its place with the rate button; StarHandler shows one of the two by the number of
        // stars.
        hub.thanksButton = thanks.Place(Anchor.Bottom, 0, 130).Owner.Hidden();
    }

    /// <summary>Returns what the random button does. The overlay is active as the hub opens, so its face is kept hidden until then.</summary>
    static Action BuildRandomOverlay(SceneObject popups)
    {
        var overlay = popups.Panel("Random pick");
        var face = overlay.Panel("Face").Hidden().With(new Image { Color = Palette.Paper, BlocksRays = true }, new Appearing());
        var ring = face.Panel("Ring", 0, 0).Place(0, 200).With(new RandomBtn { isRandomButton = true });
        foreach (var (index, _, at) in Spread.Ring(Palette.Rainbow.Count, 230)) ring.Picture(Icons.Ball(Palette.Rainbow[index]), 150).Place(at.X, at.Y);
        face.Icon(Icons.Shuffle, 150).Place(0, 200);
        face.Title("Picking a toy").Place(0, -240);
        overlay.Add(new MainSceneLoadingHandler { fillBarImage = face.ProgressBar(620, Palette.Mint).Place(0, -400).Bar });
        return () =>
        {
            face.SetActive(true);
            overlay.SetActive(true);
        };
    }

    /// <summary>Presses a tile's face in while the finger rests on it.</summary>
    sealed class Sinking(LongPressButton press, SceneObject face) : Component
    {
        /// <summary>
        /// Moves 0.01 a frame, so a full press in takes four frames; a drag, long press or release
        /// lets it rise again.
        /// </summary>
        protected override void OnFrame() => face.LocalScale = new(Maths.MoveTowards(face.LocalScale.X, press.IsUndecided ? 0.96f : 1, 0.01f));
    }
}
