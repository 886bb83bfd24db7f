/*
 * Builds the scene objects of the slime creator and binds them to a UICreate component, which
 * holds all the behaviour. Build makes the hidden panel and the component, then each Add method
 * fills one part and stores the thumbs, labels, tabs and lists in the component's public fields.
 * Those fields must be set before the panel is first shown, because UICreate uses them as soon as
 * it is enabled. Choices are passed on as indices, so the order of the arrays here has to agree
 * with the arrays that UICreate and Global read.
 */
namespace Dawdle.Toys;

/// <summary>Lays out the creator: a caption, the four tabs, a tray of choices and two dialogs.</summary>
static class SlimeCreatorPanel
{
    /// <summary>
    /// The place in this array is the consistency number that goes through onClickMat to
    /// SlimeInfo.OfConsistency, so a new order would give a name other springs, and another entry
    /// needs another value in each of Global's three tables.
    /// </summary>
    static readonly (string Name, Sprite Icon, Color Colour)[] Conditions =
        [("Jiggly", Icons.Vibration, Palette.Mint), ("Gooey", Icons.Drop, Palette.Rose), ("Putty", Icons.Hand, Palette.Sun)];

    /// <summary>
    /// One icon for each of UICreate.StepTitles, in the same order; AddSteps indexes both with the
    /// same number.
    /// </summary>
    static readonly Sprite[] TabIcons = [Icons.Drop, Icons.Paints, Icons.Star, Icons.Music];

    public static SceneObject Build(SceneObject hud, UIMain main)
    {
        // Hidden before the component is added, since its OnEnabled would otherwise meet fields
        // that are still null.
        var panel = hud.Panel("Creator").Hidden();
        var creator = panel.Add(new UICreate(main));
        AddSteps(panel, creator);

        var tray = SlimePanels.Tray(panel);
        // The four lists lie on top of each other in one tray; onClickTab leaves just one of them
        // active.
        AddConditions(creator.m_scrollMaterial = tray.Panel("Conditions"), creator);
        AddColours(creator.m_scrollColor = tray.Panel("Colors"), creator);
        AddDecorations(creator.m_scrollEffect = tray.Panel("Decorations"), creator);
        AddSounds(creator.m_scrollSound = tray.Panel("Touch sounds"), creator);

        var complete = panel.Dialog("Your slime is ready", 480, Icons.Check);
        complete.Card.WideButton("Add to my slimes", creator.onClickComplete).Place(Anchor.Bottom, 0, 120);
        var quit = panel.Dialog("Leave this slime?", 520);
        quit.Card.WideButton("Keep mixing", creator.onClickDlgCancel).Place(Anchor.Bottom, 0, 270);
        quit.Card.WideButton("Leave", creator.onClickDlgQuit, Palette.Coral).Place(Anchor.Bottom, 0, 120);
        (creator.m_dlgComplete, creator.m_dlgQuit) = (complete.Owner, quit.Owner);
        return panel;
    }

    static void AddSteps(SceneObject panel, UICreate creator)
    {
        var caption = panel.Pill(900, 124).Place(Anchor.Bottom, 0, 512);
        creator.m_txtTitle = caption.Label("", 44).Place(0, 24);
        creator.m_txtContent = caption.Label("", 32, Widgets.QuietInk, FontWeight.SemiBold).Place(0, -28);

        // The close button's height is read back so that tabs and arrows line up with it.
        var row = SlimePanels.CloseButton(panel, creator.onClickClose).Box.Position.Y;
        // The tabs are shifted 70 to the left because the two arrows take up the right end of the
        // row.
        Button[] tabs = [.. Spread.Row(TabIcons.Length, 116).Select(place =>
        {
            // The open step's tab cannot be clicked and fades, which lets the colour behind it through.
            panel.Disc(102, Palette.Sun).Place(Anchor.Bottom, place.At - 70, row);
            return panel.RoundButton(TabIcons[place.Index], () => creator.onClickTab(place.Index), size: 104)
                .Named($"{UICreate.StepTitles[place.Index]} tab").Place(Anchor.Bottom, place.At - 70, row);
        })];
        (creator.m_btnMaterial, creator.m_btnColor, creator.m_btnEffect, creator.m_btnSound) = (tabs[0], tabs[1], tabs[2], tabs[3]);
        // On the first step this asks for tab −1, which onClickTab ignores, so the arrow can stay
        // enabled there.
        panel.RoundButton(Icons.ArrowLeft, creator.onClickRefresh).Named("Step back").Place(Anchor.BottomRight, -236, row);
        panel.RoundButton(Icons.ArrowRight, creator.onClickContinue, Palette.Mint).Named("Continue").Place(Anchor.BottomRight, -104, row);
    }

    /// <summary>
    /// The thumbs are kept in index order, so that UICreate can enlarge the chosen one by its
    /// number.
    /// </summary>
    static void AddConditions(SceneObject list, UICreate creator) => creator.m_thumbMaterial = [.. Spread.Row(Conditions.Length, 220).Select(place =>
    {
        var (name, icon, colour) = Conditions[place.Index];
        var thumb = SlimePanels.Thumb(list, name, Icons.Ball(colour), 108, () => creator.onClickMat(place.Index)).Place(place.At, 26);
        thumb.Owner.Icon(icon, 56);
        list.Label(name, 34).Place(place.At, -68);
        return thumb;
    })];

    /// <summary>
    /// A ball's index is also its index in UICreate.m_color, from which the stored colour text is
    /// taken.
    /// </summary>
    static void AddColours(SceneObject list, UICreate creator) => creator.m_thumbColor =
        AddOptions(list, "Color", [.. UICreate.m_color.Select(colour => Icons.Ball(SlimeColours.Parse(colour)))], creator.onClickColor);

    /// <summary>
    /// The index chosen here is the one stored in the slime and used by the sheet to name its
    /// "effect" texture.
    /// </summary>
    static void AddDecorations(SceneObject list, UICreate creator) => creator.m_thumbEffect =
        AddOptions(list, "Decoration", [.. Enumerable.Range(0, SlimeToppings.DecorationCount).Select(SlimeToppings.Decoration)], creator.onClickEffect);

    /// <summary>A row of pictures after a button for none, which chooses −1.</summary>
    static Image[] AddOptions(SceneObject list, string kind, Sprite[] pictures, Action<int> choose)
    {
        // The width of 704 is shared among the pictures and the button for none. With seven
        // colours the pitch is 704 / 8 = 88, the button sits at −308 and the pictures run from
        // −220 to 308, so the row is centred.
        var pitch = 704f / (pictures.Length + 1);
        var start = -pitch * pictures.Length / 2;
        // This button is not in the returned array, so choosing −1 leaves every picture at its
        // normal size.
        list.RoundButton(Icons.Close, () => choose(-1), Palette.Paper, pitch * 0.88f).Named($"No {kind}").Place(start, 0);
        return [.. pictures.Select((picture, index) =>
            SlimePanels.Thumb(list, $"{kind} {index}", picture, pitch * 0.88f, () => choose(index)).Place(start + pitch * (index + 1), 0))];
    }

    /// <summary>
    /// The three labels start empty and get their text from UICreate.setMusic, which runs when the
    /// creator is enabled.
    /// </summary>
    static void AddSounds(SceneObject list, UICreate creator)
    {
        list.RoundButton(Icons.Back, creator.onClickPre, Palette.Paper).Named("Previous sound").Place(-250, 26);
        list.RoundButton(Icons.Next, creator.onClickNext, Palette.Paper).Named("Next sound").Place(250, 26);
        creator.m_preText = list.Label("", 32, Widgets.QuietInk).Place(-250, -66);
        creator.m_nextText = list.Label("", 32, Widgets.QuietInk).Place(250, -66);
        creator.m_curText = list.Label("", 50).Place(0, 26);
    }
}
