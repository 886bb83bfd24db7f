using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>One material for each texture, so that graphics that share a texture share a batch.</summary>
static class UiMaterials
{
    static readonly Material Plain = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true };
    static readonly ConditionalWeakTable<Texture, Material> Textured = [];

    public static Material For(Texture? texture) => texture is null ? Plain : Textured.GetValue(texture, static each => Plain with { Texture = each });

    public static Material Lettering(Texture distances) => Plain with { Shading = Shading.DistanceField, Texture = distances };
}
