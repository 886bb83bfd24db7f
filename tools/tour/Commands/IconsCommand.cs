/*
 * Photographs each module and writes WebP pictures of it, then a sheet to look them over. For each
 * variation Portrait opens a game and captures the scene, at its pose if the playthrough has one,
 * and Cut crops that picture to the card's TileFrame. Only variation 0 makes the wide tile, while
 * a module with variations also gets a square for each one.
 */
using Dawdle.Desktop;
using SkiaSharp;

namespace Dawdle.Tour;

/// <summary>Cuts the hub's tiles and the variation pictures from the real scenes, into the folder that the game embeds.</summary>
static class IconsCommand
{
    const int TileWidth = 448;
    const int TileHeight = 384;
    const int VariationSize = 192;

    /// <summary>
    /// Resolved from the folder the program runs out of, not the working directory, so it depends
    /// on how deep that folder lies.
    /// </summary>
    static readonly string Folder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../src/app/Tiles"));

    public static bool Run(List<SceneInfo> scenes, string sheetFolder)
    {
        using var view = new OffscreenView(Screen.Width * 2 / 3, Screen.Height * 2 / 3, Quality.Full);
        Directory.CreateDirectory(Folder);
        var written = new List<string>();
        foreach (var card in scenes.Select(scene => scene.Card).OfType<ModuleCard>())
        {
            var files = new List<string>();
            // A module without variations still goes round once for its tile. One with three gets
            // four files: the tile, v0, v1 and v2.
            for (var variation = 0; variation < Math.Max(1, card.Variations); variation++)
            {
                using var picture = Portrait(view, card.Scene, variation);
                if (variation == 0) files.Add(Cut(picture, card.TileFrame, TileWidth, TileHeight, card.Scene));
                if (card.Variations > 0) files.Add(Cut(picture, card.TileFrame, VariationSize, VariationSize, $"{card.Scene}.v{variation}"));
            }
            Report.Line(new { scene = card.Scene, files });
            written.AddRange(files.Select(file => Path.Combine(Folder, file)));
        }
        if (written.Count > 0) ContactSheets.WriteSheet([.. written], Path.Combine(sheetFolder, "tiles.png"), columns: 8, new(TileWidth / 2, TileHeight / 2));
        return true;
    }

    /// <summary>The scene at the moment its playthrough poses it, or else as it opens.</summary>
    static SKImage Portrait(OffscreenView view, string scene, int variation)
    {
        using var game = TestGame.Open(scene, variation);
        var playthrough = Playthrough.Of(scene);
        var picture = Capture(view, playthrough?.TileShowsHud == true);
        // Throwing from the handler stops the playthrough at the pose, so the catch captures that
        // very moment. A playthrough that never poses runs to its end and keeps the opening
        // picture taken above.
        game.Posed += () => throw new PoseReached();
        try
        {
            playthrough?.Play(game);
        }
        catch (PoseReached)
        {
            picture = Capture(view, playthrough!.TileShowsHud);
        }
        // FromPixelCopy takes its own copy, so the image can outlive the game, which is disposed
        // on return.
        return SKImage.FromPixelCopy(new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), picture.Pixels);
    }

    static Texture Capture(OffscreenView view, bool showsHud)
    {
        // Only canvases that are enabled now are listed, so switching them back on does not reveal
        // one that was already off.
        var hidden = Find.All<Canvas>().FindAll(canvas => canvas.Enabled && canvas.Mode == CanvasMode.Overlay && canvas.SortingOrder >= UiOrder.Shell);
        hidden.ForEach(canvas => canvas.Enabled = false);
        var picture = view.Capture(overlays: showsHud);
        hidden.ForEach(canvas => canvas.Enabled = true);
        return picture;
    }

    /// <summary>Takes the largest part of the frame that has the picture's shape. Captures are bottom row first, so it is drawn upside down.</summary>
    static string Cut(SKImage picture, Rect frame, int width, int height, string name)
    {
        // A 900 by 900 frame cut for a 448 by 384 tile gives about 900 by 771, centred in the
        // frame.
        var size = new Vector2(width, height) * MathF.Min(frame.Width / width, frame.Height / height);
        // Frames are in screen units but the picture is about two thirds of that size, so the area
        // is scaled to match.
        var scale = (float)picture.Width / Screen.Width;
        var area = Rect.Around(frame.Center * scale, size * scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The negative height does the flip: after the shift below, the area's highest row lands
        // at the top of the output and its lowest at the bottom.
        surface.Canvas.Scale(width / area.Width, -height / area.Height);
        surface.Canvas.Translate(-area.X, -area.Max.Y);

        // The shader repeats the edge pixels, so a frame may be wider than the screen.
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        using var snapshot = surface.Snapshot();
        using var encoded = snapshot.Encode(SKEncodedImageFormat.Webp, 88);
        File.WriteAllBytes(Path.Combine(Folder, $"{name}.webp"), encoded.ToArray());
        return $"{name}.webp";
    }

    /// <summary>
    /// A type of its own, so that real failures in a playthrough pass through Portrait's catch.
    /// </summary>
    sealed class PoseReached : Exception;
}
