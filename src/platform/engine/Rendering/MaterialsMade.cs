namespace Dawdle.Engine;

/// <summary>
/// The materials made on the drawing thread since the renderer last took them. A software rasteriser builds a program the first time it
/// meets a material's kind, which can take a tenth of a second; seeing what a scene has made while it loads, the renderer gets each ready
/// before the first picture rather than when a cut, a crack or a spark first shows it.
/// </summary>
public static class MaterialsMade
{
    /// <summary>Enough for any scene; past this the rest are met as they come.</summary>
    const int Most = 4096;

    [ThreadStatic]
    static List<Material>? made;

    /// <summary>Hands over what was made, if anything, and starts afresh.</summary>
    public static void MoveTo(List<Material> destination)
    {
        if (made is not { Count: > 0 }) return;
        destination.AddRange(made);
        made.Clear();
    }

    /// <summary>Names a look, made before or kept from an earlier scene, that the scene being built will show only in play.</summary>
    public static void Expect(Material material) => Note(material);

    /// <summary>For pictures after the first, whose materials are met as they come.</summary>
    public static void Forget() => made?.Clear();

    internal static void Note(ShaderValues values)
    {
        // With no renderer on this thread nobody would take them.
        if (Gpu.Device is null || values is not Material material) return;
        made ??= [];
        if (made.Count < Most) made.Add(material);
    }
}
