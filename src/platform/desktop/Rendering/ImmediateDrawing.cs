/*
 * Draws into render textures as soon as it is asked, through the Graphics and Painter it is given:
 * a blit with a material becomes a mesh draw, and one without becomes a plain copy.
 */
namespace Dawdle.Desktop;

/// <summary>Carries out what <see cref="Gpu"/> is asked for.</summary>
sealed class ImmediateDrawing(Graphics graphics, Painter painter) : IGpu
{
    /// <summary>
    /// One triangle that overhangs the clip square: at x = 1, halfway along its edge, u is 1, so
    /// the square shows the texture exactly once.
    /// </summary>
    readonly Mesh sheet = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)],
        Uvs = [new(0, 0), new(0, 2), new(2, 0)],
        Indices = [0, 1, 2],
    };

    public void Clear(RenderTexture target, Color color)
    {
        DrawTo(target);
        graphics.Clear(color);
    }

    public void Blit(Texture source, RenderTexture target, Material? material)
    {
        if (material is null)
        {
            Copy(source, graphics.Textures.TargetOf(target).Whole);
            return;
        }
        // The binder reads the main picture from the material, so the source takes that place
        // during the draw.
        var own = material.Texture;
        material.Texture = source;
        DrawMesh(target, sheet, material);
        material.Texture = own;
    }

    public void DrawMesh(RenderTexture target, Mesh mesh, Material material)
    {
        DrawTo(target);
        for (var i = 0; i < mesh.SubmeshCount; i++) painter.DrawFlat([new(mesh, material, Matrix4x4.Identity) { Submesh = i }]);
    }

    public void Copy(Texture source, Region region)
    {
        graphics.DrawTo(region);
        graphics.Textures.Bind(Units.Main, source);
        graphics.Cover(Pass.Copy);
    }

    void DrawTo(RenderTexture target) => graphics.DrawTo(graphics.Textures.TargetOf(target).Whole, FrameUniforms.Unlit(Matrix4x4.Identity));
}
