/*
 * Pins down when objects and components get their callbacks, and what ends or survives a
 * deactivation, a pause or a scene change. Recorder components write each callback into a list
 * under their owner's name, and a test compares that list with the exact order expected. Tests
 * about timing give the Recorder a throwaway list and use Note to log into the shared one, so that
 * only the routines and delayed calls appear there.
 */
using System.Runtime.CompilerServices;

namespace Dawdle.Platform.Tests;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneIsWholeBeforeAnythingWakesAndStartsBeforeItsFirstFrame()
    {
        SceneObject? seenAtWake = null;
        using var host = HeadlessHost.Of(() =>
        {
            // "b" is created after "a", so "a" can find it while waking only if the whole scene is
            // built first.
            new SceneObject("a").Add(new Recorder(calls) { Woke = () => seenAtWake = Find.Named("b") });
            new SceneObject("b").Add(new Recorder(calls));
            new SceneObject("hidden").With(new Recorder(calls)).SetActive(false);
        });
        host.Frames();

        Assert.NotNull(seenAtWake);
        Assert.Equal(["a wake", "a on", "b wake", "b on", "a start", "b start", "a frame", "b frame"], calls);
    }

    [Fact]
    public void SwitchingAndDestroyingCallEachCallbackOnce()
    {
        using var host = HeadlessHost.Of(() => new SceneObject("parent").Child("a").Add(new Recorder(calls)));
        var parent = Find.Named("parent")!;
        // Drops the entries from opening the scene, so that only the switching and destroying are
        // compared.
        calls.Clear();

        parent.SetActive(false);
        Assert.Null(Find.Any<Recorder>());
        parent.SetActive(true);
        parent.Destroy();
        // Destroy waits for the frame to end: the object still gets one "a frame", then "a off"
        // and "a destroyed", and nothing in the second frame.
        Assert.False(parent.IsDestroyed);
        host.Frames(2);

        Assert.Equal(["a off", "a on", "a frame", "a off", "a destroyed"], calls);
        Assert.Null(Find.Any<Recorder>(includeInactive: true));
    }

    [Fact]
    public void ACopyWakesAtOnceAndInPlaceEvenWhenMadeByAWakingObject()
    {
        var seenAt = Vector3.Zero;
        var template = new Template("ball", ball => ball.Add(new Recorder(calls) { Woke = () => seenAt = ball.Position }));
        using var host = HeadlessHost.Of(() =>
        {
            // Spawning inside a wake nests the calls: the copy has woken and been switched on
            // before "a on" is logged. Its position is set before it wakes, or seenAt would not be
            // (1, 2, 3).
            new SceneObject("a").Add(new Recorder(calls) { Woke = () => template.Spawn(new Vector3(1, 2, 3)) });
            new SceneObject("b").Add(new Recorder(calls));
        });

        Assert.Equal(new(1, 2, 3), seenAt);
        Assert.Equal(["a wake", "ball(Copy) wake", "ball(Copy) on", "a on", "b wake"], calls[..5]);
    }

    [Fact]
    public void RoutinesEndWithDeactivationButDelayedCallsOutliveIt()
    {
        using var host = HeadlessHost.Of(() => new SceneObject("a").Add(new Recorder([])));
        var owner = Find.The<Recorder>();
        owner.Run(Note("routine", Wait.Seconds(0.5f)));
        owner.After(0.5f, () => calls.Add("call"));

        // Off and on again within the same frame is enough to end the routine, and coming back
        // does not revive it.
        owner.Owner.SetActive(false).SetActive(true);
        // Half a second is 30 frames, so the call is due in the thirtieth and not before.
        host.Frames(29);
        Assert.Empty(calls);
        host.Frames();

        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void APauseStopsScaledWaitsAndStepsButNotRealOnes()
    {
        using var host = HeadlessHost.Of(() => new SceneObject("a").Add(new Recorder([])));
        var owner = Find.The<Recorder>();
        host.Wait(1);
        // Steps come every 0.02 seconds of game time, apart from the frames: 50 in one second.
        Assert.Equal(50, owner.Steps);

        owner.Run(Note("scaled", Wait.Seconds(0.1f)));
        owner.Run(Note("real", Wait.RealSeconds(0.1f)));
        Clock.Scale = 0;
        host.Wait(1);

        Assert.Equal(["real"], calls);
        Assert.Equal(50, owner.Steps);
    }

    [Fact]
    public void ASceneChangeKeepsOnlyPersistentObjectsAndAnUnknownSceneChangesNothing()
    {
        using var host = HeadlessHost.Of(() => _ = new SceneObject("plain"));
        var (plain, kept) = (Find.Named("plain")!, new SceneObject("kept"));
        kept.KeepAcrossScenes();
        // Changed from their defaults so that the reload can be seen to restore them.
        Input.MultiTouch = false;
        (Physics.Gravity, Physics2D.Gravity) = (new(0, -1.8f, 0), new(3, 0));

        // The load of an unknown scene is given a frame to act before plain is checked.
        Scenes.Load("nowhere");
        host.Frames();
        Assert.False(plain.IsDestroyed);
        Scenes.Reload();
        host.Frames();

        Assert.True(plain.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.True(Input.MultiTouch);
        Assert.Equal((new Vector3(0, -9.81f, 0), new Vector2(0, -9.81f)), (Physics.Gravity, Physics2D.Gravity));
    }

    [Fact]
    public void AStaleReferenceToAGoneSceneKeepsOnlyWhatItNames()
    {
        using var host = HeadlessHost.Of(() => new SceneObject("root").Child("arm").Child("hand").Add(new Recorder([])));
        var (arm, hand) = Refer();

        Scenes.Reload();
        host.Frames(3);
        // The collection has to follow the frames in which the reload takes place, as until then
        // the old scene still holds the hand.
        GC.Collect();

        Assert.True(arm.IsDestroyed);
        Assert.Empty(arm.Children);
        Assert.Empty(arm.Components);
        Assert.False(hand.IsAlive);

        // Looked up in a method of its own, never inlined, so that no leftover local in the test
        // keeps the Recorder alive. Only arm is held strongly; the Recorder can go only if arm has
        // let go of its children.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (SceneObject, WeakReference) Refer() => (Find.Named("arm")!, new(Find.The<Recorder>()));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        using var host = HeadlessHost.Of(() => new SceneObject("a").Add(new Recorder(calls) { Woke = () => throw new InvalidOperationException("on purpose") }));

        // The exception is counted rather than passed on, and the object whose wake failed is
        // still started.
        Assert.Equal(1, host.World.ExceptionCount);
        Assert.Contains("a start", calls);
    }

    /// <summary>
    /// The text is logged only when the routine is resumed after its wait, so a routine ended early
    /// leaves no trace.
    /// </summary>
    IEnumerator<Wait> Note(string text, Wait wait)
    {
        yield return wait;
        calls.Add(text);
    }

    /// <summary>
    /// Logs callbacks as "name event". Steps are only counted, since they keep their own rate and
    /// would clutter the expected order.
    /// </summary>
    sealed class Recorder(List<string> calls) : Component
    {
        public Action? Woke { get; init; }
        public int Steps { get; private set; }

        protected internal override void OnWake()
        {
            calls.Add($"{Owner} wake");
            // Runs after the wake is logged, so whatever Woke sets off appears behind it in the
            // list.
            Woke?.Invoke();
        }

        protected internal override void OnEnabled() => calls.Add($"{Owner} on");

        protected internal override void OnStart() => calls.Add($"{Owner} start");

        protected internal override void OnStep() => Steps++;

        protected internal override void OnFrame() => calls.Add($"{Owner} frame");

        protected internal override void OnDisabled() => calls.Add($"{Owner} off");

        protected internal override void OnDestroyed() => calls.Add($"{Owner} destroyed");
    }
}
