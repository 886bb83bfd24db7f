/*
 * Moves a tool to two places on the screen and checks, in pixels, the mesh of the hose that hangs
 * from it. The hose must reach both the tool's end and the outlet, and no vertex may drop into the
 * lowest 16 percent of the screen.
 */
namespace Dawdle.Kit.Tests;

public class TrailingHoseTests
{
    /// <summary>The outlet and the tool's end, on the screen, with the tool low over the play area and then moved across.</summary>
    [Theory]
    [InlineData(300f, 560f)]
    [InlineData(780f, 1400f)]
    public void TheHoseJoinsToolAndOutletAndStaysClearOfTheBottomRow(float x, float y)
    {
        SceneObject tool = null!, end = null!;
        Model look = null!;
        using var host = HeadlessHost.Of(() =>
        {
            var stage = new Stage(Palette.Sky).Flat(9.6f);
            tool = stage.Root.Child("Tool", new(0, 0, -2.6f));
            end = tool.Child("End", Vector3.Down).Turned(0, 0, 30);
            look = TrailingHose.Add(stage.Root, end, Vector3.Down, Materials.Rubber(), [0.2f]).Owner.Need<Model>();
        });
        var camera = Camera.Main;
        // The tool's present depth is passed along, so only its place on the screen changes.
        tool.Position = camera.ScreenToWorld(new Vector2(x, y), camera.WorldToScreen(tool.Position).Z);
        host.Frames(2);

        // Mesh points are local to the hose's owner, so they go to world space first and then to
        // the screen.
        var onScreen = look.Mesh.Positions.Select(point => camera.WorldToScreen(look.Owner.PointToWorld(point)).XY).ToList();
        var (toolEnd, outlet) = (camera.WorldToScreen(end.Position).XY, TrailingHose.RightEdge);
        Assert.Contains(onScreen, point => Vector2.Distance(point, toolEnd) < 40);
        Assert.Contains(onScreen, point => Vector2.Distance(point, outlet) < 40);
        Assert.All(onScreen, point => Assert.True(point.Y > Screen.Height * 0.16f, $"the hose dips to {point.Y} px, into the bottom row"));
    }
}
