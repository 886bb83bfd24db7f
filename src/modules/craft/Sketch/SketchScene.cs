/*
 * Builds one of three drawing sets, chosen by the variation index, which also selects the entry in
 * Kinds, the backing, the markings on the sheet and the drawing tool. Build assembles the sheet
 * and then gives DrawLine its stroke template, pencil, drawing area and sound; DrawLine handles
 * the touches from there.
 */
namespace Dawdle.Craft;

/// <summary>A pencil on plain paper, a crayon on squared paper, or chalk on a slate.</summary>
sealed class SketchScene : ModuleScene<SketchManager>
{
    /// <summary>
    /// Indexed by variation, so its length must cover Variations in the card.
    /// </summary>
    static readonly (Color Paper, Color Ink, Color Barrel, float Width)[] Kinds =
    [
        (Color.Hex(0xFFFDF8), Color.Hex(0x4A4C63), Palette.Sun, 0.12f), (Color.Hex(0xFFFBEF), Palette.Coral, Palette.Coral, 0.2f), (Color.Hex(0x35564E), Color.White, Color.White, 0.15f),
    ];

    public override ModuleCard Card { get; } = new("Sketch", "Sketch Pad", Palette.Lilac, "Draw anything")
    {
        Variations = 3,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(Screen.Center, new(1460, 1280)),
    };

    protected override void Build(Stage stage, SketchManager manager)
    {
        stage.Flat(9.6f).Wall(0.8f);
        manager.Variations((root, index) =>
        {
            var (paper, ink, barrel, width) = Kinds[index];
            // The sheet is 0.25 thick, so its front face is at z = -0.125. The markings below sit
            // at -0.14, just in front of it, or the paper would hide them.
            var sheet = root.Part("Paper", Shapes.Slab(8.4f, 11.2f, 0.25f, 0.25f), Materials.Paper(paper), new(0, -0.2f, 0.2f));
            sheet.Part("Backing", Shapes.Slab(9.1f, 11.9f, 0.4f, 0.5f), index == 2 ? Materials.Wood(upright: true) : Materials.Plastic(Palette.Rainbow[index + 2]), Vector3.Forward * 0.25f);
            if (index < 2) sheet.Part("Rings", Shapes.Torus(0.42f, 0.07f, 0.4f).Turned(0, 25, 90).Repeated(11, Vector3.Right * 0.72f), Materials.Chrome, new(0, 5.65f, 0));
            if (index == 1) sheet.Part("Squares", Shapes.Merge(Shapes.Quad(0.025f, 10.4f).Repeated(11, Vector3.Right * 0.75f), Shapes.Quad(8, 0.025f).Repeated(14, Vector3.Up * 0.75f)),
                Materials.Flat(Palette.Sky.Lighter(0.5f)), new(0, -0.2f, -0.14f));
            if (index == 0) sheet.Part("Ruling", Shapes.Merge(Shapes.Quad(8.2f, 0.03f).Repeated(13, Vector3.Up * 0.75f), Shapes.Quad(0.04f, 10.7f).Moved(-3.2f, 0.5f, 0)),
                Materials.Flat(Palette.Sky.Lighter(0.45f)), new(0, -0.5f, -0.14f));
            // DrawLine looks up both Line and EdgeCollider2D on each stroke, so the template must
            // carry both. The collider is 0.1 inside the sheet at the sides and 0.2 at top and
            // bottom, which keeps strokes off its edge. The loop plays from the start at volume 0
            // because DrawLine only raises and lowers the volume; its pitch falls from 1 to 0.85
            // and 0.7 across the variations.
            root.Add(new DrawLine
            {
                linePrefab = new("Stroke", stroke => stroke.With(new Line { Width = width, Color = ink }, new EdgeCollider2D())),
                pencil = AddPencil(root, index, barrel, ink),
                customCollider = sheet.Add(new BoxCollider2D(new(8.2f, 10.8f))),
                audioSource = root.Sound(Sounds.PencilLoop, loop: true, volume: 0, playOnWake: true, pitch: 1 - index * 0.15f),
            });
        });
    }

    /// <summary>
    /// Every tool is modelled with its tip at the origin and its body along y, so MovePencil puts
    /// the tip itself on the drawn point. The turn leans the body to the right and towards the
    /// viewer.
    /// </summary>
    static SceneObject AddPencil(SceneObject root, int kind, Color barrel, Color ink)
    {
        var pencil = root.Child("Pencil", new(0.6f, -2, 0)).Turned(Quaternion.Between(Vector3.Up, new(0.8f, 0.5f, -0.45f)));
        if (kind > 0)
        {
            pencil.Part("Stick", Shapes.Revolve("M0 0 H.1 L.34 .8 V3.8 H0", 0.06f), Materials.Matte(barrel));
            // Spans y from 1.2 to 3.4, and its radius of 0.37 clears the stick's 0.34 so that it
            // shows.
            pencil.Part("Wrapper", Shapes.Cylinder(0.37f, 2.2f), Materials.Paper(kind == 1 ? Palette.Sun : Palette.Sky), Vector3.Up * 2.3f);
            return pencil;
        }
        // The parts meet or overlap along y to leave no gaps: lead 0 to 0.35, point 0.3 to 1.1,
        // barrel 1.1 to 4.7, ferrule 4.65 to 5.15.
        pencil.Part("Lead", Shapes.Revolve("M0 0 L.12 .35 H0"), Materials.Plastic(ink));
        pencil.Part("Point", Shapes.Revolve("M0 .3 H.1 L.33 1.1 H0"), Materials.Wood(Timber.Maple, upright: true));
        pencil.Part("Barrel", Shapes.Extrude(Outline.Regular(6, 0.37f), 3.6f, 0.03f).LaidFlat(), Materials.Enamel(barrel), Vector3.Up * 2.9f);
        pencil.Part("Ferrule", Shapes.Cylinder(0.37f, 0.5f), Materials.Chrome, Vector3.Up * 4.9f).Part("Rubber", Shapes.Capsule(0.33f, 1.1f), Materials.Rubber(Palette.Rose), Vector3.Up * 0.3f);
        return pencil;
    }
}
