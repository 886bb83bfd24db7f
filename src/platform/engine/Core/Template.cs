namespace Dawdle.Engine;

/// <summary>A recipe for an object. Each copy is built afresh, so its bindings point at the copy, and wakes once it is whole and in place.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = "(Copy)";

    public string Name => name;

    /// <summary>A copy with the recipe's own local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        using var batch = World.Current.Lives.Batch();
        var copy = new SceneObject(name + CopySuffix, parent);
        build(copy);
        return copy;
    }

    /// <summary>A copy at a world position; without a rotation it keeps the recipe's.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        using var batch = World.Current.Lives.Batch();
        var copy = Spawn(parent);
        copy.Position = position;
        if (rotation is { } turn) copy.Rotation = turn;
        return copy;
    }
}
