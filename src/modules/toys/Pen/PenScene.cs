/*
 * Builds a pen over a notepad for the chosen variation and makes the pen clickable. LookOf picks
 * the materials, accent and click pitch that the other methods share, and Build stores the click
 * clip on the manager. Pen adds the PenController that the manager looks up, then has each hold
 * call the manager, so the movement and the sound come from one call while the sparkles and recoil
 * are started here.
 */
namespace Dawdle.Toys;

/// <summary>A chunky click pen over a notepad; its spring shows through a clear section.</summary>
sealed class PenScene : ModuleScene<PenModuleManager>
{
    sealed record Look(Mesh Barrel, Material Paint, Material Grip, Material Trim, Color Accent, float Hertz);

    public override ModuleCard Card => new("Pen", "Click Pen", Palette.Rose, "Click the pen")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.005f),
        TileFrame = Rect.Around(new(540, 960), new(1490, 1280)),
    };

    protected override void Build(Stage stage, PenModuleManager manager)
    {
        stage.Front(Vector3.Zero, 8.2f, wallBehind: 1.5f);
        manager.Sound(volume: 0.5f);
        manager.Variations((root, variation) =>
        {
            var look = LookOf(variation);
            manager.clickSound = Click(look.Hertz);
            Notepad(root.Child("Notepad", new(0, -0.35f, 1.1f)).Turned(0, 0, 4), look.Accent);
            Pen(root.Child("Pen", new(0.1f, 0.1f, 0)).Turned(0, 0, -27), look, manager);
        });
    }

    static Look LookOf(int variation)
    {
        // The barrel stops at -0.3, which leaves the stretch below it, down to the grip at -1.8,
        // for the clear window.
        var barrel = Shapes.Revolve("M0 -.3H.7Q.8 2 .64 4.5H0", 0.08f);
        return variation switch
        {
            0 => new(barrel, Materials.Plastic(Palette.Sky.Darker(0.15f)), Materials.Rubber(Palette.Ink), Materials.Chrome, Palette.Coral, 2600),
            1 => new(barrel, Materials.Enamel(Palette.Ink), Materials.Knurled(Color.Hex(0xE8C170)), Materials.Gold, Palette.Sun, 3300),
            _ => new(barrel.Striped(new(0.5f, 1, 0), [.. Palette.Rainbow]), Materials.Candy(), Materials.Silicone(Palette.Rose), Materials.Copper, Palette.Mint, 1900),
        };
    }

    // The pen is silent while its last click sounds, so the clip is shorter than the quickest double click.
    static SoundClip Click(float hertz) => Synth.Clip(0.1f, s => s.Click(hertz * 0.7f, 0.6f).Click(hertz, at: 0.04f), key: hertz);

    static void Notepad(SceneObject pad, Color cover)
    {
        pad.Part("Cover", Shapes.Slab(7.7f, 10.2f, 0.15f, 0.4f), Materials.Matte(cover), new(0, -0.08f, 0.25f));
        pad.Part("Pages", Shapes.Slab(7.3f, 9.8f, 0.3f, 0.25f, 0.04f), Materials.Matte(Color.Hex(0xFFFDF6)));
        // The pages are 0.3 thick, so their front is at z -0.15. The rules at -0.16, the margin at
        // -0.165 and the ink at -0.17 each lie a hair nearer the viewer, which keeps them from
        // flickering through one another.
        pad.Part("Rules", Shapes.Quad(7.1f, 0.035f).Repeated(11, new(0, 0.76f, 0)), Materials.Matte(Palette.Sky.Lighter(0.4f)), new(0, -0.4f, -0.16f)).Shadowless();
        pad.Imprint(Outline.Rectangle(0.035f, 9.6f), Palette.Rose, new(-2.6f, 0, -0.165f));
        pad.Part("Holes", Shapes.Disc(0.13f, 0.4f).Repeated(9, new(0.76f, 0, 0)), Materials.Matte(Palette.SoftInk), new(0, 4.42f, -0.16f));
        pad.Part("Wire", Shapes.Torus(0.38f, 0.055f, 0.4f).Sideways().Repeated(9, new(0.76f, 0, 0)), Materials.Steel, new(0, 4.78f, -0.1f));

        var ink = Color.Hex(0x4A62C8);
        // Angles are in degrees: 18 a step closes a loop every 20 steps, so 90 points draw about
        // four and a half loops. Each loop moves on by 20 * 0.04 = 0.8 to the right and 0.12 up,
        // like slanting handwriting.
        var loops = Enumerable.Range(0, 90).Select(step => new Vector2(step * 0.04f + 0.4f * Maths.Sin(step * 18), -0.45f * Maths.Cos(step * 18) + step * 0.006f));
        pad.Imprint(Outline.Stroke(0.07f, [.. loops]), ink, new(-0.8f, -3.7f, -0.17f));
        pad.Imprint(Outline.Star(0.85f).Border(0.07f).Turned(12), ink, new(-1.4f, 2.6f, -0.17f));
        pad.Imprint(Outline.Heart(1.2f).Border(0.07f).Turned(-14), Palette.Coral, new(2.3f, -1.2f, -0.17f));
    }

    static void Pen(SceneObject pen, Look look, PenModuleManager manager)
    {
        pen.Part("Barrel", look.Barrel, look.Paint);
        pen.Part("Window", Shapes.Cylinder(0.68f, 1.5f), Materials.Glass(), new(0, -1.05f, 0)).Shadowless();
        pen.Part("Grip", Shapes.Revolve("M0 -4.2H.7Q.56 -3 .72 -1.8H0", 0.08f), look.Grip);
        pen.Part("Ribs", Shapes.Torus(0.6f, 0.075f, 0.6f).Repeated(6, new(0, 0.3f, 0)), look.Grip, new(0, -3, 0));
        pen.Part("Cone", Shapes.Revolve("M0 -5.4H.2Q.55 -4.9 .68 -4.2H0", 0.04f), look.Trim);
        // The two lower bands hide the joints at the ends of the window, and the third trims the
        // barrel's upper end.
        foreach (var y in (float[])[-1.8f, -0.3f, 4.45f]) pen.Part("Band", Shapes.Cylinder(0.75f, 0.24f), look.Trim, new(0, y, 0));
        var clip = pen.Child("Clip").Turned(0, -42, 0);
        clip.Part("Arm", Shapes.Tube([new(0, 4.1f, -0.5f), new(0, 4.05f, -1), new(0, 3.3f, -1.08f), new(0, 1.3f, -0.92f)], 0.09f).Scaled(2.2f, 1, 1), look.Trim);
        clip.Part("Bead", Shapes.Sphere(0.23f, 0.6f), look.Trim, new(0, 1.3f, -0.92f));

        // PenController reads this height, 4.9, as the released position, so moving the top here
        // also calls for a new pressInValues.
        var top = pen.Part("Top", Shapes.Cylinder(0.36f, 1.6f), look.Trim, new(0, 4.9f, 0));
        top.Part("Cap", Shapes.Cylinder(0.48f, 0.55f, 0.2f), Materials.Plastic(look.Accent), new(0, 0.8f, 0));
        // The refill and the spring are children of the nib, so they slide along behind the window
        // when it moves.
        var nib = pen.Part("Nib", Shapes.Revolve("M0 -.8H.04L.14 -.45V1H0", 0.02f, 0.6f), Materials.Steel, new(0, -4.55f, 0));
        nib.Part("Refill", Shapes.Cylinder(0.17f, 4, detail: 0.5f), Materials.Plastic(Color.Hex(0x4A62C8)), new(0, 3.6f, 0));
        nib.Part("Spring", Shapes.Spring(0.36f, 2.4f, 9, 0.05f, 0.6f), Materials.Steel, new(0, 3.9f, 0));
        // The heights are local to the pen. A press lowers the top from 4.9 to 4.25 and the nib
        // from -4.55 to -5.3. The nib's point lies 0.8 below its origin, so it goes from -5.35,
        // just inside the cone's end at -5.4, to -6.1.
        pen.Add(new PenController { penTop = top, penNib = nib, pressInValues = 4.25f, nibOutValue = -5.3f });

        var glints = Effects.Sparkles(1.2f).Colored(Palette.Sun, look.Accent).Under(pen, new(0, 5.6f, -0.6f));
        pen.With(new BoxCollider(new(2.8f, 12.6f, 1.4f), new(0, 0.3f, 0))).WhenHeld(() =>
        {
            manager.PressPenTop();
            glints.Play();
            // Finishing the last recoil first puts the pen back at its rest position. Without
            // this, a quick second click would punch from a displaced spot and the pen could creep
            // away.
            pen.KillTweens(complete: true);
            pen.TweenPunchPosition(pen.Up * -0.14f, 0.2f);
        });
    }
}
