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
        // A long lens keeps the columns upright down the board; a warm key low from the upper left gives each card a shadow on the cloth.
        stage.Frame(new(0, -0.5f, 0), 5.3f, pitch: -30, fieldOfView: 18);
        (stage.Key.Color, stage.Key.Intensity, stage.Ambience.Intensity) = (Color.Hex(0xFFE4C4), 1.45f, 0.85f);
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.55f, -0.75f, 0.75f));
        stage.Root.Part("Desk", Shapes.Quad(16, 24), Materials.Wood(Timber.Walnut, 6), new(0, 0, 0.25f));
        var set = AudioPlayer.Card;
        var cloth = set == 0 ? Color.Hex(0x2F9C84) : Color.Hex(0x4B7CC0);
        MemoryTable.Mat(stage.Root, 3 * Pitch + 0.75f, 6 * Pitch + 0.6f, cloth, Timber.Oak).At(0, 0, 0.06f);
        Slots(stage.Root, cloth);
        var module = stage.Root.Add(new MemoryCardModule
        {
            sprites = MemoryPictures.Faces(set),
            cardBack = Backs(set)[0],
            countDown = Hud.Label("", 120, Color.White, FontWeight.ExtraBold),
            sounds = stage.Root.Sound(),
        });
        (module.countDown.Outline, module.countDown.OutlineColor) = (8, Palette.Ink);
        module.countDown.Place(Anchor.Top, 0, -335);
        var backs = Backs(set);
        module.cards = [.. Places().Select((at, id) => AddCard(stage.Root, module, id, at, backs[(id / 3 + id % 3) % backs.Length]))];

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

    static Sprite[] Backs(int set) => [.. (set == 0 ? new[] { Palette.Coral, Palette.Sky, Palette.Sun } : [Palette.Lilac, Palette.Rose, Palette.Mint]).Select(MemoryPictures.Back)];

    /// <summary>A paler felt square under each card, stitched round, so that the place of a pair that has gone reads as an empty slot of the board.</summary>
    static void Slots(SceneObject root, Color cloth)
    {
        var slot = Shapes.Sheet(Outline.Rectangle(CardSize + 0.06f, CardSize + 0.06f, 0.24f));
        var edge = Shapes.Sheet(Outline.Rectangle(CardSize + 0.06f, CardSize + 0.06f, 0.24f).Border(0.04f));
        root.Part("Slots", Shapes.Merge([.. Places().Select(at => slot.Moved(at))]), Materials.Felt(cloth.Lighter(0.1f)), new(0, 0, 0.054f)).Shadowless();
        root.Part("Slot edges", Shapes.Merge([.. Places().Select(at => edge.Moved(at))]), Materials.Matte(cloth.Lighter(0.3f)), new(0, 0, 0.053f)).Shadowless();
    }

    /// <summary>Six rows of three, the board's three by six stood upright for a tall screen.</summary>
    static IEnumerable<Vector3> Places() =>
        Spread.Row(6, Pitch).SelectMany(row => Spread.Row(3, Pitch).Select(column => new Vector3(column.At, -row.At, 0)));

    const float CardSize = 1.2f;
    const float Pitch = CardSize + 0.15f;

    static _Card AddCard(SceneObject root, MemoryCardModule module, int id, Vector3 at, Sprite back)
    {
        var card = root.Child("Place", at).Child("Card").Turned(0, 180, 0);
        return card.Add(new _Card(module, id, MemoryTable.Tile(card, CardSize, 0.09f, Materials.Plastic(Color.White), back)));
    }
}
