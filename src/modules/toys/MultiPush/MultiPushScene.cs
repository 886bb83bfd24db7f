/*
 * Lays out a tilted pad of buttons, from three large shapes at the top through rows of domes and
 * numbered keys to a row of bars at the bottom. Every button is made by Add, which puts a well, a
 * cap, a collider and a PadButton on one holder; Soft is a shortcut to it for extruded silicone
 * shapes. Build only places things, and the presses are handled by each PadButton.
 */
namespace Dawdle.Toys;

/// <summary>A busy board on which no two kinds of button feel or sound alike.</summary>
sealed class MultiPushScene : ModuleScene<MultiPushToyManager>
{
    public override ModuleCard Card { get; } = new("MultiPush", "Button Pad", Palette.Rose, "Try every button") { CoinBar = CoinBar.Tap(), TileFrame = Rect.Around(new(540, 1015), new(1215, 1125)) };

    protected override void Build(Stage stage, MultiPushToyManager manager)
    {
        stage.Front(Vector3.Zero, 8.2f, wallBehind: 2);
        var pad = stage.Root.Child("Pad").Turned(16, 0, 0);
        pad.Part("Case", Shapes.Slab(8.5f, 12, 1, 1.3f, 0.4f), Materials.Plastic(Palette.Lilac), new(0, 0, 0.65f));
        pad.Part("Face", Shapes.Slab(7.8f, 11.3f, 0.3f, 1), Materials.Ceramic(Palette.Paper), new(0, 0, 0.2f));
        foreach (var (_, _, at) in Spread.Grid(2, 2, new(6.8f, 10.3f))) pad.Part("Screw", Shapes.Dome(0.15f, 0.08f, 0.4f).Facing(), Materials.Chrome, at.AtZ(0.05f));

        var big = Add(pad, new(-1.55f, 3.3f), Outline.Circle(1.4f), Shapes.Dome(1.4f, 0.9f).Facing(), Materials.Enamel(Palette.Coral), Sounds.Boing);
        // The bezel goes on the holder, not on the returned cap, so it stays still while the cap
        // sinks.
        big.Parent!.Part("Bezel", Shapes.Torus(1.58f, 0.17f).Facing(), Materials.Chrome);
        Soft(pad, new(1.95f, 4.1f), Outline.Star(1.25f).Rounded(0.14f), Palette.Sun, Sounds.Sparkle);
        Soft(pad, new(2.05f, 1.75f), Outline.Heart(2.1f), Palette.Rose, Sounds.Squeak);
        foreach (var (index, x) in Spread.Row(3, 1.3f))
        {
            // The pitch argument climbs by 120 per button, giving 380, 500 and 620, so that
            // neighbours sound different.
            Add(pad, new(x - 1.5f, 0.6f), Outline.Circle(0.48f), Shapes.Dome(0.48f, 0.6f, 0.7f).Facing(), Materials.Silicone(Palette.Rainbow[index + 2]), Sounds.Pop(380 + index * 120));
        }
        foreach (var (index, x) in Spread.Row(4, 1.72f))
        {
            var key = Shapes.Box(1.4f, 0.9f, 1.4f, 0.2f, 0.6f).Tapered(0.82f).Facing().Moved(0, 0, -0.2f);
            // The remainder wraps the colours round, giving indices 3, 4, 5 and 0. The legend is
            // added to the cap that Add returns, so the number moves with its key.
            Add(pad, new(x, -1.2f), Outline.Rectangle(1.4f, 1.4f, 0.2f), key, Materials.Plastic(Palette.Rainbow[(index + 3) % 6]), Sounds.Click(1500 + index * 380))
                .Part("Legend", Shapes.Lettering($"{index + 1}", 0.55f), Materials.Matte(Palette.Ink), new(0, 0, -0.66f));
        }
        Soft(pad, new(-2.35f, -3.1f), Outline.Regular(3, 1.25f).Rounded(0.22f).Moved(0, -0.25f), Palette.Mint, Sounds.CorkPop);
        Add(pad, new(0, -3.1f), Outline.Circle(0.8f), Shapes.Cylinder(0.8f, 1, ridges: 18).Facing(), Materials.Brass, Sounds.DeskBell);
        Soft(pad, new(2.35f, -3.1f), Outline.Flower(0.95f), Palette.Sky, Sounds.Squish);
        foreach (var (index, x) in Spread.Row(5, 1.2f))
        {
            var bar = Outline.Rectangle(0.95f, 0.62f, 0.3f);
            // The same outline shapes both cap and well, which keeps the gap around the bar even.
            Add(pad, new(x, -4.8f), bar, Shapes.Extrude(bar, 0.9f, 0.2f, 0.6f), Materials.Candy(Palette.Rainbow[index]), Sounds.Glockenspiel(Note.C5.Pentatonic(index)));
        }
    }

    static void Soft(SceneObject pad, Vector2 at, Outline shape, Color color, SoundClip sound) =>
        Add(pad, at, shape, Shapes.Extrude(shape, 1.1f, 0.26f, 0.7f), Materials.Silicone(color), sound);

    /// <summary>Returns the cap.</summary>
    static SceneObject Add(SceneObject pad, Vector2 at, Outline shape, Mesh mesh, Material material, SoundClip sound)
    {
        var button = pad.Child("Button", at.AtZ());
        // The well is 0.11 larger than the cap all round, so it shows as a dark rim.
        button.Part("Well", Shapes.Sheet(shape.Offset(0.11f)), Materials.Matte(Palette.SoftInk), new(0, 0, 0.04f));
        var cap = button.Part("Cap", mesh, material);
        // Collider and PadButton sit on the holder, which does not move, so the touch area stays
        // in place while the cap sinks. The box covers the outline's bounds: a circle of radius
        // 0.48 gets a square of 0.96, corners included.
        button.With(new BoxCollider(shape.Bounds.Size.AtZ(1)), new PadButton(cap.Need<Model>(), sound));
        return cap;
    }
}
