namespace Dawdle.Craft;

/// <summary>The grinder: a piece drops once the disc has gone right through it.</summary>
sealed class MetalCutterHandler : PieceCutter
{
    protected override void OnTriggerExit(Collider other)
    {
        if (IsUncut(other) && IsRunning) CutLoose(other);
    }
}
