namespace Dawdle.Engine;

/// <summary>
/// GLSL 3.30 for a <see cref="Material"/>. Keep a shader in a static field and give its uniforms values with <c>material.Set(name, value)</c>.
/// Colours are sRGB, as in a palette, and every texture but a data texture reads premultiplied by its alpha.
/// Declared already: <c>_MainTex</c> (the material's texture, or a blit's source), <c>_MainTex_TexelSize</c> (a vec2: one over its size),
/// <c>_Color</c> (the material's colour) and <c>_Time</c> (a float: scaled seconds).
/// </summary>
public sealed class Shader
{
    Shader(string declarations, string? vertex, string fragment) => (Declarations, Vertex, Fragment) = (declarations, vertex, fragment);

    public string Declarations { get; }

    /// <summary>Nothing for a surface shader.</summary>
    public string? Vertex { get; }

    public string Fragment { get; }

    /// <summary>
    /// Statements that run inside the standard shader, before lighting. They may change <c>vec4 color</c> (not premultiplied), <c>vec3 normal</c> (world),
    /// <c>float roughness</c>, <c>float metallic</c> and <c>vec3 emission</c>, and read <c>uv</c>, <c>uv2</c>, <c>localPosition</c>, <c>worldPosition</c> and <c>toEye</c>.
    /// </summary>
    /// <example><c>Shader.Surface("uniform sampler2D _PaintTex;", "vec4 p = texture(_PaintTex, uv); color.rgb = color.rgb * (1.0 - p.a) + p.rgb;")</c></example>
    public static Shader Surface(string declarations, string statements) => new(declarations, null, statements);

    /// <summary>Statements for <see cref="Gpu.Blit"/>, which read <c>vec2 uv</c> and write <c>vec4 color</c>.</summary>
    /// <example><c>Shader.Screen("uniform float _Gain;", "color = texture(_MainTex, uv) * _Gain;")</c></example>
    public static Shader Screen(string declarations, string statements) =>
        Program($"{declarations}\nvarying vec2 uv;", "uv = aUv; gl_Position = vec4(aPosition.xy, 0.0, 1.0);", statements);

    /// <summary>
    /// The bodies of both stages; both see the declarations, where <c>varying</c> passes a value from one to the other.
    /// The vertex stage reads <c>aPosition</c>, <c>aNormal</c>, <c>aUv</c>, <c>aUv2</c>, <c>aColor</c>, <c>toWorld(vec3)</c> and <c>toClip(vec3)</c> and writes <c>gl_Position</c>;
    /// the fragment stage writes <c>vec4 color</c>, premultiplied. A matrix set from C# multiplies from the left: <c>_Matrix * vec4(aPosition, 1.0)</c>.
    /// </summary>
    public static Shader Program(string declarations, string vertex, string fragment) => new(declarations, vertex, fragment);
}
