/*
 * Builds a small stage with one singer on it for each of three variations. Build gives the manager
 * its sound sources, fading group and slider before it registers the variations, because AddSinger
 * hooks each singer's stretching to that slider. When a singer starts, its BlobCharacterHandler
 * hands its Animator and four loops to the manager. From then on the slider's value sets the
 * stretch, while the manager's two triggers switch between the smiling and the singing state.
 */
namespace Dawdle.Toys;

/// <summary>A jelly singer on a little stage, who stretches as the voice goes up.</summary>
sealed class SingingBlobsScene : ModuleScene<TouchSliderControl>
{
    /// <summary>
    /// Indexed by the variation, so it needs at least as many colours as the card has variations.
    /// </summary>
    static readonly Color[] Singers = [Palette.Mint, Palette.Sun, Palette.Sky];

    public override ModuleCard Card { get; } = new("SingingBlobs", "Singing Blob", Palette.Rose, "Drag the singer up")
    {
        Variations = 3,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(540, 920), new(1080, 1000)),
    };

    protected override void Build(Stage stage, TouchSliderControl manager)
    {
        // Framed a little wide and to the right, so that the stage clears the left edge and the singer's arm clears the slider.
        stage.Tabletop(new(0.45f, 4.75f, 0), 8.5f, pitch: 10);
        AddTheatre(stage.Root);
        // One source for each of the four lines that AddSinger puts in a song. They start at
        // volume 0, and the manager raises the chosen one frame by frame.
        manager.audioSources = [.. Enumerable.Range(0, 4).Select(_ => manager.Sound(loop: true, volume: 0))];
        var overlay = Hud.Panel("Level");
        manager.canvasGroup = overlay.Add(new Group { Alpha = 0, BlocksRays = false });
        manager.slider = overlay.Pill(120, 760).Place(Anchor.Right, -100, 40).Slider(640, color: Palette.Coral, vertical: true);
        manager.Variations((root, index) => AddSinger(root.Child("Singer", Vector3.Up * 0.8f), index, manager.slider));
    }

    static void AddTheatre(SceneObject root)
    {
        // The disc is 0.8 high, and the microphone stand and the singers are placed at y 0.8 to
        // rest on it. Change these heights together.
        root.Part("Stage", Shapes.Cylinder(4.2f, 0.8f, 0.2f, 1.5f).Grounded(), Materials.Wood(Timber.Maple, 6, varnished: true));
        root.Part("Footlights", Shapes.Sphere(0.18f, 0.3f).Moved(4.18f, 0.4f, 0).Around(26), Materials.Glow(Palette.Sun));
        // Here u runs across the cloth and v up it. The outer edge stays at x 7, while the inner
        // edge goes from 3.6 at the floor to about 4.8 where the cloth is gathered, then sweeps to
        // -0.1 at the top, just past the middle.
        var curtain = Cache.Get(() => Shapes.Surface(36, 14, (u, v) =>
            new(7 - (1 - u) * (2.2f + 4.9f * Maths.SmoothStep(0.25f, 1, v) + 1.2f * Maths.SmoothStep(0.3f, 0, v)), v * 17, 3.4f + 0.28f * Maths.Sin(u * 1800))).BothSides());
        root.Part("Curtains", curtain, Materials.Felt(Palette.Coral)).Shadowless();
        var stand = root.Part("Stand", Shapes.Tube([new(0, 0, 0), new(0, 1.5f, 0), new(0.1f, 2.6f, 0), new(0.55f, 3.1f, 0.2f)], 0.07f, 0.6f), Materials.Chrome, new(-2.3f, 0.8f, -2.6f));
        stand.Part("Foot", Shapes.Dome(0.65f, 0.2f, 0.5f), Materials.Enamel(Palette.Ink));
        stand.Part("Microphone", Shapes.Capsule(0.36f, 1.1f, 0.7f), Materials.Knurled(), new(0.75f, 3.35f, 0.25f)).Turned(0, 0, -40);
    }

    static void AddSinger(SceneObject singer, int index, Slider level)
    {
        var color = Singers[index];
        var jelly = new Blob(color, 0.9f).Egg(new(0, 1.7f, 0), new(2.4f, 1.8f, 2)).Ball(new(0, 3.9f, 0), 1.75f)
            .Blend(0.3f).BothSides().Limb(new(1.9f, 2.6f, -0.3f), new(2.8f, 3.1f, -0.7f), 0.42f).Egg(new(1, 0.25f, -1.5f), new(0.65f, 0.35f, 0.7f));
        // The second singer wears a bun instead of a hat, and Dress sets its bow at this height.
        if (index == 1) jelly.Ball(new(1.2f, 5.4f, 0), 0.55f);
        // The slider scales this parent while the Idle state scales the body inside it, so the two
        // scalings multiply instead of overwriting each other.
        var stretch = singer.Child("Stretch");
        var body = stretch.Part("Body", jelly.ToMesh(0.8f), Materials.Slime());
        foreach (var side in new[] { -1, 1 })
        {
            var eye = body.Part("Eye", Shapes.Sphere(0.46f, 0.5f), Materials.Enamel(Color.White), new(side * 0.64f, 4.45f, -1.42f));
            eye.Part("Pupil", Shapes.Sphere(0.25f, 0.35f), Materials.Enamel(Palette.Ink), new(side * -0.04f, 0.03f, -0.28f));
            body.Part("Cheek", Shapes.Ellipsoid(0.34f, 0.22f, 0.12f, 0.35f), Materials.Silicone(Palette.Rose), new(side * 1.15f, 3.6f, -1.44f)).Turned(0, side * -36, 0);
        }
        var smile = body.Part("Smile", Shapes.Arc(0.5f, 0.08f, 205, 335, 0.4f), Materials.Matte(Palette.Ink), new(0, 3.75f, -1.86f));
        // Hidden at first to match the default Idle state. Whether it is active also tells the
        // slider's handler below if the singer is singing.
        var mouth = body.Part("Mouth", Shapes.Ellipsoid(0.58f, 0.6f, 0.22f, 0.5f), Materials.Matte(Color.Hex(0x5A2238)), new(0, 3.25f, -1.8f)).Hidden();
        mouth.Part("Tongue", Shapes.Ellipsoid(0.34f, 0.22f, 0.14f, 0.4f), Materials.Slime(Palette.Coral), new(0, -0.28f, -0.09f));
        // Rising beside the head, over the microphone, clear of the hat, and gone before they reach the line of words at the top.
        var notes = MusicArt.Notes(3, [.. Palette.Rainbow]).Streaming(5).Across(new(1.8f, 0.5f, 0.1f), 40).WhenShown().Under(mouth, new(-2.7f, 1.5f, 0));
        notes.Life = (0.4f, 0.65f);
        Dress(body, index);

        var animator = singer.Add(new Animator());
        // The manager sets its triggers again on every frame, so each transition names the state
        // it leaves. The keys end at full size to let the loop close without a jump.
        animator.State("Idle", 2.4f, _ => Show(smile, mouth)).Looping().AsDefault().OnTrigger("StopSinging", 0.1f, from: "Sing")
            .Scale(body, (0.5f, new Vector3(1.025f, 0.97f, 1.025f)), (1, Vector3.One));
        animator.State("Sing", 1, _ => Show(mouth, smile)).Looping().OnTrigger("StartSinging", 0.1f, from: "Idle")
            .Turn(body, (0.25f, new(3, 0, 4)), (0.75f, new(3, 0, -4)), (1, Vector3.Zero))
            .Scale(mouth, (0.25f, new Vector3(0.8f, 1.2f, 1)), (0.5f, Vector3.One), (0.75f, new(1.15f, 0.75f, 1)), (1, Vector3.One));
        // A value of 0.5 gives a singing blob a height of 1.2 and a width of about 0.91, which
        // keeps its volume the same. A singer whose mouth is hidden keeps a height of 1. Back at 0
        // it springs to rest over 0.7 seconds, while a drag is followed within 0.1.
        level.Changed += value =>
        {
            var height = 1 + (mouth.ActiveSelf ? value * 0.4f : 0);
            stretch.TweenScale(new Vector3(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)), value == 0 ? 0.7f : 0.1f).Eased(value == 0 ? Ease.OutElastic : Ease.OutQuad);
        };
        // The collider sits on the same object as the Animator because the manager looks up the
        // Animator from the collider under the finger.
        singer.With(new SphereCollider(3.3f, Vector3.Up * 2.9f), new BlobCharacterHandler { song = [.. Enumerable.Range(0, 4).Select(line => Sounds.SongLoop(line, index))] });
    }

    static void Show(SceneObject shown, SceneObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }

    static void Dress(SceneObject body, int index)
    {
        // Each wing begins at x -0.1, past the middle, so the mirrored wings overlap under the
        // round knot.
        var bow = Shapes.Pillow(Outline.Polygon(new(-0.1f, 0), new(0.9f, 0.55f), new(0.9f, -0.55f)).Rounded(0.14f).BothSides() + Outline.Circle(0.22f), 0.35f, 0.45f);
        body.Part("Bow", bow, Materials.Plastic(index == 1 ? Palette.Lilac : Palette.Coral), index == 1 ? new(0, 5.55f, -0.7f) : new(0, 2.05f, -2.1f));
        if (index == 1) return;
        var hat = index == 0
            ? body.Part("Top hat", Shapes.Revolve("M0 0 H1.25 V.14 H.8 L.88 1.3 H0", 0.06f, 0.65f), Materials.Felt(Palette.Ink))
            : body.Part("Crown", Shapes.Ring(0.85f, 0.74f, 0.5f).Grounded(), Materials.Gold);
        // Top hat and crown share this place and tilt, and the band or points added next are their
        // children and lean with them.
        hat.At(0.3f, 5.45f).Turned(0, 0, -12);
        if (index == 0) hat.Part("Band", Shapes.Cylinder(0.84f, 0.3f, detail: 0.65f), Materials.Plastic(Palette.Coral), Vector3.Up * 0.3f);
        else hat.Part("Points", Shapes.Cone(0.3f, 0.7f, detail: 0.4f).Scaled(0.3f, 1, 1).Moved(0.79f, 0.75f, 0).Around(8), Materials.Gold);
    }
}
