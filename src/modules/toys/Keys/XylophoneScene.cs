namespace Dawdle.Toys;

/// <summary>A pull-along xylophone with bars of painted wood or bright metal, and a mallet that hops to each stroke.</summary>
sealed class XylophoneScene : ModuleScene<XyloManager>
{
    const float Pitch = 1.42f;

    public override ModuleCard Card { get; } = new("Xylophone", "Xylophone", Palette.Lilac, "Tap or slide over the bars")
    {
        Variations = 2,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(Screen.Center, new(1480, 1280)),
    };

    protected override void Build(Stage stage, XyloManager manager)
    {
        stage.Frame(new(0, 1, -0.3f), 8.4f, pitch: 62, yaw: 6).Root.Add<TouchControllerPiano>();
        AddPlayroomFloor(stage.Root);
        manager.Variations((root, index) =>
        {
            AddCart(root, index == 0 ? Materials.Wood(Timber.Maple, 6) : Materials.Enamel(Color.White));
            var mallet = root.Part("Mallet", Shapes.Sphere(0.5f, 0.55f), Materials.Enamel(index == 0 ? Palette.Coral : Palette.Ink), new(3.4f, 1.2f, 4.4f));
            mallet.Part("Stick", Shapes.Rod(Vector3.Zero, new(1.1f, 0.7f, -4.2f), 0.12f), Materials.Wood());
            foreach (var (step, z) in Spread.Row(8, Pitch)) AddBar(root, step, z, metal: index == 1, mallet);
        });
    }

    static float HalfSpanAt(float z) => 2 - z * 0.15f;

    static void AddBar(SceneObject root, int step, float z, bool metal, SceneObject mallet)
    {
        var (color, note) = (MusicArt.Scale[metal ? 7 - step : step], Note.C5.Major(step));
        var mesh = Shapes.Slab(HalfSpanAt(z) * 2 + 1.7f, Pitch - 0.2f, metal ? 0.24f : 0.42f, metal ? 0.6f : 0.25f).LaidFlat();
        var bar = root.Part($"{note}", mesh, metal ? Materials.Metal(color) : Materials.PaintedWood(color, 5) with { Coat = 0.6f }, new(0, 1.35f, z));
        var top = mesh.Bounds.Max.Y;
        bar.Part("Pins", Shapes.Dome(0.2f, 0.14f, 0.5f).Moved(HalfSpanAt(z), top, 0).BothSides(), metal ? Materials.Gold : Materials.Chrome);
        bar.Part("Letter", Shapes.Lettering("CDEFGABC"[step..(step + 1)], 0.55f).LaidFlat(), Materials.Matte(Color.White), Vector3.Up * (top + 0.01f));
        var key = bar.AsKey(metal ? Sounds.Glockenspiel(note) : Sounds.Xylophone(note), color);
        key.isXylophone = true;

        // The notes rise from the struck end, between the pin and the tip, and leave the letter in the middle clear.
        key.NotesFrom = point => bar.Position + Vector3.Right * ((point.X < bar.Position.X ? -1 : 1) * (HalfSpanAt(z) + 0.45f));
        key.Struck = point =>
        {
            bar.TweenPunchRotation(new(5, 0, 2), 0.3f, vibrato: 24);
            mallet.Position = point + Vector3.Up * 0.5f;
            mallet.TweenMove(point + new Vector3(0.5f, 2, -0.3f), 0.3f);
        };
    }

    /// <summary>Floorboards with a round rug, which ground the cart and take its shadow.</summary>
    static void AddPlayroomFloor(SceneObject root)
    {
        root.Part("Floor", Shapes.Floor(40, 40), Materials.Wood(Timber.Maple, 9), new(0, 0, 4)).Shadowless();
        root.Part("Rug", Shapes.Cylinder(6.9f, 0.06f, 0.03f), Materials.Felt(Palette.Lilac.Lighter(0.62f), 3), new(0, 0.03f, 0)).Scaled(1, 1, 1.15f).Shadowless();
    }

    static void AddCart(SceneObject root, Material frame)
    {
        const float End = 5.9f;
        var rail = Outline.Stroke(0.62f, new(HalfSpanAt(-End), -End), new(HalfSpanAt(End), End)).BothSides();
        root.Part("Rails", Shapes.Extrude(rail, 0.7f, 0.14f).LaidFlat(), frame, Vector3.Up * 0.8f);
        foreach (var z in new[] { -4.25f, 2.85f })
        {
            var reach = HalfSpanAt(z) + 1.35f;
            root.Part("Axle", Shapes.Rod(new(-reach, 0.7f, z), new(reach, 0.7f, z), 0.14f), Materials.Wood());
            root.Part("Wheels", Shapes.Cylinder(0.72f, 0.5f, 0.2f).Sideways().Moved(reach, 0.72f, z).BothSides(), Materials.Plastic(Palette.Sky));
            root.Part("Hubs", Shapes.Sphere(0.26f, 0.5f).Moved(reach + 0.22f, 0.72f, z).BothSides(), Materials.Plastic(Palette.Sun));
        }
        root.Part("Crossbar", Shapes.Rod(new(-1.1f, 0.8f, End), new(1.1f, 0.8f, End), 0.16f), frame);
        root.Part("String", Shapes.Tube([new(0, 0.8f, End), new(-0.6f, 0.1f, 7), new(-2.8f, 0.06f, 7.2f), new(-3.6f, 0.2f, 5.4f)], 0.05f), Materials.Matte(Palette.Coral));
        root.Part("Bead", Shapes.Sphere(0.42f, 0.55f), Materials.Enamel(Palette.Sun), new(-3.6f, 0.42f, 5.2f));
    }
}
