using Dawdle.Desktop;

namespace Dawdle.Platform.Tests;

public sealed class CoarseCastersTests
{
    static readonly Material Opaque = new();

    [Fact]
    public void AFineBallLosesMostOfItsTrianglesButNoneOfItsShape()
    {
        var ball = Ball(64, 32);
        var (coarse, submesh) = new CoarseCasters().For(new(ball, Opaque, Matrix4x4.Identity), 0.3f);

        Assert.Equal(0, submesh);
        Assert.True(coarse.Indices.Count < ball.Indices.Count / 2, $"{coarse.Indices.Count / 3} of {ball.Indices.Count / 3} triangles are left.");
        // A corner may sink below the surface by no more than half the diagonal of a cube with
        // side 0.3, which is 0.26.
        Assert.All(coarse.Positions, corner => Assert.InRange(corner.Length(), 1 - 0.3f * MathF.Sqrt(3) / 2, 1.0001f));
        Assert.True(Vector3.Distance(coarse.Bounds.Size, ball.Bounds.Size) < 0.6f);
    }

    [Theory]
    [InlineData(6, 4, Blending.Opaque)] // too few triangles to be worth it
    [InlineData(64, 32, Blending.Cutout)] // its holes come from its texture, which the copy would lose
    public void SomeCastersAreDrawnAsTheyAre(int around, int down, Blending blending)
    {
        var ball = Ball(around, down);
        // Identity is what counts here: an equal copy would not do. The small ball has 48
        // triangles, the large one 4096.
        Assert.Same(ball, new CoarseCasters().For(new(ball, new Material { Blending = blending }, Matrix4x4.Identity), 0.1f).Mesh);
    }

    [Fact]
    public void AThinSlabKeepsItsThickness()
    {
        var slab = Ball(64, 32);
        // Leaves a thickness of 0.04, far below the coarseness of 0.3, so merging corners by
        // distance alone could press both sides into one.
        for (var i = 0; i < slab.Positions.Count; i++) slab.Positions[i] *= new Vector3(1, 1, 0.02f);
        slab.Changed();
        var (coarse, _) = new CoarseCasters().For(new(slab, Opaque, Matrix4x4.Identity), 0.3f);

        Assert.InRange(coarse.Bounds.Size.Z, 0.03f, 0.0401f);
    }

    [Fact]
    public void ACopyFollowsItsMeshWhenItChanges()
    {
        var (ball, casters) = (Ball(64, 32), new CoarseCasters());
        var first = casters.For(new(ball, Opaque, Matrix4x4.Identity), 0.3f).Mesh;
        for (var i = 0; i < ball.Positions.Count; i++) ball.Positions[i] *= 2;
        ball.Changed();

        // Doubling the points makes the ball 4 wide, and each side may lose up to 0.3, hence 3.4.
        Assert.InRange(casters.For(new(ball, Opaque, Matrix4x4.Identity), 0.3f).Mesh.Bounds.Size.X, 3.4f, 4.0001f);
        // The copy is rewritten in place, so whoever holds the first one sees the new shape.
        Assert.Same(first, casters.For(new(ball, Opaque, Matrix4x4.Identity), 0.3f).Mesh);
    }

    /// <summary>A ball of radius 1 in rings and slices.</summary>
    static Mesh Ball(int around, int down)
    {
        var mesh = new Mesh();
        for (var row = 0; row <= down; row++)
        {
            for (var column = 0; column <= around; column++)
            {
                // The last column repeats the first, and the points of the first and last row fall
                // together at the poles.
                var (up, turn) = (MathF.PI * row / down, 2 * MathF.PI * column / around);
                mesh.Positions.Add(new(MathF.Sin(up) * MathF.Cos(turn), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(turn)));
            }
        }
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < around; column++)
            {
                // A row holds one point more than it has slices. With 64 around, row 1 starts at
                // 65 and its first quad is 65, 66, 131, 130.
                var corner = row * (around + 1) + column;
                mesh.AddQuad(corner, corner + 1, corner + around + 2, corner + around + 1);
            }
        }
        return mesh;
    }
}
