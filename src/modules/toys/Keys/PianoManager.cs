namespace Dawdle.Toys;

/// <summary>The piano's manager. The variation panel switches its listener off while it is open; without one set, it switches nothing.</summary>
sealed class PianoManager : ToysGameManager, IPausedByPopups
{
    public AudioListener? pianoAudioListener;

    public void SetPaused(bool paused) => pianoAudioListener?.Enabled = !paused;
}
