namespace Dawdle.Kit.Tests;

public class OrchardTests
{
    public static TheoryData<OrchardFruit> Fruits => [.. Enum.GetValues<OrchardFruit>()];

    /// <summary>Fruit a few dozen pixels across is made with less detail: it must still be the same size, and whole enough to slice.</summary>
    [Theory]
    [MemberData(nameof(Fruits))]
    public void ACoarserFruitIsTheSameFruitOnFewerTriangles(OrchardFruit fruit)
    {
        var (usual, coarse) = (Orchard.Body(fruit), Orchard.Body(fruit, 0.5f));
        Assert.InRange(coarse.Indices.Count, 1, usual.Indices.Count * 0.6f);
        var stretch = coarse.Bounds.Size / usual.Bounds.Size;
        Assert.All((float[])[stretch.X, stretch.Y, stretch.Z], share => Assert.InRange(share, 0.94f, 1.06f));
        Assert.Equal(usual.Volume(), coarse.Volume(), usual.Volume() * 0.15f);

        var (behind, inFront) = MeshSlicer.Cut(coarse, coarse.Bounds.Center, new(0.3f, 1, 0.2f), 2) ?? throw new Xunit.Sdk.XunitException("The cut missed.");
        Assert.Equal(coarse.Volume(), behind.Volume() + inFront.Volume(), 0.001f);
    }
}
