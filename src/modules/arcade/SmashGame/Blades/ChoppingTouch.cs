namespace Dawdle.Arcade;

/// <summary>The touch that works a knife.</summary>
static class ChoppingTouch
{
    /// <summary>The first finger is down, clear of the top and bottom 15 % of the screen.</summary>
    public static bool IsHeld => Input.FirstTouch is { IsDown: true, Position.Y: > Screen.Height * 0.15f and < Screen.Height * 0.85f };
}
