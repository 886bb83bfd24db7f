/*
 * Tests generated meshes by what can be measured on them: closed surfaces, outward normals,
 * volume, bounds and triangle counts. Three helpers carry this: Triangles gives each triangle's
 * first index, AreaOf its area and facing, and OpenEdges the number of edges without a partner.
 * Cuts and chunks must stay closed and add up to the volume of the whole; coarser shapes must save
 * points or triangles and keep their size.
 */
namespace Dawdle.Kit.Tests;

public class ShapeTests
{
    [Theory]
    [MemberData(nameof(Specimens.Names), MemberType = typeof(Specimens))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Specimens.All[name]().Mesh;
        Assert.Equal(0, OpenEdges(mesh));
        Assert.True(mesh.Volume() > 0.05f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
        // Adds up the area that faces against the normal at each triangle's first corner;
        // correctly wound triangles add nothing, and slivers are let through up to 0.002 in all.
        var backwards = Triangles(mesh).Sum(i => MathF.Max(0, -Vector3.Dot(AreaOf(mesh, i), mesh.Normals[mesh.Indices[i]])));
        Assert.InRange(backwards, 0, 0.002f);
    }

    [Theory]
    [MemberData(nameof(Specimens.Names), MemberType = typeof(Specimens))]
    public void SlicesAreClosedAndAddUp(string name)
    {
        var (mesh, random) = (Specimens.All[name]().Mesh, new Random(7));
        Vector3 Any() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
        var cuts = 0;
        for (var i = 0; i < 12; i++)
        {
            // The first three planes are those of symmetry, which run through vertices and along edges.
            var (offset, normal) = i < 3 ? (default, Vector3.Zero.WithElement(i, 1)) : (Any() * 0.2f, Any());
            // No result means the plane missed, which the count below allows at most twice in
            // twelve.
            if (MeshSlicer.Cut(mesh, mesh.Bounds.Center + offset, normal, 2) is not var (behind, inFront)) continue;
            cuts++;
            Assert.Equal((0, 0), (OpenEdges(behind), OpenEdges(inFront)));
            Assert.Equal(mesh.Volume(), behind.Volume() + inFront.Volume(), 0.001f);
            // The last argument to Cut puts the new faces in submesh 2, so triangles from its
            // start on are the cap, which on the piece behind must face along the cut's normal.
            var cap = Triangles(behind).Where(start => start >= behind.Submeshes[2].Start);
            Assert.InRange(cap.Sum(start => MathF.Max(0, -Vector3.Dot(AreaOf(behind, start), normal.Normalized))), 0, 0.002f);
        }
        Assert.InRange(cuts, 10, 12);
    }

    [Fact]
    public void ChunksOfARingMakeUpTheWhole()
    {
        var ring = Shapes.Ring(1, 0.5f, 1, bevel: 0, detail: 3);
        var pieces = ring.Shattered(14);
        Assert.Equal(14, pieces.Count);
        Assert.All(pieces, piece => Assert.Equal(0, OpenEdges(piece.Mesh)));
        // A ring of radii 1 and 0.5 and height 1 has the volume pi * (1 - 0.25) = 0.75 pi.
        Assert.Equal(MathF.PI * 0.75f, pieces.Sum(piece => piece.Mesh.Volume()), 0.01f);
        // The plane only touches the ring's top, half the height above its centre, and so cuts
        // nothing.
        Assert.Null(MeshSlicer.Cut(ring, new(0, 0.5f, 0), Vector3.Up));
    }

    [Fact]
    public void EqualRequestsShareOneMesh()
    {
        Mesh Plate(float hole) => Shapes.Extrude(Outline.Heart(2) - Outline.Circle(hole), 0.2f).LaidFlat();
        Assert.Same(Plate(0.2f), Plate(0.2f));
        Assert.NotSame(Plate(0.2f), Plate(0.3f));
    }

    [Fact]
    public void ACableIsRewrittenWithoutAllocating()
    {
        // The first write lets the buffers grow; the second has as many points, so it can reuse
        // them.
        var cable = Shapes.WriteTube(new(), [default, Vector3.One, Vector3.Up], [0.1f]);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Shapes.WriteTube(cable, [default, Vector3.One, Vector3.Up * 3], [0.1f]);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
        // The highest point is at 3 and the tube's radius is 0.1.
        Assert.Equal(3.1f, cable.Bounds.Max.Y, 0.02f);
    }

    static readonly Dictionary<string, Func<float, Outline>> Outlines = new()
    {
        ["ellipse"] = detail => Outline.Ellipse(2, 0.8f, detail),
        ["flower"] = detail => Outline.Flower(1, 5, detail),
        ["rounded rectangle"] = detail => Outline.Rectangle(2, 1.2f, 0.4f, detail),
    };

    public static TheoryData<string> OutlineNames => [.. Outlines.Keys];

    [Theory]
    [MemberData(nameof(OutlineNames))]
    public void ACoarserOutlineKeepsItsShapeWithFewerPoints(string name)
    {
        var (fine, coarse) = (Outlines[name](1), Outlines[name](0.4f));
        Assert.InRange(coarse.Loops.Sum(loop => loop.Length), 4, fine.Loops.Sum(loop => loop.Length) * 0.6f);
        Assert.Equal(fine.Area, coarse.Area, fine.Area * 0.03f);
        Assert.Equal(fine.Bounds.Size.X, coarse.Bounds.Size.X, 0.02f);
        Assert.Equal(fine.Bounds.Size.Y, coarse.Bounds.Size.Y, 0.02f);
    }

    [Fact]
    public void ACoarserSlabIsStillClosedAndAsLarge()
    {
        var (fine, coarse) = (Shapes.Slab(1.2f, 1.2f, 0.1f, 0.2f, 0.03f), Shapes.Slab(1.2f, 1.2f, 0.1f, 0.2f, 0.03f, 0.5f));
        Assert.Equal(0, OpenEdges(coarse));
        Assert.InRange(coarse.Indices.Count, 1, fine.Indices.Count * 0.75f);
        Assert.Equal(fine.Volume(), coarse.Volume(), fine.Volume() * 0.02f);
        Assert.Equal(fine.Bounds.Size.X, coarse.Bounds.Size.X, 0.01f);
    }

    static IEnumerable<int> Triangles(Mesh mesh) => Enumerable.Range(0, mesh.Indices.Count / 3).Select(triangle => triangle * 3);

    static Vector3 AreaOf(Mesh mesh, int start)
    {
        var (a, b, c) = mesh.Corners(start);
        // Corners (0,0,0), (1,0,0) and (0,1,0) give (0,0,0.5): the length is the area and the
        // direction follows the winding.
        return Vector3.Cross(b - a, c - a) / 2;
    }

    /// <summary>In a closed surface every edge is walked as often one way as the other.</summary>
    static int OpenEdges(Mesh mesh)
    {
        // Edges are matched by position, so corners split for different normals still meet.
        var edges = Triangles(mesh).Select(mesh.Corners).SelectMany(t => new (Vector3 From, Vector3 To)[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) }).CountBy(edge => edge).ToDictionary();
        // A closed mesh that loses one triangle scores 3, as the neighbours' edges lose their
        // partners.
        return edges.Count(edge => edges.GetValueOrDefault((edge.Key.To, edge.Key.From)) != edge.Value);
    }
}
