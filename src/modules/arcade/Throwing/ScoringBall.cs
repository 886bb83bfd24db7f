namespace Dawdle.Arcade;

/// <summary>Scores the first time that its ball enters a trigger with a tag.</summary>
abstract class ScoringBall(string targetTag) : Component
{
    bool hasScored;

    protected abstract ThrowScoreModule Module { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasScored || other.Tag != targetTag) return;
        hasScored = true;
        Module.UpdateScore();
    }
}
