namespace Dawdle.Toys;

/// <summary>Keeps the last line typed in view once the text has outgrown the screen.</summary>
sealed class KeyBoardScroll(Text text) : Component
{
    protected override void OnLateFrame() => text.Alignment = text.Measured.Y > text.Box.Rect.Height ? Anchor.BottomLeft : Anchor.TopLeft;
}
