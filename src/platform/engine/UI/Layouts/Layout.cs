namespace Dawdle.Engine;

/// <summary>Places the children that are switched on. It acts only when they or the box have changed, so a child can still be tweened.</summary>
public abstract class Layout : Element
{
    readonly List<(Box Box, Vector2 Size)> members = [];
    (Vector2 Room, Vector2 Padding, float Spacing, Anchor Alignment)? arrangedFor;
    Vector2 needed;

    public float Spacing { get; set; }

    /// <summary>Room left at each side (x) and at the top and the bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the box as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the box as tall as its content.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The size that just holds the content, with the padding.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Arrange();
            return needed + 2 * Padding;
        }
    }

    private protected List<(Box Box, Vector2 Size)> Members => members;

    /// <summary>Brings the children's places up to date now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        if (!Enabled || !Gather() && arrangedFor == (Box.Rect.Size, Padding, Spacing, Alignment)) return;
        needed = members.Count == 0 ? Vector2.Zero : Measure();
        var growth = needed + 2 * Padding - Box.Rect.Size;
        Box.Size += new Vector2(FitsWidth ? growth.X : 0, FitsHeight ? growth.Y : 0);
        arrangedFor = (Box.Rect.Size, Padding, Spacing, Alignment);
        var min = Padding + (Box.Rect.Size - 2 * Padding - needed) * Alignment.Point;
        PlaceWithin(Rect.Between(min, min + needed));
    }

    protected internal override void OnEnabled() => Arrange();

    /// <summary>Puts a child's top left corner at a point measured from the layout's bottom left.</summary>
    private protected static void Put(Box child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SetOffsets(topLeft - size * Vector2.Up, topLeft + size * Vector2.Right);
        child.Size = size;
    }

    private protected virtual Vector2 SizeOf(Box child) => child.Get<Text>() is { Wraps: false, Shrinks: false } text ? text.Measured : child.Rect.Size;

    private protected abstract Vector2 Measure();

    private protected abstract void PlaceWithin(Rect block);

    /// <summary>Lists the children to place, and says whether that list changed.</summary>
    bool Gather()
    {
        var (count, changed) = (0, false);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.ActiveSelf || child.Get<Box>() is not { } box) continue;
            child.Get<Layout>()?.Arrange();
            if (count == members.Count) members.Add(default);
            var member = (box, SizeOf(box));
            changed |= members[count] != member;
            members[count++] = member;
        }
        changed |= count != members.Count;
        members.RemoveRange(count, members.Count - count);
        return changed;
    }
}
