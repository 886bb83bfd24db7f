/*
 * Builds the pot, stem and tap area that the three flowers share, then the core, petals, leaves
 * and sepals of each variation. A tap goes from the finger zone through the manager to the
 * FlowerModule, which sets one body free and calls Toss to fling it. The bodies therefore start
 * out unsimulated. The sepals double as the module's shadow object, which stays active until the
 * core is torn off.
 */
namespace Dawdle.Toys;

/// <summary>A daisy, a sunflower or a pink cosmos in a clay pot.</summary>
sealed class FlowerScene : ModuleScene<FlowerModuleManager>
{
    static readonly Color Green = Color.Hex(0x62C26B);
    /// <summary>
    /// The petals, core, sepals and the stem's upper end are placed from this point, so moving it
    /// carries the whole bloom along.
    /// </summary>
    static readonly Vector3 Head = new(0, 9, -0.6f);

    static readonly (string Petal, int Count, Color Tip, Color Root, Color Core, float CoreRadius)[] Kinds =
    [
        ("M0 0 C-.5 1 -.72 3 0 3.1 C.72 3 .5 1 0 0 Z", 18, Color.White, Color.Hex(0xFFF0D0), Palette.Sun, 1.05f),
        ("M0 0 C-.8 1.2 -.7 2.2 0 3.2 C.7 2.2 .8 1.2 0 0 Z", 22, Color.Hex(0xFFD84F), Color.Hex(0xFF9F35), Color.Hex(0x8A5530), 1.45f),
        ("M0 0 C-.9 1 -1.4 2.9 -.5 3.1 Q-.15 3.15 0 2.9 Q.15 3.15 .5 3.1 C1.4 2.9 .9 1 0 0 Z", 14, Palette.Rose.Lighter(0.25f), Color.Hex(0xD9488F), Palette.Sun, 0.9f),
    ];

    public override ModuleCard Card { get; } = new("Flower", "Flower", Palette.Sky, "Tap to pluck it")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 1180), new(1040, 900)),
    };

    protected override void Build(Stage stage, FlowerModuleManager manager)
    {
        stage.Tabletop(new(0, 6.3f, 0), 8.8f, pitch: 10).Room(-0.01f, 2.4f);
        manager.Sound(volume: 0.5f);
        manager.clickSFX = Sounds.Pluck;
        var pot = stage.Root.Part("Pot", Shapes.Cup(1.3f, 1.75f, 2.2f, 0.2f), Materials.Ceramic(Palette.Coral));
        pot.Part("Rim", Shapes.Ring(1.98f, 1.55f, 0.65f, 0.16f), Materials.Ceramic(Palette.Coral.Lighter(0.15f)), new(0, 2.3f, 0));
        pot.Part("Soil", Shapes.Dome(1.6f, 0.35f), Materials.Sand(Color.Hex(0x6B4630)), new(0, 2.3f, 0));
        pot.Part("Dots", Shapes.Sphere(0.17f, 0.35f).Moved(0, 1.1f, -1.46f).Around(12), Materials.Ceramic(Color.White));
        stage.Root.Part("Stem", Shapes.Tube([new(0, 2.3f, 0), new(0.22f, 4.5f, 0), new(-0.15f, 7, 0), Head + Vector3.Forward * 0.5f], 0.17f), Materials.Silicone(Green));
        // One box covers the plant from Y 0 to 13, so a tap need not hit a part; the FlowerModule
        // chooses what comes off.
        stage.Root.With(new BoxCollider(new(8, 13, 1), new(0, 6.5f, 0)), new FingerZone { Entered = manager.TearFlower });

        manager.Variations((root, index) =>
        {
            var (outline, count, tip, petalRoot, coreColor, coreRadius) = Kinds[index];
            var petal = Shapes.Pillow(Outline.Path(outline), 0.2f, 0.3f).Graded(petalRoot, tip).Turned(-9, 0, 0);
            var core = root.Part("Core", Shapes.Dome(coreRadius, 0.55f).Facing(), Materials.Silicone(coreColor.Darker(0.1f)), Head + Vector3.Back * 0.3f);
            // The seeds' mesh depends on the radius alone, so the radius is enough of a key.
            core.Part("Seeds", Cache.Get(coreRadius, () => Seeds(coreRadius)), Materials.Silicone(coreColor.Lighter(0.12f)));
            // Petals alternate in depth by 0.2 so that neighbours overlap cleanly. That needs an
            // even count, or the first and last would lie at the same depth. Petals are drawn
            // pointing up, hence the 90 taken off: the one at 90 degrees stays unturned.
            root.Add(new FlowerModule
            {
                leaves = [.. Enumerable.Range(0, 4).Select(leaf => Loose(Leaf(root, leaf)))],
                flowerParts = [.. Spread.Ring(count, 0.55f).Select(place =>
                    Loose(root.Part("Petal", petal, Materials.Silicone(), Head + place.At.AtZ(place.Index % 2 * 0.2f)).Turned(0, 0, place.Angle - 90)))],
                flowerCore = Loose(core),
                shadow = root.Part("Sepals", Shapes.Extrude(Outline.Star(1.3f, 9).Rounded(0.08f), 0.1f, detail: 0.4f), Materials.Silicone(Green), Head + Vector3.Forward * 0.4f),
                Torn = Toss,
            });
        });
    }

    static SceneObject Leaf(SceneObject root, int index)
    {
        var blade = Shapes.Pillow(Outline.Path("M0 0 C-1.1 .7 -.8 2 0 2.8 C.8 2 1.1 .7 0 0 Z"), 0.2f, 0.5f).Graded(Green.Darker(0.15f), Green.Lighter(0.2f));
        // The leaves climb by 0.5, change sides, and grow steeper and smaller: they turn by -76,
        // 69, -62 and 55 degrees, and the last is 0.76 of full size. They are plucked in this
        // order, from the bottom.
        var leaf = root.Part("Leaf", blade, Materials.Silicone(), new(0.15f, 3 + index * 0.5f, -0.1f * index)).Turned(0, 0, (index % 2 * 2 - 1) * (76 - index * 7)).Scaled(1 - index * 0.08f);
        leaf.Part("Vein", Shapes.Rod(new(0, 0.1f, -0.06f), new(0, 2.2f, -0.08f), 0.04f, 0.3f), Materials.Silicone(Green.Lighter(0.4f)));
        return leaf;
    }

    /// <summary>Half sunk in the core, so each is only the half that shows, stood up along the core's slope.</summary>
    static Mesh Seeds(float radius) => Shapes.Merge(Enumerable.Range(1, 60).Select(seed =>
    {
        // The square root spreads the seeds evenly over the area. Dividing 60 seeds by 66 stops
        // the last at about 0.95 of the radius, short of the rim.
        var share = MathF.Sqrt(seed / 66f);
        var at = (Vector2.FromAngle(seed * 137.5f) * share * radius).AtZ(-0.53f * MathF.Sqrt(1 - share * share));
        // The normal of an ellipsoid is the point divided by its squared half-axes, here the
        // radius twice and the dome's height of 0.55.
        var slope = Vector3.Normalize(at * new Vector3(1 / (radius * radius), 1 / (radius * radius), 1 / (0.55f * 0.55f)));
        // Turns a dome's upward axis onto the normal. The axis would be undefined for a normal
        // pointing straight up or down, which the seeds' depth of at least 0.16 rules out.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.Up, slope)), MathF.Acos(slope.Y));
        return Shapes.Dome(radius * 0.09f, detail: 0.2f).Turned(tilt).Moved(at);
    }));

    static Body2D Loose(SceneObject part) => part.Add(new Body2D { Simulated = false, Drag = 1.3f, GravityScale = 1.1f });

    /// <summary>
    /// Flings a part mostly along its own up direction: a petal on the right, turned by -90, leaves
    /// at (3.5, 1.5). The step back brings it nearer the viewer, so that it falls in front of the
    /// flower.
    /// </summary>
    static void Toss(Body2D part)
    {
        (part.Velocity, part.AngularVelocity) = (part.Owner.Up.XY * 3.5f + Vector2.Up * 1.5f, Chance.Range(-150f, 150f));
        part.Owner.Position += Vector3.Back * 1.6f;
        part.Owner.Destroy(delay: 5);
        Effects.Sparkles(1.4f).PlayAt(part.Owner.Position + part.Owner.Up * 1.5f);
    }
}
