/*
 * Builds a reception bell on a counter, in three looks that differ in materials, mat colour and
 * note. For each variation the callback picks a Look, gives the shared voice its clip, lays out
 * the desk and then builds the bell. Bell connects a press to the plunger's BellModule, the
 * manager's sound and two effects. The counter's top is at y = 0, and the other heights are
 * measured from it.
 */
namespace Dawdle.Toys;

/// <summary>A reception bell on its mat, with the card that asks for it to be rung.</summary>
sealed class BellScene : ModuleScene<BellManager>
{
    sealed record Look(Material Dome, Material Trim, Material Foot, Color Mat, Note Note);

    public override ModuleCard Card => new("Bell", "Desk Bell", Palette.Sky, "Tap to ring")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 940), new(1260, 1080)),
    };

    protected override void Build(Stage stage, BellManager manager)
    {
        stage.Frame(new(0, 2.2f, -0.9f), 10.4f, pitch: 28);
        // Made once, outside the callback, because BellManager keeps the source it finds at start;
        // a variation only changes the clip.
        var voice = manager.Sound();
        manager.Variations((root, variation) =>
        {
            var look = LookOf(variation);
            voice.Clip = Ding(look.Note);
            Desk(root, look);
            Bell(root.Child("Bell"), look, manager);
        });
    }

    static Look LookOf(int variation) => variation switch
    {
        0 => new(PolishedGold, Materials.Brass, Materials.Wood(Timber.Walnut, 7, varnished: true), Palette.Coral, Note.E6),
        1 => new(Materials.Chrome, Materials.Chrome, Materials.Enamel(Palette.Ink), Palette.Lilac, Note.G6),
        _ => new(Materials.Enamel(Palette.Coral), Materials.Gold, Materials.Marble(size: 7), Palette.Mint, Note.C6),
    };

    /// <summary>Polished nearly to a mirror, so that the dome shows the room rather than a colour of its own.</summary>
    static Material PolishedGold => Materials.Metal(Color.Hex(0xE8A93A), 0.36f) with { Metallic = 0.95f };

    /// <summary>
    /// The click comes first and the bell's tone 4 milliseconds later, like a clapper meeting
    /// metal.
    /// </summary>
    static SoundClip Ding(Note note) => Synth.Clip(2.9f, s => s.Click(1800, 0.4f).Strike(Substance.Bell, note.Hertz, at: 0.004f).Room(0.1f, 0.6f), key: note);

    static void Desk(SceneObject root, Look look)
    {
        // The reception counter: its front edge and far end give the bell a place to stand.
        root.Part("Counter", Shapes.Box(60, 1, 38, 0.45f, 0.3f), Materials.Wood(Timber.Maple, 11, varnished: true), new(0, -0.5f, 3));
        Wall(root);
        // Twenty-four small circles round the rim make a scalloped edge. Their centres lie about
        // 1.41 apart and they are 1.5 across, so they overlap and leave no notch down to the big
        // circle. The edge reaches 5.4 + 0.75 = 6.15.
        var mat = Outline.Circle(5.5f) + Outline.Circle(0.75f, new(5.4f, 0), 0.5f).Around(24);
        root.Part("Mat", Shapes.Extrude(mat, 0.14f, detail: 0.4f).LaidFlat(), Materials.Felt(look.Mat), new(0, 0.07f, 0));
        // The mat is 0.14 thick and lies on the counter, so 0.16 puts the dots just above the
        // felt.
        root.ImprintOnTop(Outline.Circle(0.17f, new(5.6f, 0), 0.4f).Around(24), Palette.Paper, new(0, 0.16f, 0));

        // Tilted back towards the raised camera. What it carries is placed in its own space, each
        // layer nearer the viewer: the face's front at -0.25 and the lettering at -0.27.
        var card = root.Part("Card", Shapes.Slab(6.4f, 1.9f, 0.4f, 0.45f), look.Foot, new(0, 0.88f, -10.1f)).Turned(38, 0, 0);
        card.Part("Face", Shapes.Slab(5.9f, 1.4f, 0.1f, 0.25f), Materials.Ceramic(Palette.Paper), new(0, 0, -0.2f));
        card.Imprint(Outline.Text("PLEASE RING", 0.5f), Palette.Ink, new(0, 0, -0.27f));
        card.SlottedScrew(new(-2.65f, 0, -0.25f), 0.13f);
        card.SlottedScrew(new(2.65f, 0, -0.25f), 0.13f);
        RoomKey(root.Child("Key", new(3.25f, 0, -12.1f)).Turned(0, 158, 0).Scaled(0.75f));
    }

    /// <summary>A room key left on the counter, with its tag.</summary>
    static void RoomKey(SceneObject key)
    {
        // The key lies along x with its bow at the origin. Heights are about half of each part's
        // thickness, so that the parts rest on the counter.
        key.Part("Bow", Shapes.Torus(0.5f, 0.13f, 0.3f, tubeSides: 6), Materials.Brass, new(0, 0.13f, 0));
        key.Part("Shaft", Shapes.Rod(new(0.55f, 0.12f, 0), new(2.5f, 0.12f, 0), 0.11f, 0.25f), Materials.Brass);
        key.Part("Bit", Shapes.Box(0.55f, 0.2f, 0.5f, 0.04f, 0.2f), Materials.Brass, new(2.05f, 0.1f, 0.32f));
        key.Part("Link", Shapes.Torus(0.28f, 0.05f, 0.25f, tubeSides: 4), Materials.Brass, new(-0.65f, 0.05f, 0));
        key.Part("Tag", Shapes.Slab(1.5f, 0.85f, 0.14f, 0.4f, 0.04f).LaidFlat(), Materials.Leather(Palette.Coral), new(-1.55f, 0.07f, -0.15f)).Turned(0, 14, 0);
    }

    /// <summary>A papered wall behind the far end of the counter, with a rail along its foot.</summary>
    static void Wall(SceneObject root)
    {
        // The pattern repeats 24 times over a width of 60, once every 2.5 units. The emission
        // keeps the paper from going dark where little light reaches it.
        var paper = Materials.Pictured(Textures.Stripes([Color.Lerp(Palette.Paper, Palette.Sky, 0.22f), Color.Lerp(Palette.Paper, Palette.Sky, 0.34f)], upright: true), 0.9f) with
        {
            Tiling = new(24, 1),
            Emission = Color.Lerp(Palette.Paper, Palette.Sky, 0.2f).Darker(0.6f),
        };
        // Its lower edge is at 11 - 12 = -1, below the counter's top, so no gap opens along the
        // foot. It stands 2 short of the counter's far edge.
        root.Part("Wall", Shapes.Quad(60, 24), paper, new(0, 11, 20)).Shadowless();
        root.Part("Rail", Shapes.Box(60, 1.2f, 0.5f, 0.15f, 0.3f), Materials.Wood(Timber.Walnut, 7, varnished: true), new(0, 0.6f, 19.8f)).Shadowless();
    }

    static void Bell(SceneObject bell, Look look, BellManager manager)
    {
        bell.Part("Foot", Shapes.Revolve("M0 .1H4.8V.6L4.45 .75Q4.2 1.15 3.6 1.2H0", 0.12f, 1.5f), look.Foot);
        bell.Part("Bead", Shapes.Torus(4.5f, 0.11f, 1.3f), look.Trim, new(0, 0.74f, 0));
        bell.Part("Post", Shapes.Cylinder(1.4f, 2), Materials.Iron, new(0, 2, 0));

        // The skirt reaches down to just above the foot, so that no gap shows between them.
        var dome = bell.Part("Dome", Shapes.Revolve("M0 -2.4H3.95V-2C3.95 .2 2.3 1.25 0 1.25", 0.08f, 2), look.Dome, new(0, 3.9f, 0));
        // The rim and fillet are children of the dome so that they shiver with it. The collar and
        // plunger belong to the bell and stay steady.
        dome.Part("Rim", Shapes.Torus(3.95f, 0.17f, 1.3f), look.Trim, new(0, -2.32f, 0));
        dome.Part("Fillet", Shapes.Torus(3.87f, 0.06f, 1), look.Trim, new(0, -1.3f, 0));
        bell.Part("Collar", Shapes.Revolve("M0 4.9H1V5.2L.55 5.35V5.6H0", 0.08f), look.Trim);

        // Starts at the height each bob returns to, so the first press does not jump. Pressed down
        // to 5.78, the cap's broad edge stops 0.18 above the collar's top at 5.6.
        var top = bell.Part("Plunger", Shapes.Revolve("M0 -2.4H.24V-.15L.95 0V.3Q.6 .62 0 .62", 0.1f), look.Trim, new(0, BellModule.RestHeight, 0));
        var plunger = top.Add(new BellModule { bellBody = dome });
        var rings = Effects.Ripple(7).Under(bell, new(0, 2, 0));
        var glints = Effects.Sparkles(2.2f).Under(bell, new(2.5f, 5.7f, -1.4f));
        // The bell's own sphere reaches only to y = 1.8 + 4.2 = 6, below the resting plunger,
        // which therefore needs a collider too.
        top.Add(new SphereCollider(1.6f));
        bell.With(new SphereCollider(4.2f, new(0, 1.8f, 0))).WhenHeld(() =>
        {
            plunger.PlayTopAnimation();
            manager.PlaySFX();
            rings.Play();
            glints.Play();
        });
    }
}
