/*
 * Builds a leaf and, for each of three variations, a ladybird with its own shell colour, mark and
 * click pitch. Body makes the parts that stay put and returns the head; Shell makes the dome that
 * moves and gets the BugButtonHandler. A press anywhere on the bug's collider toggles that
 * handler, bursts the hearts and makes the head nod.
 */
namespace Dawdle.Toys;

/// <summary>A ladybird on a leaf, whose shell is a latching button.</summary>
sealed class PushButtonScene : ModuleScene<BugClickManager>
{
    /// <summary>
    /// Positions on one half of the shell seen from above, as x and z; Shell mirrors each one, so
    /// four entries give eight marks.
    /// </summary>
    static readonly Vector2[] Spots = [new(0.27f, -0.42f), new(0.52f, -0.05f), new(0.22f, 0.16f), new(0.36f, 0.54f)];

    public override ModuleCard Card => new("PushButton", "Ladybird Button", Palette.Mint, "Press the ladybird") { Variations = 3, CoinBar = CoinBar.Tap() };

    static Material Black => Materials.Enamel(Palette.Ink);

    protected override void Build(Stage stage, BugClickManager manager)
    {
        stage.Tabletop(new(0, 0.25f, 0), 2.75f, pitch: 52);
        Leaf(stage.Root.Child("Leaf", new(0, 0.03f, 0.2f)).Turned(0, 17, 0).Scaled(0.94f, 1, 1));
        manager.Variations((root, variation) =>
        {
            var (shell, mark, markColor) = variation switch
            {
                0 => (Color.Hex(0xF0453E), Outline.Circle(0.14f), Palette.Ink),
                1 => (Palette.Sun, Outline.Heart(0.3f), Color.Hex(0xF0453E)),
                _ => (Palette.Sky.Darker(0.1f), Outline.Star(0.17f).Rounded(0.02f), Color.White),
            };
            var bug = root.Child("Ladybird", new(0, 0, 0.15f)).Turned(0, 12, 0);
            var head = Body(bug, shell);
            var button = Shell(bug, shell, mark, markColor).Add(new BugButtonHandler { pressIn = Latch(900 + variation * 250), pressOut = Sounds.ButtonUp });
            // The handler looks up a SoundSource on its own object when it starts, so the source
            // has to be added here.
            button.Sound();
            var hearts = Effects.Hearts(0.8f).Colored(Palette.Rose, Color.White).Bursting(5).Under(bug, new(0, 1.25f, 0.8f));
            // The collider sits on the bug and not on the shell, so it stays in place while the
            // shell sinks from 0.61 to 0.4.
            bug.With(new SphereCollider(1.05f, new(0, 0.4f, -0.15f))).WhenHeld(() =>
            {
                button.PressButton();
                hearts.Play();
                // Finishing a punch that is still running puts the head back at rest; otherwise
                // quick presses would start from a tilted pose and the tilt could build up.
                head.KillTweens(complete: true);
                head.TweenPunchRotation(new(10, 0, 9), 0.5f, 7);
            });
        });
    }

    static SoundClip Latch(float hertz) => Synth.Clip(0.22f, s => s.Click(hertz, body: 0.9f).Click(hertz * 2, 0.6f, 0.06f).Thump(150, 0.1f, 0.5f), key: hertz);

    static void Leaf(SceneObject leaf)
    {
        // The power crowds the 41 steps towards 0, the stalk end, where the outline curves
        // fastest.
        var edge = Enumerable.Range(0, 41).Select(step => MathF.Pow(step / 40f, 1.3f));
        // Half the blade, mirrored by BothSides. Its width is 0 at both ends and 1.55 where along
        // is about 0.37, so the leaf is broadest nearer the stalk. Abs keeps rounding at 180
        // degrees from putting the tip across the middle line.
        var blade = Outline.Polygon([.. edge.Select(along => new Vector2(1.55f * MathF.Abs(Maths.Sin(180 * MathF.Pow(along, 0.7f))), 5.2f * along - 2.3f))]).BothSides();
        leaf.Part("Blade", Shapes.Extrude(blade, 0.08f).LaidFlat(), Materials.FruitSkin(Color.Hex(0x489F4B), 0.8f));
        var veins = Outline.Union(Spread.Row(6, 0.68f).Select(row => Outline.Stroke(0.035f, "M0 0Q.8 .2 1.5 .95").Moved(0, row.At - 0.15f))).BothSides();
        // The intersection ends the veins 0.14 short of the leaf's edge, and the print lies 0.005
        // above the blade's top face at 0.04.
        leaf.ImprintOnTop(veins & blade.Offset(-0.14f), Color.Hex(0x86CC72), new(0, 0.045f, 0));
        leaf.Part("Stalk", Shapes.Tube([new(0.15f, 0.04f, -2.75f), new(0, 0.04f, -2.2f), new(0, 0.04f, 0), new(0, 0.04f, 2.6f)], [0.07f, 0.05f, 0.04f, 0.015f]),
            Materials.Matte(Color.Hex(0xA4DC7C)));
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(0.35f, 1.85f, 0.14f), (-0.42f, 1.6f, 0.09f), (0.7f, -1.6f, 0.16f), (-0.6f, -1.75f, 0.1f)])
        {
            leaf.Part("Dew", Shapes.Dome(1, 0.7f, 0.6f), Materials.Glass(opacity: 0.4f), new(x, 0.05f, z)).Scaled(size);
        }
    }

    /// <summary>Builds all but the shell, and returns the head.</summary>
    static SceneObject Body(SceneObject bug, Color accent)
    {
        bug.Part("Socket", Shapes.Cylinder(0.86f, 0.3f, 0.1f, 1.4f).Scaled(1, 1, 1.08f), Black, new(0, 0.22f, 0));
        foreach (var (_, angle) in Spread.Row(3, 36))
        {
            var leg = Shapes.Tube([new(0.7f, 0.25f, 0), new(1.03f, 0.3f, 0), new(1.18f, 0.12f, -0.06f)], [0.06f, 0.055f, 0.085f], 0.5f);
            bug.Part("Legs", leg.Turned(0, angle, 0).BothSides(), Black);
        }
        // Face and feelers hang from the head, so the nod that a press sets off carries them
        // along.
        var head = bug.Part("Head", Shapes.Ellipsoid(0.5f, 0.38f, 0.4f), Black, new(0, 0.42f, -1.02f));
        var face = head.Child("Face").Turned(34, 0, 0);
        face.Part("Eyes", Shapes.Ellipsoid(0.14f, 0.16f, 0.08f, 0.6f).Turned(0, -18, 0).Moved(0.19f, 0.07f, -0.33f).BothSides(), Materials.Ceramic(Color.White));
        face.Part("Pupils", Shapes.Ellipsoid(0.075f, 0.09f, 0.04f, 0.5f).Moved(0.18f, 0.06f, -0.395f).BothSides(), Black);
        face.Part("Smile", Shapes.Arc(0.13f, 0.02f, 205, 335), Materials.Matte(Palette.Paper), new(0, -0.09f, -0.365f));
        face.Part("Cheeks", Shapes.Sphere(0.06f, 0.4f).Moved(0.31f, -0.13f, -0.25f).BothSides(), Materials.Matte(Palette.Rose));
        head.Part("Feelers", Shapes.Tube([new(0.2f, 0.3f, 0), new(0.36f, 0.56f, -0.1f), new(0.6f, 0.62f, -0.24f)], 0.025f, 0.5f).BothSides(), Black);
        head.Part("Tips", Shapes.Sphere(0.08f, 0.5f).Moved(0.6f, 0.62f, -0.24f).BothSides(), Materials.Enamel(accent.Lighter(0.3f)));
        return head;
    }

    static SceneObject Shell(SceneObject bug, Color color, Outline mark, Color markColor)
    {
        var dome = Shapes.Dome(0.8f, 0.6f, 1.6f).Scaled(1, 1, 1.08f);
        var shell = bug.Part("Shell", dome, Materials.Enamel(color), new(0, BugButtonHandler.RestHeight, 0));
        // Reaches from 0.29 below the shell's base to just inside it. At rest that covers the gap
        // between the base at 0.61 and the socket's top at 0.37; pressed, it slides down into the
        // socket.
        shell.Part("Sleeve", Shapes.Cylinder(0.72f, 0.3f).Scaled(1, 1, 1.08f), Materials.Chrome, new(0, -0.14f, 0));
        shell.Part("Seam", Shapes.Arc(0.8f, 0.022f, 0, 180).Turned(0, 90, 0).Scaled(1, 0.75f, 1.08f), Black);
        foreach (var spot in Spots)
        {
            // A ray straight down finds the dome's surface and its slope under the spot; a spot
            // that misses the dome is left out.
            if (dome.Hit(new(spot.AtHeight(2), Vector3.Down)) is not var (point, normal)) continue;
            // The mark is turned to the slope and sunk by 0.012, so that its flat underside does
            // not lift off the curved shell.
            var patch = Shapes.Extrude(mark, 0.05f, 0.015f, 0.5f).LaidFlat().Turned(Quaternion.Between(Vector3.Up, normal)).Moved(point - normal * 0.012f);
            shell.Part("Spots", patch.BothSides(), Materials.Enamel(markColor));
        }
        return shell;
    }
}
