/*
 * Projects a brush from the screen onto the workpiece's paint texture. Paint places the brush
 * rectangle round the pointer, fills the material and has PaintingController draw the mesh with
 * it. It does nothing without a subject, and relies on OnWake having fetched the camera.
 */
namespace Dawdle.Craft;

/// <summary>Paints whatever part of the workpiece appears under a square brush round the pointer.</summary>
sealed class Painter : Component
{
    /// <summary>
    /// Each vertex is drawn at its texture coordinate, 0 to 1 stretched to -1 to 1, while its real
    /// screen position is passed along to find the brush's weight there.
    /// </summary>
    static readonly Shader BrushShader = Shader.Program(
        "uniform sampler2D _BrushTex; uniform mat4 _PMatrix; uniform mat4 _MVMatrix; uniform vec4 _BrushUVRect; uniform vec4 _BrushUVClamp;\n"
        + "uniform vec4 _BrushColor;\nvarying vec4 projected;\nvarying vec2 texel;",
        "projected = _PMatrix * (_MVMatrix * vec4(aPosition, 1.0)); texel = aUv; gl_Position = vec4(aUv * 2.0 - 1.0, 0.5, 1.0);",
        """
        vec2 at = projected.xy / projected.w * 0.5 + 0.5;
        vec2 inside = step(_BrushUVClamp.xy, at) * step(at, _BrushUVClamp.zw);
        float weight = inside.x * inside.y * texture(_BrushTex, (at - _BrushUVRect.xy) / _BrushUVRect.zw).a;
        color = mix(texture(_MainTex, texel), vec4(_BrushColor.rgb, 1.0), weight);
        """);

    /// <summary>In pixels.</summary>
    public float brushSize = 50;

    public Color color = Color.White;
    public PaintingController? subject;
    public Texture? brushTexture;

    readonly Material uvSpaceMaterial = new() { Shader = BrushShader };
    Camera mainCamera = null!;

    public long LastPaintedFrame { get; private set; } = -1;

    public void Paint()
    {
        if (subject is null) return;
        var (corner, size) = ((Input.MousePosition - new Vector2(brushSize / 2)) / Screen.Size, new Vector2(brushSize) / Screen.Size);
        // Only these limits are cut to the screen; the brush rectangle stays whole, so the brush
        // is not squashed at an edge. A corner at -0.02 with a size of 0.05 gives limits of 0 and
        // 0.03.
        var (least, most) = (Vector2.Max(corner, Vector2.Zero), Vector2.Min(corner + size, Vector2.One));
        uvSpaceMaterial.Set("_BrushTex", brushTexture);
        uvSpaceMaterial.Set("_PMatrix", mainCamera.Projection);
        uvSpaceMaterial.Set("_BrushUVRect", new Vector4(corner, size.X, size.Y));
        uvSpaceMaterial.Set("_BrushUVClamp", new Vector4(least, most.X, most.Y));
        uvSpaceMaterial.Set("_BrushColor", color);
        uvSpaceMaterial.Set("_MVMatrix", subject.Owner.Matrix * mainCamera.View);
        // The draw reads this texture but writes to the controller's other one, which is then
        // copied back.
        uvSpaceMaterial.Texture = subject.mainTexture;
        subject.RenderUVSpace(uvSpaceMaterial);
        LastPaintedFrame = Clock.Frame;
    }

    protected override void OnWake() => mainCamera = Camera.Main;
}
