namespace Dawdle.Kit;

/// <summary>Equal-tempered pitches, with middle C as C4. Adding a number moves by semitones.</summary>
public enum Note
{
    C2 = 36, CSharp2, D2, DSharp2, E2, F2, FSharp2, G2, GSharp2, A2, ASharp2, B2,
    C3, CSharp3, D3, DSharp3, E3, F3, FSharp3, G3, GSharp3, A3, ASharp3, B3,
    C4, CSharp4, D4, DSharp4, E4, F4, FSharp4, G4, GSharp4, A4, ASharp4, B4,
    C5, CSharp5, D5, DSharp5, E5, F5, FSharp5, G5, GSharp5, A5, ASharp5, B5,
    C6, CSharp6, D6, DSharp6, E6, F6, FSharp6, G6, GSharp6, A6, ASharp6, B6,
    C7, CSharp7, D7, DSharp7, E7, F7, FSharp7, G7, GSharp7, A7, ASharp7, B7,
}

public static class Notes
{
    static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] PentatonicSteps = [0, 2, 4, 7, 9];

    extension(Note note)
    {
        public float Hertz => 440 * MathF.Pow(2, (note - Note.A4) / 12f);

        /// <summary>A step of the major scale on this note: 0 is the note and 7 its octave.</summary>
        public Note Major(int step) => Climb(note, MajorSteps, step);

        /// <summary>A step of the five-note scale on this note, whose notes sound well together in any order.</summary>
        public Note Pentatonic(int step) => Climb(note, PentatonicSteps, step);
    }

    static Note Climb(Note root, int[] scale, int step)
    {
        var octave = Maths.FloorToInt((float)step / scale.Length);
        return root + octave * 12 + scale[step - octave * scale.Length];
    }
}
