/*
 * Tests the cricket and football kick scenes: scoring, swipes, collisions, falling defenders,
 * stored progress, sound and the coin panels. The football tests start from OpenKicks, which
 * stores preferences before the scene opens and returns once a kick is allowed. They then reach
 * the running game through Kicks and tap points on the pitch, while the cricket tests use the
 * manager and score classes of their own namespace.
 */
using Dawdle.Arcade;

namespace Dawdle.Modules.Tests;

public class SportsTests
{
    /// <summary>
    /// Read anew at each use, so it follows the game that is open now rather than one opened
    /// earlier in the same test.
    /// </summary>
    static Brannock.GameManager Kicks => Brannock.GameManager.instance;

    /// <summary>
    /// The cases sit at the edges: 30 with a force of 25 earns 6, and 29.9 with the same force only
    /// 4. An angle of 19.9 earns 2 in spite of a force of 30, and a force of 24.9 earns 2 in spite
    /// of an angle of 60.
    /// </summary>
    [Theory]
    [InlineData(30, 25, 6)]
    [InlineData(29.9f, 25, 4)]
    [InlineData(19.9f, 30, 2)]
    [InlineData(60, 24.9f, 2)]
    public void RunsFollowTheAngleAndTheForce(float angle, float force, int runs) => Assert.Equal(runs, new Quillane.ScoreManager().CalculateScore(angle, force));

    [Fact]
    public void AKickNeverPassesThroughADefenderTheNetOrTheBoards()
    {
        // Makes 49 kicks, each in a new game. The tapped point is at half of x, so the aim runs
        // from -6 to 6 in steps of 0.25.
        for (var x = -12f; x <= 12; x += 0.5f)
        {
            using var game = OpenKicks();
            var ball = Find.Tagged(BallController.BallTag)!;
            var defenders = Kicks.Segment.Owner.Children.Where(child => child.Name == KickPitch.DefenderName).ToList();
            var furthest = 0f;
            // The ball can bounce back, so its furthest point is gathered as the game advances
            // instead of being read at the end.
            game.Advanced += () => furthest = MathF.Max(furthest, ball.Position.Z);
            var line = x / 2;
            game.Tap(game.PointOf(new Vector3(line, 0, 13)));
            game.Wait(2);
            // A goal is stopped by the net, at most 3.4 beyond the goal line, and a miss may go on
            // to 5 beyond it.
            Assert.InRange(furthest, 10, KickPitch.GoalZ + (Kicks.isGoal ? 3.4f : 5));
            Assert.InRange(ball.Position.X, -KickPitch.BounceX - 0.1f, KickPitch.BounceX + 0.1f);
            // The path is taken as a straight line from the origin through the tapped point at
            // depth 13, and scaled to the defender's depth. For a defender at x 3.8 and depth 17,
            // a tap at 3 passes at 3 * 17 / 13 = 3.92, which is within 0.5 and must be blocked.
            if (defenders.Find(one => MathF.Abs(line * one.Position.Z / 13 - one.Position.X) < 0.5f) is { } inTheWay) Assert.True(furthest < inTheWay.Position.Z);
            if (MathF.Abs(x) <= 3) Assert.True(Kicks.isGoal);
        }
    }

    [Theory]
    [InlineData(false, 500, false)]
    [InlineData(true, -500, false)]
    [InlineData(true, 500, true)]
    public void OnlyAnUpwardSwipeAtABallInReachIsHeardAndBeforePlayItScoresNothing(bool ballInReach, float upwards, bool heard)
    {
        using var game = TestGame.Open("Cricket");
        var manager = Quillane.GameManager.mInstance;
        game.Wait(0.3f);
        // The ball is placed by hand, and is kinematic so that it stays within reach instead of
        // falling before the swipe.
        if (ballInReach) manager._ballOnPitch = manager._ball.Spawn(manager.spawnPoint.Position, Quaternion.Identity).With(new Body { IsKinematic = true });
        var before = Mixer.SoundsStarted;
        game.Drag(new(540, 960 - upwards / 2), new(540, 960 + upwards / 2), 0.2f);
        game.Frames(2);
        // A sound that starts is the sign that the swipe was heard; the score must stay 0 in each
        // case.
        Assert.Equal((heard, 0), (Mixer.SoundsStarted > before, Quillane.ScoreManager.GetInstance().GetCurrentScore()));
        // With no ball on the pitch the expression is null, which passes just as a ball that was
        // not launched does.
        Assert.True(manager._ballOnPitch?.Need<Quillane.CricketBall>()._BallLaunched is null or false);
    }

    [Fact]
    public void AShotAtADefenderBowlsHimOverInOnePiece()
    {
        using var game = OpenKicks();
        var (struck, other) = (Defender(new(-4, 0, 13)), Defender(new(3.8f, 0, 17)));
        var parts = struck.GetAllBelow<Ragdoll>();
        // Until he is struck the parts are kinematic and collide with nothing, so they cannot
        // disturb him or the ball.
        Assert.All(parts, part => Assert.True(part.mRigidbody is { IsKinematic: true, DetectsCollisions: false }));
        game.Tap(game.PointOf(struck.Position));
        game.Wait(3);

        Assert.Equal((true, false), (struck.Need<Tackle>().HasFallen, other.Need<Tackle>().HasFallen));
        // Six loose parts held by five joints still form one body. The distances below confirm it:
        // no part may end up more than 2.4 from the first one, which is taken as the hips.
        Assert.Equal(6, parts.Count(part => part.mRigidbody is { IsKinematic: false, DetectsCollisions: true }));
        Assert.Equal(5, struck.GetAllBelow<SocketJoint>().Count);
        var hips = parts[0].Owner.Position;
        Assert.InRange(hips.Y, 0, 1.2f);
        Assert.All(parts, part => Assert.InRange(Vector3.Distance(part.Owner.Position, hips), 0, 2.4f));
        Assert.False(Kicks.isGoal);
    }

    /// <summary>
    /// Level 8 does not exist, and level 0 has no segment 2, so both start at 0 and 0, whereas
    /// segment 2 of level 7 is kept. CurrentLevel must still be 3, for this game stores its place
    /// under KickLevel.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, 0)]
    [InlineData(0, 2, 0, 0)]
    [InlineData(7, 2, 7, 2)]
    public void AStoredPlaceThatDoesNotExistStartsAtTheBeginning(int storedLevel, int storedSegment, int level, int segment)
    {
        using var game = OpenKicks(("KickLevel", storedLevel), ("Segment", storedSegment), ("CurrentLevel", 3));
        Assert.Equal((level, segment, 3), (Kicks.levelIndex, Kicks.segmenIndex, Preferences.GetInt("CurrentLevel")));
    }

    [Fact]
    public void ClearingALevelForgetsItsSegment()
    {
        // Segment 1 is the last of level 0, so a single goal clears the level.
        using var game = OpenKicks(("Segment", 1));
        game.Tap(game.PointOf(Kicks.Segment.Owner.Position + new Vector3(1.8f, 0, 13)));
        game.Wait(5);
        Assert.Equal((1, 0), (Preferences.GetInt("KickLevel"), Preferences.GetInt("Segment")));
    }

    [Fact]
    public void TheSoundSwitchKeepsToItsOwnKeyAndKicksNothing()
    {
        using var game = OpenKicks();
        foreach (var button in new[] { "Kick settings", "Kick sound", "Close settings" })
        {
            game.Tap(button);
            game.Wait(0.5f);
        }

        // The switch must write SoundOff and leave no Sound key behind. The idle kickers show that
        // none of the three taps also counted as a kick.
        Assert.Equal((1, false, 0f), (Preferences.GetInt("SoundOff"), Preferences.Has("Sound"), Brannock.AudioManager.instance.goalSfx.Volume));
        Assert.All(Find.All<PlayerController>(), kicker => Assert.Equal(PlayerController.STATE.IDLE, kicker.currentState));
    }

    /// <summary>
    /// Continuing costs 5, so 4 coins buy nothing and stay as they are, while 5 go down to 0 and
    /// keep the segment. Replay returns to segment 0 free of charge. After a clear, 1 coin becomes
    /// 6 or 11, according to the button.
    /// </summary>
    [Theory]
    [InlineData(4, "Continue for 5", 4, 1)]
    [InlineData(5, "Continue for 5", 0, 1)]
    [InlineData(0, "No, thanks|Replay", 0, 0)]
    [InlineData(1, "Next level +5", 6, 0)]
    [InlineData(1, "Claim 10", 11, 0)]
    public void TheGamesOwnPanelsChargeAndPay(int coins, string buttons, int coinsAfter, int segmentAfter)
    {
        // The panel is switched on directly, without a kick: the clear panel where the coins are
        // expected to rise, otherwise the fail panel. Button names parted by a bar are tapped in
        // turn.
        using var game = OpenKicks(("Coin", coins), ("Segment", 1));
        (coinsAfter > coins ? Kicks.uiManager.uiLevelClear.Owner : Kicks.uiManager.uiLevelFail.Owner).SetActive(true);
        game.Wait(5.2f);
        foreach (var button in buttons.Split('|')) game.Tap(button);
        game.Wait(0.5f);
        Assert.Equal((coinsAfter, segmentAfter), (Kicks.coin, Kicks.segmenIndex));
    }

    /// <summary>
    /// Throws unless exactly one defender stands within 0.1 of the point, so a changed layout shows
    /// up at once.
    /// </summary>
    static SceneObject Defender(Vector3 at) =>
        Kicks.Segment.Owner.Children.Single(child => child.Name == KickPitch.DefenderName && Vector3.Distance(child.Position, at) < 0.1f);

    /// <summary>
    /// The values are stored in the prepare step, so that they are in place when the scene reads
    /// them. The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame OpenKicks(params (string Key, int Value)[] stored)
    {
        var game = TestGame.Open("FootballKick", prepare: () => Array.ForEach(stored, entry => Preferences.SetInt(entry.Key, entry.Value)));
        game.Until(() => Kicks.canPlay, "the iris opens");
        return game;
    }
}
