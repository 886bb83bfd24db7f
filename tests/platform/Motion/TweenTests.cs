/*
 * Checks tweens by letting the headless clock run and comparing the toy's transform with values
 * worked out by hand. The tests go from single curves and tweens through loops, overlaps and
 * sequences to lifetime, the component wrapper and memory use. Sixty frames make a second, and a
 * tween without a chosen ease follows OutQuad, which the expected midway values depend on. Those
 * meant to move evenly ask for Linear.
 */
namespace Dawdle.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Of(() => { });
    readonly SceneObject toy = new("Toy");

    float X => toy.Position.X;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// OutQuad at half time is 1 - 0.5² = 0.75, and InOutCubic at 0.75 is 1 - 4 × 0.25³ = 0.9375.
    /// OutBack and OutElastic are expected above 1, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InBounce, 0.2f, 0.06f)]
    [InlineData(Ease.Flash, 0.1f, 0.1f)]
    [InlineData(Ease.Flash, 0.2f, 0.05f)]
    [InlineData(Ease.Flash, 0.99f, 0.2475f)]
    public void EasesHaveTheirShapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 0.001f);

    [Fact]
    public void ASmoothCurvePassesItsPointsWithoutOvershooting()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0));
        Assert.Equal(0.9f, curve.Evaluate(0.1f));
        // Runs from -0.1 to 1.09, so times before the first and after the last point are covered
        // too.
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.0001f));
        Assert.Equal(3, Curve.Linear((0, 2), (2, 6), (3, 0)).Evaluate(0.5f), 1e-5f);
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsExactlyOnTime()
    {
        var completions = 0;
        var tween = toy.TweenMoveX(0.7f, 1).Delayed(0.5f).OnComplete(() => completions++);
        host.Wait(0.25f);
        toy.Position = new(-3.3f, 0, 0);
        host.Wait(0.75f);
        // The start is read at 0.5 seconds, after the toy was moved to -3.3. Halfway through,
        // OutQuad has done 0.75 of the 4 units: -3.3 + 3 = -0.3.
        Assert.Equal(-0.3f, X, 0.001f);
        // One second has passed of the 1.5 that delay and tween take together, so the thirtieth
        // frame must be the one that ends it.
        host.Frames(29);
        Assert.Equal(0, completions);
        host.Frames();
        Assert.Equal((0.7f, 1, false), (X, completions, tween.IsAlive));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1, 4)]
    [InlineData(LoopKind.Yoyo, 3, 0)]
    [InlineData(LoopKind.Incremental, 5, 8)]
    public void LoopsTwiceAtAGivenSpeed(LoopKind kind, float midway, float end)
    {
        var loops = 0;
        // Read as a speed, 4 units at 4 a second take one second a loop. At 1.25 seconds a quarter
        // of the second loop is done: 1 after a restart, 3 on the way back, 5 when adding on.
        toy.TweenMoveX(4, 4).SpeedBased().Linear().Loops(2, kind).OnLoop(() => loops++);
        host.Wait(1.25f);
        Assert.Equal(midway, X, 0.001f);
        host.Wait(1);
        Assert.Equal((end, 2), (X, loops));
    }

    [Fact]
    public void ALaterTweenWinsEvenWhenItEndsFirst()
    {
        var calledBack = false;
        toy.TweenMoveX(10, 1).OnComplete(() => calledBack = true);
        toy.TweenMoveY(5, 1);
        host.Wait(0.2f);
        // Takes over x from the longer tween, which still runs to its end and calls back but may
        // no longer write x; the tween on y is not disturbed.
        toy.TweenMoveX(-1, 0.1f);
        host.Wait(1);
        Assert.Equal(new(-1, 5, 0), toy.Position);
        Assert.True(calledBack);
    }

    [Fact]
    public void OverlappingAndKilledWobblesLeaveNoTrace()
    {
        toy.TweenScale(2, 0.3f);
        var largest = 0f;
        for (var tap = 0; tap < 20; tap++)
        {
            toy.TweenPunchScale(0.5f, 0.4f);
            toy.TweenShakePosition(Vector3.One, 0.4f);
            host.Frames(3);
            largest = MathF.Max(largest, toy.LocalScale.X);
        }
        Assert.NotEqual(Vector3.Zero, toy.Position);
        toy.KillTweens();
        // Punches of 0.4 seconds start 0.05 seconds apart and overlap, yet the scale may not pass
        // 2 + 0.5. The lower bound shows that they did act.
        Assert.InRange(largest, 2.4f, 2.501f);
        Assert.Equal((new Vector3(2), Vector3.Zero), (toy.LocalScale, toy.Position));
    }

    [Theory]
    [InlineData(Turning.Shortest, 10, 0)]
    [InlineData(Turning.Beyond360, 10, 180)]
    [InlineData(Turning.AddLocal, 400, 190)]
    public void TurnsTheWayItIsTold(Turning turning, float goal, float midway)
    {
        toy.Euler = new(0, 350, 0);
        toy.TweenRotate(new(0, goal, 0), 1, turning).Linear();
        host.Wait(0.5f);
        // From 350, the shortest way to 10 passes 360, the long way falls through 180, and adding
        // 400 reaches 550 halfway, which is 190. DeltaAngle treats 0 and 360 as equal.
        Assert.Equal(0, Maths.DeltaAngle(midway, toy.Euler.Y), 0.01f);
    }

    [Fact]
    public void JumpsInAnArcAndFollowsAPathAtAnEvenSpeed()
    {
        var walker = new SceneObject("Walker");
        toy.TweenJump(new(4, 0, 0), height: 3, jumps: 1, seconds: 1);
        // The path begins where the walker stands, so it is 1 + 9 = 10 long. At speed 10, half a
        // second covers 5 units: the first leg and 4 of the second.
        walker.TweenPath([new(1, 0, 0), new(1, 0, 9)], 10, faceAhead: true).SpeedBased().Linear();
        host.Wait(0.5f);
        Assert.True(Vector3.Distance(new(2, 3, 0), toy.Position) < 0.001f);
        Assert.True(Vector3.Distance(new(1, 0, 4), walker.Position) < 0.01f);
        Assert.Equal(1, walker.Forward.Z, 0.001f);
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderOnEveryLoop()
    {
        var seen = new List<Vector3>();
        void Note() => seen.Add(toy.Position);
        // Join starts together with the step before it, and what follows waits for the longer of
        // the two, 0.21 seconds. These lengths fall between frames, yet each callback must see the
        // exact end values.
        Tween.Sequence().AppendCallback(Note).Append(toy.TweenMoveX(1, 0.11f)).Join(toy.TweenMoveY(2, 0.21f)).AppendCallback(Note)
            .AppendInterval(0.1f).Append(toy.TweenMoveX(2, 0.1f).Relative()).AppendCallback(Note).Loops(2);
        host.Wait(2);
        Assert.Equal([new(0, 0, 0), new(1, 2, 0), new(3, 2, 0), new(0, 0, 0), new(1, 2, 0), new(3, 2, 0)], seen);
    }

    [Fact]
    public void AYoyoSequenceRetracesItsSteps()
    {
        var calls = 0;
        Tween.Sequence().Append(toy.TweenMoveX(1, 0.5f).Linear().OnComplete(() => calls++)).Append(toy.TweenMoveX(5, 0.5f).Linear()).Loops(2, LoopKind.Yoyo);
        host.Wait(1.25f);
        // A quarter second into the way back, the second step is half undone, between 5 and 1. The
        // first step's completion is expected once, from the way forward.
        Assert.Equal(3, X, 0.001f);
        host.Wait(0.5f);
        Assert.Equal(0.5f, X, 0.001f);
        host.Wait(1);
        Assert.Equal((0, 1), (X, calls));
    }

    [Fact]
    public void StandsStillWhenPausedByIdOrByTheClockUnlessOnRealTime()
    {
        toy.TweenMoveX(1, 0.1f).WithId("timer");
        Tween.PauseAllOf("timer");
        host.Wait(0.5f);
        Tween.PlayAllOf("timer");
        // Stops scaled time, so the x tween holds although it was resumed, while the y tween on
        // real time finishes.
        Clock.Scale = 0;
        toy.TweenMoveY(1, 0.1f).RealTime();
        host.Wait(0.5f);
        Assert.Equal(Vector3.Up, toy.Position);
        Clock.Scale = 1;
        host.Wait(0.5f);
        Assert.Equal(1, X);
    }

    [Fact]
    public void EndsWithItsTargetItsSceneOrAModulesKillAll()
    {
        var (shell, kept) = (new SceneObject("Shell").With(new TweenShelter()), new SceneObject("Kept"));
        kept.KeepAcrossScenes();
        var doomed = toy.Child("Doomed");
        var orphan = doomed.TweenScale(2, 0.01f).OnComplete(() => Assert.Fail("The target is gone."));
        doomed.DestroyNow();
        // In order: a plain tween, a delay without a target, a sequence whose target sits under a
        // shelter, and one on an object kept across scenes. KillAll spares the last two, and the
        // scene change then ends the sheltered one with its shell.
        Tween[] tweens = [toy.TweenScale(2, 9), Tween.Delay(9), Tween.Sequence().Append(shell.Child("Bar").TweenScale(2, 9)), kept.TweenScale(2, 9)];
        host.Frames();
        Assert.Equal((false, 0), (orphan.IsAlive, host.World.ExceptionCount));

        Tween.KillAll();
        Assert.Equal([false, false, true, true], tweens.Select(tween => tween.IsAlive));
        Scenes.LoadNow("Scene");
        Assert.Equal([false, false, false, true], tweens.Select(tween => tween.IsAlive));
    }

    [Fact]
    public void ATweenComponentRewindsAndPlaysAgain()
    {
        var animation = toy.Add(new TweenAnimation(self => self.TweenMoveX(2, 0.2f).Relative()));
        for (var round = 0; round < 2; round++)
        {
            animation.Play();
            host.Wait(0.5f);
            // A second round that did not begin from the rewound start would end at 4, since the
            // move is relative.
            Assert.Equal(2, X);
            animation.Rewind();
            host.Wait(0.1f);
            Assert.Equal(0, X);
        }
    }

    [Fact]
    public void RunningTweensAnimatorsAndParticlesAllocateNothing()
    {
        for (var i = 0; i < 10_000; i++) new SceneObject("Bead").TweenMove(Vector3.One, 0.2f).Loops(Tween.Forever, LoopKind.Yoyo);
        Tween.Sequence().Append(toy.TweenRotate(Vector3.One, 0.1f)).Append(toy.TweenPunchScale(1, 0.1f)).Loops(Tween.Forever);
        toy.Add(new Animator()).State("Bob", 0.2f).AsDefault().Looping().Move(toy, (0.5f, Vector3.Up));
        toy.Add(new Particles { Rate = 100, Life = 0.2f, Loop = true, PlayOnWake = true });
        // Lets buffers grow and code get compiled before counting starts. Everything here repeats
        // without end, so the measured second contains steady work and no completions.
        host.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
