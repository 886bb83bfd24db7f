namespace Dawdle.Kit;

/// <summary>A part of a broken or sliced mesh, centred on its own origin. Put at <paramref name="At"/>, the pieces make up the whole.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Vector3 At);

/// <summary>A mesh broken up ahead of time. The inner faces form one more submesh, so give the pieces the whole's materials and then the inside's.</summary>
public static class MeshBreaking
{
    /// <summary>Slices of equal thickness, in order along a direction. Each cut face shows the whole of the inside's texture.</summary>
    public static IReadOnlyList<MeshPiece> Sliced(this Mesh mesh, Vector3 direction, int count) =>
        mesh.Derived((direction, count), () => mesh.Bands(direction, count, mesh.SubmeshCount).ConvertAll(Piece));

    /// <summary>Chunks of similar size. With <paramref name="hollow"/> they are shards of the skin alone, for a double-sided material such as glass.</summary>
    public static IReadOnlyList<MeshPiece> Shattered(this Mesh mesh, int count, bool hollow = false, int seed = 0) => mesh.Derived((count, hollow, seed), () =>
    {
        List<Mesh> chunks = [mesh];
        for (var attempt = 0; chunks.Count < count && attempt < count * 4; attempt++)
        {
            Vector3 Jitter(int salt) => new Vector3(Noise.Hash(attempt, salt, 0, seed), Noise.Hash(attempt, salt, 1, seed), Noise.Hash(attempt, salt, 2, seed)) * 2 - Vector3.One;
            var largest = chunks.MaxBy(chunk => chunk.Bounds.Size.LengthSquared())!;
            var size = largest.Bounds.Size;
            if (MeshSlicer.Cut(largest, largest.Bounds.Center + Jitter(0) * size * 0.12f, Jitter(1) * size, hollow ? null : mesh.SubmeshCount) is not var (behind, inFront)) continue;
            chunks.Remove(largest);
            chunks.AddRange(behind, inFront);
        }
        return chunks.ConvertAll(Piece);
    });

    internal static List<Mesh> Bands(this Mesh mesh, Vector3 direction, int count, int? insideSubmesh) =>
        mesh.Bands(direction, [.. Enumerable.Range(1, count - 1).Select(i => (float)i / count)], insideSubmesh);

    /// <param name="cuts">Where each band ends, as shares of the way along, in order.</param>
    internal static List<Mesh> Bands(this Mesh mesh, Vector3 direction, float[] cuts, int? insideSubmesh)
    {
        direction = direction.Normalized;
        var heights = mesh.Positions.ConvertAll(point => Vector3.Dot(point, direction));
        var (low, high) = (heights.Min(), heights.Max());
        var bands = new List<Mesh>();
        foreach (var cut in cuts)
        {
            if (MeshSlicer.Cut(mesh, direction * Maths.Lerp(low, high, cut), direction, insideSubmesh) is not var (band, rest)) continue;
            bands.Add(band);
            mesh = rest;
        }
        return [.. bands, mesh];
    }

    static MeshPiece Piece(Mesh part) => new(part.Centred(), part.Bounds.Center);
}
