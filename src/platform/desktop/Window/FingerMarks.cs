namespace Dawdle.Desktop;

/// <summary>Draws a ring where a pinned or pinching finger rests.</summary>
sealed class FingerMarks(MouseFingers mouse) : Component, IOverlay
{
    readonly Material ring = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = Texture.From(128, 128, RingAt) };

    /// <summary>
    /// Reaches 1 from its centre, so scaling by PinRadius makes the mark as wide as the area where
    /// a right click lifts the pin.
    /// </summary>
    readonly Mesh square = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    int IOverlay.SortingOrder => int.MaxValue;

    public void DrawOverlay(List<DrawItem> items)
    {
        foreach (var touch in Input.AllTouches)
        {
            if (mouse.IsStandIn(touch.FingerId)) items.Add(new(square, ring, Matrix4x4.CreateScale(MouseFingers.PinRadius) * Matrix4x4.CreateTranslation(touch.Position.AtZ())));
        }
    }

    // A pale disc in a dark rim shows on any backdrop.
    static Color RingAt(Vector2 uv)
    {
        // Doubled to give 0 at the centre and 1 at the middle of an edge; beyond 0.98 all is
        // transparent, corners included.
        var radius = Vector2.Distance(uv, new(0.5f)) * 2;
        var color = Color.Lerp(Color.White.WithAlpha(0.5f), Color.Hex(0x2B2D42, 0.8f), Maths.SmoothStep(0.8f, 0.84f, radius));
        return color.WithAlpha(color.A * Maths.SmoothStep(0.98f, 0.94f, radius));
    }
}
