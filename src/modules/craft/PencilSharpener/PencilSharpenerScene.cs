/*
 * Builds the sharpener, the pencil and the notebook, and hands the moving pieces to
 * PencilSharpnerModule, which does the turning and wearing down. The pencil is nested so that one
 * z scale shortens it: the rig holds a scaled node, and the barrel hangs under that with its near
 * end at the node's origin. The metal and rubber end stays outside the scaled node and follows a
 * marker inside it. A swipe in any direction reaches the same method, which also starts the dust
 * and the sound.
 */
namespace Dawdle.Craft;

/// <summary>A big pencil in a pocket sharpener, on an open notebook that fills with shavings.</summary>
sealed class PencilSharpenerScene : ModuleScene<PencilSharpnerModule>
{
    const float Length = 7.2f;
    const float Radius = 0.62f;
    /// <summary>
    /// The base is 1 high and centred 0.35 below the axis, so this height sets its underside at y =
    /// 0, level with the page.
    /// </summary>
    const float AxisHeight = 0.85f;

    static readonly Color Lacquer = Color.Hex(0xFFB82E);

    /// <summary>Where shavings come to rest, in turn.</summary>
    static readonly Vector3[] Landings =
    [
        new(1.9f, 0, -2.2f), new(-2.4f, 0, 1), new(2.6f, 0, 0.2f), new(1.1f, 0, -3.9f), new(-1.8f, 0, 3.2f), new(2.7f, 0.2f, -3),
        new(-2.5f, 0.2f, 2.2f), new(2.4f, 0.25f, -1), new(-2.4f, 0, 4.8f), new(0.2f, 0, 4.6f), new(2, 0.4f, -2.7f),
    ];

    public override ModuleCard Card => new("PencilSharpener", "Pencil Sharpener", Palette.Lilac, "Swipe to turn the pencil")
    {
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 940), new(1300, 1300)),
    };

    protected override void Build(Stage stage, PencilSharpnerModule manager)
    {
        stage.Tabletop(new(0.1f, 0.3f, -0.45f), 8.6f, pitch: 58);

        // A wooden desk under the notebook, unlit as the backdrop is: the floor above it lays the shadows on it.
        stage.Root.Part("Desk", Shapes.Floor(60, 60), Materials.Wood(Timber.Oak, 9) with { Shading = Shading.Unlit }, new(0, -0.42f, 4)).Shadowless();
        Notebook(stage.Root);

        // The pencil runs along this object's z from the sharpener's mouth.
        var rig = stage.Root.Child("Sharpener", new(-0.75f, AxisHeight, -1.3f)).Turned(0, 20, 0);
        Sharpener(rig);
        // Scaling this in z draws the far end towards the mouth while the near end stays put. A
        // swipe's 0.55 seconds take off about 0.04 of the length, so it needs some 11 seconds of
        // turning, or about 20 separate swipes, to get from 1 to the stub's 0.2.
        manager.scaleHandler = rig.Child("Length");
        // The quarter turn lays the pencil's own y along the rig's z, so the manager's spin about
        // y is a spin about the pencil's axis.
        manager.pencilBody = manager.scaleHandler.Child("Pencil").Turned(90, 0, 0);
        Barrel(manager.pencilBody);
        // The marker sits at z = Length inside the scaled node, so at a scale of 0.5 it is 3.6
        // from the mouth. PencilBack copies its position after the frame's scaling, and the end
        // keeps its own size.
        var back = rig.Child("End", new(0, 0, Length)).Turned(90, 0, 0).With(new PencilBack { target = manager.scaleHandler.Child("Far end", new(0, 0, Length)) });
        back.Part("Ferrule", Shapes.Cylinder(Radius + 0.03f, 0.9f), LatheTools.Steel, new(0, 0.35f, 0));
        back.Part("Crimps", Shapes.Torus(Radius + 0.02f, 0.05f, 0.7f).Repeated(4, new(0, 0.19f, 0)), LatheTools.Steel, new(0, 0.35f, 0));
        back.Part("Rubber", Shapes.Cylinder(Radius - 0.04f, 1.1f, 0.26f), Materials.Rubber(Palette.Rose), new(0, 1.05f, 0));

        rig.Child("Blade's edge", new(1.3f, 1.08f, -1.7f)).Scaled(0.62f).Add(new PencilShaving(manager, Lacquer, Landings));
        // The duration set below equals the module's TurnSeconds, so the spray lasts as long as
        // one swipe's turn. Change them together.
        var dust = Effects.Shavings(Color.White, 1.2f).Colored(Color.Hex(0xFFD9A3), Color.Hex(0xF2C088), Lacquer, Palette.SoftInk).LandingAt(0.05f);
        (dust.Burst, dust.Rate, dust.Duration, dust.Life) = (3, 14, 0.55f, (2, 3));
        manager.pencilParticle = dust.Under(rig, new(0, 1, -1.4f)).Owner;

        (manager.speed, manager.scaleDownSpeed) = (520, 0.072f);
        manager.audioClip = Sounds.SharpenerLoop;
        // The manager's SoundSource, through which RightSwipe plays the clip and which OnFrame
        // stops once the turn has run out.
        manager.Sound(volume: 0.22f);
        Action turn = manager.RightSwipe;
        manager.Owner.Add(new SwipeDetector { onSwipeRight = turn, onSwipeLeft = turn, onSwipeUp = turn, onSwipeDown = turn });
    }

    static void Barrel(SceneObject pencil)
    {
        // Centred on its own middle, hence the shift by half the length that brings its near end
        // to the origin, where the scaling holds it still.
        var barrel = Shapes.Extrude(Outline.Regular(6, Radius).Rounded(0.08f), Length, 0.01f).LaidFlat();
        pencil.Part("Barrel", barrel, Materials.Enamel(Lacquer), new(0, Length / 2, 0));
        // Steps of 120 degrees match every second one of the barrel's six corners, so the three
        // stripes all meet it alike.
        var stripes = Shapes.Box(0.17f, Length, 0.06f, 0.02f).Moved(0, Length / 2, Radius - 0.035f).Around(3);
        pencil.Part("Stripes", stripes, Materials.Enamel(Palette.Ink));
    }

    static void Sharpener(SceneObject rig)
    {
        var plastic = Materials.Plastic(Palette.Coral);
        // Bites a waist into both long sides, where the grips stand at x = 1.13.
        var waist = Outline.Ellipse(0.7f, 2.1f).Moved(1.46f, 0).BothSides();
        var plan = (Outline.Rectangle(2.7f, 3.5f, 0.35f) - waist).Rounded(0.15f);
        var body = rig.Child("Body", new(0, 0, -1.65f));
        // Cut from the top only, so the base closes it from below and the point shows inside.
        var slot = Outline.Path("M-.55 1.45 L-.2 -1.4 H.1 L.2 1.45 Z").Rounded(0.08f);
        body.Part("Base", Shapes.Extrude(plan, 1, 0.12f).LaidFlat(), plastic, new(0, -0.35f, 0));
        body.Part("Top", Shapes.Extrude(plan - slot, 0.95f, 0.1f).LaidFlat(), plastic, new(0, 0.35f, 0));
        body.Part("Grips", Shapes.Capsule(0.07f, 1.3f, 0.4f).Repeated(5, new(0, 0, 0.26f)).Moved(1.13f, 0, 0).BothSides(), plastic);
        // A collar stands out of the back wall round the hole, so that the pencil is seen to go into it.
        body.Part("Collar", Shapes.Cylinder(Radius + 0.2f, 0.5f, 0.1f, 0.55f).Facing(), plastic, new(0, 0, 1.85f));
        // Point and lead belong to the sharpener and not to the pencil, so they keep their size
        // and place while the barrel shrinks and turns.
        body.Part("Point", Shapes.Cone(0.56f, 2.2f, 0.17f).Facing(), Materials.Wood(Timber.Pine, 2, upright: true), new(-0.08f, 0.25f, 0.45f)).Turned(4, 0, 0);
        body.Part("Lead", Shapes.Cone(0.17f, 0.7f, 0.02f, detail: 0.4f).Facing(), Materials.Metal(Palette.Ink, 0.5f), new(-0.08f, 0.4f, -0.98f));

        // The slot's right side slants by 0.1 over 2.85, about 2 degrees, and the blade is turned
        // to match. Its bright edge, at 0.52 - 0.42 = 0.1, runs along that side.
        var blade = body.Part("Blade", Shapes.Slab(0.85f, 2.9f, 0.07f, 0.1f).LaidFlat(), LatheTools.Steel, new(0.52f, 0.85f, 0)).Turned(0, 2, 0);
        blade.Part("Edge", Shapes.Box(0.18f, 0.05f, 2.85f), Materials.Metal(Color.White, 0.55f), new(-0.42f, 0, 0));
        blade.Part("Screw", Shapes.Dome(0.27f, 0.12f, 0.4f), Materials.Brass, new(0.05f, 0.03f, 0));
        blade.Part("Screw slot", Shapes.Box(0.38f, 0.06f, 0.06f, detail: 0.3f).Around(4), Materials.Matte(Palette.Ink), new(0.05f, 0.13f, 0)).Turned(0, 25, 0);
    }

    static void Notebook(SceneObject parent)
    {
        var rules = string.Concat(Enumerable.Range(2, 17).Select(line => $"M0 {line * 36}H420"));
        var page = Pictures.Svg(420, 700, $"""
            <rect width="420" height="700" fill="#FFFDF6"/><path d="{rules}" stroke="#BBD9F2" stroke-width="1.6"/><path d="M52 0V700" stroke="#F7B4BE" stroke-width="2"/>
            <g fill="none" stroke="{Palette.SoftInk}" stroke-width="2.6" stroke-linecap="round" stroke-linejoin="round">
            <path d="M112 120a26 26 0 1 0 2 0M112 108V94M112 184v14M74 146H60M150 146h14M85 119 75 109M139 119l10-10M85 173 75 183M139 173l10 10"/>
            <path d="M103 140v3M121 140v3M100 152q12 12 24 0M330 500l11 24 26 3-19 18 5 26-23-13-23 13 5-26-19-18 26-3Z"/>
            <path d="M215 640c20-50 45-10 22-2s10-44 30-18-20 24 0 0 40-6 22 8 20-30 66-14"/></g>
            """, 2);
        var book = parent.Child("Notebook", new(0.1f, 0, 0.6f)).Turned(0, -3, 0);
        book.Part("Cover", Shapes.Slab(8, 12.9f, 0.2f, 0.3f).LaidFlat(), Materials.Matte(Palette.Sky), new(0, -0.3f, 0));
        book.Part("Pages", Shapes.Box(7.7f, 0.24f, 12.6f, 0.04f), Materials.Matte(Palette.Paper), new(0, -0.13f, 0));
        // Lies 0.014 above the top of the block of pages, as two surfaces at one height would
        // flicker.
        book.Part("Page", Shapes.Floor(7.6f, 12.5f), Materials.Pictured(page.Texture, 0.95f), new(0, 0.004f, 0)).Shadowless();
        // The spiral's wire is a few pixels thick.
        book.Part("Spiral", Shapes.Torus(0.36f, 0.05f, 0.4f, 4).Sideways().Repeated(12, new(0.6f, 0, 0)), LatheTools.Steel, new(0, 0, 6.15f));
    }
}
