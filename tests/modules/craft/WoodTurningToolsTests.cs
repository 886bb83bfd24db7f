/*
 * Pins down the geometry behind the turning tools: the rounded nose outline, the editable curve
 * Path and the segment limit of PathProvider. Most checks call these types directly with values
 * that can be worked out by hand. One opens the game to confirm that the gouge's collider, its
 * blade and the outline agree. The two Near helpers compare points with a small tolerance.
 */
using Dawdle.Craft;
using Path = Dawdle.Craft.Path;

namespace Dawdle.Modules.Tests;

public class WoodTurningToolsTests
{
    [Fact]
    public void TheOutlineIsAnArcOverAFootThatIgnoresTheOffset()
    {
        // Nine segments give ten arc points round (1, 0.5 + 3) with radius 2 / 2, and the two foot
        // points make twelve.
        var outline = TurningShapeCreator.Outline(new(1, 0.5f), 9, 2, 3);
        Assert.Equal(12, outline.Length);
        Near(new(2, 3.5f), outline[0]);
        Assert.All(outline[..10], point => Assert.Equal(1, Vector2.Distance(point, new(1, 3.5f)), 4));
        Near(new(0, 3.5f), outline[9]);
        Assert.Equal([new(-1, 0), new(1, 0)], outline[10..]);

        // The angle step is in whole degrees: 180 / 8 = 22.5 becomes 22, so the arc's last point
        // lies at 8 × 22 = 176.
        var shortArc = TurningShapeCreator.Outline(Vector2.Zero, 8, 2, 0);
        Near(Vector2.FromAngle(176), shortArc[8]);
    }

    [Fact]
    public void TheGougesNoseKeepsItsColliderInTheShapeOfItsBlade()
    {
        using var game = TestGame.Open("WoodTurning");
        game.Tap("Start");
        game.Tap("Gouge");
        game.Frames(2);
        var nose = Find.The<TurningShapeCreator>();
        var path = nose.Need<PolygonCollider2D>().Paths[0];
        Assert.Equal(TurningShapeCreator.Outline(nose.offset, nose.segment, nose.width, nose.height), path);
        var blade = Find.The<ChiselShape>();
        // Shifts the collider's points from the nose's own space into the one the blade's points
        // use.
        var foot = nose.Owner.LocalPosition.XY - blade.offset;
        Assert.Equal(path.Select(point => point + foot), blade.points);

        var mesh = Find.The<TurningController>().Need<Model>().Mesh;
        Assert.Equal((2 * 37 + 2 * 36 + 4, 6 * 36 * 2), (mesh.Positions.Count, mesh.Indices.Count));
    }

    [Fact]
    public void APathOfTwoUprightNodesStaysOpenUntilItHasThree()
    {
        var path = new Path(10, 8);
        Assert.Equal((2, new Vector3(-5, 0, 0), Vector3.Up, Vector3.Down), (path.Count, path[0].position, path[0].controlA, path[0].controlB));
        // Two nodes cannot enclose anything, so the setter leaves the path open.
        path.Closed = true;
        Assert.False(path.Closed);

        var points = path.GetPoints(4);
        Assert.Equal(5, points.Count);
        // At a quarter of the curve the handles weigh 27/64 and 9/64. With one handle 1 up and the
        // other 1 down, y is 0.421875 - 0.140625 = 0.28125.
        Near(new(-3.4375f, 0.28125f, 0), points[1]);
        Assert.Equal(new Vector3(5, 0, 0), points[^1]);

        // The new node goes in after index 0, with handles of length 2 at 90 degrees and 3 in the
        // opposite direction.
        path.Insert(new PointNode(new(0, 3, 0), 2, 3, 90), 0);
        Assert.Equal(new Vector3(0, 3, 0), path[1].position);
        Near(new(0, 2, 0), path[1].controlA);
        Near(new(0, -3, 0), path[1].controlB);
        path.Closed = true;
        // Closed, three curves of 4 steps give 12 points, without the extra end point that made 5
        // of the open path's 4.
        Assert.Equal(12, path.GetPoints(4).Count);
        // Dropping back to two nodes opens the path again.
        path.Remove(1);
        Assert.False(path.Closed);

        // A fixed handle counts as lying on its node, which flattens the curve to y = 0.
        path[0].fixedControlA = path[1].fixedControlB = true;
        Near(new(-3.4375f, 0, 0), path.GetPoints(4)[1]);
        Assert.Equal([Vector3.Zero], new Path(0, 0) { controlPoints = [] }.GetPoints(3));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(30, 25)]
    public void AProvidersSegmentsStayBetweenOneAndTwentyFive(int asked, int kept)
    {
        Assert.Equal(kept, new PathProvider { segment = asked }.segment);
        Assert.Equal(10, new PathProvider().segment);
    }

    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
