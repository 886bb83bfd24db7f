/*
 * Runs a round of finding pairs, from the deal to the reload. OnStart deals pictures to the cards,
 * plays a spoken-style count and turns all cards over after ShowSeconds. Cards then report their
 * clicks to cardClicked, which remembers the first and compares the second with it. When the last
 * pair has gone, EndGame stops the clicking, reports the end and reloads the scene for a new deal.
 */
namespace Dawdle.Puzzles;

/// <summary>Deals nine pairs, shows them for a count of three, and checks the cards that are turned.</summary>
sealed class MemoryCardModule : Component
{
    public const int Pairs = 9;
    const int None = -1;
    const float ShowSeconds = 4;

    public _Card[] cards = [];
    public Sprite[] sprites = [];
    public Sprite cardBack = null!;
    public _Card? spritePreload;

    /// <summary>Where gliding cards gather.</summary>
    public Vector2 LerpingEnd;
    public Text countDown = null!;
    public SoundSource sounds = null!;

    int cardSelected = None;
    int cardLeft = Pairs * 2;
    bool gameStart;

    public bool canClick() => gameStart;

    public Sprite GetSprite(int spriteId) => sprites[spriteId];

    public Sprite CardBack() => cardBack;

    /// <summary>Shows every face once on a spare card, so that none has to be painted in play.</summary>
    public void PreloadCardImage()
    {
        for (var picture = 0; picture < sprites.Length; picture++) spritePreload?.SpriteID = picture;
        spritePreload?.Owner.SetActive(false);
    }

    public void cardClicked(int spriteId, int cardId)
    {
        if (cardSelected == None)
        {
            cardSelected = cardId;
            return;
        }

        // Ids are used as positions, so each card must stand in the array at its own ID.
        var (first, second) = (cards[cardSelected], cards[cardId]);
        cardSelected = None;
        // Different pictures turn both cards back; the selection is already cleared, so the next
        // click starts a new pair.
        if (first.SpriteID != spriteId)
        {
            first.Flip();
            second.Flip();
            return;
        }

        sounds.PlayOneShot(Sounds.Correct);
        first.Vanish();
        second.Vanish();
        cardLeft -= 2;
        if (cardLeft == 0) Run(EndGame());
    }

    protected override void OnStart()
    {
        gameStart = true;
        Deal();
        // The count shows "GO" from 3.1 s to 4.1 s, so the cards turn while it is still up.
        After(ShowSeconds, () => Array.ForEach(cards, card => card.Flip()));
        Run(CountDown());
    }

    void Deal()
    {
        var chosen = new List<int>();
        while (chosen.Count < Pairs)
        {
            // A picture already chosen gives way to the next free one, wrapping from the last to
            // 0. This needs at least nine sprites, or the search would never end.
            var picture = Chance.Range(0, sprites.Length - 1);
            while (chosen.Contains(picture)) picture = (picture + 1) % sprites.Length;
            chosen.Add(picture);
        }

        // Each picture goes in twice, giving 18 entries for card IDs 0 to 17.
        List<int> deck = [.. chosen, .. chosen];
        Chance.Shuffle(deck);
        foreach (var card in cards) card.SpriteID = deck[card.ID];
    }

    IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var word in new[] { "3", "2", "1", "GO" })
        {
            countDown.Value = word;
            countDown.Owner.TweenPunchScale(0.3f, 0.3f, 5);
            sounds.PlayOneShot(Sounds.Tick, 0.6f);
            yield return Wait.Seconds(1);
        }

        countDown.Value = "";
    }

    IEnumerator<Wait> EndGame()
    {
        // Makes canClick false before the wait, so the finished table takes no more clicks.
        gameStart = false;
        GameUIManager.instance.GameEnd();
        yield return Wait.RealSeconds(2.5f);
        Scenes.Reload();
    }
}
