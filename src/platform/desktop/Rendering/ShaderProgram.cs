/*
 * Compiles a vertex and a fragment stage, links them, and does the set-up that lasts as long as
 * the program: the uniform block's binding, the samplers' texture units and the uniforms'
 * locations. The constructor does all of it, so an instance that a caller holds has linked. On
 * failure the constructor deletes the program and throws with the gathered logs, which
 * ShaderLibrary catches for a material's own shader.
 */
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>A linked pair of shader stages and the places of its uniforms.</summary>
sealed class ShaderProgram : IDisposable
{
    static readonly (string Name, int Unit)[] Samplers =
    [
        ("_MainTex", Units.Main), ("uBumps", Units.Bumps), ("uShadowTest", Units.ShadowTest),
        ("uShadowDepth", Units.ShadowDepth), ("uEarlier", Units.Earlier), ("uSceneDepth", Units.SceneDepth),
    ];

    readonly GL gl;

    /// <exception cref="InvalidOperationException">A stage does not compile.</exception>
    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // A stage that does not compile makes the link fail, so only the link is checked; logs
        // from a program that links are dropped.
        var complaints = Attach(ShaderType.VertexShader, vertex) + Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            complaints += gl.GetProgramInfoLog(Handle);
            Dispose();
            throw new InvalidOperationException($"A shader does not compile: {complaints}");
        }
        // Uniform1 writes to the program in use, so this must come before the samplers are set.
        gl.UseProgram(Handle);
        // uint.MaxValue means that the program has no active block of this name.
        if (gl.GetUniformBlockIndex(Handle, "Frame") is var block and not uint.MaxValue) gl.UniformBlockBinding(Handle, block, 0);
        // A sampler that the program lacks has location -1, which OpenGL ignores.
        foreach (var (name, unit) in Samplers) gl.Uniform1(gl.GetUniformLocation(Handle, name), unit);
        Parameters = gl.GetUniformLocation(Handle, "uParameters");
        // Must follow Parameters, which the listing compares against.
        Custom = [.. ListCustomUniforms()];
    }

    public uint Handle { get; }

    /// <summary>The array of vectors that holds a material's fields, or a pass's settings.</summary>
    public int Parameters { get; }

    /// <summary>The uniforms that a material's own shader declares.</summary>
    public (string Name, int Location, UniformType Type)[] Custom { get; }

    public void Dispose() => gl.DeleteProgram(Handle);

    string Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(Handle, stage);
        var complaints = gl.GetShaderInfoLog(stage);
        // Only marks the stage: it lives on while attached, and goes with the program.
        gl.DeleteShader(stage);
        return complaints;
    }

    IEnumerable<(string, int, UniformType)> ListCustomUniforms()
    {
        for (var i = 0u; i < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(Handle, i, out _, out var type);
            var location = gl.GetUniformLocation(Handle, name);
            // Members of a uniform block have location -1 and drop out here. Parameters is matched
            // by location because OpenGL reports an array's name with "[0]" at its end.
            if (location >= 0 && location != Parameters && !Samplers.Any(sampler => sampler.Name == name)) yield return (name, location, type);
        }
    }
}
