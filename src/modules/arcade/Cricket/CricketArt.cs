/*
 * Builds the meshes and animated figures of the cricket scene, and holds the measurements that
 * CricketScene shares for its colliders and positions. Ground lays out everything fixed, including
 * the far wicket and fielders, and returns the stand so that the caller can make it cheer. Batter
 * and Bowler return animators whose states are played by name, so those names are part of the
 * contract.
 */
namespace Dawdle.Arcade;

/// <summary>The ground and the people on it. The batter's wicket is near the origin and the bowler's lies along z.</summary>
static class CricketArt
{
    /// <summary>
    /// The bowler, far crease, far wicket and release point all move with this value. The timing
    /// zones are set from the batter's end and do not.
    /// </summary>
    public const float BowlerZ = 13;
    public const float StandZ = 27;
    public const float BallRadius = 0.2f;
    public const float SignRadius = 1.15f;

    /// <summary>The bowler and the fielders stand far down the pitch, their heads a few dozen pixels across.</summary>
    const float FarDetail = 0.6f;

    /// <summary>Lays out the field, and returns the stand.</summary>
    public static SceneObject Ground(SceneObject root)
    {
        Stadium.Pitch(root, 120, 140).At(0, 0, 20);
        // The strip runs from z -2.85 to 15.65, past both wickets, and lies 0.006 up so that it
        // does not share a plane with the grass.
        root.Part("Strip", Shapes.Sheet(Outline.Rectangle(3.3f, 18.5f, 0.3f)).LaidFlat(), Materials.Sand(Color.Hex(0xE9CF98)), new(0, 0.006f, 6.4f)).Shadowless();
        var crease = Outline.Rectangle(3.3f, 0.07f).Moved(0, 0.9f) + Outline.Rectangle(2.6f, 0.07f).Moved(0, -0.6f)
            + Outline.Rectangle(0.07f, 2.2f).Moved(1.3f, -0.2f).BothSides();
        // Turning the crease about and moving it 13 along puts its lines at z 12.1 and 13.6. The
        // second is where the far wicket stands, as the near wicket stands on the line at -0.6.
        Stadium.Chalk(root, crease + crease.Turned(180).Moved(0, BowlerZ));
        root.Part("Rope", Shapes.Tube([new(-14, 0.1f, 20), new(-7, 0.1f, 24), new(0, 0.1f, 25), new(7, 0.1f, 24), new(14, 0.1f, 20)], 0.12f, 0.4f),
            Materials.Matte(Color.White));
        Wicket(root, BowlerZ + 0.6f);
        // A fielder further from the middle is turned further: 2.4 across gives 194.4 degrees, and
        // 3.5 gives 201.
        foreach (var (x, z, number) in new[] { (2.4f, 15.5f, 3), (3.5f, 8f, 8) }) Fielder(root.Child("Fielder", new(x, 0, z)).Turned(0, 180 + x * 6, 0), number);
        // The box is centred one unit behind StandZ and is two deep, so its face meets a ball
        // right at the stand.
        root.Child("Boundary", new(0, 2, StandZ + 1)).Add(new BoxCollider(new(120, 4, 2)));
        return Stadium.Stand(root, 24, 10).At(0, 0, StandZ);
    }

    public static SceneObject Wicket(SceneObject root, float z)
    {
        var wicket = root.Child("Wicket", new(0, 0, z));
        wicket.Part("Stumps", Shapes.Capsule(0.055f, 1.2f, 0.5f).Moved(0, 0.5f, 0).Repeated(3, new(0.22f, 0, 0)), Materials.Plastic(Palette.Sun));
        wicket.Part("Bands", Shapes.Cylinder(0.06f, 0.2f, 0, 0.4f).Moved(0, 0.7f, 0).Repeated(3, new(0.22f, 0, 0)), Materials.Plastic(Palette.Coral));
        // The bails are a part of their own, found by this name, so that CricketScene can make
        // them jump while the stumps stay put.
        wicket.Part("Bails", Shapes.Capsule(0.032f, 0.23f, 0.3f).Sideways().Repeated(2, new(0.23f, 0, 0)), Materials.Plastic(Palette.Coral), new(0, 1.12f, 0));
        return wicket;
    }

    /// <summary>Stands side on, and has the state "Swing".</summary>
    public static Animator Batter(SceneObject root)
    {
        var batter = new Athlete(root.Child("Batter", new(-0.95f, 0, 1)).Turned(0, 62, 0).Scaled(1.1f), Palette.Sky, Color.White, 6);
        batter.WearCap(Color.Hex(0x3F5BB5));
        // The body stands at 62 degrees, and the head turns back by 35 to look down the pitch.
        batter.Head.Turned(0, -35, 0).Part("Grille", Shapes.Arc(0.38f, 0.016f, 0, 180, 0.4f).LaidFlat().Repeated(3, new(0, 0.08f, 0)), Materials.Chrome, new(0, -0.14f, 0));
        foreach (var (leg, lean) in new[] { (batter.LeftLeg, -13), (batter.RightLeg, 13) })
        {
            leg.Turned(0, 0, lean).Part("Pad", Shapes.Cylinder(0.155f, 0.5f, 0.06f, 0.4f, 12), Materials.Matte(Color.White), new(0, -0.38f, 0.02f));
        }

        batter.Chest.Turned(14, 0, 0);
        // Both arms and the bat hang from this one pivot, so a single turn of it in "Swing"
        // carries them together and the hands stay with the handle.
        var shoulders = batter.Chest.Child("Shoulders", new(0, 0.58f, 0));
        batter.LeftArm.Turned(-52, 36, 0).SetParent(shoulders);
        batter.RightArm.Turned(-52, -36, 0).SetParent(shoulders);
        var bat = shoulders.Child("Bat", new(0, -0.32f, 0.4f)).Turned(-38, 0, 14);
        bat.Part("Gloves", Shapes.Sphere(0.135f, 0.4f).Repeated(2, new(0, 0.17f, 0)), Materials.Matte(Color.White));
        bat.Part("Handle", Shapes.Capsule(0.045f, 0.6f, 0.4f), Materials.Rubber(Palette.Coral), new(0, -0.03f, 0));
        bat.Part("Blade", Shapes.Box(0.1f, 0.9f, 0.29f, 0.045f), Materials.Wood(size: 1.5f, upright: true, varnished: true), new(0, -0.72f, 0));
        bat.Part("Badge", Shapes.Box(0.11f, 0.24f, 0.19f, 0.01f), Materials.Plastic(Palette.Coral), new(0, -0.5f, 0));
        batter.Animator.State("Idle", 0.9f).AsDefault().Looping().Turn(bat, (0.5f, new(0, 0, 16)), (1, Vector3.Zero));
        // Key times are shares of the state's length. The shoulders reach the hitting pose at 0.15
        // of 0.8 seconds, about 0.12, so the blow looks immediate. The pose then drifts until 0.55
        // and eases back to zero, where "Idle" takes over.
        batter.Animator.State("Swing", 0.8f).Then("Idle")
            .Turn(shoulders, (0, new(-15, 0, 30)), (0.15f, new(-45, 0, -85)), (0.55f, new(-55, 0, -100)), (1, Vector3.Zero))
            .Turn(bat, (0.18f, new(0, 0, -60)), (0.55f, new(0, 0, -70)), (1, Vector3.Zero))
            .Turn(batter.Hips, (0.15f, new(0, -35, 0)), (0.55f, new(0, -40, 0)), (1, Vector3.Zero));
        return batter.Animator;
    }

    /// <summary>Has the state "Bowl", which follows through from one delivery and runs up for the next.</summary>
    public static Animator Bowler(SceneObject root, float interval)
    {
        var bowler = new Athlete(root.Child("Bowler", new(0.75f, 0, BowlerZ)).Turned(0, 180, 0).Scaled(1.15f), Palette.Lilac, Color.White, 4, FarDetail);
        bowler.WearCap(Palette.Sun);
        bowler.Idling().AsDefault();
        (float, Vector3)[] Steps(float degrees) => [.. Enumerable.Range(1, 12).Select(step => (step / 12f, new Vector3(step % 2 == 0 ? degrees : -degrees, 0, 0)))];
        // The state outlasts the interval by 0.05, so the next delivery restarts it before "Idle"
        // can cut in. The arm ends at 540 degrees, the same pose as the 180 it starts from, which
        // hides the restart. Steps alternates the sign over twelve keys, and the legs get opposite
        // angles so that they stride in turn.
        bowler.Animator.State("Bowl", interval + 0.05f).Then("Idle", 0.3f)
            .Move(bowler.Hips, (0.12f, new(0, 0, 0.9f)), (0.65f, new(0, 0, -2.6f)), (1, Vector3.Zero))
            .Turn(bowler.LeftLeg, Steps(28)).Turn(bowler.RightLeg, Steps(-28))
            .Turn(bowler.Chest, (0.08f, new(30, 0, 0)), (0.3f, Vector3.Zero))
            .Turn(bowler.RightArm, (0, new(180, 0, 0)), (0.1f, new(360, 0, 0)), (0.85f, new(360, 0, 0)), (1, new(540, 0, 0)));
        return bowler.Animator;
    }

    public static void Ball(SceneObject ball)
    {
        // The collider in CricketScene uses the same radius, so the ball bounces where it is seen
        // to touch.
        ball.Showing(Shapes.Sphere(BallRadius, 0.5f), Materials.Enamel(Color.Hex(0xE23B3B)));
        ball.Part("Seam", Shapes.Torus(BallRadius - 0.008f, 0.02f, 0.3f).Sideways(), Materials.Matte(Color.White));
    }

    /// <summary>A round sign and its post as one mesh, so that one switch hides it all.</summary>
    public static Mesh Sign(string text, Color color) => Cache.Get((text, color), () => Shapes.Merge(
        Shapes.Cylinder(SignRadius, 0.2f, 0.07f, 0.6f).Facing().Coloured(Color.White),
        Shapes.Disc(SignRadius - 0.14f).Moved(0, 0, -0.11f).Coloured(color),
        Shapes.Lettering(text, 1.35f / text.Length + 0.1f).Moved(0, 0, -0.13f).Coloured(Palette.Ink),
        Shapes.Box(0.16f, 1, 0.12f, 0.03f, 0.3f).Moved(0, -SignRadius, 0.1f).Coloured(Color.White)));

    static void Fielder(SceneObject place, int number)
    {
        var fielder = new Athlete(place, Palette.Lilac, Color.White, number, FarDetail);
        fielder.WearCap(Palette.Sun);
        fielder.Idling().AsDefault();
    }
}
