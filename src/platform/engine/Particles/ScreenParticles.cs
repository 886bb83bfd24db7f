namespace Dawdle.Engine;

/// <summary>Flat particles over the cameras and among the overlay canvases, by sorting order. Positions and sizes are screen pixels.</summary>
public sealed class ScreenParticles : Particles, IOverlay
{
    public override void Draw(List<DrawItem> items, Camera camera) { }

    public void DrawOverlay(List<DrawItem> items)
    {
        var first = items.Count;
        Draw(items, Quaternion.Identity);

        // The overlay has no depth to move in.
        for (var i = first; i < items.Count; i++) items[i] = items[i] with { Matrix = items[i].Matrix * Matrix4x4.CreateScale(1, 1, 0) };
    }
}
