namespace Dawdle.Shell;

/// <summary>The player's two global switches. Both read as off until the first hub visit has written them.</summary>
public static class Switches
{
    public const string SoundKey = "GameSounds";
    public const string VibrationKey = "GameVibration";

    public static bool SoundOn => Preferences.GetInt(SoundKey) == 1;
    public static bool VibrationOn => Preferences.GetInt(VibrationKey) == 1;

    /// <summary>Ends a temporary silence, unless the player has switched sound off.</summary>
    public static void Unmute()
    {
        if (SoundOn) Mixer.Volume = 1;
    }

    internal static void SetSound(bool on)
    {
        Mixer.Volume = on ? 1 : 0;
        Preferences.SetInt(SoundKey, on ? 1 : 0);
    }
}
