namespace Dawdle.Arcade;

/// <summary>The looks of a stall ball; a choice lasts for that ball only.</summary>
sealed class BallActiveOnPaperThrow : BallLooks;
