namespace Dawdle.Engine;

/// <summary>A mesh wrapped tight, with its hollows filled and its fine detail smoothed: the shape for bottles, fruit and shards that tumble.</summary>
public sealed class HullCollider(Mesh? mesh = null) : MeshShapedCollider(mesh)
{
    private protected override Convex Enclose(Mesh source) => Convex.Around(PointHull.Of(source), Scale);
}
