/*
 * Builds a spinner for each variation: a physics body that FidgetSpinner turns, a look made by
 * Dress, a fixed cap and a blur disc. Everything lies in the XY plane, with the desk behind it at
 * positive z. SpinBlur reads the spinner's speed each frame and fades the disc in, so the disc
 * needs the FidgetSpinner to exist first.
 */
namespace Dawdle.Toys;

/// <summary>Three spinners with real bearings.</summary>
sealed class FidgetSpinnerScene : ModuleScene<FidgetModule>
{
    const float Arm = 2.75f;
    /// <summary>
    /// The longest arm's tip: Arm plus the largest lobe, 2.75 + 1.35. It sizes the blur disc and
    /// its texture alike.
    /// </summary>
    const float Reach = 4.1f;

    public override ModuleCard Card { get; } = new("FidgetSpinner", "Spinner", Palette.Mint, "Swipe up or down on one side")
    {
        Variations = 3,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(Screen.Center, new(1240, 1080)),
    };

    protected override void Build(Stage stage, FidgetModule manager)
    {
        // Seen from low over its near side, it lies on a maple desk with its thickness and a long shadow showing.
        stage.Frame(Vector3.Zero, 7.1f, pitch: -30, yaw: -6);
        stage.Root.Part("Desk", Shapes.Quad(60, 60), Materials.Wood(Timber.Maple, 10), new(0, 0, 1.3f)).Shadowless();
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.6f, -0.8f, 1));
        manager.Variations((root, index) =>
        {
            // Its own forward axis faces the viewer, so that a stroke turns the near side the way it goes.
            var body = root.Child("Spinner").Turned(0, 180, 0);
            var color = Dress(body.Child("Look").Turned(0, 180, 14), index);
            body.With(new SphereCollider(1), new Body { UsesGravity = false, AngularDrag = 0.22f, Constraints = Freeze.Position | Freeze.RotationX | Freeze.RotationY });
            // The loop plays silently from the start because FidgetSpinner only sets its volume.
            // At 0.1 per radian a second, volume reaches 1 at a speed of 10.
            var spinner = body.Add(new FidgetSpinner
            {
                SpinnerSound = body.Sound(Sounds.SpinnerLoop, loop: true, volume: 0, playOnWake: true),
                SoundController = 0.1f,
                SlowDownSpeed = 0.09f,
            });
            // Cap and blur hang on the root, not the body, so they stay still while the arms turn.
            var cap = root.Part("Cap", Shapes.Revolve("M0 0 H.95 V.25 Q.95 .42 .75 .4 Q.4 .26 0 .26", 0.05f).Facing(), index == 1 ? Materials.Chrome : Materials.Gold, new(0, 0, -0.35f));
            cap.Part("Collar", Shapes.Torus(1.02f, 0.07f, tubeSides: 8).Facing(), Materials.Iron);
            root.Part("Blur", Shapes.Disc(Reach, 2), Blur(color), new(0, 0, -0.34f)).Shadowless().Add(new SpinBlur(spinner));
        });
    }

    /// <summary>Returns the colour that it blurs to.</summary>
    static Color Dress(SceneObject look, int variation)
    {
        var (arms, color, material, lobe) = variation switch
        {
            0 => (3, Palette.Coral, Materials.Enamel(Palette.Coral), 1.35f),
            1 => (4, Palette.Lilac, Materials.Metal(Palette.Lilac) with { Iridescence = 0.5f }, 1.2f),
            _ => (6, Palette.Sun, Materials.Ceramic(Color.White), 1.1f),
        };
        var arm = Outline.Circle(lobe, new(0, Arm)) + Outline.Rectangle(lobe * 1.05f, Arm).Moved(0, Arm / 2);
        var holes = Outline.Circle(lobe * 0.3f, new(0, Arm), 0.6f).Around(arms);
        // Rounding comes before the holes are cut, so it leaves their edges alone. The inner race,
        // from 0.26 to 0.36 of the lobe once scaled, covers the hole's edge at 0.3.
        look.Showing(Shapes.Extrude((arm.Around(arms) + Outline.Circle(1.55f)).Rounded(arms == 6 ? 0.2f : 0.6f) - holes, 0.62f, 0.2f), material);
        foreach (var (index, _, at) in Spread.Ring(arms, Arm))
        {
            var bearing = look.Child("Bearing", at.AtZ()).Scaled(lobe * 0.72f);
            // Dividing by the lobe cancels the bearing's scale, so thickness is the same in all
            // variations: 0.86 × 1.35 × 0.72, about 0.84.
            bearing.Part("Race", Shapes.Ring(1, 0.8f, 0.86f / lobe * 1.35f, 0.06f, 0.8f).Facing(), variation == 2 ? Materials.Enamel(Palette.Rainbow[index]) : Materials.Chrome);
            bearing.Part("Seal", Shapes.Ring(0.82f, 0.5f, 0.68f / lobe * 1.35f, 0.01f, 0.5f).Facing(), Materials.Plastic(variation == 2 ? Palette.Rainbow[index].Darker(0.2f) : Palette.Ink));
            bearing.Part("Inner race", Shapes.Ring(0.5f, 0.36f, 0.86f / lobe * 1.35f, 0.04f, 0.6f).Facing(), Materials.Chrome);
            bearing.Part("Balls", Shapes.Sphere(0.125f, 0.22f).Moved(0, 0.65f, -0.34f / lobe * 1.35f).Around(9, Vector3.Forward), Materials.Chrome);
        }
        return color;
    }

    static Material Blur(Color color) => Materials.Flat(color.WithAlpha(0.99f)) with
    {
        Color = Color.White,
        Texture = Cache.Get(color, () => Texture.From(256, 256, uv =>
        {
            // Converts texture coordinates to world units: the middle of an edge is 0.5 from the
            // centre, which gives Reach.
            var radius = Vector2.Distance(uv, new(0.5f)) * 2 * Reach;
            // Whitest within 0.6 of the bearings' circle and plain colour from 1 away; the sine
            // varies the white between 0.2 and 0.8 to draw rings.
            var streak = Color.Lerp(color, Color.White, Maths.SmoothStep(1, 0.6f, MathF.Abs(radius - Arm)) * (0.5f + 0.3f * MathF.Sin(radius * 14)));
            return streak.WithAlpha(Maths.SmoothStep(Reach, Reach - 0.3f, radius));
        })),
    };

    /// <summary>Fades in the disc that the eye sees in place of fast arms.</summary>
    sealed class SpinBlur(FidgetSpinner spinner) : Component
    {
        /// <summary>
        /// Alpha is 0 at 6 radians a second, 0.35 at 25.5 and 0.7 at 45.
        /// </summary>
        protected override void OnFrame() => Need<Model>().Tint = Color.White.WithAlpha(Maths.InverseLerp(6, 45, spinner.speed) * 0.7f);
    }
}
