/*
 * Plays small state machines on one animator and checks them through the pose of its child, the
 * head, which rests at height 5. Tests declare states, steer them with triggers and booleans, let
 * the host's clock run and then read the head or count events. Moves are offsets from the rest
 * pose, so the head's position shows directly how far a state has taken hold.
 */
namespace Dawdle.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Of(() => { });
    readonly Animator animator = new SceneObject("Hammer").Add(new Animator());
    readonly SceneObject head;

    public AnimatorTests() => head = animator.Owner.Child("Head", new(0, 5, 0));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATriggeredStateRaisesItsEventsOnceAndHandsBack()
    {
        var heights = new List<float>();
        void Note() => heights.Add(MathF.Round(head.Position.Y, 1));
        animator.State("Idle").AsDefault();
        // The offsets are added to the rest height: 5 at the start, 5 - 3 = 2 halfway and 5 - 1 =
        // 4 at the end. Events must therefore run after the pose of their moment is set.
        animator.State("Hit", 1).OnTrigger("Go").Move(head, (0.5f, new(0, -3, 0)), (1, new(0, -1, 0))).Event(0, Note).Event(0.5f, Note).Event(1, Note).Then("Idle");
        host.Wait(0.5f);
        animator.SetTrigger("Go");
        host.Wait(0.25f);
        Assert.Equal(("Hit", 1), (animator.CurrentName, animator.CurrentLength));
        Assert.Equal(0.25f, animator.NormalizedTime, 0.001f);
        host.Wait(3);
        Assert.Equal([5, 2, 4], heights);
        Assert.Equal(("Idle", 5), (animator.CurrentName, head.Position.Y));
    }

    [Fact]
    public void ALoopAskedForEveryFrameGoesOnAndFreezesWhileDisabled()
    {
        var laps = 0;
        animator.State("Sing", 0.5f).Looping().OnTrigger("Start").Event(0.5f, () => laps++);
        // Ninety frames are 1.5 seconds, or three rounds of 0.5. If a repeated trigger restarted
        // the running state, the event would never be reached.
        for (var frame = 0; frame < 90; frame++)
        {
            animator.SetTrigger("Start");
            host.Frames();
        }
        animator.Enabled = false;
        host.Wait(1);
        Assert.Equal(3, laps);
    }

    [Fact]
    public void ABooleanFadesIntoAStateAndBackToRest()
    {
        animator.State("Idle").AsDefault().When("Run", false, fade: 0.5f);
        animator.State("Run", 1).Looping().When("Run", fade: 0.5f).Move(head, (0, new(4, 0, 0)));
        host.Frames();
        foreach (var run in new[] { true, false })
        {
            animator.SetBool("Run", run);
            // Half of the 0.5 second fade has passed, so half of the offset of 4 shows, on the way
            // in as on the way out.
            host.Wait(0.25f);
            Assert.Equal(2, head.Position.X, 0.01f);
            host.Wait(0.5f);
            Assert.Equal(run ? 4 : 0, head.Position.X);
        }
    }

    [Fact]
    public void AFinishedStateLetsGoAndPlaysAgainWhenItsObjectIsShownAgain()
    {
        animator.State("Rise", 0.5f, t => head.LocalPosition = new(0, t, 0)).AsDefault();
        host.Wait(1);
        head.LocalPosition = new(0, 7, 0);
        host.Frames();
        Assert.Equal(7, head.Position.Y);
        // Hiding and showing starts the default state afresh; after 0.25 of its 0.5 seconds the
        // action gets t = 0.5.
        animator.Owner.SetActive(false).SetActive(true);
        host.Wait(0.25f);
        Assert.Equal(0.5f, head.Position.Y, 0.001f);
    }
}
