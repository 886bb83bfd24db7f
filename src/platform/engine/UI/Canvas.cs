namespace Dawdle.Engine;

public enum CanvasMode
{
    /// <summary>Over all cameras. World units are screen pixels, so an element's position is its screen point.</summary>
    Overlay,

    /// <summary>Laid out like an overlay, but standing before a camera, so that things in the scene can pass in front.</summary>
    Camera,

    /// <summary>A flat thing in the scene with its object's pose, read from its −z side.</summary>
    World,
}

/// <summary>The root of a tree of UI, drawn parents first. A canvas inside another gives its branch a sorting order of its own and escapes masks and groups.</summary>
public sealed class Canvas : Drawable, IOverlay
{
    readonly CanvasPainter painter = new();
    Box box = null!;

    public CanvasMode Mode { get; init; }

    /// <summary>The camera it stands before and is touched through; the main one if unset.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>Nothing for an overlay.</summary>
    internal Camera? Viewer => IsOverlay ? null : Outermost.Camera ?? Find.Tagged(Camera.MainTag)?.Get<Camera>();

    internal bool IsOverlay => Outermost.Mode == CanvasMode.Overlay;

    Canvas Outermost => Owner.Parent?.GetAbove<Canvas>()?.Outermost ?? this;

    public void DrawOverlay(List<DrawItem> items)
    {
        if (IsOverlay) painter.Paint(this, null, items);
    }

    public override void Draw(List<DrawItem> items, Camera camera)
    {
        if (!IsOverlay && (Outermost.Mode == CanvasMode.World || camera == Viewer)) painter.Paint(this, camera, items);
    }

    internal void FitScreen()
    {
        if (Mode == CanvasMode.World || Outermost != this) return;
        if (Mode == CanvasMode.Overlay)
        {
            box.Size = Screen.Size;
            Owner.Position = Screen.Center.AtZ();
        }
        else if (Viewer is { } viewer)
        {
            box.Size = new(Screen.Height * viewer.Aspect, Screen.Height);
            Owner.Position = viewer.ViewportToWorld(new(0.5f, 0.5f, Distance));
            Owner.Rotation = viewer.Owner.Rotation;
            Owner.LocalScale = new(viewer.ViewSizeAt(Distance).Y / Screen.Height);
        }
    }

    protected internal override void OnAttached()
    {
        box = Box.Of(Owner);
        FitScreen();
    }

    protected internal override void OnEnabled()
    {
        World.System<PointerSystem>();
        World.System<LayoutSystem>();
        FitScreen();
    }
}
