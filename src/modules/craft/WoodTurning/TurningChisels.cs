namespace Dawdle.Craft;

/// <summary>The three chisels: a round gouge, a point and a broad scraper.</summary>
static class TurningChisels
{
    /// <summary>How far the tip is above the chisel's position, which puts the fatal zone just under the axis.</summary>
    public const float TipHeight = 3;

    /// <summary>Longer than the block's radius, so that a blade never tunnels under the surface.</summary>
    const float BladeLength = 5.2f;

    /// <summary>The gouge's round nose: a half circle as wide as the blade, in steps of 20 degrees.</summary>
    const float GougeWidth = 1.1f;
    const int GougeSegments = 9;

    public static ChiselTable Table(Color chips) => new(
    [
        Chisel("Gouge", Palette.Coral, chips, [.. Nose().Select(point => point - new Vector2(0, BladeLength))], chisel => chisel
            .Child("Nose", new(0, TipHeight - BladeLength, 0))
            .With(new PolygonCollider2D(Nose()), new TurningShapeCreator { segment = GougeSegments, width = GougeWidth, height = NoseHeight })),
        Chisel("Point", Palette.Sky, chips, Blade([new(0.45f, -1.1f), Vector2.Zero, new(-0.45f, -1.1f)])),
        Chisel("Scraper", Palette.Lilac, chips, Blade([new(0.85f, 0), new(-0.85f, 0)])),
    ]);

    /// <summary>How far, in units, the finger must be from the chisel's foot before the ring and dots that lead it are drawn.</summary>
    const float LeadShownBeyond = 2.6f;

    /// <summary>How far the centre of the nose's half circle is above the foot of the blade.</summary>
    const float NoseHeight = BladeLength - GougeWidth / 2;

    /// <summary>The gouge's outline from the foot of its blade, as its nose keeps it on a 2D collider.</summary>
    static Vector2[] Nose() => TurningShapeCreator.Outline(Vector2.Zero, GougeSegments, GougeWidth, NoseHeight);

    /// <summary>A tip, anticlockwise from its right, on a straight blade.</summary>
    static Vector2[] Blade(Vector2[] tip) => [.. tip, tip[^1] with { Y = -BladeLength }, tip[0] with { Y = -BladeLength }];

    static ChiselInfo Chisel(string name, Color handle, Color chips, Vector2[] outline, Action<SceneObject>? dress = null)
    {
        return new(name, LatheTools.Icon(outline, 1.15f, handle).Texture, new(name, chisel =>
        {
            chisel.Part("Blade", Shapes.Extrude(Outline.Polygon(outline), 0.36f, 0.15f), LatheTools.Steel, new(0, TipHeight, 0));
            dress?.Invoke(chisel);
            LatheTools.Handle(chisel, handle).At(0, TipHeight - BladeLength);
            var shavings = Effects.Shavings(chips, 3.4f).Streaming(36).Aimed(new(0, 0.3f, -1), 70).Under(chisel, new(0, TipHeight, -1));
            Effects.Crumbs(chips, 2.2f).Streaming(45).Aimed(new(0, -0.3f, -1), 70).Under(shavings.Owner);
            chisel.Add(new ChiselShape { offset = new(0, TipHeight), points = outline });
            var drag = chisel.Add(new TouchDragChisel { dragRadius = 7, maxDragSpeedNormal = 0.4f });
            // The ring shows only once the finger strays from the handle; over the blade it would only hide the cut.
            FingerLead.Add(chisel, () => drag.Finger is { } finger && Vector2.Distance(finger, chisel.Position.XY) > LeadShownBeyond
                ? (finger.AtZ(chisel.Position.Z - 1), chisel.Position + new Vector3(0, -1, -1)) : null, 0.9f);
            chisel.Add(new TurningChisel { particleSystem = shavings });
        }));
    }
}
