namespace Dawdle.Engine;

/// <summary>Searches the active objects, oldest first. A disabled component on an active object is found.</summary>
public static class Find
{
    static SceneIndex Index => World.Current.Index;

    /// <summary>The first component of a class or interface.</summary>
    public static T? Any<T>(bool includeInactive = false) where T : class
    {
        foreach (var component in Index.OfType(typeof(T)))
        {
            if (Counts(component, includeInactive)) return component as T;
        }
        return null;
    }

    /// <summary>The same, for a component that the scene must hold.</summary>
    public static T The<T>() where T : class => Any<T>() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Index.OfType(typeof(T)).Where(component => Counts(component, includeInactive)).Cast<T>()];

    public static SceneObject? Named(string name) => Index.Names[name].Find(static target => target.IsActive);

    public static List<SceneObject> AllNamed(string name) => Index.Names[name].FindAll(static target => target.IsActive);

    public static SceneObject? Tagged(string tag) => Index.Tags[tag].Find(static target => target.IsActive);

    public static List<SceneObject> AllTagged(string tag) => Index.Tags[tag].FindAll(static target => target.IsActive);

    static bool Counts(Component component, bool includeInactive) => !component.IsDestroyed && (includeInactive || component.Owner.IsActive);
}
