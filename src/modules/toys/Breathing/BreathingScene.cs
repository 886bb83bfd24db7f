/*
 * Builds the pond, the lily and the prompt card, and fills in the fields that BreathModule
 * animates. The module scales only the ripple picture; a BreathBloom on the lily reads that scale
 * each frame and tilts the petals to match, so picture and flower cannot drift apart. Lily and
 * PetalAt make the flower from one shared petal mesh, while Pond and Rings lay the pads round it.
 */
namespace Dawdle.Toys;

/// <summary>A water lily on a still pond, which draws in and opens out with the breath inside a ring of ripples.</summary>
sealed class BreathingScene : ModuleScene<BreathModule>
{
    /// <summary>
    /// Listed from the outermost ring inwards: petals get fewer, shorter and steeper. Shut and Open
    /// are slopes in degrees, so the outer petals sink from 36 to 6 while the inner ones only go
    /// from 75 to 55.
    /// </summary>
    static readonly (int Count, float Length, float Shut, float Open)[] Whorls = [(10, 3.7f, 36, 6), (10, 3.25f, 48, 22), (8, 2.7f, 61, 39), (6, 2.1f, 75, 55)];

    public override ModuleCard Card => new("Breathing", "Breathe", Palette.Sky, "Breathe with the flower") { ControlsBelow = true, TileFrame = Rect.Around(new(540, 1090), new(1080, 1000)) };

    protected override void Build(Stage stage, BreathModule manager)
    {
        stage.Tabletop(new(0, 0, -0.6f), 6.4f, pitch: 58);
        stage.Camera.Backdrop = new(Color.Hex(0xC9F0F2), Color.Hex(0x7CC4E4));
        Pond(stage.Root);
        // The lily is built before imageToScale is assigned below. That works because BreathBloom
        // keeps the manager and reads the field only in its late frame, so the assignment must
        // stay within Build.
        Lily(stage.Root.Child("Lily", new(0, 0.3f, 0)), manager);

        manager.Sound();
        (manager.breathIn, manager.breathOut) = (Sounds.BreatheIn, Sounds.BreatheOut);
        (manager.scaleDuration, manager.minScale, manager.maxScale) = (4, 0.62f, 1);
        stage.Root.Sound(Sounds.BirdsLoop, loop: true, volume: 0.4f, playOnWake: true);

        // A few glints where the sky catches the still water, in the open stretches between the pads.
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)[(2.7f, -3.6f, 8), (-3, -2.2f, -6), (1.6f, 5.6f, 4), (-1.2f, 6.4f, -4), (3.3f, 0.6f, 10)])
        {
            stage.Root.Child("Glint", new(x, 0.01f, z)).Turned(90, turn, 0).Scaled(0.006f).With(new Canvas { Mode = CanvasMode.World }).Picture(Glint, 200, 50);
        }

        // The 0.01 scale turns the 800-unit picture into 8 units across. The breath scales the
        // picture's own object inside this one, so it runs between 0.62 × 8 = 4.96 and 8 units
        // without disturbing this conversion.
        var water = stage.Root.Child("Water", new(0, 0.02f, 0)).Turned(90, 0, 0).Scaled(0.01f).With(new Canvas { Mode = CanvasMode.World });
        manager.imageToScale = water.Picture(Ripples, 800);

        var card = Hud.Card(640, 210).Place(Anchor.Bottom, 0, 430);
        // Starts at "3" because the module's countdown writes only the numbers after it.
        manager.counterText = card.Label("3", 120);
        manager.breathText = card.Panel("Breathing").Hidden();
        manager.intext = manager.breathText.Label("Breathe in", 72).Place(0, 30).Owner;
        // Hidden so that "Breathe in" stands alone when the panel first appears; both labels share
        // one place.
        manager.outtext = manager.breathText.Label("Breathe out", 72).Place(0, 30).Owner.Hidden();
        manager.fillBar = manager.breathText.ProgressBar(520, Palette.Rose, 30, 1).Place(0, -54).Bar;
    }

    static Sprite Ripples => Pictures.Svg(600, 600, """
        <g fill="#fff" fill-opacity=".14" stroke="#fff">
          <circle cx="300" cy="300" r="292" stroke-width="3" stroke-opacity=".5"/>
          <circle cx="300" cy="300" r="266" stroke-width="5" stroke-opacity=".7"/>
          <circle cx="300" cy="300" r="236" stroke-width="7" stroke-opacity=".9"/>
        </g>
        """);

    static Sprite Glint => Pictures.Svg(200, 50, """
        <g fill="none" stroke="#fff" stroke-linecap="round">
          <path d="M10 22Q40 12 70 22T130 22" stroke-width="5" stroke-opacity=".55"/>
          <path d="M80 36Q110 28 140 36T190 34" stroke-width="4" stroke-opacity=".4"/>
        </g>
        """);

    static void Pond(SceneObject pond)
    {
        var leaf = (Outline.Circle(1, detail: 1.5f) - Outline.Path("M0 .1L.3 1.2H-.3Z")).Rounded(0.05f);
        // Intersecting with the leaf trims the nine strokes, so that none runs across the notch.
        var veins = Outline.Stroke(0.025f, "M0 0V-.82").Around(9) & leaf;
        // The lily's own pad turns its notch away, behind the flower; the others lie whole on the water, clear of the card and the buttons.
        foreach (var (x, z, size, turn) in (ReadOnlySpan<(float, float, float, float)>)[(0, 0, 2.7f, 330), (-2.8f, 4.4f, 0.9f, 20), (3, 3, 0.7f, 250), (-1.8f, -6, 0.8f, 100), (0.6f, -6.4f, 0.45f, 200)])
        {
            var pad = pond.Part("Lily pad", Shapes.Extrude(leaf, 0.07f, detail: 0.5f).LaidFlat(), Materials.Silicone(Color.Hex(0x4FAE7A)), new(x, 0.13f, z));
            pad.Scaled(size).Turned(0, turn, 0).ImprintOnTop(veins, Color.Hex(0x86D4A0), new(0, 0.04f, 0));
            // Only the lily's own pad has x = 0, so it alone gets no rings; a new pad at x = 0
            // would lose its rings too.
            if (x != 0) Rings(pond.Child("Rings", new(x, 0.02f, z)), size * 1.45f);
        }
    }

    /// <summary>Faint rings on the water round a floating pad, as if it had just settled.</summary>
    static void Rings(SceneObject at, float radius) =>
        at.Turned(90, 0, 0).Scaled(radius / 300).With(new Canvas { Mode = CanvasMode.World }).Picture(Ripples, 600).Color = Color.White.WithAlpha(0.6f);

    static void Lily(SceneObject lily, BreathModule manager)
    {
        var bloom = lily.Add(new BreathBloom(manager));
        // One cached mesh serves all 34 petals. The colour is chosen after the deforming, when z
        // runs from 0 at the root to 1 at the tip, so petals go from pale to pink.
        var petal = Cache.Get(() => Shapes.Sphere(1, 0.55f).Facing().Deformed(PetalAt)
            .Coloured(point => Color.Lerp(Color.Hex(0xFFF3EE), Color.Hex(0xF46FA8), Maths.SmoothStep(0.1f, 1, point.Z))));
        var satin = Materials.Silicone() with { Emission = Color.Hex(0x6A3F4E) };
        foreach (var (whorl, (count, length, shut, open)) in Whorls.Index())
        {
            // Ten petals stand 36 degrees apart, so the 18-degree shift puts the second whorl's
            // petals over the gaps in the first.
            foreach (var (_, angle, _) in Spread.Ring(count, 1, whorl * 18))
            {
                // The hinge holds the petal's direction round the flower, which leaves the petal's
                // own rotation free for BreathBloom to overwrite each frame.
                var hinge = lily.Child("Hinge").Turned(0, angle, 0);
                bloom.Petals.Add((hinge.Part("Petal", petal, satin, new(0, whorl * 0.05f, 0.45f)).Scaled(length), shut, open));
            }
        }
        lily.Part("Heart", Shapes.Dome(0.5f, 0.3f, 0.6f), Materials.Silicone(Palette.Sun), new(0, 0.7f, 0));
        lily.Part("Stamens", Shapes.Rod(new(0.35f, 0.4f, 0), new(0.66f, 1.15f, 0), 0.06f, 0.3f).Around(16), Materials.Silicone(Color.Hex(0xFFB030)));
    }

    /// <summary>Presses a ball into a cupped, pointed petal that runs from the origin to z = 1.</summary>
    static Vector3 PetalAt(Vector3 ball)
    {
        var along = (ball.Z + 1) / 2;
        // Narrows towards the tip by the cube of the length. Halfway along, at ball X = 1, the
        // factor is 1 - 0.6 × 0.125 = 0.925, which gives a half-width of about 0.25.
        var across = ball.X * 0.27f * (1 - 0.6f * along * along * along);
        // Y adds three parts: a thin remnant of the ball's thickness, a rise towards the side
        // edges that makes the cup, and a curl that reaches 0.2 at the tip. At that same halfway
        // edge the last two give about 0.094 and 0.025.
        return new(across, ball.Y * 0.02f + across * across * 1.5f + along * along * along * 0.2f, along);
    }
}
