namespace Dawdle.Arcade;

/// <summary>The parts of a circus cannon.</summary>
static class ToyCannon
{
    /// <summary>From the pivot to the mouth.</summary>
    public const float Length = 1.7f;

    /// <summary>Gives the object a barrel that stands along y, about a unit wide.</summary>
    public static SceneObject Barrel(SceneObject target, Color color)
    {
        target.Showing(Shapes.Revolve("M0 -.58 Q.6 -.55 .58 .05 L.42 1.45 L.5 1.7 H.35 V1.4 H0", 0.03f, 0.8f), Materials.Enamel(color));
        target.Part("Bore", Shapes.Cylinder(0.36f, 0.04f, 0, 0.6f), Materials.Matte(Palette.Ink), new(0, 1.5f, 0));
        target.Part("Knob", Shapes.Sphere(0.14f, 0.5f), Materials.Gold, new(0, -0.66f, 0));
        target.Part("Star", Shapes.Extrude(Outline.Star(0.24f).Rounded(0.02f), 0.14f), Materials.Plastic(Palette.Paper), new(0, 0.68f, -0.47f)).Turned(6, 0, 0);
        foreach (var (y, radius) in new[] { (0.2f, 0.56f), (1.15f, 0.45f), (1.68f, 0.45f) })
        {
            target.Part("Hoop", Shapes.Torus(radius, 0.065f, 0.6f), Materials.Gold, new(0, y, 0));
        }
        return target;
    }

    /// <summary>Two spoked wheels and their cheeks, with the axle at the origin and the ground 0.75 below.</summary>
    public static SceneObject Carriage(SceneObject parent)
    {
        var carriage = parent.Child("Carriage");
        var wheel = Cache.Get(() => Shapes.Merge(Shapes.Ring(0.72f, 0.56f, 0.2f, detail: 0.7f), Shapes.Box(0.1f, 0.1f, 1.2f, detail: 0.3f).Around(5)).Sideways());
        carriage.Part("Wheels", wheel.Moved(0.85f, 0, 0).BothSides(), Materials.Wood());
        carriage.Part("Tyres", Shapes.Ring(0.75f, 0.7f, 0.23f, detail: 0.7f).Sideways().Moved(0.85f, 0, 0).BothSides(), Materials.Enamel(Palette.Coral));
        carriage.Part("Axle", Shapes.Capsule(0.15f, 2.2f, 0.5f).Sideways(), Materials.Gold);
        carriage.Part("Cheeks", Shapes.Box(0.14f, 0.7f, 1.1f).Moved(0.64f, -0.2f, 0).BothSides(), Materials.Wood(Timber.Walnut));
        return carriage;
    }
}
