/*
 * Builds a spinning top from a stand, a barrel of staves, a plunger and a set of speed streaks,
 * and wires presses to them. Holding the toy calls PlayTopAnimation on the plunger's
 * ColorBottleModule, which plays the manager's sound and raises its rotateSpeed. That component
 * turns the barrel every frame, and SpinWhirl reads the same speed to fade the streaks. The barrel
 * is built first because the plunger needs both it and its rolling sound.
 */
namespace Dawdle.Toys;

/// <summary>A humming top of rainbow staves on a stand, spun by pumping the twisted plunger in its crown.</summary>
sealed class BarrelScene : ModuleScene<BellManager>
{
    const int Staves = 12;
    const float HalfHeight = 1.85f;
    /// <summary>
    /// The radius at y = 0.35, where RadiusAt peaks. Its square root has a real result only from y
    /// = -2.25 to 2.95, so heights passed to it must stay inside that range.
    /// </summary>
    const float Belly = 3.25f;

    public override ModuleCard Card => new("Barrel", "Colour Barrel", Palette.Lilac, "Keep tapping to spin it faster")
    {
        CoinBar = CoinBar.Tap(0.005f),
        TileFrame = Rect.Around(new(540, 885), new(1755, 1500)),
    };

    protected override void Build(Stage stage, BellManager manager)
    {
        stage.Frame(new(0, -1, 0), 7.1f, pitch: 14).Floor(-5.4f);
        // BellManager looks for a SoundSource on its own object when it starts, and this supplies
        // the one that PlaySFX plays.
        manager.Sound(Synth.Clip(0.6f, s => s.Click(1300).Strike(Substance.Bell, Note.A5.Hertz, 0.5f, 0.02f, 0.2f)));
        var toy = stage.Root.Child("Toy");
        Stand(toy);
        var barrel = Barrel(toy.Child("Barrel", new(0, -1.7f, 0)));

        var top = toy.Part("Plunger", Shapes.Revolve("M0 -.2H.5L1.15 .05V.4Q.8 .85 0 .85", 0.16f), Materials.Enamel(Palette.Coral))
            .At(0, ColorBottleModule.RestHeight);
        // A child of the plunger, so it sinks and rises with each press.
        top.Part("Screw", Twist(0.12f, 2.6f, 2), Materials.Chrome, new(0, -1.4f, 0));
        var plunger = top.Add(new ColorBottleModule
        {
            barrel = barrel,
            rotateSpeed = 40,
            barrelAudioSource = barrel.Sound(Sounds.RollLoop, loop: true, volume: 0.15f, playOnWake: true),
            speedText = toy.Sign("1x", 0.72f, Palette.Sun, new(0, -4.65f, -3.63f)),
        });
        // Shares the barrel's centre but is not its child, so the barrel's turning does not carry
        // it along.
        Whirl(toy.Child("Whirl", new(0, -1.7f, 0)), plunger);
        var stars = Effects.Stars(2.6f).Colored([.. Palette.Rainbow]).Bursting(6).Under(toy, new(0, 1.8f, -1));
        // The collider covers the whole toy, so a press on the barrel or the stand works as well
        // as one on the plunger.
        toy.With(new BoxCollider(new(7, 9.6f, 5.4f), new(0, -0.4f, 0))).WhenHeld(() =>
        {
            plunger.PlayTopAnimation();
            stars.Play();
        });
    }

    /// <summary>A plinth with the speed display on its front, and a cup for the top's tip.</summary>
    static void Stand(SceneObject toy)
    {
        var shell = Materials.Plastic(Palette.Paper);
        toy.Part("Base", Shapes.Revolve("M0 -5.4H3.45V-4.1L3.1 -3.8H0", 0.2f, 1.5f), shell);
        toy.Part("Foot", Shapes.Torus(3.4f, 0.16f), Materials.Rubber(Palette.Coral), new(0, -5.26f, 0));
        toy.Part("Bezel", Shapes.Slab(2.5f, 1.15f, 0.7f, 0.4f), Materials.Gold, new(0, -4.65f, -3.22f));
        // The display's face comes 0.04 in front of the bezel, and the speed text at z = -3.63
        // lies just ahead of that.
        toy.Part("Display", Shapes.Slab(2.25f, 0.92f, 0.1f, 0.3f), Materials.Plastic(Palette.Ink), new(0, -4.65f, -3.56f));
        toy.Part("Cup", Shapes.Cup(0.5f, 0.9f, 0.4f, 0.12f, 0.6f), Materials.Gold, new(0, -3.95f, 0));
    }

    static SceneObject Barrel(SceneObject barrel)
    {
        // A stave spans 30 degrees, with u running across it and v up it. The sixth power keeps
        // the groove near zero over most of the width and lets it reach 0.07 only at the edges:
        // halfway to an edge it is about 0.001. Adding it to the negative radius draws the seams
        // inwards.
        var stave = Cache.Get(() => Shapes.Surface(8, 10, (u, v) =>
        {
            var (y, groove) = (Maths.Lerp(-HalfHeight, HalfHeight, v), 0.07f * MathF.Pow(2 * u - 1, 6));
            return Quaternion.Euler(0, (0.5f - u) * 360 / Staves, 0) * new Vector3(0, y, groove - RadiusAt(y));
        }));
        var star = Shapes.Extrude(Outline.Star(0.42f).Rounded(0.04f), 0.12f, detail: 0.3f);
        for (var index = 0; index < Staves; index++)
        {
            var board = barrel.Part("Stave", stave, Materials.Plastic(Palette.Rainbow[index % Palette.Rainbow.Count])).Turned(0, index * 360f / Staves, 0);
            // Alternate staves get a star, six in all. As a child of its stave, it needs no turn
            // of its own to face outwards.
            if (index % 2 == 0) board.Part("Star", star, Materials.Plastic(Color.White), new(0, 0.3f, -RadiusAt(0.3f)));
        }
        // Radii come from the barrel's own curve plus 0.07, so the hoops stay proud of the staves
        // at any height listed here.
        foreach (var y in (float[])[-1.7f, -0.95f, 1.2f, 1.75f])
        {
            barrel.Part("Hoop", Shapes.Cylinder(RadiusAt(y) + 0.07f, 0.22f), Materials.Gold, new(0, y, 0));
        }

        // A crown round the plunger's shaft above, and a point to spin on below.
        var (crown, keel) = (RadiusAt(HalfHeight), RadiusAt(-HalfHeight));
        // Starts at the barrel's top radius, about 2.65, and sinks 0.02 into it so that no gap
        // shows. The keel does the same below, with a radius of about 1.73.
        barrel.Part("Crown", Shapes.Revolve([new(0, 0), new(crown, 0), new(crown * 0.8f, 0.5f), new(0.7f, 0.78f), new(0, 0.78f)], 0.12f, 1.5f), Materials.Plastic(Palette.Paper), new(0, HalfHeight - 0.02f, 0));
        barrel.Part("Collar", Shapes.Cylinder(0.62f, 0.4f, 0.1f), Materials.Gold, new(0, HalfHeight + 0.8f, 0));
        barrel.Part("Keel", Shapes.Revolve([new(0, -0.8f), new(0.12f, -0.8f), new(keel, 0), new(0, 0)], 0.1f, 1.5f), Materials.Plastic(Palette.Paper), new(0, -HalfHeight + 0.02f, 0));
        return barrel;
    }

    /// <summary>Speed streaks round the belly, faded in as the top is wound up.</summary>
    static void Whirl(SceneObject whirl, ColorBottleModule top)
    {
        var streak = Materials.Flat(Color.White.WithAlpha(0.75f));
        foreach (var (index, y) in Spread.Row(3, 1.1f))
        {
            var radius = RadiusAt(y + 0.3f) + 0.35f + index * 0.05f;
            // Seventeen points 7.5 degrees apart make an arc of 120 degrees, and each streak
            // starts 12 degrees further round than the one before.
            var points = Enumerable.Range(0, 17).Select(step => (Vector2.FromAngle(200 + index * 12 + step * 7.5f) * radius).AtHeight(y + 0.3f)).ToArray();
            whirl.Part("Streak", Shapes.Tube(points, [0.01f, 0.07f, 0.01f], 0.4f), streak).Shadowless();
        }
        // The streaks are invisible up to a speed of 110 and full at 300. From the starting 40,
        // the third press gives 130 and a strength of 20 / 190, about 0.1. The settled speed of
        // 100 keeps them hidden.
        whirl.Add(new SpinWhirl(top, 110, 300));
    }

    /// <summary>Two strands wound round each other.</summary>
    static Mesh Twist(float strand, float height, float turns) => Shapes.Spring(strand, height, turns, strand * 1.2f, 0.4f).Around(2);

    /// <summary>Widest a little above the middle, narrowing to the point.</summary>
    static float RadiusAt(float y) => Belly * MathF.Sqrt(1 - MathF.Pow((y - 0.35f) / 2.6f, 2));
}
