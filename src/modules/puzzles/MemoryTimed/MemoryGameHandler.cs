namespace Dawdle.Puzzles;

/// <summary>Deals the pictures and pairs the cards in the order in which they land face up.</summary>
sealed class MemoryGameHandler(MemoryGameManager manager) : Component
{
    public SoundClip matchSFX = null!;
    public SoundSource audioSource = null!;
    public Sprite[] gameSprites = [];

    /// <summary>The cards still in play: twice as many as there are pictures, at first.</summary>
    public List<MemoryCardElement> gameCards = [];

    MemoryCardElement? currentCard;

    public void SetCurrentCard(MemoryCardElement target)
    {
        var waiting = currentCard;
        currentCard = waiting is null ? target : null;
        waiting?.SetTargetCard(target);
    }

    public void RemoveCard(MemoryCardElement card)
    {
        audioSource.PlayOneShot(matchSFX);
        if (gameCards.Remove(card) && gameCards.Count == 0) manager.Finish();
    }

    public void Restart() => Scenes.Reload();

    /// <summary>Turns back the card that waits for its partner. Matched cards stay up, since they could never be turned again.</summary>
    public void Reset()
    {
        currentCard?.Reset();
        currentCard = null;
    }

    protected override void OnStart()
    {
        List<Sprite> shuffledSprites = [.. gameSprites, .. gameSprites];
        Chance.Shuffle(shuffledSprites);
        foreach (var (index, card) in gameCards.Index()) card.Show(shuffledSprites[index]);
    }
}
