namespace Dawdle.Craft;

/// <summary>The three chisels: a round gouge, a point and a broad scraper.</summary>
static class TurningChisels
{
    /// <summary>How far the tip is above the chisel's position, which puts the fatal zone just under the axis.</summary>
    public const float TipHeight = 3;

    /// <summary>Longer than the block's radius, so that a blade never tunnels under the surface.</summary>
    const float BladeLength = 5.2f;

    public static ChiselTable Table(Color chips) => new(
    [
        Chisel("Gouge", Palette.Coral, chips, [.. Enumerable.Range(0, 9).Select(i => Vector2.FromAngle(i * 22.5f) * 0.55f - new Vector2(0, 0.55f))]),
        Chisel("Point", Palette.Sky, chips, [new(0.45f, -1.1f), Vector2.Zero, new(-0.45f, -1.1f)]),
        Chisel("Scraper", Palette.Lilac, chips, [new(0.85f, 0), new(-0.85f, 0)]),
    ]);

    static ChiselInfo Chisel(string name, Color handle, Color chips, Vector2[] tip)
    {
        Vector2[] outline = [.. tip, tip[^1] with { Y = -BladeLength }, tip[0] with { Y = -BladeLength }];
        return new(name, LatheTools.Icon(outline, 1.15f, handle).Texture, new(name, chisel =>
        {
            chisel.Part("Blade", Shapes.Extrude(Outline.Polygon(outline), 0.36f, 0.15f), LatheTools.Steel, new(0, TipHeight, 0));
            LatheTools.Handle(chisel, handle).At(0, TipHeight - BladeLength);
            var shavings = Effects.Shavings(chips, 3.4f).Streaming(36).Aimed(new(0, 0.3f, -1), 70).Under(chisel, new(0, TipHeight, -1));
            Effects.Crumbs(chips, 2.2f).Streaming(45).Aimed(new(0, -0.3f, -1), 70).Under(shavings.Owner);
            chisel.Add(new ChiselShape { offset = new(0, TipHeight), points = outline });
            chisel.Add(new TouchDragChisel { dragRadius = 7, maxDragSpeedNormal = 0.4f });
            chisel.Add(new TurningChisel { particleSystem = shavings });
        }));
    }
}
