/*
 * Checks a marker that follows two points supplied by a callback: a ring under the finger, and
 * dots toward the other point only when it is far off.
 */
namespace Dawdle.Kit.Tests;

public class FingerLeadTests
{
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4f, true)]
    public void TheRingSitsUnderTheFingerAndDotsLeadToAThingThatIsFarFromIt(float apart, bool dotted)
    {
        (Vector3 Finger, Vector3 Led)? ends = null;
        SceneObject lead = null!;
        using var host = HeadlessHost.Of(() =>
        {
            var stage = new Stage(Palette.Sky).Flat(9.6f);
            lead = FingerLead.Add(stage.Root, () => ends).Owner;
        });
        var (ring, dots) = (lead.FindChild("Finger")!, lead.Children.Where(child => child.Name == "Dot").ToList());
        Assert.NotEmpty(dots);
        // With no ends yet, the ring must stay hidden.
        host.Frames(1);
        Assert.False(ring.IsActive);

        ends = (new(1, 2, 0), new(1 + apart, 2, 0));
        host.Frames(1);
        Assert.True(ring.IsActive);
        Assert.Equal(new Vector3(1, 2, 0), ring.Position);
        Assert.All(dots, dot => Assert.Equal(dotted, dot.IsActive));
        // With 4 apart the dots must lie between 1.3 and 5, clear of the finger at 1.
        if (dotted) Assert.All(dots, dot => Assert.InRange(dot.Position.X, 1.3f, 1 + apart));
    }
}
