/*
 * Builds the table, stopwatch and buttons of the timed game and wires its components together. The
 * handler pairs cards and reports the end to the manager, the touch handler starts the hops, and
 * the manager owns the countdown and the clock. The Variations callback lays out one of two boards
 * and gives the handler its pictures and cards, and the manager the same cards in the same order.
 */
namespace Dawdle.Puzzles;

/// <summary>Wooden picture tiles under a stopwatch: twelve large ones, or sixteen smaller.</summary>
sealed class MemoryTimedScene : ModuleScene<MemoryGameManager>
{
    const float Thickness = 0.26f;

    public override ModuleCard Card { get; } = new("MemoryTimed", "Memory Dash", Palette.Lilac, "Match them against the clock")
    {
        Variations = 2,
        TileFrame = Rect.Around(new(540, 1080), new(1080, 1080)),
    };

    protected override void Build(Stage stage, MemoryGameManager manager)
    {
        stage.Frame(new(0, 0.9f, 0), 6.1f, pitch: -20).Wall(0.3f);
        var sounds = stage.Root.Sound(volume: 0.5f);
        var handler = stage.Root.Add(new MemoryGameHandler(manager) { audioSource = sounds, matchSFX = Sounds.Correct });
        // It starts hidden so that no tap is read while the pictures are on show; the manager's
        // Intro switches it on.
        manager._InputHandler = stage.Root.Child("Input").Hidden().With(new ObjectTouchHandler { audioSource = sounds, clickSFX = Sounds.WoodKnock });
        AddStopwatch(stage.Root.Child("Stopwatch", new(0, 4.45f, -0.1f)), manager);
        Hud.RoundButton(Icons.Undo, handler.Reset).Place(Anchor.Top, -330, -470);
        Hud.RoundButton(Icons.Restart, handler.Restart).Place(Anchor.Top, 330, -470);

        manager.Variations((root, variation) =>
        {
            // The same gap between rows as between columns, and a margin of felt all round, so that the tiles read as one even grid.
            var (columns, size, gap) = variation == 0 ? (3, 1.4f, 0.18f) : (4, 1.26f, 0.14f);
            // The pitch is 1.58 or 1.4, so the mats measure 5.24 by 6.82 and 6.1 by 6.1. The felt
            // left beyond the outer tiles is half of 0.5 plus the gap: 0.34 or 0.32.
            var pitch = size + gap;
            var cloth = variation == 0 ? Color.Hex(0x6F5BC4) : Color.Hex(0xD9685E);
            // Tiles are centred on z = 0, so the cloth lies half a thickness behind, where their
            // undersides rest.
            MemoryTable.Mat(root, columns * pitch + 0.5f, 4 * pitch + 0.5f, cloth, Timber.Walnut).At(0, 0, Thickness / 2);
            var back = MemoryPictures.Back(variation == 0 ? Palette.Mint.Darker(0.08f) : Palette.Sky);
            // Six or eight pictures, exactly half of the columns × 4 tiles, because the handler
            // deals each picture twice. Variation 0 takes the animals and variation 1 the food.
            handler.gameSprites = MemoryPictures.Faces(1 - variation)[..(columns * 2)];
            foreach (var (_, _, at) in Spread.Grid(columns, 4, new(pitch, pitch)))
            {
                // The turned "Place" points its z at the viewer, so a hop along local z rises from
                // the table. The card's own half turn cancels it, and the tile starts with its
                // picture showing; Intro turns it to zero to hide it. The tag must equal the touch
                // handler's objectTag.
                var card = root.Child("Place", at.AtZ()).Turned(0, 180, 0).Child("Card").Tagged("Clickable").Turned(0, 180, 0);
                var face = MemoryTable.Tile(card, size, Thickness, Materials.Wood(Timber.Maple, 2), back);

                // Under a parent that faces the other way, the two prints change sides.
                foreach (var print in card.Children) print.RotateAround(card.Position, Vector3.Up, 180);
                handler.gameCards.Add(card.Add(new MemoryCardElement(handler, face)));
            }

            manager.cardTransforms = [.. handler.gameCards.Select(card => card.Owner)];
        });
    }

    static void AddStopwatch(SceneObject watch, MemoryGameManager manager)
    {
        // The layers step towards the viewer: the case ends at −0.18, the dial lies at −0.19, the
        // marks at −0.2 and the hand and digits at −0.22. Surfaces at equal depth would flicker.
        watch.Part("Case", Shapes.Cylinder(0.8f, 0.36f, 0.12f).Facing(), Materials.Enamel(Palette.Coral));
        watch.Part("Bezel", Shapes.Torus(0.69f, 0.05f).Facing(), Materials.Gold, new(0, 0, -0.19f));
        watch.Part("Dial", Shapes.Disc(0.68f), Materials.Matte(Color.White), new(0, 0, -0.19f));
        watch.Part("Marks", Shapes.Quad(0.03f, 0.08f).Moved(0, 0.57f, 0).Around(12, Vector3.Forward), Materials.Matte(Palette.SoftInk), new(0, 0, -0.2f));
        // The row gives −42, 0 and 42 degrees, and the upright stem gets the wider crown.
        foreach (var (_, angle) in Spread.Row(3, 42))
        {
            var stem = watch.Child("Stem").Turned(0, 0, angle);
            stem.Part("Shaft", Shapes.Cylinder(0.06f, 0.2f, detail: 0.4f), Materials.Gold, new(0, 0.85f, 0));
            stem.Part("Crown", Shapes.Cylinder(angle == 0 ? 0.17f : 0.1f, 0.13f, detail: 0.5f), Materials.Gold, new(0, 0.98f, 0));
        }

        // The mesh is moved off its origin, not the part, so turning the part swings the hand
        // round the dial's centre.
        manager.clockHand = watch.Part("Hand", Shapes.Sphere(0.06f, 0.4f).Moved(0, 0.56f, 0), Materials.Plastic(Palette.Coral), new(0, 0, -0.22f));
        // "3" is the first count; Intro writes what follows.
        manager.timerDisplay = watch.Sign("3", 0.55f, Palette.Ink, new(0, 0, -0.22f), FontWeight.ExtraBold);
    }
}
