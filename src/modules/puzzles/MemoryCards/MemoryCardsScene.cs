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
        stage.Frame(new(0, 0.05f, 0), 5.3f, pitch: -10).Wall(0.25f);
        var set = AudioPlayer.Card;
        var cloth = set == 0 ? Color.Hex(0x2F9C84) : Color.Hex(0x4B7CC0);
        MemoryTable.Mat(stage.Root, 5, 7.3f, cloth, Timber.Oak).At(0, 0, 0.06f);
        Badge(stage.Root, cloth);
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

    /// <summary>A smiling felt star sewn on the cloth under the cards, which shows whole once every pair has gone.</summary>
    static void Badge(SceneObject root, Color cloth)
    {
        var badge = root.Child("Badge", new(0, -0.1f, 0.054f)).Shadowless();
        badge.Part("Halo", Shapes.Sheet(Outline.Circle(2.3f).Border(0.16f)), Materials.Felt(cloth.Lighter(0.22f)), Vector3.Back * 0.001f);
        badge.Part("Star", Shapes.Extrude(Outline.Star(2.05f, 5, 0.56f).Rounded(0.3f), 0.012f, 0.005f), Materials.Felt(Palette.Sun));
        var face = Materials.Felt(Palette.Ink);
        badge.Part("Eyes", Shapes.Disc(0.17f).Moved(0.42f, 0.3f, 0).BothSides(), face, Vector3.Back * 0.008f);
        badge.Part("Smile", Shapes.Sheet(Outline.Stroke(0.14f, "M-.5 -.2Q0 -.75 .5 -.2")), face, Vector3.Back * 0.008f);
        badge.Part("Cheeks", Shapes.Disc(0.19f).Moved(0.78f, -0.18f, 0).BothSides(), Materials.Felt(Palette.Coral.Lighter(0.3f)), Vector3.Back * 0.008f);
    }

    /// <summary>Rows of four and three in turn, which lets the cards be larger on a tall screen than six rows would.</summary>
    static IEnumerable<Vector3> Places() =>
        Spread.Row(5, 1.36f).SelectMany(row => Spread.Row(4 - row.Index % 2, 1.18f).Select(column => new Vector3(column.At, -row.At, 0)));

    static _Card AddCard(SceneObject root, MemoryCardModule module, int id, Vector3 at)
    {
        var card = root.Child("Place", at).Turned(0, 0, (Noise.Hash(id) - 0.5f) * 6).Child("Card").Turned(0, 180, 0);
        return card.Add(new _Card(module, id, MemoryTable.Tile(card, 1.1f, 0.09f, Materials.Plastic(Color.White), module.CardBack())));
    }
}
