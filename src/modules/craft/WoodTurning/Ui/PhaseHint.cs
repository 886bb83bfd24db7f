namespace Dawdle.Craft;

/// <summary>Changes the tutorial line when a phase's tools are shown.</summary>
sealed class PhaseHint(string line) : Component
{
    protected override void OnEnabled() => GameUIManager.instance.tutorialText.Value = line.ToUpperInvariant();
}
