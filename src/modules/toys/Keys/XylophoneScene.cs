namespace Dawdle.Toys;

/// <summary>A pull-along xylophone with bars of painted wood or bright metal, and a mallet that hops to each stroke.</summary>
sealed class XylophoneScene : ModuleScene<XyloManager>
{
    const float Pitch = 1.42f;

    public override ModuleCard Card { get; } = new("Xylophone", "Xylophone", Palette.Lilac, "Tap or slide over the bars")
    {
        Variations = 2,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(560, 950), new(1330, 1140)),
    };

    protected override void Build(Stage stage, XyloManager manager)
    {
        stage.Frame(new(0, 1, -0.3f), 9.1f, pitch: 62).Root.Add<TouchControllerPiano>();

        // A light from further left than usual, and stronger against the ambient one, so that each bar lays a clear shadow on the rails and the rug beside it.
        stage.Key.Owner.Rotation = Quaternion.Looking(stage.Camera.Owner.Rotation * new Vector3(0.8f, -0.45f, 1));
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.3f, 0.92f);
        AddPlayroomFloor(stage.Root);
        manager.Variations((root, index) =>
        {
            AddCart(root, index == 0 ? Materials.Wood(Timber.Maple, 6) : Materials.Enamel(Color.White));
            // Held up and away to the right, so that its stick rises off the bars instead of lying across them or the wheels.
            var mallet = root.Part("Mallet", Shapes.Sphere(0.5f, 0.55f), Materials.Enamel(index == 0 ? Palette.Coral : Palette.Ink), new(1.6f, 2.1f, 3.2f));
            mallet.Part("Stick", Shapes.Rod(Vector3.Zero, MalletStick, 0.12f), Materials.Wood());
            foreach (var (step, z) in Spread.Row(8, Pitch)) AddBar(root, step, z, metal: index == 1, mallet);
        });
    }

    /// <summary>Just beyond the top bar, over the bare floor.</summary>
    const float NotesDepth = 6.3f;

    static readonly Vector3 MalletStick = new(2.7f, 2.3f, 0.4f);

    static float HalfSpanAt(float z) => 2 - z * 0.15f;

    static void AddBar(SceneObject root, int step, float z, bool metal, SceneObject mallet)
    {
        var (color, note) = (MusicArt.Scale[metal ? 7 - step : step], Note.C5.Major(step));
        // A clear gap between bars, where the rails below show, so that each bar reads as lying on the frame on its own.
        var mesh = Shapes.Slab(HalfSpanAt(z) * 2 + 1.7f, Pitch - 0.36f, metal ? 0.24f : 0.42f, metal ? 0.6f : 0.25f).LaidFlat();
        var bar = root.Part($"{note}", mesh, metal ? Materials.Metal(color) : Materials.PaintedWood(color, 5) with { Coat = 0.6f }, new(0, 1.35f, z));
        var top = mesh.Bounds.Max.Y;
        bar.Part("Pins", Shapes.Dome(0.2f, 0.14f, 0.5f).Moved(HalfSpanAt(z), top, 0).BothSides(), metal ? Materials.Gold : Materials.Chrome);
        bar.Part("Letter", Shapes.Lettering("CDEFGABC"[step..(step + 1)], 0.55f).LaidFlat(), Materials.Matte(Color.White), Vector3.Up * (top + 0.01f));
        var key = bar.AsKey(metal ? Sounds.Glockenspiel(note) : Sounds.Xylophone(note), color);
        key.isXylophone = true;

        // One note a stroke, rising from the floor beyond the top bar, in line with the stroke: the notes are drawn over everything, so they keep
        // off the bars, the pins and the wheels.
        key.clickParticle.Burst = 1;
        key.clickParticle.Life = (0.6f, 0.85f);
        key.NotesFrom = point => new(Maths.Clamp(point.X, -1.8f, 1.8f), 0, NotesDepth);
        key.Struck = point =>
        {
            bar.TweenPunchRotation(new(5, 0, 2), 0.3f, vibrato: 24);
            mallet.Position = point + Vector3.Up * 0.5f;
            // It springs well up off the bar, so that it plainly hovers over it rather than rests in it.
            mallet.TweenMove(point + new Vector3(1.4f, 1.4f, -0.3f), 0.3f);
        };
    }

    /// <summary>Floorboards with a rug, which ground the cart and take its shadow.</summary>
    static void AddPlayroomFloor(SceneObject root)
    {
        root.Part("Floor", Shapes.Floor(40, 40), Materials.Floorboards(Timber.Oak, 1.5f), new(0, 0, 4)).Shadowless();
        // A rounded rug just wider than the wheels, whole in the picture, with a deeper band round its edge.
        var shape = Outline.Rectangle(10.2f, 15, 2.2f, 0.45f);
        var rug = root.Part("Rug", Shapes.Extrude(shape.Border(0.7f), 0.06f, 0.03f, 0.3f).LaidFlat(), Materials.Felt(Palette.Lilac.Lighter(0.4f), 3), new(0, 0.03f, -0.3f)).Shadowless();
        rug.Part("Field", Shapes.Sheet(shape.Offset(-0.7f)).LaidFlat(), Materials.Felt(Palette.Lilac.Lighter(0.64f), 3), Vector3.Up * 0.02f).Shadowless();
    }

    static void AddCart(SceneObject root, Material frame)
    {
        const float End = 5.9f;
        var rail = Outline.Stroke(0.62f, new(HalfSpanAt(-End), -End), new(HalfSpanAt(End), End)).BothSides();
        root.Part("Rails", Shapes.Extrude(rail, 0.7f, 0.14f).LaidFlat(), frame, Vector3.Up * 0.8f);
        foreach (var z in new[] { -4.25f, 2.85f })
        {
            // Well clear of the bars' ends, below them, on an axle that shows between.
            var reach = HalfSpanAt(z) + 2.05f;
            root.Part("Axle", Shapes.Rod(new(-reach, 0.62f, z), new(reach, 0.62f, z), 0.14f), Materials.Wood());
            root.Part("Wheels", Shapes.Cylinder(0.62f, 0.44f, 0.18f, 0.75f).Sideways().Moved(reach, 0.62f, z).BothSides(), Materials.Plastic(Palette.Sky));
            root.Part("Hubs", Shapes.Sphere(0.24f, 0.5f).Moved(reach + 0.2f, 0.62f, z).BothSides(), Materials.Plastic(Palette.Sun));
        }
        root.Part("Crossbar", Shapes.Rod(new(-1.1f, 0.8f, End), new(1.1f, 0.8f, End), 0.16f), frame);
        root.Part("String", Shapes.Tube([new(0, 0.8f, End), new(-0.6f, 0.1f, 7), new(-2.8f, 0.06f, 7.2f), new(-3.6f, 0.2f, 5.4f)], 0.05f), Materials.Matte(Palette.Coral));
        root.Part("Bead", Shapes.Sphere(0.42f, 0.55f), Materials.Enamel(Palette.Sun), new(-3.6f, 0.42f, 5.2f));
    }
}
