namespace Dawdle.Puzzles;

/// <summary>Picks the set of pictures that the memory table deals. The choice lasts the run.</summary>
sealed class AudioPlayer : Component
{
    public static int Card;

    public void RestartGame(int card)
    {
        if (card == Card) return;
        Card = card;
        Mixer.PlayOneShot(Sounds.UiClick);
        After(0.1f, Scenes.Reload);
    }
}
