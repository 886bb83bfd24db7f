namespace Dawdle.Arcade;

/// <summary>Marks a ball of the glass stall.</summary>
sealed class ShotBalOnGlass : ShotBall;
