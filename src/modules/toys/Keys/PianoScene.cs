/*
 * Builds the keys and case of each piano and draws the sheet of music on it. Every white and black
 * key goes through MusicArt.AsKey, which gives it its tag, collider, sound and PianoButton, so
 * playing is left to those and to the TouchControllerPiano on the stage's root. The listener put
 * on the camera is the one that PianoManager switches off in a pause. Steps of the major scale,
 * from 0, number the keys, their colours and the notes on the sheet alike.
 */
namespace Dawdle.Toys;

/// <summary>An octave of a toy piano: a coral upright with stickers on its keys, or a black and gold one with a lower voice.</summary>
sealed class PianoScene : ModuleScene<PianoManager>
{
    const float Pitch = 1.02f;

    /// <summary>The back of the keys, by the felt, where the notes rise clear of the stickers.</summary>
    const float NotesDepth = 2.3f;

    public override ModuleCard Card { get; } = new("piano", "Piano", Palette.Lilac, "Tap or slide over the keys")
    {
        Variations = 2,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 940), new(1400, 1220)),
    };

    protected override void Build(Stage stage, PianoManager manager)
    {
        stage.Tabletop(new(0, 2.6f, 1.5f), 8.3f, pitch: 44).Root.Add<TouchControllerPiano>();
        stage.Room(-0.01f, 7);
        manager.pianoAudioListener = stage.Camera.Owner.Add(new AudioListener());
        manager.Variations((root, index) =>
        {
            // The second piano starts an octave lower, and the notes of all its keys follow from
            // this one.
            var lowest = index == 0 ? Note.C5 : Note.C4;
            AddCase(root, Materials.Enamel(index == 0 ? Palette.Coral : Palette.Ink));
            foreach (var (step, x) in Spread.Row(8, Pitch))
            {
                var color = MusicArt.Scale[step];
                // The eight keys are centred, from x -3.57 to 3.57. The 0.07 taken off the pitch
                // is the gap between them.
                var key = root.Part($"{lowest.Major(step)}", Shapes.Box(Pitch - 0.07f, 0.7f, 5.4f, 0.12f), Materials.Enamel(Color.White), new(x, 1.1f, -0.4f));
                // AsKey works out the pressed height from the key's present one, so the key has to
                // be in its place first.
                key.AsKey(Sounds.Piano(lowest.Major(step)), color).NotesFrom = BehindTheKeys;
                if (index == 0)
                {
                    // The key's top is 0.35 above its centre, so the sticker lies 0.01 clear of
                    // it, and far enough forward to miss the black keys.
                    key.Part("Sticker", Shapes.Disc(0.36f).LaidFlat(), Materials.Plastic(color), new(0, 0.36f, -2.05f))
                        .Part("Letter", Shapes.Lettering("CDEFGABC"[step..(step + 1)], 0.36f).LaidFlat(), Materials.Matte(Palette.Ink), Vector3.Up * 0.01f);
                }
                // Steps 2 and 6 are E and B, with only a semitone to the next white key, and 7 is
                // the last key. The other five get a black key over the gap to their right, a
                // semitone up: C gives C sharp.
                if (step is not (2 or 6 or 7)) AddBlackKey(root, x + Pitch / 2, lowest.Major(step) + 1, color);
            }
        });
    }

    static Vector3 BehindTheKeys(Vector3 point) => point with { Z = NotesDepth };

    /// <summary>
    /// The shield hangs on the root, not on the key, so it stays put while the key dips. It is 0.01
    /// to 0.02 smaller than the key, so that a finger meets the key's own collider first when that
    /// is on.
    /// </summary>
    static void AddBlackKey(SceneObject root, float x, Note note, Color color)
    {
        var at = new Vector3(x, 1.6f, 0.75f);
        root.Part($"{note}", Shapes.Box(0.66f, 0.7f, 3.1f, 0.1f).Tapered(0.9f), Materials.Enamel(Palette.Ink), at).AsKey(Sounds.Piano(note), color).NotesFrom = BehindTheKeys;

        // While the key's own collider is off, this keeps the finger from the white keys beneath.
        root.Child("Shield", at).Add(new BoxCollider(new(0.65f, 0.68f, 3.09f)));
    }

    static void AddCase(SceneObject root, Material lacquer)
    {
        root.Part("Bed", Shapes.Box(9.1f, 0.8f, 8, 0.25f).Grounded(), lacquer, new(0, 0, 0.5f));
        root.Part("Cheeks", Shapes.Box(0.44f, 1.9f, 6, 0.2f).Moved(4.34f, 1, -0.4f).BothSides(), lacquer);
        root.Part("Felt", Shapes.Box(8.2f, 0.3f, 0.3f, detail: 0.3f), Materials.Felt(Color.Hex(0xC93A52)), new(0, 1.5f, 2.25f));
        var upright = root.Part("Upright", Shapes.Box(9.1f, 7.2f, 2.1f, 0.25f).Grounded(), lacquer, new(0, 0, 3.45f));
        upright.Part("Lid", Shapes.Box(9.3f, 0.4f, 2.5f, 0.18f), lacquer, new(0, 7.3f, 0));
        upright.Part("Inlay", Shapes.Extrude(Outline.Rectangle(8.1f, 4.2f, 0.5f).Border(0.12f), 0.1f, detail: 0.4f), Materials.Gold, new(0, 4.6f, -1.05f));
        upright.Part("Ledge", Shapes.Box(6.6f, 0.2f, 0.9f), Materials.Gold, new(0, 2.9f, -1.5f));
        // The picture's 560 by 350 has the same proportions as this 5.6 by 3.5 quad, so the notes
        // are not stretched. It lies 0.01 in front of the paper, whose half thickness is 0.04.
        upright.Part("Score", Shapes.Slab(5.8f, 3.7f, 0.08f, 0.12f), Materials.Paper(Color.White), new(0, 4.85f, -1.45f)).Turned(11, 0, 0)
            .Part("Notes", Shapes.Quad(5.6f, 3.5f), Materials.Pictured(Cache.Get(Score).Texture), Vector3.Back * 0.05f);
    }

    static Sprite Score()
    {
        int[] tune = [0, 0, 4, 4, 5, 5, 4, 3, 3, 2, 2, 1, 1, 0];
        var staves = Enumerable.Range(0, 10).Select(line => $"""<path d="M30 {50 + line / 5 * 160 + line % 5 * 20}H530" stroke="{Palette.SoftInk}" stroke-width="3"/>""");
        // Seven notes go on each stave, and a step up the scale raises a note by 10, half the
        // space between lines. Index 8, with step 3, lands at x 138 and y 145 + 160 - 30 = 275.
        var notes = tune.Select((step, index) => (X: 70 + index % 7 * 68, Y: 145 + index / 7 * 160 - step * 10, Color: MusicArt.Scale[step])).Select(note =>
            $"""<path d="M{note.X + 16} {note.Y}v-70" stroke="{Palette.Ink}" stroke-width="5"/><ellipse cx="{note.X}" cy="{note.Y}" rx="19" ry="16" fill="{note.Color}"/>""");
        // Later shapes cover earlier ones, so the background comes first and the notes last.
        return Pictures.Svg(560, 350, """<rect width="560" height="350" fill="#fff"/>""" + string.Concat(staves) + string.Concat(notes));
    }
}
