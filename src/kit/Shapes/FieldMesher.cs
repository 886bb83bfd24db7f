/*
 * Samples a function on a padded grid, puts a quad round each grid edge whose ends differ in sign,
 * and averages the crossings in each cell into its one shared vertex. Settle then nudges each
 * vertex towards the zero level and finds its normal. The function is called from several threads
 * at once, so it must tolerate that.
 */
namespace Dawdle.Kit;

/// <summary>Skins the region where a function is negative: one vertex in each cell that the surface crosses, then slid onto the surface itself.</summary>
static class FieldMesher
{
    public static Mesh Build(Func<Vector3, float> field, Bounds bounds, Vector3 cell)
    {
        // A size of 10 cells gives 15 nodes, so 14 cells: two spare on each side.
        var counts = bounds.Size / cell + new Vector3(5);
        var (nx, ny, nz) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        var origin = bounds.Center - new Vector3(nx - 1, ny - 1, nz - 1) * cell / 2;
        Vector3 PlaceOf(int node) => origin + new Vector3(node % nx, node / nx % ny, node / (nx * ny)) * cell;

        var values = new float[nx * ny * nz];
        Parallel.For(0, ny * nz, row =>
        {
            // A positive rim closes the surface, and keeps index wrap-around and the cells behind
            // a crossed edge from causing trouble below.
            var onRim = row % ny == 0 || row % ny == ny - 1 || row < ny || row / ny == nz - 1;
            for (var x = 0; x < nx; x++) values[row * nx + x] = onRim || x == 0 || x == nx - 1 ? cell.X : field(PlaceOf(row * nx + x));
        });

        var (mesh, crossings, vertexOfCell) = (new Mesh(), new List<int>(), new int[values.Length]);
        int Join(int cellIndex, Vector3 crossing)
        {
            // Stores the vertex number plus one, so zero means none yet.
            if (vertexOfCell[cellIndex] == 0)
            {
                mesh.AddVertex(default, default, default);
                crossings.Add(0);
                vertexOfCell[cellIndex] = crossings.Count;
            }
            var vertex = vertexOfCell[cellIndex] - 1;
            mesh.Positions[vertex] += crossing;
            crossings[vertex]++;
            return vertex;
        }

        int[] strides = [1, nx, nx * ny];
        for (var axis = 0; axis < 3; axis++)
        {
            var (step, u, v) = (strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            for (var node = 0; node + step < values.Length; node++)
            {
                var (here, there) = (values[node], values[node + step]);
                if (here < 0 == there < 0) continue;
                // Values -1 and 3 cross a quarter of the way along.
                var at = PlaceOf(node).LerpTo(PlaceOf(node + step), here / (here - there));
                var (a, b, c, d) = (Join(node - u - v, at), Join(node - v, at), Join(node, at), Join(node - u, at));
                // Winding follows which end is inside.
                if (here < 0) mesh.AddQuad(a, b, c, d);
                else mesh.AddQuad(a, d, c, b);
            }
        }

        var settled = new (Vector3 Position, Vector3 Normal)[crossings.Count];
        Parallel.For(0, settled.Length, i => settled[i] = Settle(field, mesh.Positions[i] / crossings[i], cell));
        for (var i = 0; i < settled.Length; i++) (mesh.Positions[i], mesh.Normals[i]) = settled[i];
        return mesh;
    }

    static (Vector3 Position, Vector3 Normal) Settle(Func<Vector3, float> field, Vector3 point, Vector3 cell)
    {
        var reach = cell * 0.4f;
        // Sampled 0.8 of a cell apart, so slopes are per cell.
        float Rise(Vector3 axis) => (field(point + axis * reach) - field(point - axis * reach)) / 0.8f;
        var slope = new Vector3(Rise(Vector3.Right), Rise(Vector3.Up), Rise(Vector3.Forward));
        // One Newton step, at most half a cell: value 0.2 with slope 0.5 moves 0.4 cells.
        if (slope.LengthSquared() > 0) point -= (slope * field(point) / slope.LengthSquared()).ClampLength(0.5f) * cell;
        // Dividing by the cell restores world proportions when cells aren't cubes.
        return (point, MeshBuilding.Unit(slope / cell, Vector3.Up));
    }
}
