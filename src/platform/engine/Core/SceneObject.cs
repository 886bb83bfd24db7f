namespace Dawdle.Engine;

/// <summary>A named node of the scene: a pose, children and components.</summary>
public sealed partial class SceneObject
{
    public const string NoTag = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    string name;
    string tag = NoTag;

    /// <summary>Makes an active object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
        World.Current.Index.Names.Add(name, this);
    }

    public string Name
    {
        get => name;
        set => World.Current.Index.Names.Move(this, ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => World.Current.Index.Tags.Move(this, ref tag, value);
    }

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object outlives its scene, which it does when its root is marked so.</summary>
    public bool IsPersistent => Root.KeptAcrossScenes;

    /// <summary>The place among the parent's children; later UI siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool KeptAcrossScenes { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? World.Current.Lives.Roots;

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string childName, Vector3 localPosition = default) => new(childName, this) { LocalPosition = localPosition };

    /// <summary>The child with this name, or the object at a path such as "Arm/Hand", active or not.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, step) => at?.children.Find(child => child.name == step));

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public SceneObject SetActive(bool active)
    {
        if (IsDestroyed || active == ActiveSelf) return this;
        ActiveSelf = active;
        RefreshActive();
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{name} cannot be put under itself.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        (Parent, KeptAcrossScenes) = (parent, parent is null && IsPersistent);
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, SafeDivide(scale, parent?.WorldScale ?? Vector3.One));
        Get<Box>()?.Rehang(keepWorldPose);
        RefreshActive();
        foreach (var component in GetAllBelow<Component>(includeInactive: true)) component.OnReparented();
    }

    /// <summary>Keeps this object's whole tree for the rest of the run.</summary>
    public void KeepAcrossScenes() => Root.KeptAcrossScenes = true;

    /// <summary>Destroys the object and all below it at the end of the frame, or after scaled seconds.</summary>
    public void Destroy(float delay = 0) => World.Current.Lives.Doom(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Dismantle();
        Siblings.Remove(this);
    }

    /// <summary>Attaches a component whose fields are already set. In play it wakes at once; while a scene or template is built, at the end.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.Owner = this;
        component.IsDestroyed = IsDestroyed;
        if (IsDestroyed) return component;
        components.Add(component);
        World.Current.Index.Add(component);
        NoteHearing(component);
        component.OnAttached();
        World.Current.Lives.Refresh(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, for chains in scenes.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>A component that the scene must have put here.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}.");

    /// <summary>The nearest component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component on this object or, depth first, on those below it that are switched on.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetBelow<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Ends the object without taking it from its siblings, so that many can be swept out in one pass.</summary>
    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActive();
        foreach (var component in components.ToArray()) World.Current.Lives.End(component);
        foreach (var child in children.ToArray()) child.Dismantle();
        World.Current.Index.Forget(this);
    }

    /// <summary>
    /// Lets go of the children and components of an object whose scene has gone. Game code may keep a static reference to a
    /// destroyed object, as a module's singleton does; it then keeps only that object, not the whole scene with its meshes,
    /// pictures and clips.
    /// </summary>
    internal void Sever()
    {
        foreach (var child in children) child.Sever();
        children.Clear();
        children.Capacity = 0;
        components.Clear();
        components.Capacity = 0;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }

    // The whole tree changes state before any callback runs, so that a waking component finds its neighbours.
    void RefreshActive()
    {
        using var batch = World.Current.Lives.Batch();
        SpreadActive();
    }

    void SpreadActive()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return;
        IsActive = active;
        if (!active) Deactivations++;
        foreach (var component in components) World.Current.Lives.Refresh(component);
        foreach (var child in children) child.SpreadActive();
    }

    /// <summary>Lets a routine see that its object was off in between, without the object keeping a list of routines.</summary>
    internal int Deactivations { get; private set; }
}
