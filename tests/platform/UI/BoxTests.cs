/*
 * Checks the layout arithmetic of boxes and grids against exact pixel values. The root measures
 * 1080 by 1920, and Area centres its boxes on (540, 960) unless told otherwise, so each expected
 * number can be worked out by hand.
 */
namespace Dawdle.Platform.Tests;

public class BoxTests : UiFixture
{
    [Fact]
    public void AnchoredPositionAndPoseAgreeWhicheverIsWritten()
    {
        var panel = Area(Root, 400, 200).Need<Box>();
        var corner = panel.Owner.Child("Corner").Add(new Box { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Position = new(-10, -20) });
        // The panel's top right corner is (540 + 200, 960 + 100), and adding (-10, -20) gives
        // (730, 1040).
        Assert.Equal(new Vector2(730, 1040), corner.Owner.Position.XY);

        corner.Owner.Position = new(700, 1000, 0);
        Assert.Equal(new Vector2(-40, -60), corner.Position);

        panel.Size = new(600, 200);
        Assert.Equal(new Vector2(800, 1000), corner.Owner.Position.XY);

        corner.Owner.SetParent(Root);
        Assert.Equal(new Vector2(800, 1000), corner.Owner.Position.XY);
        // The anchor is now the root's corner, so 800 - 1080 = -280 and 1000 - 1920 = -920.
        Assert.Equal(new Vector2(-280, -920), corner.Position);

        corner.Owner.SetParent(panel.Owner, keepWorldPose: false);
        Assert.Equal(new Vector2(-280, -920), corner.Position);
    }

    [Fact]
    public void AnOffsetMovesOneCornerOfAStretchedBox()
    {
        var box = Root.Child("Sheet").Add(new Box { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = Vector2.Zero });
        box.OffsetMax = new(0, -130);
        Assert.Equal(new Rect(0, 0, 1080, 1790), box.ScreenRect);
    }

    [Fact]
    public void AGridClosesGapsButLeavesAMovedChildAlone()
    {
        var grid = Area(Root, 210, 0).Add(new GridLayout(2, new(100)) { Spacing = 10, FitsHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Area(grid.Owner, 5, 5)).ToList();
        Host.Frames();
        Assert.Equal(new Rect(435, 855, 100, 100), cells[2].Need<Box>().ScreenRect);

        cells[2].Position = Vector3.Zero;
        Host.Frames();
        Assert.Equal(Vector3.Zero, cells[2].Position);

        cells[0].SetActive(false);
        Assert.Equal(100, grid.PreferredSize.Y);
        // One row remains, 100 high from y 910, and the moved child takes its second column at 435
        // + 110.
        Assert.Equal(new Rect(545, 910, 100, 100), cells[2].Need<Box>().ScreenRect);
    }
}
