using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// The theme and the toys that play tunes.
public static partial class Sounds
{
    const float ThemeBeat = 0.9f;

    const string ThemeMelody =
        "A4 - C5 | E5 - - | D5 - F5 | C5 - - | A4 - G4 | F4 - A4 | G4 - - | . . . | " +
        "A4 C5 F5 | E5 - C5 | D5 - A4 | C5 - - | D5 C5 A4 | G4 - A4 | F4 - - | . . .";

    /// <summary>A chord a bar, from the bass up.</summary>
    static readonly string[] ThemeChords =
    [
        "F2 C4 A3", "A2 C4 E4", "A#2 D4 F4", "F2 C4 A3", "D3 A3 F4", "A#2 D4 F3", "C3 G3 D4", "C3 G3 E4",
        "F2 C4 A3", "A2 C4 E4", "A#2 D4 F4", "A2 C4 F4", "G2 D4 A#3", "C3 A#3 E4", "F2 C4 A3", "F2 C4 G4",
    ];

    /// <summary>For each song, four lines from the lowest to the highest, sixteen beats long.</summary>
    static readonly string[][] Songs =
    [
        [
            "C3 - G3 - A2 - E3 - F3 - C3 - G3 - G2 -", "E3 - G3 - A3 - C4 - A3 - F3 - G3 - B3 -",
            "G4 - E4 G4 E4 - C4 E4 F4 - A4 F4 D4 - G4 -", "C5 D5 E5 - C5 B4 A4 - A4 C5 F5 E5 D5 - B4 -",
        ],
        [
            "F3 - F3 C3 A#2 - A#2 D3 C3 - C3 G3 F3 - C3 -", "A3 - C4 - D4 - A#3 - G3 - A#3 - A3 - - .",
            "F4 F4 A4 - F4 F4 D4 - E4 E4 G4 - F4 - - .", "C5 - A4 C5 D5 - F5 D5 C5 - E5 C5 F5 - - .",
        ],
        [
            "A2 - - E3 F3 - - C3 C3 - - G3 G3 - E3 -", "A3 - C4 - C4 - A3 - G3 - C4 - B3 - - -",
            "E4 - A4 - A4 - F4 - E4 - G4 - D4 - G4 -", "A4 B4 C5 E5 F5 - C5 - E5 D5 C5 - D5 - B4 -",
        ],
    ];

    /// <summary>
    /// A slow waltz on a felt piano over soft held chords. It loops, and is quieter than the other sounds so as to stay behind the toys.
    /// It plays for the whole run, so it is kept for good once made.
    /// </summary>
    public static SoundClip Theme => field ??= Synth.Loop(ThemeChords.Length * 3 * ThemeBeat, ComposeTheme, decibels: -1);

    public static SoundClip MusicBoxLoop => Synth.Loop(14.4f, s => s
        .Sequence("E6 - G6 E6 C6 - | D6 - F6 D6 B5 - | C6 - E6 C6 A5 - | G5 - B5 D6 G6 - | A6 - F6 A6 C7 - | G6 - E6 G6 C6 - | F6 E6 D6 - B5 - | C6 - - - . .",
            0.3f, (note, at, _) => s.Strike(Substance.Tine, note.Hertz, s.Between(0.8f, 1), at))
        .Sequence("C5 G5 E5 | G4 G5 D5 | A4 E5 C5 | G4 D5 B4 | F4 F5 C5 | C5 G5 E5 | G4 F5 D5 | C5 E5 G5",
            0.6f, (note, at, _) => s.Strike(Substance.Tine, note.Hertz, 0.6f, at + 0.012f))
        .Room(0.2f, 0.9f));

    /// <summary>Line 0 (the bass) to 3 (the top) of song 0, 1 or 2. The lines of a song are equally long and harmonise when started together.</summary>
    public static SoundClip SongLoop(int line, int song = 0) => Synth.Loop(8, s => s
        .Sequence(Songs[song % Songs.Length][line], 0.5f, (note, at, length) => s.Sing(SongVowel(line, at), note, length + 0.04f, at: at))
        .Room(0.25f, 1), (line, song), decibels: 2);

    /// <summary>Layer 0 to 4 of one groove: drums, bass, chords, a pad and a tune. They are equally long and blend when started together.</summary>
    public static SoundClip GrooveLoop(int layer) => Synth.Loop(9.6f, s => ComposeGroove(s, layer).Room(0.2f, 0.9f), layer);

    const float MarimbaBeat = 0.75f;

    /// <summary>Four notes a bar from the bass up, in G: the first is the bass and the rest are turned over by the marimba.</summary>
    static readonly string[] MarimbaChords =
    [
        "G2 G3 B3 D4 F#4", "E2 E3 G3 B3 D4", "C3 E3 G3 B3 E4", "D3 D3 F#3 A3 D4",
        "G2 G3 B3 D4 F#4", "B2 B3 D4 F#4 A4", "C3 E3 G3 B3 E4", "A2 A3 C4 E4 G4",
        "E2 E3 G3 B3 D4", "C3 C4 E4 G4 B4", "A2 A3 C4 E4 G4", "D3 D3 G3 A3 C4",
    ];

    const string MarimbaMelody =
        "B4 - - D5 | E5 - D5 B4 | C5 - - G4 | A4 - - . | B4 - D5 F#5 | F#5 - E5 D5 | E5 - - G5 | E5 - D5 C5 | " +
        "B4 - G4 B4 | E5 - D5 - | C5 - B4 A4 | A4 - - .";

    const float BounceBeat = 0.25f;

    /// <summary>A chord a bar, the root first, in C.</summary>
    static readonly string[] BounceChords =
    [
        "C3 E4 G4", "A2 E4 A4", "F2 F4 A4", "G2 D4 G4", "C3 E4 G4", "A2 E4 A4", "D3 F4 A4", "G2 D4 G4",
        "F2 F4 A4", "G2 D4 G4", "E3 E4 G4", "A2 E4 A4", "F2 F4 A4", "G2 D4 G4", "C3 E4 G4", "G2 D4 F4",
    ];

    const string BounceMelody =
        "C5 E5 G5 - E5 - G5 . | A5 - G5 E5 C5 - . . | F5 A5 C6 - A5 - F5 . | G5 - D5 - B4 - . . | " +
        "C5 E5 G5 - C6 - B5 A5 | G5 - E5 - A5 - . . | F5 - A5 - D6 - C6 A5 | B5 - G5 - D5 - . . | " +
        "A5 - C6 A5 F5 - A5 . | G5 - B5 G5 D5 - G5 . | E5 - G5 - B5 - G5 E5 | A5 - - - E5 - C5 . | " +
        "F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - B5 . | C6 - G5 - E5 - G5 . | D5 - G5 - B4 - . .";

    /// <summary>
    /// A calm loop in G for a game of thought: a marimba turns the chords over in quavers under a felt piano, on a round bass and a soft pad.
    /// 36 s long, and as quiet as the theme.
    /// </summary>
    public static SoundClip MarimbaLoop => Synth.Loop(MarimbaChords.Length * 4 * MarimbaBeat, ComposeMarimba, decibels: -1);

    /// <summary>A light, bouncing loop in C: a xylophone tune over a plucked bass and soft chords on the off-beats. 32 s long, and quiet.</summary>
    public static SoundClip BounceLoop => Synth.Loop(BounceChords.Length * 8 * BounceBeat, ComposeBounce, decibels: -1);

    static Vowel SongVowel(int line, float at) => (line < 2, (int)(at / 2) % 2 == 0) switch
    {
        (true, true) => Vowel.Oh,
        (true, false) => Vowel.Oo,
        (false, true) => Vowel.Ah,
        (false, false) => Vowel.Oh,
    };

    static void ComposeTheme(Synth s)
    {
        const float Bar = 3 * ThemeBeat;
        for (var bar = 0; bar < ThemeChords.Length; bar++)
        {
            var start = bar * Bar;
            s.Sequence(ThemeChords[bar], ThemeBeat, at: start, play: (note, at, _) => s
                .Piano(note, s.Between(0.4f, 0.5f), at + s.Between(0, 0.02f), decay: 5, brightness: 0.05f)
                .Hum(_ => note.Hertz, Swell(Bar * 1.3f, 0.4f), 0.06f, start, 0.25f));
        }
        s.Sequence(ThemeMelody, ThemeBeat, (note, at, _) => s
            .Piano(note, s.Between(0.75f, 0.9f), at + 0.025f, decay: 4.5f, brightness: 0.15f)
            .Tone(note.Hertz * 2, 2, 0.04f, at + 0.025f, attack: 0.004f));
        s.Room(0.3f, 2.2f).LowPass(3200);
    }

    static void ComposeMarimba(Synth s)
    {
        const float Bar = 4 * MarimbaBeat, Quaver = MarimbaBeat / 2;
        int[] turn = [1, 2, 3, 4, 3, 2, 3, 2];
        for (var bar = 0; bar < MarimbaChords.Length; bar++)
        {
            var start = bar * Bar;
            var notes = MarimbaChords[bar].Split(' ').Select(name => Enum.Parse<Note>(name.Replace("#", "Sharp"))).ToArray();
            var (bass, fifth) = (notes[0], notes[0] + 7);
            s.Hum(_ => bass.Hertz, Hit(Bar * 0.9f, 0.02f), 0.9f, start, 0.5f, 0.15f)
                .Hum(_ => fifth.Hertz, Hit(Bar * 0.45f, 0.02f), 0.45f, start + 2 * MarimbaBeat, 0.5f, 0.15f);
            foreach (var note in notes[1..]) s.Hum(_ => note.Hertz, Swell(Bar * 1.3f, 0.45f), 0.05f, start, 0.2f);
            for (var i = 0; i < turn.Length; i++)
            {
                var accent = i % 2 == 0 ? 1 : 0.7f;
                s.Strike(Substance.Bar, notes[turn[i]].Hertz, 0.32f * accent * s.Between(0.85f, 1), start + i * Quaver + s.Between(0, 0.012f), ring: 0.8f);
            }
        }
        s.Sequence(MarimbaMelody, MarimbaBeat, (note, at, length) => s
            .Piano(note, s.Between(0.6f, 0.7f), at + 0.02f, decay: MathF.Min(4, 1.5f + length), brightness: 0.12f));
        s.Room(0.3f, 2).LowPass(3000);
    }

    static void ComposeBounce(Synth s)
    {
        const float Bar = 8 * BounceBeat;
        for (var bar = 0; bar < BounceChords.Length; bar++)
        {
            var start = bar * Bar;
            var notes = BounceChords[bar].Split(' ').Select(Enum.Parse<Note>).ToArray();
            var root = notes[0];
            Note[] walk = [root, root + 12, root + 7, root + 12];
            for (var beat = 0; beat < 4; beat++)
            {
                var note = walk[beat];
                s.Hum(_ => note.Hertz, Hit(0.45f, 0.006f), beat % 2 == 0 ? 1 : 0.7f, start + beat * 2 * BounceBeat, 0.55f, 0.25f, 0.08f);
                foreach (var tone in notes[1..])
                {
                    s.Piano(tone, 0.32f * s.Between(0.85f, 1), start + (beat * 2 + 1) * BounceBeat + s.Between(0, 0.01f), decay: 0.7f, brightness: 0.2f);
                }
                s.Mix(Shaker, 0.25f, start + (beat * 2 + 1) * BounceBeat);
            }
        }
        s.Sequence(BounceMelody, BounceBeat, (note, at, _) => s.Strike(Substance.Bar, note.Hertz, s.Between(0.75f, 0.9f), at, ring: 0.7f));
        s.Room(0.22f, 1.1f).LowPass(3600);
    }

    static Synth ComposeGroove(Synth s, int layer)
    {
        const float Beat = 0.3f;
        const string Chords = "C4+E4+G4 | A3+C4+E4 | A3+C4+F4 | B3+D4+G4";
        return (layer % 5) switch
        {
            0 => s.Repeat(32, Beat, (i, at) => s.Mix(Shaker, i % 2 == 0 ? 0.3f : 0.6f, at))
                .Repeat(8, Beat * 4, (_, at) => s.Mix(BassDrum, 0.8f, at).Mix(Snare, 0.5f, at + Beat * 2)),
            1 => s.Sequence("C3 - . C3 G2 - C3 . | A2 - . A2 E3 - A2 . | F2 - . F2 C3 - F2 . | G2 - . G2 D3 - B2 .", Beat,
                (note, at, length) => s.Hum(_ => note.Hertz, Hit(length * 2.5f, 0.008f), 1, at, 0.6f, 0.3f, 0.1f)),
            2 => s.Sequence(Chords, Beat * 8, (note, start, _) => s.Repeat(3, Beat * 3, (i, at) => s.Piano(note, 1 - i * 0.2f, at, 1.5f, 0.3f), at: start)),
            3 => s.Sequence(Chords, Beat * 8, (note, at, length) => s.Sing(Vowel.Oo, note, length + 0.1f, at: at)),
            _ => s.Sequence("E5 G5 C6 . G5 . E5 D5 | C5 E5 A5 . E5 . C5 . | A5 . G5 F5 . C5 F5 A5 | G5 . D5 . B5 A5 G5 .", Beat,
                (note, at, _) => s.Strike(Substance.Bar, note.Hertz, at: at)),
        };
    }
}
