namespace Dawdle.Toys;

/// <summary>A control box with two glowing domes, whose rings of lamps blaze under a finger.</summary>
sealed class LightButtonsScene : ModuleScene<TwoLightButtonModule>
{
    const float ButtonSize = 1.2f;

    /// <summary>How strongly a dome's halo tints the face while nobody touches it: enough to glow, not enough to muddy the face.</summary>
    const float RestGlow = 0.28f;

    public override ModuleCard Card => new("LightButtons", "Glow Buttons", Palette.Lilac, "Hold or stroke the lights")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 910), new(1640, 1405)),
    };

    protected override void Build(Stage stage, TwoLightButtonModule manager)
    {
        stage.Frame(Vector3.Zero, 8.5f, pitch: 9, yaw: -7).Wall(1.6f);
        manager.Sound();
        (manager.inSFX, manager.outSFX) = (Sounds.Pop(300), Sounds.Pop(460));
        manager.lightOnOFF = Synth.Clip(0.7f, s => s.Click(3000, 0.5f).Tone(Note.E5.Hertz, 0.6f, attack: 0.03f).Tone(Note.B5.Hertz, 0.5f, 0.5f, 0.06f), decibels: -16);

        var box = stage.Root.Child("Box");
        box.Part("Case", Shapes.Slab(8.1f, 12.5f, 1.5f, 1.4f, 0.45f), Materials.Plastic(Palette.Sun), new(0, 0, 0.75f));
        box.Part("Face", Shapes.Slab(7.3f, 11.7f, 0.2f, 1.05f), Materials.Enamel(Color.Lerp(Palette.Ink, Palette.Lilac, 0.18f)), new(0, 0, 0.08f));
        foreach (var (_, _, at) in Spread.Grid(2, 2, new(6.3f, 10.7f))) box.SlottedScrew(at.AtZ(-0.02f), 0.24f);

        // A strip of pilot lamps between the buttons makes a console of the box.
        var strip = box.Part("Strip", Shapes.Slab(4.4f, 0.56f, 0.16f, 0.24f, 0.06f), Materials.Steel, new(0, 0, -0.06f));
        foreach (var (index, x) in Spread.Row(3, 1.2f))
        {
            strip.Part("Pilot", Shapes.Dome(0.17f, 0.14f, 0.5f).Facing(), Materials.Glow(Palette.Rainbow[index * 2 % Palette.Rainbow.Count]), new(x, 0, -0.08f));
        }
        strip.SlottedScrew(new(-1.95f, 0, -0.08f), 0.13f);
        strip.SlottedScrew(new(1.95f, 0, -0.08f), 0.13f);
        Button(box.Child("Socket", new(0, 3.05f, 0)).Scaled(ButtonSize), Color.Hex(0xFF5F8F), manager);
        Button(box.Child("Socket", new(0, -3.05f, 0)).Scaled(ButtonSize), Color.Hex(0x2FE0C0), manager);
    }

    static void Button(SceneObject socket, Color color, TwoLightButtonModule manager)
    {
        var dim = color.Darker(0.4f);
        socket.Part("Collar", Shapes.Ring(2.05f, 1.7f, 0.3f, 0.12f).Facing(), Materials.Plastic(color.Darker(0.35f)), new(0, 0, -0.05f));
        socket.Part("Bezel", Shapes.Ring(1.98f, 1.66f, 0.8f, 0.22f).Facing(), Materials.Chrome, new(0, 0, -0.2f));
        var lamps = socket.Part("Lamps", Shapes.Sphere(0.12f, 0.3f).Moved(0, 2.22f, -0.05f).Around(18, Vector3.Forward), Materials.Flat(Color.White)).Need<Model>();
        var well = socket.Part("Well", Shapes.Disc(1.75f), Materials.Flat(Color.White), new(0, 0, -0.08f)).Need<Model>();
        lamps.Tint = well.Tint = dim;
        var halo = socket.Child("Halo", new(0, 0, -0.04f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(8.5f), Color = color.WithAlpha(RestGlow) });

        var lens = Materials.Candy(color) with { Emission = color.Darker(0.45f) };
        var dome = socket.Part("Dome", Shapes.Dome(1.95f, 1.4f, 1.3f).Facing(), lens, new(0, 0, -0.15f)).Scaled(LightButtonsModule.RestScale);
        dome.Part("Bolt", Shapes.Extrude(Outline.Svg("M37 6 12 37H29L27 58 52 27H35Z", 1.4f), 0.24f, 0.04f), Materials.Flat(color.Lighter(0.85f)), new(0, 0, -1.33f));
        var button = dome.Add(new LightButtonsModule());
        // Born on the ring of lamps and flying outwards, so that they never hide the dome's sign.
        var glints = Effects.Sparkles(1.9f).Colored(color, Color.White).Aimed(Vector3.Back);
        glints.Emitter = Emitter.Circle(1.2f);
        glints.Under(socket, new(0, 0, -0.6f));

        void Shine(bool bright)
        {
            lamps.TweenColor(bright ? color.Lighter(0.85f) : dim, 0.2f);
            well.TweenColor(bright ? color.Lighter(0.6f) : dim, 0.2f);
            halo.TweenFade(bright ? 1 : RestGlow, 0.2f);
            halo.Owner.TweenScale(bright ? 1.5f : 1, 0.25f);
        }

        // The socket feels the finger: a dome that shrank from under it would flutter in and out.
        socket.With(new SphereCollider(2), new FingerZone
        {
            Entered = () =>
            {
                button.OnFingerEnter();
                manager.PlayLightOnOFF();
                glints.Play();
                Shine(true);
            },
            Exited = () =>
            {
                button.OnFingerExit();
                Shine(false);
            },
        });
    }
}
