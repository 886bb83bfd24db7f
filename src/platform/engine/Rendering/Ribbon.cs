namespace Dawdle.Engine;

/// <summary>A band through points that always faces the camera, with round ends and corners: what lines and trails share.</summary>
public abstract class Ribbon : Drawable
{
    readonly RibbonMesh band = new();

    /// <summary>In world units, whatever the object's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool RoundCaps { get; set; } = true;

    /// <summary>Unlit at first. A lit material shades the band as a round cord; a texture is stretched along it by u.</summary>
    public Material Material { get; set; } = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true };

    /// <summary>Sets both ends.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    public sealed override void Draw(List<DrawItem> items, Camera camera)
    {
        band.Begin();
        Trace(band);
        if (band.Finish(this, camera) is not { } mesh) return;
        items.Add(new(mesh, Material, Matrix4x4.Identity) { SortingOrder = SortingOrder, CastsShadow = Material.Shading == Shading.Lit });
    }

    private protected abstract void Trace(RibbonMesh path);
}
