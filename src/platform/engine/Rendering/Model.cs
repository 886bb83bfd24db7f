/*
 * Emits one draw item per submesh, taken from the mesh itself while all blend weights are zero and
 * otherwise from a private blended copy. The copy is cached against the source mesh and its
 * version, so it is rebuilt only after a mesh change or a new weight.
 */
namespace Dawdle.Engine;

/// <summary>Shows a mesh with one material for each submesh; the last material serves any that remain.</summary>
public sealed class Model(Mesh mesh, params Material[] materials) : Drawable
{
    Mesh? blended;
    float[] weights = [];
    (Mesh? Source, int Version) blendedFrom;

    public Mesh Mesh { get; set; } = mesh;
    /// <summary>
    /// The constructor copies the array, so setting Material later does not alter the caller's.
    /// </summary>
    public Material[] Materials { get; set; } = [.. materials];

    /// <summary>The first material, which other models may share: assign a copy before changing it, or use <see cref="Tint"/>.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.Matrix);

    /// <summary>From 0 to 100, where the blend shape is fully applied.</summary>
    public float GetBlendWeight(int shape) => shape >= 0 && shape < weights.Length ? weights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape < 0 || weight == GetBlendWeight(shape)) return;
        if (shape >= weights.Length) Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        // A null source matches no mesh, which forces the next Blended call to rebuild.
        blendedFrom = default;
    }

    public override void Draw(List<DrawItem> items, Camera camera)
    {
        var shown = weights.AsSpan().ContainsAnyExcept(0f) ? Blended() : Mesh;
        for (var i = 0; i < shown.SubmeshCount; i++)
        {
            items.Add(new(shown, Materials[Math.Min(i, Materials.Length - 1)], Owner.Matrix) { Submesh = i, Tint = Tint, SortingOrder = SortingOrder, CastsShadow = CastsShadow });
        }
    }

    Mesh Blended()
    {
        if (blended is not null && blendedFrom == (Mesh, Mesh.Version)) return blended;
        blendedFrom = (Mesh, Mesh.Version);
        // The copy shares every list that blending leaves alone and owns only positions and
        // normals. Comparing the index lists by reference tells whether it still belongs to this
        // mesh.
        if (blended?.Indices != Mesh.Indices) blended = new() { Uvs = Mesh.Uvs, Uvs2 = Mesh.Uvs2, Colors = Mesh.Colors, Indices = Mesh.Indices, Submeshes = Mesh.Submeshes };
        blended.Positions.Clear();
        blended.Positions.AddRange(Mesh.Positions);
        blended.Normals.Clear();
        blended.Normals.AddRange(Mesh.Normals);
        // Weights set for shapes the mesh lacks are ignored.
        for (var s = 0; s < Math.Min(weights.Length, Mesh.BlendShapes.Count); s++)
        {
            // Shapes add up: a weight of 50 adds half of each offset to whatever earlier shapes
            // moved.
            var (shape, share) = (Mesh.BlendShapes[s], weights[s] / 100);
            for (var i = 0; i < shape.Offsets.Length; i++) blended.Positions[i] += shape.Offsets[i] * share;
            for (var i = 0; i < shape.NormalOffsets.Length; i++) blended.Normals[i] += shape.NormalOffsets[i] * share;
        }
        blended.Changed();
        return blended;
    }
}
