namespace Dawdle.Engine;

/// <summary>A collider that takes its shape from a mesh, and follows when that is replaced or rewritten.</summary>
public abstract class MeshShapedCollider : Collider
{
    Mesh? own;
    Model? model;
    (Mesh? Mesh, int? Version) built;

    private protected MeshShapedCollider(Mesh? mesh) => own = mesh;

    /// <summary>Without one of its own, the mesh of its object's <see cref="Model"/>.</summary>
    public Mesh? Mesh
    {
        get => own ?? (model ??= Owner?.Get<Model>())?.Mesh;
        set => own = value;
    }

    internal override bool SourceChanged => built != (Mesh, Mesh?.Version);

    private protected sealed override void Build(List<Convex> shape)
    {
        built = (Mesh, Mesh?.Version);
        if (Mesh is { Positions.Count: > 0 } mesh) shape.Add(Enclose(mesh));
    }

    private protected abstract Convex Enclose(Mesh mesh);
}
