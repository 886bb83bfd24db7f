/*
 * Checks how a stage fits a subject into the part of the screen left clear. One test projects a
 * framed width through the camera and compares it with FocusIn and GrowthIn, and the other bounds
 * those two values themselves.
 */
namespace Dawdle.Kit.Tests;

public class StageTests
{
    public static TheoryData<bool, float, float> Framings => new()
    {
        { true, 0, 0 },
        { true, 30, -20 },
        { true, 90, 0 },
        { false, 0, 0 },
        { false, 56, 10 },
        { false, 90, 0 },
    };

    /// <summary>A framed width spans 80 % of the screen with its focus in the middle, or more and lower where the screen is clear further down.</summary>
    [Theory]
    [MemberData(nameof(Framings))]
    public void AFramedWidthFillsTheClearArea(bool aboveRow, float pitch, float yaw)
    {
        using var host = HeadlessHost.Of(() => { });
        var clear = aboveRow ? Stage.AboveRow : Stage.AboveFoot;
        var stage = new Stage(Palette.Sky) { Clear = clear };
        var focus = new Vector3(1, 2, 3);
        stage.Frame(focus, 6, pitch, yaw);

        var camera = stage.Camera;
        // Half of the framed width of 6, laid along the camera's own right, so both ends are
        // equally far from the camera plane at any pitch or yaw.
        var across = camera.Owner.Rotation * Vector3.Right * 3;
        var (left, middle, right) = (camera.WorldToScreen(focus - across), camera.WorldToScreen(focus), camera.WorldToScreen(focus + across));
        Assert.Equal(Stage.FocusIn(clear).X, middle.X, 0.5f);
        Assert.Equal(Stage.FocusIn(clear).Y, middle.Y, 0.5f);
        Assert.Equal(Screen.Width * 0.8f * Stage.GrowthIn(clear), right.X - left.X, 1f);
    }

    [Fact]
    public void WithNoRowTheSubjectGrowsAndDropsButKeepsItsMargins()
    {
        Assert.Equal(1, Stage.GrowthIn(Stage.AboveRow));
        Assert.Equal(Screen.Center, Stage.FocusIn(Stage.AboveRow));
        // Growth must be at least 0.85 / 0.8 = 1.0625, yet leave 48 pixels free on each side.
        Assert.InRange(Screen.Width * 0.8f * Stage.GrowthIn(Stage.AboveFoot), 0.85f * Screen.Width, Screen.Width - 2 * 48);
        Assert.InRange(Stage.FocusIn(Stage.AboveFoot).Y, Stage.AboveFoot.Y + 600, Screen.Center.Y - 60);
    }
}
