namespace Dawdle.Craft;

/// <summary>Scrolls the picture on a belt, in repeats a second.</summary>
sealed class MovingConveyerBelt : Component
{
    public float scrollSpeed = 0.5f;
    public bool XRotate;

    protected override void OnFrame() => Need<Model>().Material.Offset = (XRotate ? Vector2.Right : Vector2.Up) * Maths.Repeat(Clock.Now * scrollSpeed, 1);
}
