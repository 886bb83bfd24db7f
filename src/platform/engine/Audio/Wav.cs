namespace Dawdle.Engine;

/// <summary>Writes sound to a file that any player opens.</summary>
public static class Wav
{
    /// <summary>As 16-bit mono at the mixer's rate.</summary>
    public static void Save(string path, ReadOnlySpan<float> samples)
    {
        const short BytesPerSample = 2;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // Plain integer samples.
        file.Write((short)1); // One channel.
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples) file.Write((short)MathF.Round(Maths.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
