namespace Dawdle.Toys;

/// <summary>A stack of three ratchet drums on a spindle: knurled, numbered and fluted.</summary>
sealed class CylinderScene : ModuleScene<CylinerRotateManager>
{
    const float Radius = 2.6f;
    const float Height = 2.3f;

    public override ModuleCard Card { get; } = new("Cylinder", "Ratchet Drum", Palette.Coral, "Drag a drum sideways")
    {
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(Screen.Center, new(1480, 1280)),
    };

    protected override void Build(Stage stage, CylinerRotateManager manager)
    {
        stage.Tabletop(new(0, 4.7f, 0), 7.4f, pitch: 20);
        var root = stage.Root;
        root.Part("Base", Shapes.Cylinder(3.4f, 0.8f, 0.3f, 1.5f).Grounded(), Materials.Wood(Timber.Walnut, 6, varnished: true));
        root.Part("Spindle", Shapes.Cylinder(2, 7.8f), Materials.Iron, new(0, 4.6f, 0));

        var knurled = AddDrum(root, 0, Shapes.Cylinder(Radius, Height, 0.2f, 1.5f), Materials.Knurled(Palette.Sky.Lighter(0.3f), 2.4f));
        knurled.Part("Studs", Shapes.Sphere(0.3f, 0.5f).Moved(0, 0, -Radius + 0.05f).Around(6), Materials.Enamel(Palette.Coral));

        var numbered = AddDrum(root, 1, Shapes.Cylinder(Radius, Height, 0.2f, 1.5f), Materials.Enamel(Palette.Paper));
        foreach (var digit in Enumerable.Range(0, 10))
        {
            numbered.Child("Digit").Turned(0, -digit * 36, 0).Part("Figure", Shapes.Lettering($"{digit}", 1, 0.2f), Materials.Plastic(Palette.Rainbow[digit % 5].Darker(0.15f)), new(0, 0, -Radius));
        }

        var fluted = AddDrum(root, 2, Shapes.Cylinder(Radius, Height, 0.2f, 1.2f, ridges: 24), Materials.Enamel(Palette.Mint));
        fluted.Part("Ratchet", Shapes.Gear(1.9f, 18, 0.4f, 0.3f).LaidFlat(), Materials.Brass, new(0, Height / 2 + 0.3f, 0));
        root.Part("Nut", Shapes.Extrude(Outline.Regular(6, 0.7f), 0.5f).LaidFlat(), Materials.Chrome, new(0, 9.1f, 0)).Part("Acorn", Shapes.Dome(0.48f), Materials.Chrome, Vector3.Up * 0.25f);
    }

    /// <summary>The drum turns about its own z, which points down; returns an upright child to dress.</summary>
    static SceneObject AddDrum(SceneObject root, int place, Mesh mesh, Material material)
    {
        var drum = root.Child("Drum", new(0, 2.1f + place * (Height + 0.22f), 0)).Turned(90, 0, 0);
        drum.With(new HullCollider(Shapes.Cylinder(Radius, Height, detail: 0.4f).Facing()), new RotatingCylinder { rotationSpeed = 200 });
        drum.Sound(Sounds.Ratchet, pitch: 0.8f + place * 0.2f);
        var look = drum.Part("Look", mesh, material).Turned(-90, 0, 0);
        look.Part("Rims", Shapes.Torus(Radius - 0.06f, 0.12f).Repeated(2, Vector3.Up * (Height - 0.16f)), Materials.Chrome);
        return look;
    }
}
