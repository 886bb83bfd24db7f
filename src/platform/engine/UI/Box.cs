namespace Dawdle.Engine;

/// <summary>
/// The rectangle of a UI object, tied to its parent's by anchors. Its pivot is the object's origin, so moving the object
/// and setting <see cref="Position"/> are two ways of doing one thing.
/// </summary>
public sealed class Box : Component
{
    Vector2 position;
    Vector2 reference;

    /// <summary>The corners of the part of the parent that the box is tied to, in fractions from the parent's bottom left.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point it is placed by, and turns and scales about, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Its size beyond the span of its anchors, which is simply its size while they coincide.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get => WasMovedDirectly ? Owner.LocalPosition.XY - reference : position;
        set
        {
            position = value;
            Resolve();
        }
    }

    /// <summary>From the lower anchor to the bottom left corner; setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner; setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle round it on the screen, on any kind of canvas.</summary>
    public Rect ScreenRect => ScreenRectThrough(Viewer);

    Camera? Viewer => Owner.GetAbove<Canvas>()?.Viewer;

    bool WasMovedDirectly => Owner is not null && Owner.LocalPosition.XY != reference + position;

    /// <summary>The object's box, added if it has none.</summary>
    public static Box Of(SceneObject target) => target.Get<Box>() ?? target.Add<Box>();

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>Where a screen point falls in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Unproject(point, Viewer) ?? Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) => Contains(point, Viewer);

    internal bool Contains(Vector2 point, Camera? viewer) =>
        Owner.WorldScale is { X: not 0, Y: not 0 } && Unproject(point, viewer) is { } local && Rect.Contains(local);

    internal Rect ScreenRectThrough(Camera? viewer)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var world = Owner.PointToWorld(Rect.At(new(corner & 1, corner >> 1)).AtZ());
            var point = (viewer?.WorldToScreen(world) ?? world).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>Ties the box to a new parent, keeping either the place its object now has or its anchored position.</summary>
    internal void Rehang(bool keepPlace) => Position = keepPlace ? Owner.LocalPosition.XY - ReferenceIn(ParentRect()) : Position;

    protected internal override void OnAttached()
    {
        if (position == Vector2.Zero) position = Owner.LocalPosition.XY;
        Resolve();
    }

    Vector2? Unproject(Vector2 point, Camera? viewer)
    {
        var world = viewer is null ? point.AtZ(Owner.Position.Z) : viewer.RayThrough(point).HitPlane(Owner.Position, Owner.Forward);
        return world is { } hit ? Owner.PointToLocal(hit).XY : null;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        position = Position;
        setting = value;
        Resolve();
    }

    Rect ParentRect() => Owner.Parent?.Get<Box>()?.Rect ?? default;

    Vector2 ReferenceIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void Resolve()
    {
        if (Owner is null) return;
        var parent = ParentRect();
        reference = ReferenceIn(parent);
        Owner.LocalPosition = (reference + position).AtZ(Owner.LocalPosition.Z);
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect) return;
        Rect = rect;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<Box>() is { } child) child.Position = child.Position;
        }
    }
}
