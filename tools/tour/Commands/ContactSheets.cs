/*
 * Draws labelled pictures in a grid and saves each grid as a PNG. Write cuts a long list into
 * sheets of two rows and names them; WriteSheet does the drawing, and IconsCommand also calls it
 * directly with its own columns and cell size.
 */
using SkiaSharp;

namespace Dawdle.Tour;

/// <summary>Lays screenshots out twelve to a sheet, each under its file's name.</summary>
static class ContactSheets
{
    const int Columns = 6;
    const int Gap = 8;
    const int LabelHeight = 28;

    /// <summary>A sheet is named after its first picture's scene, so tours that run side by side can share a folder.</summary>
    public static void Write(IReadOnlyList<string> pictures, string folder)
    {
        if (pictures.Count == 0) return;
        // The name up to the first hyphen: "hub-start.png" gives "sheet-hub-1.png".
        var stem = Path.GetFileName(pictures[0]).Split('-')[0];
        foreach (var (index, sheet) in pictures.Chunk(Columns * 2).Index())
        {
            WriteSheet(sheet, Path.Combine(folder, $"sheet-{stem}-{index + 1}.png"), Columns, new(324, 576));
        }
    }

    public static void WriteSheet(string[] pictures, string path, int columns, SKSizeI cell)
    {
        // Fewer pictures than columns narrow the sheet. There must be at least one picture, or the
        // next division is by zero; callers check that. Rows round up, so 14 pictures in 6 columns
        // take 3.
        columns = Math.Min(columns, pictures.Length);
        var rows = (pictures.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + LabelHeight) + Gap));
        using var font = new SKFont(Fonts.Typeface(FontWeight.SemiBold), 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColor.Parse(Palette.Ink.ToString()));
        foreach (var (index, picture) in pictures.Index())
        {
            // With cells of 324 by 576, index 7 is column 1 of row 1, at x 340 and y 632.
            var (x, y) = (Gap + index % columns * (cell.Width + Gap), LabelHeight + index / columns * (cell.Height + LabelHeight));
            using var image = SKImage.FromEncodedData(picture);
            // Height fills the cell and width follows the picture's shape: 540 by 960 becomes 324
            // by 576.
            surface.Canvas.DrawImage(image, SKRect.Create(x, y, cell.Height * image.Width / image.Height, cell.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), x, y - 7, SKTextAlign.Left, font, ink);
        }
        using var snapshot = surface.Snapshot();
        using var encoded = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded.ToArray());
    }
}
