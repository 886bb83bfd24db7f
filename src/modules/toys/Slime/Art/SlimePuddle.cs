namespace Dawdle.Toys;

/// <summary>Makes the flat sheet look like a thick, folded puddle. Its shape is tied to the sheet, so it stretches with every press.</summary>
static class SlimePuddle
{
    /// <summary>The sheet in world units, which is also the camera's view.</summary>
    public static readonly Vector2 Size = new(7.2f, 12.8f);

    static readonly Vector2 Middle = new(0, 0.62f);
    static readonly Vector3[] Drops = [new(-2.95f, 4.3f, 0.3f), new(3.0f, -3.05f, 0.3f), new(3.15f, 4.15f, 0.17f), new(-3.1f, -3, 0.16f)];

    /// <summary>The relief holds the slopes in red and green, the distance from the edge in blue and the light in the creases in alpha.</summary>
    static readonly Shader Wet = Shader.Surface("uniform sampler2D _Relief;", """
        vec4 relief = texture(_Relief, uv);
        float inside = relief.b - 0.5, depth = localPosition.z;
        float cover = clamp(0.5 + inside / max(fwidth(inside), 1e-4), 0.0, 1.0);
        float shadow = 0.3 * smoothstep(0.28, 0.62, texture(_Relief, uv + vec2(-0.012, 0.011)).b);
        if (cover + shadow < 0.004) discard;

        // What a finger displaces swells into a lip round the dent, whose floor is smooth.
        float steepness = mix(-1.5, 0.62, smoothstep(0.05, 0.42, depth)) * (1.0 - 0.9 * smoothstep(1.2, 2.1, depth));
        float sunk = smoothstep(0.2, 1.9, depth);
        vec2 slope = normal.xy / max(-normal.z, 0.2) * steepness + (relief.rg * 4.0 - 2.0) * (1.0 - 0.75 * sunk);
        normal = vec3(slope * cover, -1.0);
        color.rgb *= mix(color.rgb * 0.86, vec3(1.0), relief.a * (1.0 - 0.8 * sunk));
        color = vec4(mix(vec3(0.2, 0.17, 0.36), color.rgb, cover), mix(shadow, 1.0, cover));
        roughness = mix(1.0, roughness, cover);
        """);

    static Texture Relief => Cache.Get(() => Texture.From(288, 512, ReliefAt, isData: true));

    public static Material NewMaterial()
    {
        var material = Materials.Slime() with { Blending = Blending.Alpha, Shader = Wet };
        material.Set("_Relief", Relief);
        return material;
    }

    /// <summary>How far a point of the sheet lies within the puddle; negative outside.</summary>
    public static float Inset(Vector2 point)
    {
        var from = point - Middle;
        var angle = MathF.Atan2(from.Y, from.X);
        var lobes = 0.13f * MathF.Sin(5 * angle + 1) + 0.12f * MathF.Sin(8 * angle + 2.2f) + 0.07f * MathF.Sin(13 * angle);
        var reach = Vector2.Abs(from) * new Vector2(1, 0.84f);
        var inset = 3.2f + lobes * MathF.Min(1, from.LengthSquared() / 9) - MathF.Pow(MathF.Pow(reach.X, 2.6f) + MathF.Pow(reach.Y, 2.6f), 1 / 2.6f);
        foreach (var drop in Drops) inset = MathF.Max(inset, drop.Z - Vector2.Distance(point, drop.XY));
        return inset;
    }

    static Color ReliefAt(Vector2 uv)
    {
        const float Step = 0.02f;
        var point = (uv - new Vector2(0.5f)) * Size;
        var inset = Inset(point);
        if (inset < -0.5f) return new(0.5f, 0.5f, 0, 0);
        var height = Height(point);
        var slope = (new Vector2(height - Height(point + new Vector2(Step, 0)), height - Height(point + new Vector2(0, Step))) / Step).ClampLength(1.95f);
        var light = Maths.SmoothStep(-0.15f, 0.4f, inset) * Maths.Lerp(0.35f, 1, Maths.SmoothStep(0, 0.7f, Coil(point)));
        return new(slope.X / 4 + 0.5f, slope.Y / 4 + 0.5f, Maths.Clamp01(inset + 0.5f), light);
    }

    static float Height(Vector2 point)
    {
        var inset = Inset(point);
        var shoulder = -0.5f * MathF.Exp(-inset / 0.24f);
        return shoulder + Maths.SmoothStep(0, 0.7f, inset) * (0.24f * Coil(point) + 0.3f * Noise.At(point.AtZ(3.5f) * 0.8f));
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
