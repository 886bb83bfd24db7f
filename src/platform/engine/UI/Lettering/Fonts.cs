using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Dawdle.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,

    /// <summary>The bold face, thickened.</summary>
    ExtraBold,
}

/// <summary>Inter, for art that paints lettering with Skia. The faces are unpacked once and kept for the process.</summary>
public static class Fonts
{
    static readonly Lazy<Dictionary<string, SKTypeface>> Faces = new(Unpack);

    /// <summary>Shared: do not dispose it.</summary>
    public static SKTypeface Typeface(FontWeight weight) => Faces.Value[$"Inter-{(weight == FontWeight.ExtraBold ? FontWeight.Bold : weight)}"];

    /// <summary>A new Skia font of a size in pixels.</summary>
    public static SKFont Sized(float size, FontWeight weight = FontWeight.Bold) =>
        new(Typeface(weight), size) { Embolden = weight == FontWeight.ExtraBold, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    // The package's assembly has one resource: its length, then an index of (path, offset, size), then the files.
    static Dictionary<string, SKTypeface> Unpack()
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!);
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        var archive = section.ReadBytes(section.ReadInt32());
        using var index = new BinaryReader(new MemoryStream(archive));
        var filesStart = sizeof(int) + index.ReadInt32();
        index.BaseStream.Position += sizeof(int); // The format's version.
        var faces = new Dictionary<string, SKTypeface>();
        for (var count = index.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (!path.EndsWith(".ttf", StringComparison.Ordinal)) continue;
            using var data = SKData.CreateCopy(archive.AsSpan(filesStart + offset, size));
            faces[Path.GetFileNameWithoutExtension(path)] = SKTypeface.FromData(data);
        }
        return faces;
    }
}
