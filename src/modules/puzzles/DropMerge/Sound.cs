namespace TessivaModule;

/// <summary>A clip, and the name that it is asked for by.</summary>
sealed record Sound(string name, SoundClip clip);
