namespace Dawdle.Puzzles;

/// <summary>Picks the set of pictures that the memory table deals, and plays the picker's sounds. The choice lasts the run.</summary>
sealed class AudioPlayer : Component
{
    public static int Card;

    /// <summary>The picker's button that is already chosen, and so does nothing.</summary>
    public static int cardNo;

    public SoundSource audioSource = null!;
    public SoundClip[] audio = [];

    public static void ResetCard(int card) => cardNo = Card = card;

    public void PlayAudio(int id, float vol = 1) => audioSource.PlayOneShot(audio[id], vol);

    public void RestartGame(int card)
    {
        Card = card;
        After(0.1f, Scenes.Reload);
    }
}
