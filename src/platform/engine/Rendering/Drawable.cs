namespace Dawdle.Engine;

/// <summary>One submesh to draw.</summary>
public struct DrawItem(Mesh mesh, Material material, in Matrix4x4 matrix)
{
    public Mesh Mesh = mesh;
    public Material Material = material;
    public Matrix4x4 Matrix = matrix;
    public int Submesh;

    /// <summary>Multiplied with the material's colour without breaking a batch.</summary>
    public Color Tint = Color.White;

    /// <summary>See-through items are drawn by order, then far to near, then as they were added.</summary>
    public int SortingOrder;

    public bool CastsShadow;

    /// <summary>Nothing is drawn outside this rectangle of the 1080×1920 screen.</summary>
    public Rect? Clip;

    /// <summary>Rounds the corners of <see cref="Clip"/>.</summary>
    public float ClipRadius;
}

/// <summary>Anything that cameras see while it is running.</summary>
public abstract class Drawable : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Adds what there is to see, in world space. It may be called any number of times in a frame, or never, and must not affect play.</summary>
    public abstract void Draw(List<DrawItem> items, Camera camera);
}

/// <summary>A component that draws over all cameras, in screen pixels from the bottom left, in the order of its items.</summary>
public interface IOverlay
{
    /// <summary>Higher orders are drawn later.</summary>
    int SortingOrder { get; }

    void DrawOverlay(List<DrawItem> items);
}
