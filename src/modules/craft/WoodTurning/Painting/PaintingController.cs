namespace Dawdle.Craft;

/// <summary>The workpiece's coat of paint, which its material shows over the wood.</summary>
sealed class PaintingController : Component
{
    const string PaintProperty = "_PaintTex";

    public int textureSize = 1024;

    RenderTexture targetTexture1 = null!;
    Mesh mesh = null!;

    public RenderTexture mainTexture { get; private set; } = null!;

    public void ResetState()
    {
        Gpu.Clear(targetTexture1, Color.White.WithAlpha(0));
        Gpu.Blit(targetTexture1, mainTexture);
    }

    /// <summary>Draws the mesh with a material that lays it out by its texture coordinates, and keeps the outcome as the paint.</summary>
    public void RenderUVSpace(Material uvSpaceMaterial)
    {
        Gpu.DrawMesh(targetTexture1, mesh, uvSpaceMaterial);
        Gpu.Blit(targetTexture1, mainTexture);
    }

    public void SetTexture(RenderTexture texture)
    {
        if (texture.IsReleased || texture == mainTexture) return;
        mainTexture.Release();
        mainTexture = texture;
        Need<Model>().Material.Set(PaintProperty, texture);
    }

    public RenderTexture GetCopyTexture()
    {
        var copy = NewTexture();
        Gpu.Blit(mainTexture, copy);
        return copy;
    }

    protected override void OnWake()
    {
        (mainTexture, targetTexture1) = (NewTexture(), NewTexture());
        ResetState();
    }

    protected override void OnStart()
    {
        mesh = Need<Model>().Mesh;
        Need<Model>().Material.Set(PaintProperty, mainTexture);
    }

    protected override void OnDestroyed()
    {
        mainTexture.Release();
        targetTexture1.Release();
    }

    RenderTexture NewTexture() => new(textureSize, textureSize) { Repeats = true };
}
