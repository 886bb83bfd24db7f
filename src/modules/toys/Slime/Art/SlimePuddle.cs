namespace Dawdle.Toys;

/// <summary>Makes the flat sheet look like a thick, folded puddle. Its shape is tied to the sheet, so it stretches with every press.</summary>
static class SlimePuddle
{
    /// <summary>The sheet in world units, which is also the camera's view.</summary>
    public static readonly Vector2 Size = new(7.2f, 12.8f);

    /// <summary>A little low of the middle, so that the puddle keeps clear of the tutorial line.</summary>
    static readonly Vector2 Middle = new(0, 0.42f);

    /// <summary>The relief holds the slopes' roots in red and green, the distance from the edge in blue and the light in the creases in alpha.</summary>
    static readonly Shader Wet = Shader.Surface("uniform sampler2D _Relief;", """
        vec4 relief = texture(_Relief, uv);
        float inside = relief.b - 0.5, depth = localPosition.z;
        float cover = clamp(0.5 + inside / max(fwidth(inside), 1e-4), 0.0, 1.0);
        float shadow = 0.3 * smoothstep(0.28, 0.62, texture(_Relief, uv + vec2(-0.012, 0.011)).b);
        if (cover + shadow < 0.004) discard;

        // What a finger displaces swells into a lip round the dent, whose floor is smooth.
        float steepness = mix(-1.5, 0.62, smoothstep(0.05, 0.42, depth)) * (1.0 - 0.9 * smoothstep(1.2, 2.1, depth));
        float sunk = smoothstep(0.2, 1.9, depth);
        vec2 folds = relief.rg * 2.0 - 1.0;
        vec2 slope = normal.xy / max(-normal.z, 0.2) * steepness + folds * abs(folds) * 1.3 * (1.0 - 0.6 * sunk);
        normal = vec3(slope * cover, -1.0);

        // Multiplying a tint into a coloured sheet turns every tint dark and muddy, so a tint dyes the sheet instead:
        // it takes the tint's hue and keeps the sheet's light and shade. White leaves the sheet as it is.
        vec4 texel = mapped(_MainTex);
        vec3 sheet = texel.rgb / max(texel.a, 1e-3), tint = vColor.rgb;
        float dye = clamp((1.0 - min(min(tint.r, tint.g), tint.b)) * 1.6, 0.0, 1.0);
        color.rgb = mix(sheet * tint, tint * (0.5 + 0.65 * dot(sheet, vec3(0.3, 0.55, 0.15))), dye);
        vec3 hue = color.rgb / max(max(color.r, color.g), max(color.b, 0.05));
        color.rgb *= mix(hue * hue * 0.93, vec3(1.0), relief.a) * mix(vec3(1.0), hue * 0.8, sunk);

        // Light that has passed through glows on the far slopes, and two lamps glint on the wet skin.
        normal = normalize(normal);
        float far = dot(normal, vec3(0.46, -0.5, -0.734)), near = dot(normal, vec3(-0.27, 0.38, -0.885));
        float glints = 0.85 * smoothstep(0.978, 0.992, near) + 0.16 * smoothstep(0.88, 0.99, near) + 0.5 * smoothstep(0.985, 0.997, far);
        emission = (color.rgb * hue * 0.42 * smoothstep(0.72, 0.98, far) + glints) * cover;
        color = vec4(mix(vec3(0.2, 0.17, 0.36), color.rgb, cover), mix(shadow, 1.0, cover));
        """);

    static Texture Relief => Cache.Get(() => Texture.From(288, 512, ReliefAt, isData: true));

    public static Material NewMaterial()
    {
        var material = new Material { Blending = Blending.Alpha, Shader = Wet, Roughness = 1, Translucency = 1 };
        material.Set("_Relief", Relief);
        return material;
    }

    /// <summary>How far a point of the sheet lies within the puddle; negative outside.</summary>
    public static float Inset(Vector2 point)
    {
        var from = point - Middle;
        var angle = MathF.Atan2(from.Y, from.X);
        var lobes = 0.13f * MathF.Sin(5 * angle + 1) + 0.12f * MathF.Sin(8 * angle + 2.2f) + 0.04f * MathF.Sin(13 * angle);
        var reach = Vector2.Abs(from) * new Vector2(1, 0.82f);
        return 2.92f + lobes * MathF.Min(1, from.LengthSquared() / 9) - MathF.Pow(MathF.Pow(reach.X, 2.6f) + MathF.Pow(reach.Y, 2.6f), 1 / 2.6f);
    }

    static Color ReliefAt(Vector2 uv)
    {
        const float Step = 0.02f;
        var point = (uv - new Vector2(0.5f)) * Size;
        var inset = Inset(point);
        if (inset < -0.5f) return new(0.5f, 0.5f, 0, 0);
        var height = Height(point);
        var slope = (new Vector2(height - Height(point + new Vector2(Step, 0)), height - Height(point + new Vector2(0, Step))) / (Step * 1.3f)).ClampLength(1);
        var light = Maths.SmoothStep(-0.15f, 0.4f, inset) * Maths.Lerp(0.35f, 1, Maths.SmoothStep(0, 0.7f, Coil(point)));
        return new(Packed(slope.X), Packed(slope.Y), Maths.Clamp01(inset + 0.5f), light);
    }

    /// <summary>The root spends the bytes on gentle slopes, where steps would fray the highlights.</summary>
    static float Packed(float slope) => 0.5f + 0.5f * MathF.CopySign(MathF.Sqrt(MathF.Abs(slope)), slope);

    static float Height(Vector2 point)
    {
        var inset = Inset(point);
        var shoulder = -0.5f * MathF.Exp(-inset / 0.24f);
        return shoulder + Maths.SmoothStep(0, 0.7f, inset) * (0.3f * Coil(point) + 0.3f * Noise.At(point.AtZ(3.5f) * 0.8f));
    }

    /// <summary>The rope that poured slime settles into: 0 in its creases and 1 along its back.</summary>
    static float Coil(Vector2 point)
    {
        var from = (point - Middle) * new Vector2(1, 0.86f);
        var turns = from.Length() / 1.15f + 0.8f * Noise.At(point.AtZ(0.5f) * 0.5f) + MathF.Atan2(from.Y, from.X) / MathF.Tau;
        var wave = MathF.Sin(turns * MathF.PI);
        return Maths.Lerp(0.9f, MathF.Sqrt(wave * wave + 0.03f), Maths.SmoothStep(0, 0.7f, from.Length()));
    }
}
