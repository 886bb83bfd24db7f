/*
 * Runs a round from countdown to score. Intro leaves the pictures in view while it counts, turns
 * the cards down, switches input on and starts the timer. OnFrame then adds up the time until the
 * handler calls Finish for the last card. The scene must have filled the public fields before
 * Intro uses them.
 */
namespace Dawdle.Puzzles;

/// <summary>Counts down, turns the cards over, and times the player.</summary>
sealed class MemoryGameManager : ToysGameManager
{
    public SceneObject _InputHandler = null!;
    public Text timerDisplay = null!;
    public SceneObject[] cardTransforms = [];
    public SceneObject clockHand = null!;

    float _timer;
    bool _stopTimer = true;
    int shownSeconds;

    public void Finish()
    {
        _stopTimer = true;
        GameUIManager.instance.completeScoreText.Value = $"{Maths.RoundToInt(_timer)}";
        GameUIManager.instance.ShowLevelComplete();
    }

    protected override void OnStart() => Run(Intro());

    protected override void OnFrame()
    {
        if (_stopTimer) return;
        _timer += Clock.Delta;
        // Text and hand are touched only when the rounded second changes: 1.4 shows 1 and 1.6
        // shows 2.
        if (Maths.RoundToInt(_timer) == shownSeconds) return;
        shownSeconds = Maths.RoundToInt(_timer);
        timerDisplay.Value = $"{shownSeconds}";
        // Six degrees a second makes one turn a minute; the minus sign makes it clockwise.
        clockHand.Turned(0, 0, -6 * shownSeconds);
    }

    IEnumerator<Wait> Intro()
    {
        if (GameUIManager.instance.startPanel.ActiveSelf) Clock.Scale = 0;
        InitVariationData();
        yield return Wait.Seconds(1);
        foreach (var (word, seconds) in new[] { ("2", 1), ("1", 1), ("GO", 0.2f) })
        {
            timerDisplay.Value = word;
            Mixer.PlayOneShot(Sounds.Tick, 0.6f);
            yield return Wait.Seconds(seconds);
        }

        timerDisplay.Owner.SetActive(false);
        // Cards start 0.05 seconds apart but take 0.15 to turn, so the turning runs across the
        // table as a wave.
        foreach (var card in cardTransforms)
        {
            card.TweenLocalRotate(Vector3.Zero, 0.15f);
            Mixer.PlayOneShot(Sounds.CardFlip, 0.3f);
            yield return Wait.Seconds(0.05f);
        }

        _InputHandler.SetActive(true);
        yield return Wait.Seconds(0.2f);
        timerDisplay.Value = "0";
        timerDisplay.Owner.SetActive(true);
        _stopTimer = false;
    }
}
