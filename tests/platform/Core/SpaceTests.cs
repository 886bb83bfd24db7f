/*
 * Checks rotations read back as angles, and poses carried over to a new parent, both through Near,
 * which allows a distance of 0.02.
 */
namespace Dawdle.Platform.Tests;

public class SpaceTests
{
    /// <summary>
    /// The X angle reads back within 90 degrees of level, so 120 becomes 60 with the other two
    /// turned by 180. A Z just below 0 must read as 0 and not as almost 360, which Near would
    /// reject.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -0.00001, 350, 270, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void EulerAnglesReadBackFromZeroTo360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        using var host = HeadlessHost.Of(() => { });
        var parent = new SceneObject("parent") { Position = new(1, 2, 3), Euler = new(10, 70, 30), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(-4, 0, 5) };
        child.LookAt(Vector3.Zero);

        // The parent is moved, turned and doubled in size, so the child's local values must all
        // change for its world pose to stay.
        child.SetParent(parent);
        Near(new(-4, 0, 5), child.Position);
        Near(new Vector3(4, 0, -5).Normalized, child.Forward);
        Near(Vector3.One, child.WorldScale);

        parent.Position += Vector3.Up;
        Near(new(-4, 1, 5), child.Position);
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");
}
