namespace Dawdle.Shell;

/// <summary>The row of variation buttons, which scrolls when there are more than fit. It keeps a ring round the stored choice.</summary>
sealed class VariationRow(GameUIManager ui, ScrollView view, List<SceneObject> rings) : Component
{
    const float Cell = 176;
    const float SmallestCell = 160;
    const float Gap = 16;
    const float Rim = 20;
    const float WidestCard = 744;
    const int Video = 0;

    /// <summary>What the variations after the first cost, over and over.</summary>
    static readonly int[] Prices = [20, Video, 30, 10, Video, 40, 50];

    /// <summary>Returns the group of buttons; the panel two levels above it starts hidden.</summary>
    public static SceneObject Build(SceneObject parent, GameUIManager ui, ModuleCard card)
    {
        // Rather than cut the last button at the edge, cells shrink a little to fit; a row that still does not fit scrolls,
        // and is as wide as the whole buttons it can show, so that none stands cut at its end before it is scrolled.
        var cell = Math.Clamp((WidestCard - 2 * Rim + Gap) / card.Variations - Gap, SmallestCell, Cell);
        var length = card.Variations * (cell + Gap) - Gap + 2 * Rim;
        var shown = MathF.Floor((WidestCard - 2 * Rim + Gap) / (cell + Gap));
        var width = MathF.Min(length, Rim + shown * (cell + Gap));
        var panel = parent.Card(width, 216).Place(Anchor.BottomLeft, Widgets.Margin + width / 2, ModuleUiView.BottomRow).Hidden();
        var view = panel.ScrollArea(width, 216, horizontal: true);
        view.Need<Mask>().Radius = Widgets.CardRadius;
        view.Elastic = length > width;
        var group = view.Content.Sized(length, 216).Owner;
        panel.Add(new VariationRow(ui, view, [.. Enumerable.Range(0, card.Variations).Select(index => AddButton(group, ui, card, index, cell))]));
        return group;
    }

    protected override void OnStart() => view.Normalized = new((float)ui.toysGameManager.StoredVariation / Math.Max(1, rings.Count - 1), 1);

    protected override void OnLateFrame()
    {
        var chosen = ui.toysGameManager.StoredVariation;
        for (var i = 0; i < rings.Count; i++) rings[i].SetActive(i == chosen);
    }

    /// <summary>Returns the button's ring.</summary>
    static SceneObject AddButton(SceneObject group, GameUIManager ui, ModuleCard card, int index, float cell)
    {
        var price = index == 0 ? Video : Prices[(index - 1) % Prices.Length];
        var sprite = ModuleShelf.Variation(card, index);
        var button = group.Panel($"Variation button {index}", cell, cell).Place(Anchor.Left, Rim + cell / 2 + index * (cell + Gap));
        button.Clickable(Press);

        var picture = button.Panel("Picture").With(new Image { Sprite = sprite, Radius = 34 });
        if (card.VariationNames.ElementAtOrDefault(index) is { } name)
        {
            picture.Patch(cell - 20, 46, Color.White.WithAlpha(0.88f), Image.Round).Place(Anchor.Top, 0, -34).Owner.Label(name, 32, width: cell - 36);
        }
        var ring = picture.Panel("Ring").Fill(-4).With(new Image { Color = Palette.Ink, Radius = 38, Outline = 7 }).Hidden();

        var videoMark = button.Disc(64, Palette.Ink).Place(Anchor.BottomRight, -26, 24).Owner.SetActive(price == Video);
        videoMark.Add(new VideoTicketChecker { videoIcon = videoMark.Icon(Icons.Play, 38, Color.White).Owner, videoTicket = videoMark.Icon(Icons.Ticket, 48).Owner.Hidden() });
        if (price == Video) return ring;

        var tag = button.Pill(128, 54).Place(Anchor.Bottom, 0, 18);
        tag.Label($"{price}", 34).Place(20, 0);
        tag.Icon(Icons.Coin, 40).Place(Anchor.Left, 30);
        return ring;

        // Should the video not come or not pay, the unlock panel is left waiting with its other offer.
        void Press()
        {
            GenericUIhandler.Instance.PlayBtnClickSFX();
            ui.SelectVariation(index);
            if (price == Video && !GameUIManager.IsUnlocked(index)) GenericUIhandler.Instance.ShowVariationPanel(sprite);
        }
    }
}
