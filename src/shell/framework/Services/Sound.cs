namespace Dawdle.Shell;

/// <summary>A clip and the exact name by which it is asked for.</summary>
public sealed record Sound(string name, SoundClip clip);
