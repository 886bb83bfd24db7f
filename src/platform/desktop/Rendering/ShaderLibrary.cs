using Silk.NET.OpenGL;
using Shader = Dawdle.Engine.Shader;

namespace Dawdle.Desktop;

/// <summary>The switches of the standard shader. A software rasteriser runs both sides of a branch, so each combination is a program of its own.</summary>
[Flags]
enum Features
{
    None = 0,
    Lit = 1 << 0,
    DistanceField = 1 << 1,
    Textured = 1 << 2,
    Projected = 1 << 3,
    Bumpy = 1 << 4,
    Cutout = 1 << 5,
    SeeThrough = 1 << 6,
    Coated = 1 << 7,
    Velvety = 1 << 8,
    Iridescent = 1 << 9,
    Matte = 1 << 10,
    Rounded = 1 << 11,
    Shadowed = 1 << 12,
    Lamps = 1 << 13,
    Hazy = 1 << 14,
    Occluded = 1 << 15,
    DepthOnly = 1 << 16,

    /// <summary>Works out the shade on a shadow catcher.</summary>
    Catching = 1 << 17,

    /// <summary>Shows that shade.</summary>
    Caught = 1 << 18,
}

/// <summary>The shaders that cover a whole region, each named as its file is.</summary>
enum Pass
{
    Backdrop,
    Copy,
    Resolve,
    Smooth,
    Soften,
    Take,
    Occlusion,
    OcclusionBlur,
}

/// <summary>Puts programs together from the GLSL files, each at its first use.</summary>
sealed class ShaderLibrary(GL gl, Quality quality) : IDisposable
{
    readonly Dictionary<(Features, int, string?, string?, string?), ShaderProgram?> byText = [];
    readonly Dictionary<Pass, ShaderProgram> passes = [];

    public ShaderProgram this[Pass pass] => passes.TryGetValue(pass, out var program)
        ? program
        : passes[pass] = new(gl, Header(Features.None) + Read("Cover"), Header(Features.None) + Read(pass.ToString()));

    /// <summary>A material's shader that does not compile is logged once, and the standard one stands in.</summary>
    /// <param name="lamps">
    /// How many lamps there are, built into the program: a software rasteriser runs a loop to a count held in a uniform lane by lane, which
    /// took near a third of the lit pass in a room with two lamps, where a fixed count unrolls into plain reads.
    /// </param>
    public ShaderProgram For(Features features, Shader? shader, int lamps = 0)
    {
        if (shader?.Vertex is not null) (features, lamps) = (Features.None, 0);
        var key = (features, lamps, shader?.Declarations, shader?.Vertex, shader?.Fragment);
        if (byText.TryGetValue(key, out var known)) return known ?? For(features, null, lamps);
        try
        {
            return byText[key] = shader?.Vertex is null ? Standard(features, shader, lamps) : Whole(shader);
        }
        catch (InvalidOperationException exception) when (shader is not null)
        {
            Log.Exception(exception, "a material");
            byText[key] = null;
            return For(features, null, lamps);
        }
    }

    public void Dispose()
    {
        foreach (var program in byText.Values.Concat(passes.Values)) program?.Dispose();
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    string Header(Features features)
    {
        var switches = Enum.GetValues<Features>().Where(each => (features & each) != 0).Select(each => $"#define {each.ToString().ToUpperInvariant()}\n");
        return $"#version 330 core\n#define {quality.ToString().ToUpperInvariant()}_QUALITY\n{string.Concat(switches)}{Read("Frame")}";
    }

    ShaderProgram Standard(Features features, Shader? surface, int lamps)
    {
        var header = $"{Header(features)}#define LAMP_COUNT {lamps}\n{Read("Material")}{(surface is null ? "" : "#define CUSTOM\n")}";
        var fragment = Read("Surface").Replace("CUSTOM_DECLARATIONS", surface?.Declarations).Replace("CUSTOM_STATEMENTS", surface?.Fragment);
        return new(
            gl,
            $"{header}#define VARYING out\n{Read("Attributes")}{Read("Varyings")}{Read("Gloss")}{Read("Vertex")}",
            $"{header}#define VARYING in\n{Read("Varyings")}{Read("Gloss")}{Read("Shadows")}{Read("Lighting")}{fragment}");
    }

    ShaderProgram Whole(Shader shader)
    {
        var header = Header(Features.None) + Read("Material");
        return new(
            gl,
            $"{header}{Read("Attributes")}{Declared("out")}\nvoid main() {{\n{shader.Vertex}\n}}",
            $"{header}{Declared("in")}\nout vec4 color;\nvoid main() {{\n{shader.Fragment}\n}}");

        string Declared(string direction) => shader.Declarations.Replace("varying ", $"{direction} ");
    }
}
