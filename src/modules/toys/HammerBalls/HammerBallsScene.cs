/*
 * Builds a bench for each of two variations, with a mallet, four balls in holes, a ramp and a
 * tray. A finger on a ball calls HitBall, which sets the animator's trigger for that ball and
 * gives its number to the manager. At impact the strike's events play the knock and have the
 * manager release a ball at the door. The seated ball and the rolling one are separate objects:
 * the first is hidden and later pops up again, while the second is spawned from a template.
 */
namespace Dawdle.Toys;

/// <summary>A pounding bench: a struck ball drops through it, rolls out of the door and down a ramp into the tray.</summary>
sealed class HammerBallsScene : ModuleScene<HammerModuleManager>
{
    const float Radius = 0.45f;
    const float Ground = -3;
    const float StrikeSeconds = 0.8f;
    const float Impact = 0.6f;

    /// <summary>Where the head stops: on the collar, not down in the hole.</summary>
    const float Blow = 0.72f;

    public override ModuleCard Card { get; } = new("HammerBalls", "Pounding Bench", Palette.Sun, "Tap a ball")
    {
        Variations = 2,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 1060), new(1240, 1080)),
    };

    protected override void Build(Stage stage, HammerModuleManager manager)
    {
        stage.Frame(new(0.1f, -1, -1.2f), 5.6f, pitch: 32, yaw: -10).Room(Ground, 2.4f);
        manager.Sound(Sounds.Whoosh(0.45f));
        // An empty marker for where rolling balls appear. GenerateBall reads its local position
        // and rotation, so it hangs directly under the stage root.
        manager.targetPos = stage.Root.Child("Door", new(0, -1.45f, -0.55f));
        manager.Variations((root, index) =>
        {
            AddBench(root, index == 0 ? Materials.Wood(Timber.Maple) : Materials.Plastic(Palette.Lilac), index == 0 ? Palette.Coral : Palette.Mint, index == 0 ? Palette.Lilac : Palette.Sun);
            // At rest the mallet lies with its face on the green ball, as it was left after the last blow.
            var rest = new Vector3(0.575f, HammerHitBallManager.RestHeight + Radius, 0);
            // The handle reaches back over the bench rather than out to the side, so that it stays well inside the screen.
            var hammer = root.Child("Hammer", rest).Turned(0, -40, 0);
            // The wrist pivots at the far end of the handle, and the mallet's opposite offset
            // brings its head back to the hammer's origin. Moving the hammer therefore places the
            // head, while turning the wrist swings it.
            var wrist = hammer.Child("Wrist", new(2.1f, 0.55f, 0)).Turned(0, 0, -18);
            ToyHammers.Add(wrist, index + 1).At(-2.1f, -0.55f, 0).Turned(90, -90, 0).Scaled(0.55f);
            var (animator, relay) = (hammer.Add(new Animator()), hammer.Add(new AnimationEventCaller()));

            // The manager ignores the first event, so the hammer spends it while it waits for the player.
            animator.State("Ready", 0.1f).AsDefault().Event(0.5f, relay.SpawnBall);
            foreach (var (number, x) in Spread.Row(4, 1.15f))
            {
                var color = Palette.Rainbow[number + index * 2];
                // Strike positions are offsets from rest, which is why each strike ends at zero.
                // For the ball at x = 0.575 this is (0, 0.081, 0), as 0.72 - (0.189 + 0.45) =
                // 0.081.
                var over = new Vector3(x, Blow, 0) - rest;
                // The trigger name must match the one HitBall builds from ballIndex. Key times are
                // fractions of the strike, so impact comes at 0.6 * 0.8 = 0.48 seconds, just
                // before HitBall hides the ball at 0.5. The head sinks further by 0.68, about 0.54
                // seconds in, when the ball is out of sight. Changing StrikeSeconds or Impact
                // means checking that wait too.
                animator.State($"Strike {number}", StrikeSeconds).OnTrigger($"HammerHit{number}")
                    .Move(hammer, (0.4f, over + Vector3.Up * 0.9f), (Impact, over), (0.68f, over + Vector3.Down * 0.45f), (1, Vector3.Zero))
                    .Turn(wrist, (0.4f, new(0, 0, -22)), (Impact, new(0, 0, 18)), (0.68f, new(0, 0, 18)), (1, Vector3.Zero))
                    .Event(Impact, () => Knock(new(x, 0.5f, 0), index))
                    .Event(Impact, relay.SpawnBall);
                AddBall(root, x, color, new() { hammerAnimator = animator, ballIndex = number });
                // GenerateBall picks from this list by the number of the struck ball.
                manager.colorBalls.Add(Rolling(color, number));
            }
        });
    }

    static void Knock(Vector3 at, int variation)
    {
        Mixer.PlayOneShot(variation == 0 ? Sounds.WoodKnock : Sounds.Squeak);
        Effects.Dust(0.55f).PlayAt(at);
    }

    static void AddBall(SceneObject root, float x, Color color, HammerHitBallManager behaviour)
    {
        root.Part("Collar", Shapes.Torus(Radius + 0.03f, 0.08f, 0.7f, 8), Materials.Plastic(color.Darker(0.12f)), new(x, 0.02f, 0))
            .Part("Hole", Shapes.Disc(Radius).LaidFlat(), Materials.Flat(Palette.Ink));
        // HammerHitBallManager brings the ball back to RestHeight in world space, while this
        // places it in the bench's space, so the bench must stay at height zero for the two to
        // agree.
        var ball = root.Part("Ball", Shapes.Sphere(Radius, 0.6f), Materials.Enamel(color), new(x, HammerHitBallManager.RestHeight, 0));
        ball.With(behaviour, new SphereCollider(0.57f), new FingerZone
        {
            Entered = () =>
            {
                // Only the model is switched off after a blow, so the collider still feels
                // fingers. This check ignores them for the two seconds the hole looks empty.
                if (ball.Need<Model>().Enabled) behaviour.HitBall();
            },
        });
    }

    static Template Rolling(Color color, int number) => new("Rolling ball", ball =>
    {
        // Knocks grow louder with the speed of contact: 2.5 gives half volume, and 5 or more gives
        // full.
        var knock = Sounds.Xylophone(Note.C5.Pentatonic(number));
        ball.Showing(Shapes.Sphere(Radius, 0.6f), Materials.Enamel(color)).With(
            new SphereCollider(Radius) { Surface = Surface.Bouncy(0.45f) },
            new Body { MaxAngularSpeed = 30, AngularDrag = 0.8f, Velocity = new(Chance.Range(-0.25f, 0.25f), 0, -1.5f) },
            new ContactRelay { Entered = contact => Mixer.PlayOneShot(knock, Maths.Clamp01(contact.RelativeVelocity.Length() / 5)) },
            new BallScaleDow());
    });

    static void AddBench(SceneObject root, Material body, Color trim, Color felt)
    {
        // One outline both cuts the doorway and shapes the arch around it, so the two stay aligned
        // when it changes.
        var door = Outline.Rectangle(1.5f, 2.1f, 0.75f).Moved(0, -0.15f);
        root.Part("Top", Shapes.Box(5.2f, 0.35f, 2, 0.15f, 0.6f), body, new(0, -0.175f, 0));
        root.Part("Front", Shapes.Extrude(Outline.Rectangle(4.8f, 2.7f, 0.1f) - door, 0.25f, detail: 0.6f), body, new(0, -1.65f, -0.75f))
            .Part("Arch", Shapes.Extrude(door.Offset(0.16f).Border(0.18f), 0.34f, detail: 0.6f), Materials.Plastic(Color.White));
        root.Part("Ends", Shapes.Box(0.35f, 3.3f, 2.2f, 0.16f, 0.6f).Moved(2.55f, -1.35f, 0).BothSides(), Materials.Plastic(trim));
        root.Part("Inside", Shapes.Quad(4.6f, 2.6f), Materials.Matte(Palette.Ink), new(0, -1.65f, 0.5f));
        root.Part("Stars", Shapes.Extrude(Outline.Star(0.5f).Rounded(0.05f), 0.14f, detail: 0.5f).Moved(1.65f, -1.35f, -0.9f).BothSides(), Materials.Plastic(Palette.Sky));
        var ramp = root.Child("Ramp", new(0, -2.3f, -1.1f)).Turned(-18, 0, 0).With(new BoxCollider(new(1.5f, 0.16f, 3)));
        ramp.Part("Rails", Shapes.Box(0.14f, 0.3f, 3.1f, 0.06f, 0.3f).Moved(0.76f, 0.1f, 0).BothSides(), Materials.Plastic(Color.White));
        // A lip under its foot stands on the felt.
        ramp.Part("Foot", Shapes.Box(1.7f, 0.3f, 0.3f, 0.1f, 0.4f), Materials.Plastic(Color.White), new(0, -0.1f, -1.4f));
        // Six slats at a pitch of 0.5 cover the ramp's length of 3 with gaps of 0.03. The ball
        // rolls on the ramp's single box, so the gaps can't catch it.
        foreach (var (step, z) in Spread.Row(6, 0.5f)) ramp.Part("Slat", Shapes.Box(1.4f, 0.16f, 0.47f, detail: 0.5f), Materials.Enamel(Palette.Rainbow[step]), new(0, 0, z));

        // Two letter blocks left on the floor beside the tray.
        foreach (var (letter, at, yaw, paint) in new[] { ("A", new Vector3(2.3f, 0, -6.1f), 16f, Palette.Coral), ("B", new Vector3(3.05f, 0, -5.35f), -12f, Palette.Sky) })
        {
            root.Part("Block", Shapes.Box(0.7f, 0.7f, 0.7f, 0.09f, 0.5f), Materials.Wood(Timber.Maple), at + Vector3.Up * (Ground + 0.35f)).Turned(0, yaw, 0)
                .Part("Letter", Shapes.Lettering(letter, 0.46f, 0.05f, 0.5f), Materials.Plastic(paint), Vector3.Back * 0.36f);
        }

        var outline = Outline.Rectangle(4.8f, 3.9f, 1);
        var tray = root.Child("Tray", new(0, Ground, -3)).Showing(Shapes.Tray(outline, 0.55f, 0.16f, 0.6f), Materials.Plastic(trim), Materials.Felt(felt.Lighter(0.45f)));
        // The box is 1 high and centred 0.34 down, so its top lies 0.16 above the tray's origin.
        // It reaches far beyond the tray, and catches balls that land outside as well.
        tray.Add(new BoxCollider(new(20, 1, 20), Vector3.Down * 0.34f));
        // Unseen walls at the front and sides stand higher than the drawn rim, to keep bouncing
        // balls in. The bench side stays open for the ramp.
        tray.Add(new BoxCollider(new(5, 4, 0.4f), new(0, 1, -1.95f)));
        foreach (var (_, x) in Spread.Row(2, 4.6f)) tray.Add(new BoxCollider(new(0.4f, 2, 4), new(x, 0, 0)));
    }
}
