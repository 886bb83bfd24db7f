/*
 * Keeps lists of components by type, and of objects by name and tag, so that lookups need not walk
 * the scene. Objects and components are added as they are made, but destruction only marks the
 * lists concerned. Sweep later removes the destroyed from the marked lists, so until then a list
 * may still hold some.
 */
namespace Dawdle.Engine;

/// <summary>Everything alive, by type, name and tag. The destroyed are swept out once a frame.</summary>
sealed class SceneIndex
{
    readonly Dictionary<Type, List<Component>> byQueriedType = new() { [typeof(Component)] = [] };
    /// <summary>
    /// Caches, for each concrete component type, the lists it belongs to. A newly queried type
    /// makes these answers incomplete, so OfType clears them.
    /// </summary>
    readonly Dictionary<Type, List<List<Component>>> listsOfType = [];
    readonly HashSet<List<Component>> unswept = [];

    public TextIndex Names { get; } = new();
    public TextIndex Tags { get; } = new();

    /// <summary>The components of a class or interface, oldest first. A type is indexed from the first time it is asked for.</summary>
    public List<Component> OfType(Type type)
    {
        if (byQueriedType.TryGetValue(type, out var known)) return known;
        listsOfType.Clear();
        // The destroyed must be left out here: their lists were marked before this one existed, so
        // the coming sweep would pass it by.
        return byQueriedType[type] = [.. byQueriedType[typeof(Component)].Where(type.IsInstanceOfType).Where(static each => !each.IsDestroyed)];
    }

    public void Add(Component component)
    {
        foreach (var list in ListsOf(component.GetType())) list.Add(component);
    }

    public void Forget(Component component)
    {
        // Lists are marked rather than changed, so destroying a component does not upset a loop
        // over one of them.
        foreach (var list in ListsOf(component.GetType())) unswept.Add(list);
    }

    public void Forget(SceneObject target)
    {
        Names.Forget(target.Name);
        Tags.Forget(target.Tag);
    }

    public void Sweep()
    {
        foreach (var list in unswept) list.RemoveAll(static component => component.IsDestroyed);
        unswept.Clear();
        Names.Sweep();
        Tags.Sweep();
    }

    List<List<Component>> ListsOf(Type type)
    {
        if (listsOfType.TryGetValue(type, out var lists)) return lists;
        listsOfType[type] = lists = [];
        foreach (var (queried, list) in byQueriedType)
        {
            if (queried.IsAssignableFrom(type)) lists.Add(list);
        }
        return lists;
    }
}

sealed class TextIndex
{
    /// <summary>
    /// Shared by all missing keys, so it must stay empty; Add makes a real list instead.
    /// </summary>
    static readonly List<SceneObject> None = [];

    readonly Dictionary<string, List<SceneObject>> lists = [];
    readonly HashSet<string> unswept = [];

    public List<SceneObject> this[string key] => lists.GetValueOrDefault(key, None);

    public void Add(string key, SceneObject target)
    {
        if (!lists.TryGetValue(key, out var list)) lists[key] = list = [];
        list.Add(target);
    }

    /// <summary>
    /// Changes the caller's field through the reference along with the index, so the two cannot
    /// disagree. The old key is marked so that Sweep can drop its list if it is left empty.
    /// </summary>
    public void Move(SceneObject target, ref string key, string newKey)
    {
        this[key].Remove(target);
        Forget(key);
        Add(key = newKey, target);
    }

    public void Forget(string key) => unswept.Add(key);

    public void Sweep()
    {
        foreach (var key in unswept)
        {
            this[key].RemoveAll(static target => target.IsDestroyed);
            if (this[key].Count == 0) lists.Remove(key);
        }
        unswept.Clear();
    }
}
