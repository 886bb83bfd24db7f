/*
 * Builds a music box in one of three looks and makes its dancer answer a touch. Build hands the
 * manager a callback that assembles box, platform and dancer under the root it receives, and
 * records the platform in the manager. Two turns add up on screen: the manager's OnFrame turns the
 * platform steadily, while the touch handler tweens the dancer, its child, in local space, so
 * neither has to stop for the other. The look's index chooses the colours from Looks and also the
 * pose in AddDancer.
 */
namespace Dawdle.Toys;

/// <summary>An open music box whose dancer turns before its mirror, and pirouettes when touched.</summary>
sealed class DancePlatformScene : ModuleScene<DanceRotate>
{
    /// <summary>
    /// Indexed by variation, so the number of rows must keep up with Variations on the card; a
    /// higher index would throw.
    /// </summary>
    static readonly (Color Box, Color Tutu, Color Skin, Color Hair)[] Looks =
    [
        (Palette.Mint, Palette.Rose, Color.Hex(0xFFD9BD), Color.Hex(0x7A4B2E)),
        (Palette.Lilac, Color.White, Color.Hex(0xB9805A), Palette.Ink),
        (Palette.Coral, Palette.Sky, Color.Hex(0xF2C29B), Color.Hex(0xF0B445)),
    ];

    public override ModuleCard Card { get; } = new("DancePlatform", "Music Box", Palette.Rose, "Tap her for a pirouette")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 980), new(1400, 1220)),
    };

    protected override void Build(Stage stage, DanceRotate manager)
    {
        stage.Tabletop(new(0, 4.6f, 0), 7.6f, pitch: 16, yaw: -12);
        stage.Root.Sound(Sounds.MusicBoxLoop, loop: true, playOnWake: true);
        // The manager's field has no starting value of its own, so without this line the platform
        // would stand still.
        manager.rotateSpeed = 40;
        manager.Variations((root, index) =>
        {
            AddBox(root, Looks[index].Box);
            var platform = manager.dancingPlatform = root.Part("Platform", Shapes.Cylinder(1.7f, 0.4f, detail: 0.7f, ridges: 30), Materials.Gold, new(0, 2.45f, 0)).Turned(0, -45, 0);
            platform.Part("Top", Shapes.Disc(1.5f).LaidFlat(), Materials.Ceramic(Color.White), new(0, 0.21f, 0));
            var dancer = AddDancer(platform, index);
            // Captured by the handler below, so the count lasts from touch to touch and begins
            // again at 0 when a look is built.
            var notes = 0;
            dancer.With(new SphereCollider(3.2f, new(0, 3, 0)), new FingerZone
            {
                Entered = () =>
                {
                    // A pirouette under way is left to finish, while sparkles and note still
                    // answer each touch. 720 degrees is two whole turns, so she ends facing the
                    // way she began.
                    if (!Tween.IsTweening(dancer)) dancer.TweenLocalRotate(new(0, 720, 0), 1.3f, Turning.Beyond360).Eased(Ease.OutCubic);
                    Effects.Sparkles(3).PlayAt(dancer.Position + Vector3.Up * 3.5f);
                    // The step runs 0 to 5 and then starts over, so the seventh touch repeats the
                    // first note.
                    Mixer.PlayOneShot(Sounds.MusicBox(Note.C6.Pentatonic(notes++ % 6)));
                },
            });
        });
    }

    static void AddBox(SceneObject root, Color color)
    {
        var (enamel, lining) = (Materials.Enamel(color), Materials.Felt(color.Darker(0.35f)));
        // The box is 1.9 tall about its centre, so its top is at 0.95 and the lining at 0.96 lies
        // just above it instead of flickering within it.
        root.Part("Box", Shapes.Cylinder(3.3f, 1.9f, 0.25f, 1.5f), enamel, new(0, 1.3f, 0)).Part("Lining", Shapes.Disc(3.05f, 1.5f).LaidFlat(), lining, new(0, 0.96f, 0));
        root.Part("Trim", Shapes.Torus(3.26f, 0.11f, 1.2f).Repeated(2, Vector3.Up * 1.7f), Materials.Gold, new(0, 1.3f, 0));
        root.Part("Feet", Shapes.Sphere(0.32f, 0.4f).Moved(1.9f, 0.28f, 1.9f).Around(4), Materials.Gold);
        root.Part("Hearts", Shapes.Extrude(Outline.Heart(0.75f, 0.5f), 0.16f, detail: 0.3f).Moved(0, 1.3f, -3.3f).Around(12), Materials.Ceramic(Color.White));
        var key = root.Part("Key", Shapes.Extrude(Outline.Circle(0.4f, new(0.36f, 0), 0.5f).Border(0.17f).BothSides().Turned(90), 0.14f, detail: 0.4f), Materials.Gold, new(4.05f, 1.3f, 0));
        key.Part("Shaft", Shapes.Rod(Vector3.Zero, Vector3.Left * 0.8f, 0.1f), Materials.Gold);
        // A whole turn per loop brings the key back to its first angle, so the repeat shows no
        // jump.
        key.Add(new Animator()).State("Unwind", 6).Looping().AsDefault().Spin(key, new(360, 0, 0));

        var lid = root.Part("Lid", Shapes.Cylinder(3.3f, 0.5f, 0.22f, 1.5f).Facing(), enamel, new(0, 5.5f, 3.7f)).Turned(8, 0, 0);
        lid.Part("Lining", Shapes.Disc(3, 1.5f), lining, new(0, 0, -0.26f));
        var sheen = Textures.Gradient(Color.Hex(0xBFD9F2), Color.White, Color.Hex(0xD5E6FA));
        // The lid's inner face is at z -0.25, the lining at -0.26 and the mirror at -0.28; keep
        // that order or one layer hides another.
        lid.Part("Mirror", Shapes.Disc(2.45f, 1.5f), Materials.Pictured(sheen, 0.1f), new(0, 0, -0.28f));
        lid.Part("Pearls", Shapes.Sphere(0.15f, 0.2f).Moved(0, 2.52f, -0.3f).Around(40, Vector3.Forward), Materials.Gold);
    }

    static SceneObject AddDancer(SceneObject platform, int variation)
    {
        var (_, tutu, skin, hair) = Looks[variation];
        // Given for one arm only, as the other is mirrored. Look 1 holds the hands out wide at x
        // 2.1; the others join them above the head, near x 0.35.
        var (elbow, hand) = variation == 1 ? (new Vector3(1.3f, 4.55f, -0.1f), new Vector3(2.1f, 4.9f, -0.2f)) : (new(1.15f, 5.4f, 0), new(0.35f, 6.45f, -0.1f));
        // Only the free leg changes. Look 2 stretches it out behind her, to z 2.1 where her face
        // is at negative z; the others bend it so that the toe rests by the standing knee.
        var (knee, toe) = variation == 2 ? (new Vector3(0.8f, 2.2f, 0.9f), new Vector3(1.4f, 2.5f, 2.1f)) : (new(1.15f, 2.05f, -0.3f), new(0.1f, 1.4f, -0.2f));
        // The order of the chain matters. The legs come before BothSides because they differ, the
        // arms lie between it and BothSides(false), and Colour(tutu) comes late so that it dyes
        // the bodice and shoes but not the skin.
        var figure = new Blob(skin, 0.12f)
            .Limb(new(-0.2f, 3, 0), new(-0.1f, 1.6f, 0), 0.29f, 0.19f).Limb(new(-0.1f, 1.6f, 0), new(0, 0.5f, 0), 0.19f, 0.13f)
            .Limb(new(0.2f, 3, 0), knee, 0.29f, 0.19f).Limb(knee, toe, 0.19f, 0.13f).Limb(new(0, 4.3f, 0), new(0, 4.9f, 0), 0.16f)
            .BothSides().Limb(new(0.4f, 4.4f, 0), elbow, 0.17f, 0.14f).Limb(elbow, hand, 0.14f).BothSides(false)
            .Blend(0.04f).Colour(tutu).Limb(new(0, 3.2f, 0), new(0, 4, 0), 0.36f, 0.45f).Egg(new(0, 0.33f, 0), new(0.17f, 0.36f, 0.19f)).Ball(toe, 0.19f);
        var dancer = platform.Part("Dancer", figure.ToMesh(0.95f), Materials.Ceramic(), new(0, 0.2f, 0));
        foreach (var layer in Enumerable.Range(0, 3))
        {
            // The layers shrink as they rise: radii 1.75, 1.42 and 1.09 at heights 2.9, 3.06 and
            // 3.22. The remainder by 2 lightens only the middle one.
            var frill = Shapes.Revolve([new(0, 0), new(1.75f - layer * 0.33f, -0.22f), new(1.75f - layer * 0.33f, -0.12f), new(0, 0.35f)], 0.04f, 0.6f, 16, 0.1f);
            dancer.Part("Tutu", frill, Materials.Silicone(tutu.Lighter(layer % 2 * 0.45f)), new(0, 2.9f + layer * 0.16f, 0)).Turned(0, layer * 11, 0);
        }

        var head = dancer.Part("Head", Shapes.Sphere(0.58f, 0.65f), Materials.Ceramic(skin), new(0, 5.3f, 0)).Turned(8, 0, -8);
        head.Part("Hair", Shapes.Merge(Shapes.Sphere(0.6f, 0.6f).Moved(0, 0.1f, 0.12f), Shapes.Sphere(0.28f, 0.5f).Moved(0, 0.72f, 0.25f)), Materials.Plastic(hair));
        head.Part("Tiara", Shapes.Torus(0.27f, 0.06f, 0.4f), Materials.Gold, new(0, 0.63f, 0.2f));
        head.Part("Eyes", Shapes.Arc(0.09f, 0.022f, 200, 340, 0.3f).Moved(0.21f, 0, -0.54f).BothSides(), Materials.Matte(Palette.Ink));
        head.Part("Cheeks", Shapes.Sphere(0.1f, 0.3f).Moved(0.3f, -0.2f, -0.38f).BothSides(), Materials.Matte(Palette.Rose));
        head.Part("Smile", Shapes.Arc(0.1f, 0.024f, 215, 325, 0.3f), Materials.Matte(Palette.Coral), new(0, -0.18f, -0.52f));
        return dancer;
    }
}
