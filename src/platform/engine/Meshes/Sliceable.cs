namespace Dawdle.Engine;

/// <summary>
/// Splits its object's <see cref="Model"/> in the frame after a <see cref="Knife"/> has touched it. The object keeps the half behind the plane and a new
/// one takes the other. Give it a <see cref="HullCollider"/>, which follows the cut; children with models, such as leaves, go with the side they are on.
/// <code>
/// Template apple = null!;
/// apple = new("Apple", made => made.Showing(mesh, skin).With(new Body(), new HullCollider(), new Sliceable { Template = apple, Inside = flesh }));
/// </code>
/// </summary>
public sealed class Sliceable : Component
{
    /// <summary>A cut that would shave off less of the volume than this is a miss.</summary>
    const float LeastShare = 0.01f;

    (Knife Knife, object Stroke, long Frame)? pending;
    object? lastStroke;
    int? insideSubmesh;

    /// <summary>The template that builds this very object, from which the second half is made.</summary>
    public required Template Template { get; init; }

    /// <summary>Shown on the cut faces.</summary>
    public required Material Inside { get; init; }

    /// <summary>Which knife, if any, cuts when a trigger contact with a collider begins.</summary>
    public Func<Collider, Knife?> KnifeFor { get; set; } = static other => other.Owner.GetAbove<Knife>();

    /// <summary>Called once for each split, with the object that was cut ("_neg") and the new one ("_pos").</summary>
    public Action<SceneObject, SceneObject>? Split { get; set; }

    /// <summary>Splits at once by a plane in world space, and returns the new half; nothing when the plane misses.</summary>
    public SceneObject? Cut(Vector3 point, Vector3 normal) => Cut(point, normal, stroke: null);

    protected internal override void OnTriggerEnter(Collider other)
    {
        if (Enabled && KnifeFor(other) is { } knife && knife.Stroke != lastStroke) pending ??= (knife, knife.Stroke, Clock.Frame);
    }

    protected internal override void OnFrame()
    {
        if (pending is not var (knife, stroke, frame) || frame == Clock.Frame) return;
        pending = null;
        if (knife.IsDestroyed) return;
        var (point, normal) = knife.PlaneNear(Need<Model>().Bounds.Center);
        Cut(point, normal, stroke);
    }

    SceneObject? Cut(Vector3 point, Vector3 normal, object? stroke)
    {
        var model = Need<Model>();
        var inside = insideSubmesh ?? model.Mesh.SubmeshCount;
        var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(Owner.Matrix));
        if (MeshSlicer.Cut(model.Mesh, Owner.PointToLocal(point), localNormal, inside) is not var (behind, inFront)) return null;
        if (MathF.Min(behind.Volume(), inFront.Volume()) < model.Mesh.Volume() * LeastShare) return null;

        Material[] materials = [.. Enumerable.Range(0, inside).Select(i => model.Materials[Math.Min(i, model.Materials.Length - 1)]), Inside];
        var twin = Scenes.Assemble(() =>
        {
            var copy = Duplicate();
            ShareOrnaments(copy, point, normal);
            copy.Need<Sliceable>().Become(inFront, materials, stroke, Owner.Name + "_pos");
            return copy;
        });
        Become(behind, materials, stroke, Owner.Name + "_neg");
        Split?.Invoke(Owner, twin);
        return twin;
    }

    SceneObject Duplicate()
    {
        var copy = Template.Spawn(Owner.Position, Owner.Rotation, Owner.Parent);
        (copy.LocalScale, copy.Layer, copy.Tag) = (Owner.LocalScale, Owner.Layer, Owner.Tag);
        copy.Need<Model>().Tint = Need<Model>().Tint;
        if (Get<Body>() is { } body && copy.Get<Body>() is { } other)
        {
            (other.IsKinematic, other.UsesGravity, other.Constraints) = (body.IsKinematic, body.UsesGravity, body.Constraints);
            (other.Velocity, other.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        }
        return copy;
    }

    void ShareOrnaments(SceneObject copy, Vector3 point, Vector3 normal)
    {
        foreach (var (own, copied) in Owner.Children.Zip(copy.Children))
        {
            if (own.Get<Model>() is not { } ornament) continue;
            var isInFront = Vector3.Dot(ornament.Bounds.Center - point, normal) > 0;
            copied.SetActive(own.ActiveSelf && isInFront);
            own.SetActive(own.ActiveSelf && !isInFront);
        }
    }

    void Become(Mesh half, Material[] materials, object? stroke, string name)
    {
        var model = Need<Model>();
        (model.Mesh, model.Materials, Owner.Name) = (half, [.. materials], name);
        (insideSubmesh, lastStroke) = (materials.Length - 1, stroke);
        foreach (var collider in Owner.Components.OfType<MeshShapedCollider>()) collider.Mesh = half;
    }
}
