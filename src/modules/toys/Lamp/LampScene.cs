/*
 * Builds a bedside lamp whose glow image is the single source for its light: LampShine copies the
 * image's colour and alpha to the bulb, the bounce light and the lit shade. The power button, the
 * swatches and a press on the lamp all go through the local function Shine, which calls LampModule
 * and then updates the swatches, the motes and the chain. Build frames the camera before it places
 * the glow, because that position comes from projecting the shade onto the screen.
 */
namespace Dawdle.Toys;

/// <summary>A pleated lamp on a bedside table at night, which fills the room with the colour that is chosen.</summary>
sealed class LampScene : ModuleScene<LampModule>
{
    /// <summary>
    /// Shared by the shade's ridges and the shading in LitShade, so that the dark stripes keep
    /// falling in the folds if the number changes.
    /// </summary>
    const int Pleats = 28;

    /// <summary>Where the table's legs stand: short legs leave the floor in sight above the row of colours.</summary>
    const float Foot = -3.1f;

    static readonly Vector3 ShadeAt = new(0, 5.9f, 0);
    /// <summary>
    /// One index serves this array, the swatches and manager.lightColors, so their order and length
    /// must agree.
    /// </summary>
    static readonly Color[] Colors = [Color.Hex(0xFFD27A), Color.Hex(0xFF7A5C), Color.Hex(0xFF7FC0), Color.Hex(0xA986FF), Color.Hex(0x5CB4FF), Color.Hex(0x55E6B0)];

    public override ModuleCard Card => new("Lamp", "Mood Lamp", Palette.Lilac, "Switch it on, pick a colour")
    {
        CoinBar = CoinBar.Tap(0.02f),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1120), new(1080, 1080)),
    };

    protected override void Build(Stage stage, LampModule manager)
    {
        stage.Frame(new(0, 2.7f, 0), 7.9f, pitch: 10).Night(0.26f).Ambience.Sky = Color.Hex(0x9DAAFF);
        Room(stage.Root);
        var lamp = stage.Root.Child("Lamp");
        var chain = Lamp(lamp);

        manager.Sound();
        manager.audioClip = Synth.Clip(0.9f, s => s.Click(2400, 0.7f).Click(1500, at: 0.07f).Tone(Note.A4.Hertz, 0.8f, 0.25f, 0.08f, attack: 0.08f));
        // Each choice restarts the glow at alpha 0.3 and SetLight fades it to 1. LampShine
        // multiplies by that alpha, so the bulb swells from 3.3 to its full 11.
        manager.lightColors = [.. Colors.Select(color => color.WithAlpha(0.3f))];
        manager.lampImage = Hud.Picture(Glow, 1300).Place(Anchor.BottomLeft, Screen.Center.X, stage.Camera.WorldToScreen(ShadeAt).Y);
        manager.lampImage.Color = Color.Clear;
        // Bulb, bounce light, lit shade and LampShine all hang on this hidden object, so the one
        // SetActive in TurnOnLamp brings them on together.
        manager.lampSpotLight = lamp.Child("Light", new(0, 4.7f, -0.9f)).Hidden();
        var bulb = manager.lampSpotLight.Add(new Light { Kind = LightKind.Point, Range = 9.5f });
        var bounce = manager.lampSpotLight.Child("Bounce").Turned(25, 0, 0).Add(new Light { CastsShadows = false });
        var litShade = manager.lampSpotLight.Part("Lit shade", LitShade, Materials.Flat(Color.White) with { Blending = Blending.Alpha }).Shadowless();
        // The part is created at the light's own offset, so it has to be moved back over the shade
        // that it covers.
        litShade.Position = ShadeAt;
        manager.lampSpotLight.Add(new LampShine(manager.lampImage, bulb, bounce, litShade.Need<Model>()));

        var motes = Effects.Sparkles(2.6f).Under(lamp, ShadeAt + Vector3.Back * 2.6f);
        // Declared ahead of Shine, which captures it, while Hud.Swatches in turn needs Shine as
        // its callback. It is assigned before Build ends.
        Choice swatches = null!;
        void Shine(int index)
        {
            if (!manager.lampSpotLight.IsActive) manager.TurnOnLamp();
            manager.SetLight(index);
            swatches.Owner.SetActive(true);
            swatches.Selected = index;
            motes.Colored(Colors[index].Lighter(0.5f)).Play();
            // Finishing the earlier swing first brings the chain back to rest; otherwise quick
            // presses would start each punch from a tilted pose and leave the chain askew.
            chain.KillTweens(complete: true);
            chain.TweenPunchRotation(new(0, 0, 16), 1.2f, 4);
        }
        swatches = Hud.Swatches(Colors, Shine).Place(Anchor.Bottom, -100, 172).Hidden();
        manager.lightOnButton = Hud.RoundButton(Icons.Power, () => Shine(0), Palette.Sun, 160).Place(Anchor.Bottom, 0, 510).Owner;
        // The swatches are shown from the first Shine on, so their visibility tells whether the
        // lamp is lit. The first press picks colour 0 and later ones step on and wrap: after 5
        // comes (5 + 1) % 6 = 0.
        lamp.With(new BoxCollider(new(5, 8, 3), new(0, 4, 0))).WhenHeld(() => Shine(swatches.Owner.IsActive ? (swatches.Selected + 1) % Colors.Length : 0));
    }

    static Mesh Shade => Shapes.Revolve("M0 -1.6H2.75L1.5 1.6H0", 0.03f, ridges: Pleats, ridgeDepth: 0.06f);

    /// <summary>A skin over the shade that is brightest near the bulb and darker in the folds.</summary>
    static Mesh LitShade => Cache.Get(() => Shade.Scaled(1.015f).Coloured(point =>
    {
        // Runs from 0 to 1 and back once per pleat. Because Pleats is a whole number, the wave has
        // no seam where Atan2 jumps from pi to -pi.
        var fold = 0.5f + 0.5f * Maths.Cos(Maths.Atan2(point.Z, point.X) * Pleats);
        // Height adds to the darkening: where fold is 1 it comes to 0.09 at the lower rim and
        // about 0.09 + 0.02 * 3.2 = 0.154 at the upper one.
        return Color.White.Darker(0.09f * fold + 0.02f * (point.Y + 1.6f));
    }));

    /// <summary>Faint even at full opacity, since it lies over the lamp.</summary>
    static Sprite Glow => Cache.Get(() => new Sprite(Texture.From(128, 128, uv => Color.White.WithAlpha(0.5f * PressToyParts.HaloAt(uv)))));

    /// <summary>Returns the pull chain.</summary>
    static SceneObject Lamp(SceneObject lamp)
    {
        lamp.Part("Foot", Shapes.Cylinder(1.15f, 0.3f), Materials.Brass, new(0, 0.15f, 0));
        lamp.Part("Vase", Shapes.Revolve("M0 .3H.8C2.1 1.3 1.5 2.5 .42 3.1V3.4H0", 0.08f), Materials.Ceramic(Color.Hex(0x4AAAB3)));
        lamp.Part("Neck", Shapes.Revolve("M0 3.3H.52V3.55H.16V7.7H.28V8.05H0", 0.08f, 0.6f), Materials.Brass);
        lamp.Part("Shade", Shade, Materials.Matte(Palette.Paper), ShadeAt);
        // The hems sit 1.6 below and above ShadeAt, where the shade's profile ends with radii 2.75
        // and 1.5. A change to that profile must be carried over to both.
        lamp.Part("Hem", Shapes.Torus(2.73f, 0.09f, 0.7f, 8), Materials.Brass, ShadeAt + Vector3.Down * 1.6f);
        lamp.Part("Hem", Shapes.Torus(1.5f, 0.08f, 0.6f, 8), Materials.Brass, ShadeAt + Vector3.Up * 1.6f);
        // It hangs from the socket, under the shade and in front of the neck.
        var chain = lamp.Child("Chain", new(0.75f, 4.5f, -1.05f));
        // Beads and pull hang below the chain's own origin, so the punch in Build swings them from
        // the top.
        chain.Part("Beads", Shapes.Sphere(0.06f, 0.17f).Repeated(10, new(0, 0.14f, 0)), Materials.Brass, new(0, -0.7f, 0));
        chain.Part("Pull", Shapes.Capsule(0.14f, 0.5f, 0.5f), Materials.Brass, new(0, -1.55f, 0));
        return chain;
    }

    static void Room(SceneObject room)
    {
        room.Part("Wall", Shapes.Quad(16, 28), Materials.Patterned(Textures.Dots(Color.Hex(0xB98A9E), Color.Hex(0xE3C3C6), 0.08f), 1.5f, 0.9f), new(0, 2, 3.2f)).Shadowless();
        var wood = Materials.Wood(Timber.Oak, 6);
        // Centred half its thickness below zero, which puts the table's surface at y = 0, the
        // level on which the lamp, the books and the pot stand.
        room.Part("Table top", Shapes.Box(8.8f, 0.45f, 5, 0.18f), wood, new(0, -0.225f, 0.3f));
        // A low nightstand on legs: one drawer under the top, and the floor showing beneath it.
        var paint = Materials.Matte(Color.Hex(0x9CC3EA));
        room.Part("Cabinet", Shapes.Box(8, 1.9f, 4.4f, 0.12f), paint, new(0, -1.4f, 0.4f));
        room.Part("Drawer", Shapes.Slab(7.2f, 1.4f, 0.2f, 0.2f), wood, new(0, -1.4f, -1.85f));
        room.Part("Knob", Shapes.Sphere(0.24f, 0.35f), Materials.Ceramic(Palette.Paper), new(0, -1.4f, -2.2f));
        // Invariant formatting keeps the decimal point in Foot; a culture with decimal commas
        // would write -3,1 and spoil the path. The leg ends at -2.3, just inside the cabinet,
        // whose underside is at -1.4 - 0.95 = -2.35.
        var leg = Shapes.Revolve(FormattableString.Invariant($"M0 {Foot}H.17L.3 -2.3H0"), 0.05f, 0.2f);
        foreach (var x in (float[])[-3.55f, 3.55f])
            foreach (var z in (float[])[-1.4f, 2.2f]) room.Part("Leg", leg, paint, new(x, 0, z));
        room.Part("Floor", Shapes.Floor(24, 20), Materials.Wood(Timber.Walnut, 5, varnished: true), new(0, Foot, -6.8f));
        room.Part("Rug", Shapes.Floor(11, 7), Materials.Felt(Color.Hex(0xE7A58E)), new(0, Foot + 0.02f, -0.6f));
        // A tufted footstool on the floor, in the corner beside the row of colours.
        room.Part("Stool", Shapes.Revolve("M0 0H.8Q.95 0 .95 .2V.85Q.95 1.1 .7 1.1H0", 0.1f, 0.45f), Materials.Fabric(Palette.Rose), new(3.3f, Foot, -5.1f)).Scaled(0.85f)
            .Part("Tuft", Shapes.Sphere(0.1f, 0.3f), Materials.Fabric(Palette.Rose.Darker(0.2f)), Vector3.Up * 1.1f);
        foreach (var (index, color) in ((Color[])[Palette.Coral, Palette.Sky, Palette.Sun]).Index())
        {
            // The step of 0.44 is the pages' 0.3 plus two covers of 0.07, so the centres at 0.22,
            // 0.66 and 1.1 stack the books from the table up.
            var book = room.Part("Pages", Shapes.Box(1.9f, 0.3f, 1.5f, 0.03f, 0.3f), Materials.Matte(Palette.Paper), new(-2.9f, 0.22f + index * 0.44f, -0.6f));
            // The yaws are 18, 1 and -16 degrees, for an untidy pile. Covers and spine are
            // children of the pages and turn with them.
            book.Turned(0, 18 - index * 17, 0).Part("Covers", Shapes.Box(2.05f, 0.07f, 1.65f, detail: 0.3f).Repeated(2, new(0, 0.36f, 0)), Materials.Matte(color));
            book.Part("Spine", Shapes.Box(0.12f, 0.42f, 1.65f, detail: 0.3f), Materials.Matte(color), new(-1, 0, 0));
        }
        var pot = room.Part("Pot", Shapes.Cup(0.5f, 0.7f, 1, 0.1f, 0.6f), Materials.Ceramic(Palette.Coral), new(3.05f, 0, -0.7f));
        var cactus = new Blob(Color.Hex(0x5DBB6A), 0.08f).Limb(new(0, 0.7f, 0), new(0, 2.1f, 0), 0.34f)
            .Limb(new(0, 1.4f, 0), new(0.6f, 1.5f, 0), 0.17f).Limb(new(0.62f, 1.5f, 0), new(0.66f, 1.95f, 0), 0.18f)
            .Colour(Palette.Rose).Ball(new(0, 2.5f, 0), 0.16f);
        pot.Part("Cactus", cactus.ToMesh(0.5f), Materials.Skin());
    }
}
