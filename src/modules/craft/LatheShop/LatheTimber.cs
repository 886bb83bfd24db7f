namespace Dawdle.Craft;

/// <summary>A kind of log. Its grain is worked out in the solid, so that every cut uncovers new figure.</summary>
sealed record LatheTimber(Color Pale, Color Dark, Color BarkLight, Color BarkDark)
{
    const string Declarations = """
        uniform vec4 _Pale; uniform vec4 _Dark; uniform float _Radius; uniform sampler2D _Figure;
        vec3 grain(vec3 place)
        {
            vec3 p = place / _Radius;
            vec2 wander = texture(_Figure, vec2(p.x * 0.13, p.y * 0.3 + p.z * 0.37)).rg;
            float year = fract(length(p.yz + vec2(0.07, 0.04 * p.x)) * 8.0 + wander.r * 0.9);
            return mix(_Pale.rgb, _Dark.rgb, 0.6 * year * year * smoothstep(1.0, 0.88, year) + 0.3 * wander.g);
        }
        """;

    static readonly Shader Cut = Shader.Surface(Declarations, "color.rgb = grain(localPosition);");

    // The clamp keeps the seam of the side's band from reading the unpainted texels beside it.
    static readonly Shader Turned = Shader.Surface(Declarations + "\nuniform sampler2D _BarkTex; uniform sampler2D _PaintTex;", """
        float bark = smoothstep(0.955, 0.975, uv2.y);
        vec3 wood = mix(grain(localPosition), texture(_BarkTex, vec2(localPosition.x / _Radius * 0.3, uv.y * 2.5)).rgb, bark);
        vec4 paint = texture(_PaintTex, vec2(uv.x, uv.y < 0.805 ? clamp(uv.y, 0.003, 0.797) : uv.y));
        color.rgb = wood * (1.0 - paint.a) + paint.rgb;
        roughness = mix(mix(0.45, 0.9, bark), 0.22, paint.a);
        """);

    public static LatheTimber Oak { get; } = new(Color.Hex(0xFFDFA8), Color.Hex(0xC4823F), Color.Hex(0xCB9763), Color.Hex(0x5E3B24));
    /// <summary>Oak sawn and planed to a round blank: its skin is only a little darker and rougher than the wood under it.</summary>
    public static LatheTimber OakBlank { get; } = Oak with { BarkLight = Color.Hex(0xF0C78E), BarkDark = Color.Hex(0xC08A52) };
    public static LatheTimber Birch { get; } = new(Color.Hex(0xF6BE96), Color.Hex(0xA5532F), Color.Hex(0xFBF5EA), Color.Hex(0x7C7068));

    static Texture Figure => Cache.Get(() => Texture.From(256, 256, uv => new(Noise.Tiled(uv, 4, 4, 2), Noise.Tiled(uv, 6, 96, 2), 0), repeats: true, isData: true));

    Texture BarkPicture => Cache.Get(this, () => Textures.Tile(384, uv =>
    {
        var bent = uv + new Vector2(0, 0.02f * Noise.Tiled(uv, 12, 8, 3));
        var ridge = Maths.SmoothStep(0.02f, 0.22f, MathF.Abs(Noise.Tiled(bent, 5, 36) * 2 - 1));
        var plate = Maths.SmoothStep(0.3f, 0.7f, Noise.Tiled(bent, 10, 48, 3, seed: 1));
        return Color.Lerp(BarkDark, BarkLight, 0.1f + ridge * (0.5f + 0.4f * plate));
    }));

    /// <summary>Bare wood, for a log of this radius that lies along x.</summary>
    public Material Inside(float radius) => Grained(Cut, radius);

    public Material Bark(float radius) => Materials.Patterned(BarkPicture, radius * 3, 0.9f);

    /// <summary>Bark where the second texture coordinate nears 1, bare wood below it, and paint over both.</summary>
    public Material Paintable(float radius)
    {
        var material = Grained(Turned, radius);
        material.Set("_BarkTex", BarkPicture);
        return material;
    }

    Material Grained(Shader shader, float radius)
    {
        var material = new Material { Shader = shader, Roughness = 0.45f, Translucency = 0.15f };
        material.Set("_Pale", Pale);
        material.Set("_Dark", Dark);
        material.Set("_Radius", radius);
        material.Set("_Figure", Figure);
        return material;
    }
}
