namespace Dawdle.Shell;

/// <summary>Blurs its camera's picture by shrinking it and averaging it again and again.</summary>
public sealed class BoxBlur : Component, IScreenEffect
{
    // Four filtered reads between texels cover the nine around.
    static readonly Shader Average = Shader.Screen("", """
        vec4 step = _MainTex_TexelSize.xyxy * vec4(0.75, 0.75, -0.75, -0.75);
        color = (texture(_MainTex, uv + step.xy) + texture(_MainTex, uv + step.xw) + texture(_MainTex, uv + step.zy) + texture(_MainTex, uv + step.zw)) / 4.0;
        """);

    public Material BlurMaterial = new() { Shader = Average };
    public int Iterations;

    /// <summary>How many times the picture is halved first.</summary>
    public int DownRes;

    public void Apply(RenderTexture source, RenderTexture destination)
    {
        var (width, height) = (source.Width >> DownRes, source.Height >> DownRes);
        var current = RenderTexture.Temporary(width, height);
        Gpu.Blit(source, current);
        for (var i = 0; i < Iterations; i++)
        {
            var next = RenderTexture.Temporary(width, height);
            Gpu.Blit(current, next, BlurMaterial);
            current.Return();
            current = next;
        }
        Gpu.Blit(current, destination);
        current.Return();
    }
}
