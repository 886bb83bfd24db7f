/*
 * Builds everything one kick needs under a single root, and ties it together through a
 * LevelSegment. Goal fills in the segment's animator and effect, which the ball and the goal mouth
 * use when play reaches them, and Kicker receives the ball that Ball returns. Defenders and coins
 * then come from the layout, measured from the ball's spot. BallRadius, BounceX and GoalZ are
 * shared by looks, colliders and coin positions, so a change to one moves them together.
 */
namespace Dawdle.Arcade;

/// <summary>Builds one kick's pitch, with the ball's spot at its origin and bouncy boards down both sides.</summary>
static class KickPitch
{
    public const float BallRadius = 0.6f;
    public const float GoalZ = 26;

    /// <summary>How far from the middle the ball's centre is when it meets a side board.</summary>
    public const float BounceX = 7.9f;
    public const string DefenderName = "Defender";
    const int GroundLayer = 8;
    const float FigureScale = 1.75f;

    /// <summary>
    /// Looked up at each use, because every load of the scene adds a new AudioManager and a stored
    /// source would belong to the old one.
    /// </summary>
    static SoundSource Noises => Brannock.AudioManager.instance.pitchSfx;

    public static LevelSegment Build(SceneObject root, KickLayout layout, int index, Color rivals)
    {
        var segment = root.Add(new LevelSegment { segmentID = index, shootPoint = root.Child("Spot", new(0, BallRadius, 0)) });
        Ground(root, layout.GoalX);
        Goal(root.Child("Goal end", new(layout.GoalX, 0, GoalZ)), segment, Stadium.Stand(root, 17, 4).At(0, 0, GoalZ + 5).Scaled(1.8f));
        Kicker(root, segment, Ball(root, segment));
        // Shirt numbers start at 2.
        foreach (var (number, defender) in layout.Defenders.Index()) Defender(root, defender, rivals, number + 2);
        foreach (var z in new[] { 7f, 13f, 19f }) Prize(root, new(Maths.PingPong(layout.Line * z / GoalZ + BounceX, BounceX * 2) - BounceX, 1, z));
        return segment;
    }

    static void Ground(SceneObject root, float goalX)
    {
        // The layer is the one in the kicker's groundMask.
        Stadium.Pitch(root, 20, 30).At(0, 0, 18).Scaled(2).OnLayer(GroundLayer);
        // Centred at 23.36 and 5.5 deep, the box ends at 26.11, which is the outer edge of the
        // 0.22 goal line at 26. It shifts sideways with the goal.
        var box = Outline.Rectangle(12.4f, 5.5f).Border(0.22f).Moved(goalX, GoalZ - 2.64f);
        // The rectangle spans z 10 to 14, so of the whole circle round z 15 just the part in front
        // of the line at 14 is kept.
        var arc = Outline.Circle(4).Border(0.22f).Moved(0, 15) & Outline.Rectangle(10, 4).Moved(0, 12);
        Stadium.Chalk(root, box + arc + Outline.Rectangle(17, 0.22f).Moved(0, GoalZ) + Outline.Rectangle(17, 0.22f).Moved(0, 14)
            + Outline.Circle(3.6f).Border(0.16f) + Outline.Rectangle(17, 0.16f) + Outline.Circle(0.45f));
        // The boards' middles lie 7.9 + 0.6 + 0.3 = 8.8 to each side: bounce line, ball radius and
        // half a board's thickness.
        foreach (var (side, x) in Spread.Row(2, (BounceX + BallRadius + 0.3f) * 2))
        {
            var boards = root.Child("Boards", new(x, 0.65f, 13));
            // The collider is 4 thick and moved 1.7 outwards, so its inner face stays at 8.8 + 1.7
            // - 2 = 8.5, level with the visible boards, and the extra depth lies outside to stop a
            // fast ball.
            boards.Add(new BoxCollider(new(4, 4, 40), new(MathF.Sign(x) * 1.7f, 0, 0)) { Surface = Surface.Bouncy(1) });
            foreach (var (index, z) in Spread.Row(9, 4))
            {
                // Facing boards are three colours apart in the palette of six.
                boards.Part("Board", Shapes.Box(0.6f, 1.3f, 3.9f, 0.2f, 0.3f), Materials.Plastic(Palette.Rainbow[(index + side * 3) % 6]), new(0, 0, z));
            }
        }

        // Its front face at z 31 stops a ball that runs on past the goal.
        root.Child("Hoardings", new(0, 2, GoalZ + 7)).Add(new BoxCollider(new(30, 4, 4)));
    }

    static void Goal(SceneObject end, LevelSegment segment, SceneObject stand)
    {
        var goal = Football.Goal(end, 5.6f, 2.3f, 1.7f).Scaled(2);
        goal.FindChild("Frame")!.Tagged(BallController.FrameTag);
        // The trigger begins 1 behind the goal line, so a ball of radius 0.6 sets it off when its
        // centre is about 0.4 over the line.
        end.Child("Mouth", new(0, 2, 2.1f)).With(new BoxCollider(new(10, 4, 2.2f)) { IsTrigger = true }, new Wang { levelSegment = segment });
        segment.goalFx = Effects.Confetti(3.5f).WhenShown().Under(end, new(0, 1, 1)).Owner.Hidden();
        var animator = segment.goalAnimator = end.Add(new Animator());
        animator.State("Wang", 0.7f).Event(0.05f, () => Stadium.Cheer(stand))
            .Move(goal.FindChild("Net/Back")!, (0.2f, new(0, 0, 0.5f)), (0.55f, new(0, 0, -0.15f)), (1, Vector3.Zero));
        (float, Vector3)[] shudder = [(0.2f, new(0.1f, 0, 0)), (0.4f, new(-0.1f, 0, 0)), (0.6f, new(0.06f, 0, 0)), (0.8f, new(-0.03f, 0, 0)), (1, Vector3.Zero)];
        // BallController fades to this state by name. The swings shrink to zero, which leaves the
        // frame where it stood.
        animator.State("Beam", 0.5f).Move(goal.FindChild("Frame/Posts")!, shudder).Move(goal.FindChild("Frame/Crossbar")!, shudder);
    }

    static SceneObject Ball(SceneObject root, LevelSegment segment)
    {
        var ball = root.Child("Ball", new(0, BallRadius, 0)).Tagged(BallController.BallTag);
        // Taking the minimum of both surfaces' friction keeps it at zero whatever the ball
        // touches.
        var slide = new Surface(0, 0.25f) { FrictionCombine = Combine.Minimum };
        // With no gravity and its height frozen, the ball stays flat on its path. The body cannot
        // turn either, so the rolling is shown on the child that RollingLook is given.
        return ball.With(
            new Body { UsesGravity = false, Drag = 1, Constraints = Freeze.PositionY | Freeze.Rotation },
            new SphereCollider(BallRadius, new(0, 0.05f, 0)) { Surface = slide },
            new RollingLook(Football.Ball(ball.Child("Look"), BallRadius), BallRadius, Vector3.Up),
            new Trail { StartWidth = 0.9f, Color = Color.White.WithAlpha(0.55f), Lifetime = 0.3f },
            new ContactRelay { Entered = _ => Noises.PlayOneShot(Sounds.BallBounce, 0.6f) },
            new BallController { levelSegment = segment });
    }

    static void Kicker(SceneObject root, LevelSegment segment, SceneObject ball)
    {
        var place = root.Child("Kicker", new(-2.6f, 0, -3)).Turned(0, 25, 0).Scaled(FigureScale);
        var kicker = new Athlete(place, Palette.Coral, Color.White, 9);
        kicker.Idling().AsDefault();
        kicker.Running(0.3f).When("Run", from: "Idle");
        // Runs when the Run flag drops during the run, so raising and then clearing that flag
        // gives run-up, kick and a return to idle.
        kicker.Animator.State("Kick", 0.6f).When("Run", false, from: "Run").Then("Idle")
            .Turn(kicker.RightLeg, (0, new(-20, 0, 0)), (0.2f, new(-95, 0, 0)), (1, Vector3.Zero))
            .Turn(kicker.LeftArm, (0.2f, new(0, 0, -60)), (1, Vector3.Zero))
            .Turn(kicker.RightArm, (0.2f, new(40, 0, 40)), (1, Vector3.Zero));
        kicker.Celebrating().When("Success", fade: 0.2f, from: "Idle");
        kicker.Despairing().When("Fail", fade: 0.3f, from: "Idle");
        place.Add(new PlayerController
        {
            ball = ball,
            levelSegment = segment,
            groundMask = Layers.Mask(GroundLayer),
            Kicked = () => Effects.Crumbs(Color.Hex(0x6CC24A), 2).PlayAt(ball.Position),
        });
    }

    static void Defender(SceneObject root, KickDefender plan, Color shirt, int number)
    {
        var defender = root.Child(DefenderName, new(plan.X, 0, plan.Z));
        var look = defender.Child("Look").Turned(0, 180, 0).Scaled(FigureScale);
        var figure = new Athlete(look, shirt, Palette.Ink, number);
        figure.Head.Turned(-16, 0, 0);
        figure.Idling().AsDefault();
        figure.Running(0.5f).When("Run");
        // The capsule reaches from -1.3 to 3.7, so its rounded foot is below the grass and the
        // ball meets an upright side.
        defender.With(new Body { IsKinematic = true }, new CapsuleCollider(0.85f, 5, new(0, 1.2f, 0)));
        Tackle.Rig(defender, figure);
        if (plan.Speed == 0) return;
        // The mirror point comes first and the start index is 1, so a defender planned at x 5.5
        // starts there and heads for -5.5.
        SceneObject[] points = [root.Child("Turn", new(-plan.X, 0, plan.Z)), root.Child("Turn", new(plan.X, 0, plan.Z))];
        defender.Add(new MovingRagdoll { speed = plan.Speed, points = points, startingPoint = 1, animator = figure.Animator });
    }

    /// <summary>It is caught from well off, since the ball moves two units a step.</summary>
    static void Prize(SceneObject root, Vector3 at)
    {
        var coin = root.Child("Coin", at).With(new SphereCollider(0.9f) { IsTrigger = true }, new Coin
        {
            coinFx = Effects.Template("Coin glints", () =>
            {
                Noises.PlayOneShot(Sounds.Coin, 0.5f);
                return Effects.Stars(1.6f);
            }),
        });
        var look = coin.Part("Disc", Shapes.Cylinder(0.68f, 0.18f, 0.06f, 0.45f).Facing(), Materials.Plastic(Color.Hex(0xF5A623)));
        look.Part("Star", Shapes.Extrude(Outline.Star(0.5f), 0.28f, 0, 0.3f), Materials.Plastic(Palette.Sun.Lighter(0.4f))).Shadowless();
        // The coins stand 6 apart in z, so their sways are 60 out of step with each other.
        coin.Add(new Animator()).State("Glint", 2, time => look.LocalEuler = new(20, 50 * Maths.Sin(time * 360 + at.Z * 10), 0)).AsDefault().Looping();
    }
}
