namespace Dawdle.Toys;

/// <summary>A wooden treble drum and a copper bass drum on their cushions. The pads are flat, so the drums lean towards a level camera.</summary>
sealed class TablaScene : ModuleScene<TablaMusicManager>
{
    const float Lean = 44;

    public override ModuleCard Card { get; } = new("Tabla", "Tabla", Palette.Sun, "Strike the rims and the centres")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(560, 770), new(1640, 1420)),
    };

    protected override void Build(Stage stage, TablaMusicManager manager)
    {
        stage.Flat(9.9f).Camera.Owner.Position = new(0.3f, 2.1f, -20);
        var ground = stage.Root.Child("Ground").Turned(-Lean, 0, 0);
        // Floorboards fill the view round the rug, and take the drums' shadows themselves.
        ground.Part("Boards", Shapes.Floor(40, 40), Materials.Floorboards(Timber.Oak, 2.6f), Vector3.Down * 0.02f).Shadowless();
        ground.Part("Rug", Shapes.Cylinder(5.25f, 0.1f, detail: 1.6f), Materials.Fabric(Palette.Lilac), new(0.45f, 0, -2.7f)).Scaled(0.96f, 1, 1.44f)
            .Part("Border", Shapes.Sheet(Outline.Circle(5).Border(0.1f) + Outline.Regular(4, 0.24f).Moved(0, 4.55f).Around(36)).LaidFlat(), Materials.Fabric(Palette.Sun), Vector3.Up * 0.06f);
        AddDrum(ground, new(2.05f, 0, 0.9f), 2.05f, [2.1f, 2.5f, 2.3f], 4.6f, Materials.Wood(Timber.Cherry, upright: true, varnished: true), Palette.Mint, Sounds.TablaNa, Sounds.TablaTun, new(0.4f, 1.5f, 0));
        AddDrum(ground, new(-1.05f, 0, -6.1f), 2.6f, [1.7f, 3.05f, 2.95f], 3.9f, Materials.Copper, Palette.Coral, Sounds.TablaKe, Sounds.TablaGe, new(-2.3f, 1.3f, 0));
    }

    /// <param name="girth">The shell's radius at its foot, its belly and its shoulder.</param>
    /// <param name="notes">Where, from the middle of the head and in the screen's plane, the notes of a stroke rise: clear of both heads.</param>
    static void AddDrum(SceneObject ground, Vector3 at, float radius, float[] girth, float height, Material shell, Color cushion, SoundClip rim, SoundClip centre, Vector3 notes)
    {
        ground.Part("Cushion", Shapes.Torus(girth[0] + 0.3f, 0.55f), Materials.Fabric(cushion), at + Vector3.Up * 0.55f);
        var drum = ground.Child("Drum", at + Vector3.Up * 0.4f);
        Vector2[] side = [new(girth[0], 0.2f), new(girth[1], height * 0.35f), new(girth[2], height * 0.7f), new(radius, height - 0.1f)];
        drum.Showing(Shapes.Revolve([Vector2.Zero, .. side, new(0, height - 0.1f)], 0.9f), shell);
        var hide = Materials.Leather(Color.Hex(0xE9CFA0));
        // The straps run down from the braid to a rope ring that sits on the cushion, so none ends in the air.
        var foot = new Vector2(Maths.Lerp(girth[0], girth[1], 0.62f), 0.2f + (height * 0.35f - 0.2f) * 0.62f);
        Vector2[] laced = [foot, .. side[1..]];
        var strap = Shapes.Tube([.. laced.Select((point, index) => (Vector2.FromAngle(index * 3.7f - 11) * (point.X + 0.05f)).AtHeight(point.Y))], 0.075f, 0.4f);
        drum.Part("Straps", strap.BothSides().Around(14), hide);
        drum.Part("Ring", Shapes.Torus(foot.X + 0.06f, 0.14f, 0.35f, 5), Materials.Leather(Color.Hex(0xB98A55)), Vector3.Up * foot.Y);
        drum.Part("Pegs", Shapes.Cylinder(0.24f, 0.9f, detail: 0.4f).Moved(girth[1] + 0.08f, height * 0.5f, 0).Around(7), Materials.Wood(Timber.Maple));
        drum.Part("Braid", Shapes.Ellipsoid(0.17f, 0.2f, 0.4f, 0.25f).Turned(35, 0, 0).Moved(radius, height - 0.1f, 0).Around(34), Materials.Leather(Color.Hex(0xB98A55)));
        var head = drum.Part("Head", Shapes.Cylinder(radius - 0.04f, 0.3f, 0.12f, 1.1f), hide, Vector3.Up * height);
        head.Part("Skin", Shapes.Disc(radius * 0.8f, 1.4f).LaidFlat(), Materials.Leather(Color.Hex(0xF6E4C2)), Vector3.Up * 0.16f);
        // The seam where the outer skin is laid over the inner one.
        head.Part("Seam", Shapes.Sheet(Outline.Circle(radius * 0.8f, detail: 0.6f).Border(0.05f)).LaidFlat(), Materials.Leather(Color.Hex(0xC9A374)), Vector3.Up * 0.17f);
        head.Part("Spot", Shapes.Dome(radius * 0.42f, 0.34f), Materials.Enamel(Palette.Ink.Darker(0.2f)) with { Roughness = 0.24f, Sheen = 0.3f }, Vector3.Up * 0.16f);
        AddPad(head, "Rim", radius + 0.2f, -8, rim, cushion, notes);
        AddPad(head, "Centre", radius * 0.52f, -9, centre, Palette.Sky, notes);
    }

    static void AddPad(SceneObject head, string name, float radius, float z, SoundClip clip, Color color, Vector3 notes)
    {
        var pad = head.Root.Child(name, head.PointToWorld(Vector3.Up * 0.2f) with { Z = z });
        var outline = Outline.Ellipse(radius * 2, radius * 2 * Maths.Sin(Lean)).Loops[0];
        var drum = head.Parent!;
        pad.With(
            new PolygonCollider2D(outline),
            new TablaSFXHandler { audioSource = pad.Sound(volume: 0.8f), tablaClip = clip, tablaParticle = MusicArt.Notes(2.6f, color, Palette.Rose).Under(pad, notes) },
            new ColliderPointerRelay { Pressed = () => drum.TweenPunchScale(new Vector3(0.025f, -0.04f, 0.025f), 0.25f) });
    }
}
