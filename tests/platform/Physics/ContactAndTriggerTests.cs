/*
 * Runs the same contact, trigger and pointer scenes through the 3D and the 2D physics and expects
 * the same reports from both. Flat chooses the engine before any shape is made, since the bench's
 * builders follow it. Diaries on the objects write down what they are told as a short story, and
 * relays hand over contact and pointer details for closer checks.
 */
namespace Dawdle.Platform.Tests;

public sealed class ContactAndTriggerTests : PhysicsBench
{
    public static TheoryData<bool, BodyKind, BodyKind> Pairings
    {
        get
        {
            var rows = new TheoryData<bool, BodyKind, BodyKind>();
            // Eighteen rows are nine pairs of kinds for each engine: the zone's kind changes
            // fastest, the visitor's every third row, and the engine after nine.
            for (var i = 0; i < 18; i++) rows.Add(i >= 9, (BodyKind)(i % 3), (BodyKind)(i / 3 % 3));
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Pairings))]
    public void ATriggerFiresOnBothSidesWhenEitherHasABody(bool flat, BodyKind zoneKind, BodyKind visitorKind)
    {
        Flat = flat;
        // A static kind means no body at all, just the collider.
        SceneObject As(BodyKind kind, SceneObject thing) => kind == BodyKind.Dynamic ? Dynamic(thing, falls: false) : kind == BodyKind.Kinematic ? Kinematic(thing) : thing;
        var (zone, visitor) = (As(zoneKind, Zone(default)), As(visitorKind, Ball(new(-3, 0, 0))));
        // The visitor's diary is disabled and must still tell the same story, so reports do not
        // depend on a component being enabled.
        Diary[] diaries = [zone.Add<Diary>(), visitor.Add(new Diary { Enabled = false })];
        Slide(visitor, new(3, 0, 0), 20);
        Host.Wait(2);
        zone.TweenMoveY(3, 0.3f);
        Host.Wait(0.5f);
        var fires = (zoneKind, visitorKind) != (BodyKind.Static, BodyKind.Static);
        // More than 100 stays require the visitor to rest in the zone through the two seconds; the
        // zone's own move away then brings the "out".
        Assert.All(diaries, diary => Assert.Equal((fires ? "in out" : "", fires), (diary.Story, diary.Stays > 100)));
    }

    [Theory]
    [InlineData("disabled", "in out")]
    [InlineData("destroyed", "in out")]
    [InlineData("blinked", "in out in")]
    [InlineData("taken from its body", "in out")]
    [InlineData("given to another body", "in")]
    [InlineData("ignored", "in out")]
    [InlineData("shrunk", "in out")]
    [InlineData("made solid", "in out hit")]
    public void AChangeInMidOverlapIsReported(string change, string story)
    {
        foreach (var flat in new[] { false, true })
        {
            Flat = flat;
            var (zone, visitor) = (Zone(default), Ball(new(0.9f, 0, 0)));
            var carrier = Dynamic(new("Carrier"), falls: false);
            // Holds the visitor in place, so that the change under test is what ends the overlap
            // and not a push or a drift.
            carrier.Need<BodyBase>().Constraints = Freeze.All;
            visitor.SetParent(carrier);
            var diary = zone.Add<Diary>();
            Host.Wait(2);
            if (change == "disabled") visitor.Need<ColliderBase>().Enabled = false;
            if (change == "destroyed") carrier.Destroy();
            if (change == "blinked") visitor.SetActive(false).SetActive(true);
            if (change == "taken from its body") visitor.SetParent(null);
            // The collider stays in the zone while its body changes, so neither an exit nor a
            // second entry may be reported.
            if (change == "given to another body") visitor.SetParent(Kinematic(new("Hand")));
            // Both things are on layer 0, so the layer is set to ignore itself. The cast gives the
            // choice between the two methods a type.
            if (change == "ignored") (flat ? (Action<int, int, bool>)Physics2D.IgnoreLayers : Physics.IgnoreLayers)(0, 0, true);
            if (change == "shrunk") visitor.LocalScale = Vector3.Zero;
            if (change == "made solid") zone.Need<ColliderBase>().IsTrigger = false;
            Host.Frames(4);
            // The engine is part of the compared pair so that a failure names the round it came
            // from.
            Assert.Equal((flat, story), (flat, diary.Story));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastBallIsSeenByAThinTriggerAndIgnoredLayersPassThrough(bool flat)
    {
        Flat = flat;
        var gate = Zone(new(5.1f, 0, 0));
        gate.LocalScale = new(0.05f, 3, 3);
        var diary = gate.Add<Diary>();
        Block(new(10, 0, 0)).Layer = 5;
        // The layers are given in opposite order to the two engines, as the order must not matter.
        Physics.IgnoreLayers(0, 5);
        Physics2D.IgnoreLayers(5, 0);
        // At 90 units a second even a step of 0.01 seconds covers 0.9, many times the gate's
        // thickness of 0.05, so looking at the end of steps could miss it. Getting past 40 shows
        // that the wall at 10 did not stop the ball.
        var ball = Dynamic(Ball(default, 0.05f), new(90, 0, 0), falls: false);
        Host.Wait(0.5f);
        Assert.Equal("in out", diary.Story);
        Assert.True(ball.Position.X > 40);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AContactTellsWhereAndHowHardAndMayDestroyItsObject(bool flat)
    {
        Flat = flat;
        var floor = Floor();
        var diary = floor.Add<Diary>();
        var ball = Dynamic(Ball(new(2, 2, 0)), new(0, -4, 0), falls: false);
        void Check(SceneObject other, Vector3 point, Vector3 normal, Vector3 velocity, float impulse)
        {
            Assert.Same(floor, other);
            Near(new(2, 0, 0), point, 0.03f);
            Near(Vector3.Up, normal, 1e-3f);
            // The velocity is the floor's relative to the ball, 0 - (-4) = 4 upwards, and stopping
            // the ball takes an impulse of 4.
            Near(new(0, 4, 0), velocity, 0.01f);
            Assert.Equal(4, impulse, 0.1f);
            ball.DestroyNow();
        }
        // Both relays are attached, and the one that fits the chosen engine reports.
        ball.Add(new ContactRelay { Entered = c => Check(c.Object, c.Point, c.Normal, c.RelativeVelocity, c.Impulse) });
        ball.Add(new ContactRelay2D { Entered = c => Check(c.Object, c.Point.AtZ(), c.Normal.AtZ(), c.RelativeVelocity.AtZ(), c.Impulse) });
        Host.Wait(1);
        // The ball is destroyed after the last check, so this also proves that the callback ran
        // through. The floor must still hear of the parting.
        Assert.True(ball.IsDestroyed);
        Assert.Equal("hit part", diary.Story);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointerPressesDragsAndClicksColliders(bool flat)
    {
        Flat = flat;
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 0, -10) }.Add<Camera>();
        var story = "";
        Block(default).Add(new ColliderPointerRelay
        {
            Entered = () => story += "(",
            Pressed = () => story += "P",
            Dragged = () => story += story.EndsWith('d') ? "" : "d",
            Clicked = () => story += "C",
            Released = () => story += "R",
            Exited = () => story += ")",
        });
        Host.Tap(Screen.Center);
        Host.Drag(Screen.Center, default);
        Host.Drag(default, Screen.Center);
        // The tap gives "(PdCR)". Dragging off keeps sending drags after the exit and ends in a
        // release without a click. A press begun outside brings an entry and an exit alone.
        Assert.Equal("(PdCR)(Pd)dR()", story);
    }

    SceneObject Zone(Vector3 at)
    {
        var zone = Block(at);
        zone.Need<ColliderBase>().IsTrigger = true;
        return zone;
    }
}
