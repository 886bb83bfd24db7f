/*
 * Assembles the cricket game from CricketArt's figures and the Quillane components, and joins them
 * through fields and callbacks. GameManager bowls from the ball template and reports through
 * Bowled and Struck, which drive animation, sound and the crowd. A swipe goes through HitShot,
 * whose angle and force are meant to be set by the ShotTiming zones that hold a reference to it.
 * HUDManager finds messages by child name, so the names given here must match those used in the
 * other classes.
 */
using Quillane;

namespace Dawdle.Arcade;

/// <summary>Forty seconds at the crease, seen from behind the stumps.</summary>
sealed class CricketScene : ModuleScene<Quillane.GameManager>
{
    /// <summary>Where each timing begins as the ball comes in, and the hit that it allows. The best is just before the bat.</summary>
    static readonly (string Name, float Z, float Angle, float MaxForce)[] Timings =
    [
        ("TriggerFor2", 5.2f, 18, 26),
        ("TriggerFor4", 4f, 27, 36),
        ("TriggerFor6_low", 2.6f, 45, 36),
        ("TriggerFor6", 1.5f, 70, 36),
        ("TriggerFor2_late", 0.1f, 18, 24),
    ];

    public override ModuleCard Card { get; } = new("Cricket", "Cricket", Palette.Mint, "Swipe up as the ball reaches the bat")
    {
        TileFrame = Rect.Around(new(540, 1010), new(1080, 1080)),
    };

    protected override void Build(Stage stage, Quillane.GameManager manager)
    {
        var root = stage.Root;
        stage.View(new(0, 5, -8.2f), new(0, 0, 7.2f), 50);
        stage.Ambience.ShadowArea = (new(0, 0, 7), 11);
        Stadium.Sunlight(stage);
        var stand = CricketArt.Ground(root);
        var sound = root.Sound(volume: 0.5f);
        var crowd = root.Sound(Sounds.CrowdLoop, volume: 0.25f);
        (crowd.Loop, crowd.PlayOnWake) = (true, true);
        // The bowler's animation is built to the manager's interval, so a change to the pace of
        // bowling must be made before this line.
        var (batter, bowler) = (CricketArt.Batter(root), CricketArt.Bowler(root, manager.bolwingInterval));
        BuildWicket(root, sound);
        BuildZones(root, BuildSwipe(root, sound, batter));
        // This must come before the signs, because it creates the panel in manager.HUD to which
        // each sign adds its message.
        BuildDisplay(root, manager);
        BuildSign(root, manager.HUD!, "SmallSign1Collider", new(-5, 1.55f, 18), Palette.Sun);
        BuildSign(root, manager.HUD!, "SmallSign2Collider", new(5.4f, 1.55f, 20), Palette.Rose);
        BuildSign(root, manager.HUD!, Target.TimeSign, new(-2.2f, 1.55f, 21), Palette.Sky);

        manager.isCricketModule = true;
        manager.spawnPoint = root.Child("Release", new(0.1f, 2.5f, CricketArt.BowlerZ - 0.4f));
        manager._ball = new("Ball", BuildBall);
        manager.Bowled = () =>
        {
            bowler.Play("Bowl");
            sound.PlayOneShot(Sounds.Whoosh(), 0.6f);
        };
        manager.Struck = (ball, runs) =>
        {
            Effects.Stars(0.8f).PlayAt(ball.Position);
            // Every hit gets stars. Only 4 runs or more bring applause and a cheering stand, and
            // exactly 6 brings the louder cheer.
            if (runs < 4) return;
            sound.PlayOneShot(runs == 6 ? Sounds.Cheer : Sounds.Applause);
            Stadium.Cheer(stand);
        };
    }

    static void BuildBall(SceneObject ball)
    {
        CricketArt.Ball(ball);

        // Drag takes the pace off, which leaves most of a second to play the shot in.
        var surface = new Surface(0.02f, 0.7f) { FrictionCombine = Combine.Minimum, BounceCombine = Combine.Maximum };
        // The minimum and maximum rules let the ball's low friction and high bounce win over a
        // rougher, deader ground. BattingRange ignores any collider without this tag.
        ball.Tagged(CricketBall.Tag).With(new Body { Drag = 0.42f }, new SphereCollider(CricketArt.BallRadius) { Surface = surface }, new CricketBall());
        // The trail starts off, and Ball switches it on at launch, so a delivery on its way to the
        // batter draws none.
        ball.Add(new Trail { StartWidth = 0.3f, Color = Color.White.WithAlpha(0.7f), Lifetime = 0.4f, Enabled = false });
        ball.Add(new ThrownKnock(ball.Sound(), Sounds.RubberBounce));
    }

    static void BuildWicket(SceneObject root, SoundSource sound)
    {
        var wicket = CricketArt.Wicket(root, -0.6f);
        var bails = wicket.FindChild("Bails")!;
        wicket.With(new BoxCollider(new(0.55f, 1.15f, 0.1f), new(0, 0.57f, 0)) { IsTrigger = true }, new TriggerRelay
        {
            Entered = _ =>
            {
                // The jump lands where the bails were when it began. Starting another in mid-air
                // would take that point as the landing place and leave them floating.
                if (Tween.IsTweening(bails)) return;
                sound.PlayOneShot(Sounds.WoodKnock);
                bails.TweenLocalJump(bails.LocalPosition, 0.7f, 1, 0.6f);
                bails.TweenLocalRotate(new(0, 0, 360), 0.6f, Turning.AddLocal);
            },
        });
    }

    static HitShot BuildSwipe(SceneObject root, SoundSource sound, Animator batter)
    {
        var trail = root.Child("Swipe trail", new(0, -5, 0));
        var glints = Effects.Sparkles(0.2f).Streaming(50).Under(trail);
        (glints.PlayOnWake, glints.Emitting) = (true, false);
        // The looping state serves as a callback for each frame, so glints stream only while the
        // finger is down.
        trail.Add(new Animator()).State("Follow", 1, _ => glints.Emitting = Input.MouseHeld).AsDefault().Looping();
        // Flick reads InputManager.Instance on each frame, so the manager has to exist before the
        // swipe does.
        root.Add(new Quillane.InputManager());
        return root.Add(new HitShot
        {
            _TrailParticle = trail,
            swipeSFX = Sounds.BatHit,
            audioSource = sound,
            // The batter swings at anything, but a swing at no ball is silent.
            Swung = () =>
            {
                batter.Play("Swing");
                // The ball is on the pitch only between entering and leaving the batting range.
                if (Quillane.GameManager.mInstance._ballOnPitch is not null) sound.PlayOneShot(Sounds.Whoosh(0.2f, 1200));
            },
        });
    }

    static void BuildZones(SceneObject root, HitShot shot)
    {
        // The range covers z from -0.5 to 4.9, so a ball that is let through counts as a miss just
        // about where it meets the wicket at -0.6.
        root.Child("Batting range", new(0, 2, 2.2f)).With(new BoxCollider(new(4, 4, 5.4f)) { IsTrigger = true }, new BattingRange());
        foreach (var (name, z, angle, maxForce) in Timings)
        {
            // Each zone is a thin slab from z - 0.45 to z - 0.15. A ball of radius 0.2 therefore
            // touches it when its centre is 0.05 short of z: for "TriggerFor6", at about 1.55.
            root.Child(name, new(0, 2, z - 0.3f)).With(
                new BoxCollider(new(4, 4, 0.3f)) { IsTrigger = true },
                new ShotTiming { _FlickObj = shot, _AngleForThisTIming = angle, _ForceForThisTiming = new(18, maxForce) });
        }
    }

    static void BuildSign(SceneObject root, SceneObject messages, string name, Vector3 at, Color color)
    {
        var givesTime = name == Target.TimeSign;
        // The lettering shrinks as the text grows: "+6" comes out at 0.775 and "+5s" at 0.55, so
        // both fit the disc.
        var sign = root.Part(name, CricketArt.Sign(givesTime ? "+5s" : "+6", color), Materials.Plastic(), at);
        sign.With(new SphereCollider(CricketArt.SignRadius, Vector3.Zero), new Target(), new ThrownKnock(sign.Sound(), Sounds.Correct));
        Effects.Confetti(2).Under(sign);
        // The message takes the sign's own name, under which HUDManager can show it. Its words are
        // set here because DisplayBonusScoreOnScreen only switches the child on.
        Message(messages, name, givesTime ? "+6 and 5 seconds" : "Bonus +6", 84, 60);
    }

    void BuildDisplay(SceneObject root, Quillane.GameManager manager)
    {
        var board = root.Part("Scoreboard", Shapes.Slab(8.4f, 2.7f, 0.3f, 0.4f), Materials.Plastic(Color.White), new(0, 3.4f, CricketArt.StandZ - 0.4f)).Shadowless();
        board.Part("Legs", Shapes.Box(0.25f, 2.4f, 0.2f).Moved(3.4f, -2.2f, 0.1f).BothSides(), Materials.Plastic(Color.White));
        board.Part("Panels", Shapes.Sheet(Outline.Rectangle(3.9f, 2.3f, 0.25f)).Repeated(2, new(4.1f, 0, 0)), Materials.Flat(Palette.Ink), new(0, 0, -0.17f));
        // Only the figures are held in scoreHud, so the result screen can hide them and leave the
        // board standing.
        var figures = manager.scoreHud = board.Child("Figures", new(0, 0, -0.22f));
        figures.Sign("RUNS", 0.58f, Palette.Sun, new(-2.05f, 0.75f, 0));
        figures.Sign("TIME", 0.58f, Palette.Mint, new(2.05f, 0.75f, 0));
        manager.TimerCountDown = figures.Sign("40", 1.5f, Color.White, new(2.05f, -0.3f, 0));

        var messages = manager.HUD = Hud.Panel("Messages");
        // HUDManager searches the children of its own object, so it has to sit on the panel that
        // holds the messages. The timer text is the same object as TimerCountDown, so its value
        // and colour are set through either.
        messages.Add(new HUDManager { scoreText = figures.Sign("0", 1.5f, Color.White, new(-2.05f, -0.3f, 0)), timerText = manager.TimerCountDown });
        Message(messages, "CountDown", "3", 280, 60);
        Message(messages, "Ready", "", 140, 60).Sound(Sounds.Whistle, volume: 0.4f).PlayOnWake = true;
        Message(messages, "Score", "", 120, -90).Place(250, -60);
        // These names form the path "GameOver/Panel/TextResult", which GameManager writes to when
        // it resets.
        messages.Panel("GameOver").Hidden().Panel("Panel").Title("").Named("TextResult");
        manager.startButton = Hud.WideButton("Start", manager.StartGame, Palette.Sun, Icons.Play, 440).Place(0, -470).Owner;
    }

    static Text Message(SceneObject parent, string name, string text, float size, float y)
    {
        var label = parent.Label(text, size, Color.White, FontWeight.ExtraBold).Named(name).Place(0, y).Hidden();
        (label.Outline, label.OutlineColor) = (size / 16, Palette.Ink);
        // The pop starts at 0.3 of full size, overshoots to 1.15 and settles at 1, all in a
        // quarter of a second.
        label.Owner.Add(new Animator()).State("Pop", 0.25f).AsDefault().Scale(label.Owner, (0, 0.3f), (0.6f, 1.15f), (1, 1f));
        return label;
    }
}
