namespace Dawdle.Puzzles;

/// <summary>Eighteen picture cards on a felt table.</summary>
sealed class MemoryCardsScene : ModuleScene<GenericModuleHandler>
{
    public override ModuleCard Card { get; } = new("MemoryCards", "Memory Cards", Palette.Mint, "Find the pairs")
    {
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1150), new(900, 800)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        // Seen from the player's seat, so that the board lies on the table as a real one would and its near rows come up large.
        stage.Frame(new(0, -0.3f, 0), 5.2f, pitch: -30);
        stage.Root.Part("Desk", Shapes.Quad(16, 24), Materials.Wood(Timber.Walnut, 6), new(0, 0, 0.25f));
        var set = AudioPlayer.Card;
        var cloth = set == 0 ? Color.Hex(0x2F9C84) : Color.Hex(0x4B7CC0);
        MemoryTable.Mat(stage.Root, 3 * Pitch + 0.75f, 6 * Pitch + 0.6f, cloth, Timber.Oak).At(0, 0, 0.06f);
        Slots(stage.Root, cloth);
        var module = stage.Root.Add(new MemoryCardModule
        {
            sprites = MemoryPictures.Faces(set),
            cardBack = MemoryPictures.Back(set == 0 ? Palette.Coral : Palette.Lilac),
            countDown = Hud.Label("", 120, Color.White, FontWeight.ExtraBold),
            sounds = stage.Root.Sound(),
        });
        (module.countDown.Outline, module.countDown.OutlineColor) = (8, Palette.Ink);
        module.countDown.Place(Anchor.Top, 0, -335);
        module.cards = [.. Places().Select((at, id) => AddCard(stage.Root, module, id, at))];

        var picker = stage.Root.Add(new AudioPlayer { audioSource = stage.Root.Sound(), audio = [Sounds.UiClick] });
        Hud.Picker([MemoryPictures.Faces(0)[0], MemoryPictures.Faces(1)[2]], card => Choose(picker, card)).Place(Anchor.BottomLeft, 250, 170).Selected = set;
    }

    static void Choose(AudioPlayer picker, int card)
    {
        if (card == AudioPlayer.cardNo) return;
        picker.PlayAudio(0);
        AudioPlayer.ResetCard(card);
        picker.RestartGame(card);
    }

    /// <summary>A sunken felt square under each card, so that the place of a pair that has gone reads as an empty slot of the board.</summary>
    static void Slots(SceneObject root, Color cloth)
    {
        var slot = Shapes.Sheet(Outline.Rectangle(CardSize + 0.06f, CardSize + 0.06f, 0.24f));
        var edge = Shapes.Sheet(Outline.Rectangle(CardSize + 0.06f, CardSize + 0.06f, 0.24f).Border(0.04f));
        root.Part("Slots", Shapes.Merge([.. Places().Select(at => slot.Moved(at))]), Materials.Felt(cloth.Darker(0.12f)), new(0, 0, 0.054f)).Shadowless();
        root.Part("Slot edges", Shapes.Merge([.. Places().Select(at => edge.Moved(at))]), Materials.Matte(cloth.Lighter(0.3f)), new(0, 0, 0.053f)).Shadowless();
    }

    /// <summary>Six rows of three, the board's three by six stood upright for a tall screen.</summary>
    static IEnumerable<Vector3> Places() =>
        Spread.Row(6, Pitch).SelectMany(row => Spread.Row(3, Pitch).Select(column => new Vector3(column.At, -row.At, 0)));

    const float CardSize = 1.2f;
    const float Pitch = CardSize + 0.15f;

    static _Card AddCard(SceneObject root, MemoryCardModule module, int id, Vector3 at)
    {
        var card = root.Child("Place", at).Child("Card").Turned(0, 180, 0);
        return card.Add(new _Card(module, id, MemoryTable.Tile(card, CardSize, 0.09f, Materials.Plastic(Color.White), module.CardBack())));
    }
}
