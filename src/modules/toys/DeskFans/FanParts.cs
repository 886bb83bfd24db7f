namespace Dawdle.Toys;

/// <summary>What the desk fans and the ball's blower share. Both parts blow along y.</summary>
static class FanParts
{
    public static Mesh Blades(float radius, int count) =>
        Shapes.Extrude(Outline.Path("M0 .1 C-.62 .45 -.5 1 0 1 C.5 1 .42 .5 0 .1 Z").Scaled(radius), 0.04f * radius, detail: 0.4f).Turned(0, 20, 0).LaidFlat().Around(count);

    /// <summary>Wires that bulge from a rim at y = 0 to a boss at <paramref name="depth"/>.</summary>
    public static Mesh Guard(float radius, float depth, int wires) =>
        Shapes.Tube([new(radius, 0, 0), new(radius * 0.86f, depth * 0.7f, 0), new(radius * 0.2f, depth, 0)], 0.012f * radius, 0.25f).Around(wires);
}
