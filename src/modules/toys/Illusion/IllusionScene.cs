/*
 * Sets up three turning discs for each variation and draws their spirals in code. A disc has an
 * IlusionRotate that turns it and a FingerZone that reverses it. They are joined by the speed
 * given to AddDisc: a touch flips that value, and a tween then carries it to the component. Faces
 * are cached by pattern and dark colour, the two inputs of the drawing.
 */
namespace Dawdle.Toys;

/// <summary>Spiral discs on sticks, which seem to swallow or pour out as they turn. A touch sends one the other way.</summary>
sealed class IllusionScene : ModuleScene<IlusionModule>
{
    public override ModuleCard Card { get; } = new("Illusion", "Illusion", Palette.Lilac, "Tap a disc to turn it back")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 1150), new(1120, 960)),
    };

    protected override void Build(Stage stage, IlusionModule manager)
    {
        stage.Tabletop(new(0, 6, 0), 8.4f, pitch: 10).Wall(2.2f);
        stage.Root.Part("Base", Shapes.Slab(8.4f, 3, 0.6f, 1.4f, 0.22f).LaidFlat().Grounded(), Materials.Wood(Timber.Maple, 6), new(0, 0, 0.3f));
        stage.Root.Sound(Sounds.SpinnerLoop, loop: true, volume: 0.15f, playOnWake: true, pitch: 0.6f);
        manager.Variations((root, index) =>
        {
            AddDisc(root, new(0, 8.1f, 0.5f), 3.8f, index, Palette.Ink, 150);
            // The offsets modulo 3 show all three patterns in each variation: index 2 gives 2 to
            // the large disc, then 0 and 1 to the small ones.
            AddDisc(root, new(-2.5f, 2.9f, -0.5f), 1.7f, (index + 1) % 3, Palette.Coral, -210);
            AddDisc(root, new(2.5f, 2.9f, -0.5f), 1.7f, (index + 2) % 3, Palette.Sky.Darker(0.2f), 210);
        });
    }

    static void AddDisc(SceneObject root, Vector3 at, float radius, int pattern, Color dark, float speed)
    {
        root.Part("Stick", Shapes.Rod(at with { Y = 0.5f }, at, 0.05f * radius + 0.05f), Materials.Brass, new(0, 0, 0.35f));
        var disc = root.Part("Disc", Shapes.Cylinder(radius, 0.2f, detail: 1.5f).Facing(), Materials.Plastic(Color.White), at);
        disc.Part("Face", Shapes.Disc(radius, 2), Materials.Pictured(Cache.Get((pattern, dark), () => Pattern(pattern, dark))), new(0, 0, -0.11f));
        disc.Part("Rim", Shapes.Torus(radius, 0.17f, 1.5f).Facing(), Materials.Plastic(Palette.Sun), new(0, 0, -0.06f));
        disc.Part("Pin", Shapes.Dome(0.09f * radius).Facing(), Materials.Chrome, new(0, 0, -0.1f));
        var turning = disc.Add(new IlusionRotate { RotationSpeed = speed });
        disc.With(new SphereCollider(radius), new FingerZone
        {
            Entered = () =>
            {
                // The captured `speed` holds the rate to settle at, not the present one, so a
                // touch in mid-tween still reverses the direction. From 150, the disc jumps to
                // -600 and eases to -150 in 1.5 s.
                speed = -speed;
                Tween.Value(speed * 4, speed, 1.5f, value => turning.RotationSpeed = value).WithId(turning).For(disc);
                disc.TweenPunchScale(0.04f, 0.4f);
                Mixer.PlayOneShot(Sounds.Whoosh(0.6f, 1600 / radius));
            },
        });
    }

    static Texture Pattern(int pattern, Color dark) => Texture.From(640, 640, uv =>
    {
        var arm = (uv - new Vector2(0.5f)) * 2;
        // The extra 0.02 keeps the radius above zero at the centre, for the logarithm and the
        // division below.
        var (turn, radius) = (arm.Angle / 360, arm.Length() + 0.02f);
        // Phase counts whole cycles: 0.25 gives 1 and 0.75 gives 0, with `edge` softening the
        // change. Whole multiples of `turn` therefore meet without a seam where the angle wraps.
        static float Band(float phase, float edge) => Maths.SmoothStep(-edge, edge, Maths.Sin(phase * 360));
        switch (pattern)
        {
            case 0:
                return Color.Lerp(dark, Color.White, Band(turn * 2 + MathF.Pow(radius, 0.75f) * 7, 0.1f));
            case 1:
                var stripe = Maths.Repeat(turn + radius * 1.5f, 1) * 6;
                // The middle 72% of a stripe is pure colour and its outer 9% on either side is
                // white. The remainder by 6 keeps a stripe rounded up to 6 within the six colours.
                return Color.Lerp(Palette.Rainbow[(int)stripe % 6], Color.White, Maths.SmoothStep(0.36f, 0.41f, MathF.Abs(stripe % 1 - 0.5f)));
            default:
                var (left, right) = (Band(turn * 9 + MathF.Log(radius) * 2.2f, 0.06f / radius), Band(turn * 9 - MathF.Log(radius) * 1.1f, 0.06f / radius));
                // A soft exclusive or: equal bands give 0 and opposite ones 1, so the two crossing
                // spirals form a chequer.
                return Color.Lerp(dark, Palette.Paper, left + right - 2 * left * right);
        }
    });
}
