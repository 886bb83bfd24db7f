namespace Dawdle.Kit;

/// <summary>A long-necked bottle, centred on its origin.</summary>
public static class Bottle
{
    /// <summary>The radius as a share of the height.</summary>
    public const float Girth = 0.17f;

    public static Mesh Shape(float height, float detail = 0.5f) =>
        Shapes.Revolve([new(0, -0.5f), new(Girth, -0.5f), new(Girth, 0.08f), new(0.065f, 0.26f), new(0.055f, 0.48f), new(0, 0.48f)], 0.04f, detail).Scaled(height);

    /// <summary>Gives the object the bottle's model, and a child "Trim" with its label and cap. It has no collider.</summary>
    public static SceneObject Dress(SceneObject target, float height, Material body, Color label, float detail = 0.5f)
    {
        var trim = Cache.Get((label, detail), () => Shapes.Merge(
            Shapes.Cylinder(Girth + 0.004f, 0.28f, 0, detail).Moved(0, -0.19f, 0).Coloured(Palette.Paper),
            Shapes.Sheet(Outline.Star(0.095f)).Moved(0, -0.19f, -Girth - 0.007f).Coloured(label),
            Shapes.Cylinder(0.07f, 0.06f, 0, detail).Moved(0, 0.47f, 0).Coloured(label)));
        target.Part("Trim", trim, Materials.Plastic()).Scaled(height);
        return target.Showing(Shape(height, detail), body);
    }
}
