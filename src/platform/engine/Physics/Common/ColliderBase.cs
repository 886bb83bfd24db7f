namespace Dawdle.Engine;

/// <summary>What 3D and 2D colliders share. A collider follows its object's pose and scale, and belongs to the nearest body at or above it.</summary>
public abstract class ColliderBase : Component
{
    /// <summary>An object scaled to nothing keeps a speck of a shape.</summary>
    const float LeastScale = 1e-4f;

    readonly List<Convex> pieces = [];
    Placement place;
    Bounds ownBounds;
    Bounds worldBounds;
    int placedVersion = -1;
    bool outdated = true;

    private protected ColliderBase() { }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Without one: no bounce, and friction 0.6 (2D: 0.4).</summary>
    public Surface? Surface { get; set; }

    /// <summary>The tag of the collider's own object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The object of the collider's body or, without one, its own.</summary>
    public SceneObject Object => NearestBody?.Owner ?? Owner;

    /// <summary>A box around the collider as it stands now, in world space.</summary>
    public Bounds Bounds => Refreshed().worldBounds;

    internal ColliderState State { get; private set; } = null!;
    internal bool IsOn => Enabled && !IsDestroyed && Owner.IsActive;
    internal Placement Place => Refreshed().place;
    internal List<Convex> Pieces => Refreshed().pieces;
    internal Vector3 Scale { get; private set; }

    /// <summary>Counts the times that the pieces were made anew.</summary>
    internal int ShapeVersion { get; private set; }

    internal abstract PhysicsSpace Space { get; }
    internal abstract BodyBase? NearestBody { get; }

    /// <summary>Whether something that the shape is made from, such as a mesh, has changed.</summary>
    internal virtual bool SourceChanged => false;

    /// <summary>Whether the shape may be due to be made anew; cheaper than refreshing a collider that has only moved.</summary>
    internal bool IsStale => outdated || SourceChanged || Owner.WorldScale != State.SeenScale;

    internal virtual Bulk Bulk => Pieces.Aggregate(default(Bulk), (sum, piece) => sum + Bulk.Of(piece));

    /// <summary>Brings the shape up to date with its object and its settings.</summary>
    internal ColliderBase Refreshed()
    {
        outdated |= SourceChanged;
        if (placedVersion == Owner.PoseVersion && !outdated) return this;
        placedVersion = Owner.PoseVersion;
        place = Space.PlaceOf(Owner);
        var scale = Space.ScaleOf(Owner);
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new(LeastScale)), scale);
        if (outdated || Vector3.GreaterThanAny(Vector3.Abs(scale - Scale), Vector3.Abs(scale) * 1e-4f))
        {
            (outdated, Scale) = (false, scale);
            ShapeVersion++;
            pieces.Clear();
            Build(pieces);
            ownBounds = pieces.Count > 0 ? pieces[0].Bounds : default;
            foreach (var piece in pieces) ownBounds = ownBounds.Union(piece.Bounds);
        }
        worldBounds = place.ToWorld(ownBounds);
        return this;
    }

    /// <summary>Adds the pieces that may reach into a box of the collider's own space.</summary>
    internal virtual void CollectPieces(Bounds area, List<Convex> found)
    {
        foreach (var piece in Pieces)
        {
            if (piece.Bounds.Overlaps(area)) found.Add(piece);
        }
    }

    /// <summary>Where a ray first meets the collider; at distance 0 if it starts inside.</summary>
    internal virtual CastResult? Cast(Ray ray, float reach)
    {
        Vector3 origin = Place.ToLocal(ray.Origin), direction = place.Rotation.Inverted * ray.Direction;
        CastResult? nearest = null;
        foreach (var piece in pieces)
        {
            if (!ConvexQueries.Ray(piece, origin, direction, out var distance, out var normal) || distance > reach) continue;
            reach = distance;
            nearest = new(this, ray.At(distance), place.Rotation * normal, distance);
        }
        return nearest;
    }

    /// <summary>Calls the components of the collider's object and of its body's.</summary>
    internal void Tell<T>(Hearing kind, Action<(Component Listener, T News)> call, T news)
    {
        var carrier = Object;
        if ((Owner.Hearing & kind) != 0) Owner.Tell(call, news);
        if (carrier != Owner && (carrier.Hearing & kind) != 0) carrier.Tell(call, news);
    }

    internal abstract void Hear(Component listener, in PairNews news);

    protected internal override void OnAttached() => Space.Add(State = new(this));

    protected internal override void OnDisabled() => State.Absences++;

    protected internal override void OnReparented() => Space.NoteStructureChange();

    private protected abstract void Build(List<Convex> shape);

    private protected void Reshape<T>(ref T setting, T value)
    {
        outdated |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private protected T? BodyAbove<T>() where T : BodyBase
    {
        for (var at = Owner; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { Enabled: true } body && (!body.IsDestroyed || IsDestroyed)) return body;
        }
        return null;
    }
}
