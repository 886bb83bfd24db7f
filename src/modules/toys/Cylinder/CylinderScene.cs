namespace Dawdle.Toys;

/// <summary>A stack of three ratchet drums on a spindle: knurled, numbered and fluted, each with saw teeth that a sprung pawl rides.</summary>
sealed class CylinderScene : ModuleScene<CylinerRotateManager>
{
    const float Radius = 2.6f;
    const float Height = 2.3f;
    const int Teeth = 36;
    const float TeethRadius = Radius + 0.3f;

    /// <summary>The saw teeth crown each drum's top edge; a chrome rim finishes only its foot, so that the two never meet.</summary>
    const float TeethAt = Height / 2 - 0.2f;

    /// <summary>The pawls' post stands at the drums' front left, seen beside them rather than across their faces.</summary>
    static readonly Vector3 PostAt = Quaternion.Euler(0, 66, 0) * new Vector3(0, 0, -(TeethRadius + 0.62f));

    public override ModuleCard Card { get; } = new("Cylinder", "Ratchet Drum", Palette.Coral, "Drag a drum sideways")
    {
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(540, 865), new(1665, 1440)),
    };

    protected override void Build(Stage stage, CylinerRotateManager manager)
    {
        stage.Tabletop(new(-0.3f, 4.7f, 0), 7.9f, pitch: 20);
        var root = stage.Root;
        root.Part("Base", Shapes.Cylinder(4, 0.8f, 0.3f, 1.5f).Grounded(), Materials.Wood(Timber.Walnut, 6, varnished: true));
        root.Part("Arrows", Cache.Get(TurnArrows), Materials.Enamel(Palette.Sun), new(0, 0.8f, 0));
        root.Part("Spindle", Shapes.Cylinder(2, 7.8f), Materials.Iron, new(0, 4.6f, 0));
        var post = root.Child("Post", PostAt);
        post.Part("Pillar", Shapes.Cylinder(0.24f, 8.6f, 0.08f, 0.6f), Materials.Chrome, new(0, 5.1f, 0));
        post.Part("Foot", Shapes.Cylinder(0.45f, 0.3f, 0.1f, 0.6f), Materials.Chrome, new(0, 0.95f, 0));
        post.Part("Knob", Shapes.Sphere(0.36f, 0.6f), Materials.Enamel(Palette.Coral), new(0, 9.45f, 0));

        var knurled = AddDrum(root, post, 0, Shapes.Cylinder(Radius, Height, 0.2f, 1.2f), Materials.Knurled(Palette.Sky.Lighter(0.3f), 2.4f));
        knurled.Part("Studs", Shapes.Sphere(0.3f, 0.5f).Moved(0, 0, -Radius + 0.05f).Around(6), Materials.Enamel(Palette.Coral));

        var numbered = AddDrum(root, post, 1, Shapes.Cylinder(Radius, Height, 0.2f, 1.2f), Materials.Enamel(Palette.Paper));
        foreach (var digit in Enumerable.Range(0, 10))
        {
            numbered.Child("Digit").Turned(0, -digit * 36, 0).Part("Figure", Shapes.Lettering($"{digit}", 1, 0.2f, 0.5f), Materials.Plastic(Palette.Rainbow[digit % 5].Darker(0.15f)), new(0, 0, -Radius));
        }

        var fluted = AddDrum(root, post, 2, Shapes.Cylinder(Radius, Height, 0.2f, 1.2f, ridges: 24), Materials.Enamel(Palette.Mint));
        fluted.Part("Studs", Shapes.Sphere(0.24f, 0.4f).Moved(0, 0, -Radius - 0.02f).Around(8), Materials.Enamel(Palette.Sun));
        fluted.Part("Ratchet", Shapes.Gear(1.9f, 18, 0.4f, 0.3f, 0.5f).LaidFlat(), Materials.Brass, new(0, Height / 2 + 0.3f, 0));
        root.Part("Nut", Shapes.Extrude(Outline.Regular(6, 0.7f), 0.5f).LaidFlat(), Materials.Chrome, new(0, 9.1f, 0)).Part("Acorn", Shapes.Dome(0.48f), Materials.Chrome, Vector3.Up * 0.25f);
    }

    /// <summary>The drum turns about its own z, which points down; returns an upright child to dress.</summary>
    static SceneObject AddDrum(SceneObject root, SceneObject post, int place, Mesh mesh, Material material)
    {
        var drum = root.Child("Drum", new(0, 2.1f + place * (Height + 0.22f), 0)).Turned(90, 0, 0);
        drum.With(new HullCollider(Shapes.Cylinder(Radius, Height, detail: 0.4f).Facing()), new RotatingCylinder { rotationSpeed = 200 });
        drum.Sound(Sounds.Ratchet, pitch: 0.8f + place * 0.2f);
        var look = drum.Part("Look", mesh, material).Turned(-90, 0, 0);
        look.Part("Rim", Shapes.Torus(Radius - 0.06f, 0.12f), Materials.Chrome, new(0, 0.08f - Height / 2, 0));
        look.Part("Teeth", Cache.Get(SawTeeth), Materials.Brass, new(0, TeethAt, 0));

        // The pawl pivots on the post, its tip resting in the teeth; a coil round the pin holds it down.
        var y = drum.Position.Y + TeethAt + 0.1f;
        var tip = Quaternion.Euler(0, 48, 0) * new Vector3(0, 0, -TeethRadius + 0.12f) - PostAt;
        var pawl = post.Child("Pawl", new(0, y, 0));
        var flat = tip with { Y = 0 };
        pawl.Part("Lever", Shapes.Tube([Vector3.Zero, flat * 0.6f, flat], [0.17f, 0.13f, 0.05f], 0.4f), Materials.Brass);
        pawl.Part("Pin", Shapes.Cylinder(0.3f, 0.34f, 0.08f, 0.6f), Materials.Brass);
        post.Part("Coil", Shapes.Spring(0.34f, 0.5f, 3, 0.05f, 0.3f), Materials.Steel, new(0, y + 0.35f, 0));
        pawl.Add(new RatchetPawl(drum, 360f / Teeth, -14));
        return look;
    }

    /// <summary>A curved arrow inlaid in the base's front, headed both ways, that shows the drums turn to a sideways drag.</summary>
    static Mesh TurnArrows()
    {
        const float Reach = 3.35f;
        const float From = 238;
        const float To = 302;
        Outline Head(float degrees, float towards) => Outline.Polygon(
            Vector2.Right.Rotated(degrees) * (Reach - 0.34f), Vector2.Right.Rotated(degrees + towards * 9) * Reach, Vector2.Right.Rotated(degrees) * (Reach + 0.34f));
        var arrows = Outline.Stroke(0.26f, [.. Enumerable.Range(0, 25).Select(step => Vector2.Right.Rotated(From + (To - From) * step / 24) * Reach)]) + Head(From, -1) + Head(To, 1);
        return Shapes.Extrude(arrows.Rounded(0.04f), 0.12f, 0.04f).LaidFlat();
    }

    /// <summary>A ring of saw teeth: each climbs gently and drops sheer, so the pawl slips one way and clicks.</summary>
    static Mesh SawTeeth()
    {
        var corners = new List<Vector2>();
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            var degrees = tooth * 360f / Teeth;
            corners.Add(Vector2.Right.Rotated(degrees) * (Radius - 0.02f));
            corners.Add(Vector2.Right.Rotated(degrees + 360f / Teeth * 0.85f) * TeethRadius);
        }
        return Shapes.Extrude(Outline.Polygon([.. corners]) - Outline.Circle(Radius - 0.35f, detail: 0.6f), 0.2f, 0.03f, 0.3f).LaidFlat();
    }
}
