/*
 * Turns touches into up to three expanding rings that bend and tint the camera's picture. OnWake
 * bakes the waveform into a texture and makes the material; after that OnFrame emits drops, ages
 * them and sends their state to the shader, and Apply draws the picture through it. Distances in
 * the shader are in screen heights, so x is scaled by the aspect for both the drops and the
 * points.
 */
namespace Dawdle.Shell;

/// <summary>Sends rings over its camera's picture from where the finger touches, as on water. The last three drops show.</summary>
public sealed class RippleEffect : Component, IScreenEffect
{
    const int ProfileWidth = 2048;

    static readonly string[] DropNames = ["_Drop1", "_Drop2", "_Drop3"];

    static readonly Shader Water = Shader.Screen("""
        uniform sampler2D _GradTex;
        uniform vec4 _Drop1, _Drop2, _Drop3, _Params1, _Params2, _Reflection;
        uniform float _RippleRadius;

        // The slope of the water that one drop makes at a point, in screen heights.
        vec2 slope(vec2 point, vec4 drop)
        {
            vec2 away = point - drop.xy;
            float reach = length(away);
            float age = drop.z - reach * _Params1.z;
            if (age <= 0.0 || age >= 1.0 || reach >= _RippleRadius) return vec2(0.0);
            float rise = textureLod(_GradTex, vec2(age + 0.01, 0.5), 0.0).a - textureLod(_GradTex, vec2(age - 0.01, 0.5), 0.0).a;
            return away / (reach + 0.01) * rise * (1.0 - smoothstep(0.0, _RippleRadius, reach));
        }
        """, """
        vec2 point = uv * _Params1.xy;
        vec2 tilt = slope(point, _Drop1) + slope(point, _Drop2) + slope(point, _Drop3);
        color = texture(_MainTex, uv + tilt * _Params2.xy * _Params2.z * 0.08);
        color.rgb += _Reflection.rgb * dot(tilt, vec2(-0.6, 0.8)) * _Params2.w;
        """);

    public float swipeThreshold = 10;
    public float rippleRadius = 0.5f;

    public Curve waveform = new(
        new(0, 0.5f), new(0.05f, 1), new(0.15f, 0.1f), new(0.25f, 0.8f), new(0.35f, 0.3f), new(0.45f, 0.6f),
        new(0.55f, 0.4f), new(0.65f, 0.55f), new(0.75f, 0.46f), new(0.85f, 0.52f), new(0.99f, 0.5f));

    public float refractionStrength = 0.5f;
    public Color reflectionColor = new(0.5f, 0.5f, 0.5f);
    public float reflectionStrength = 0.7f;
    /// <summary>
    /// In screen heights a second. At 1.25 a point 0.25 from the drop starts to move after 0.2
    /// seconds and rests again after 1.2.
    /// </summary>
    public float waveSpeed = 1.25f;
    /// <summary>
    /// Read once, in OnWake, as is the waveform; a later change to either does not reach the
    /// material.
    /// </summary>
    public Shader shader = Water;

    readonly Droplet[] droplets = [new(), new(), new()];
    Vector2 lastRipplePosition;
    Material material = null!;

    public int dropCount { get; private set; }

    /// <summary>
    /// Takes the drops in turn, so a fourth drop, index 3 % 3 = 0, replaces the oldest.
    /// </summary>
    public void Emit(Vector2 screenPoint) => droplets[dropCount++ % droplets.Length].Reset(Camera.Main.ScreenToViewport(screenPoint.AtZ()).XY);

    public void UpdateShaderParameters()
    {
        var aspect = Need<Camera>().Aspect;
        for (var i = 0; i < droplets.Length; i++) material.Set(DropNames[i], droplets[i].MakeShaderParameter(aspect));
        material.Set("_Reflection", reflectionColor);
        material.Set("_Params1", new Vector4(aspect, 1, 1 / waveSpeed, 0));
        material.Set("_Params2", new Vector4(1, 1 / aspect, refractionStrength, reflectionStrength));
        material.Set("_RippleRadius", rippleRadius);
    }

    public void Apply(RenderTexture source, RenderTexture destination) => Gpu.Blit(source, destination, material);

    protected override void OnWake()
    {
        var gradTexture = new Texture(ProfileWidth, 1) { IsData = true, HasMipmaps = false };
        // The height goes into alpha, the channel that slope reads, and the index over 2048 spans
        // 0 up to just below 1.
        for (var i = 0; i < ProfileWidth; i++) gradTexture[i, 0] = Color.White.WithAlpha(waveform.Evaluate((float)i / ProfileWidth));
        material = new() { Shader = shader };
        material.Set("_GradTex", gradTexture);
        UpdateShaderParameters();
    }

    protected override void OnFrame()
    {
        // A press makes a drop at once, and a moving finger makes another when it is more than
        // swipeThreshold from the last one.
        if (Input.FirstTouch is { } touch && (touch.Phase == TouchPhase.Began
            || (touch.Phase == TouchPhase.Moved && Vector2.Distance(touch.Position, lastRipplePosition) > swipeThreshold)))
        {
            Emit(lastRipplePosition = touch.Position);
        }
        foreach (var droplet in droplets) droplet.time += Clock.Delta;
        UpdateShaderParameters();
    }

    sealed class Droplet
    {
        /// <summary>
        /// Starts far past the age of 1 at which slope returns nothing, so an unused drop leaves
        /// the picture still.
        /// </summary>
        public float time = 1000;

        Vector2 position;

        public void Reset(Vector2 viewportPoint) => (position, time) = (viewportPoint, 0);

        public Vector4 MakeShaderParameter(float aspect) => new(position.X * aspect, position.Y, time, 0);
    }
}
