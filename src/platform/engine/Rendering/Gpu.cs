namespace Dawdle.Engine;

/// <summary>What a renderer does for <see cref="Gpu"/>.</summary>
public interface IGpu
{
    void Clear(RenderTexture target, Color color);

    void Blit(Texture source, RenderTexture target, Material? material);

    void DrawMesh(RenderTexture target, Mesh mesh, Material material);
}

/// <summary>An enabled component beside a camera that reworks the camera's picture. Several run in the order they were added.</summary>
public interface IScreenEffect
{
    /// <summary>Fills the destination, usually by <see cref="Gpu.Blit"/>. Called once for each picture drawn, so it must not affect play.</summary>
    void Apply(RenderTexture source, RenderTexture destination);
}

/// <summary>Draws into render textures at once, with the values of the moment. In a run with no renderer it does nothing.</summary>
public static class Gpu
{
    [ThreadStatic]
    static IGpu? device;

    /// <summary>Set by the renderer. Like its graphics context it belongs to a thread and outlasts any run.</summary>
    public static IGpu? Device
    {
        get => device;
        set => device = value;
    }

    public static void Clear(RenderTexture target, Color color) => device?.Clear(target, color);

    /// <summary>Stretches a picture over the target, as it is or through a material with a <see cref="Shader.Screen"/>.</summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null) => device?.Blit(source, target, material);

    /// <summary>Draws both sides of a mesh, with no depth test. Its positions are in clip space (−1 to 1) unless a <see cref="Shader.Program"/> places them.</summary>
    public static void DrawMesh(RenderTexture target, Mesh mesh, Material material) => device?.DrawMesh(target, mesh, material);
}
