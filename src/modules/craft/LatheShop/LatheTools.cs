using System.Globalization;

namespace Dawdle.Craft;

/// <summary>What the chisels of both lathes have in common.</summary>
static class LatheTools
{
    /// <summary>Only half a mirror, so that a flat blade stays bright whichever way it faces.</summary>
    public static Material Steel => Cache.Get(() => Materials.Metal(Color.Hex(0xE4EDFA), 0.3f) with { Metallic = 0.55f });

    /// <summary>A ferrule and a grip that hang about four units down from their origin.</summary>
    public static SceneObject Handle(SceneObject parent, Color color)
    {
        var handle = parent.Part("Handle", Shapes.Revolve("M0 -4.3 Q.95 -4.3 .95 -3.1 Q.95 -2.2 .58 -1.5 Q.95 -1 .7 -.6 H0", 0.2f, 0.7f), Materials.Enamel(color));
        handle.Part("Ferrule", Shapes.Cylinder(0.66f, 0.8f, detail: 0.7f), Materials.Brass, new(0, -0.3f, 0));
        handle.Part("Bands", Shapes.Torus(0.9f, 0.08f, 0.5f).Repeated(2, new(0, 0.4f, 0)), Materials.Plastic(Palette.Paper), new(0, -3.1f, 0));
        return handle;
    }

    /// <summary>A button's picture of a blade whose tip is at y = 0; <paramref name="reach"/> is the half width that fills it.</summary>
    public static Sprite Icon(IEnumerable<Vector2> outline, float reach, Color handle)
    {
        var corners = outline.Select(point => point * 28 / reach)
            .Select(point => string.Create(CultureInfo.InvariantCulture, $"{50 + point.X:0.#},{MathF.Min(10 - point.Y, 62):0.#}"));
        return Pictures.Svg(100, 100, $"""
            <polygon points="{string.Join(' ', corners)}" fill="#DCE3EE" stroke="{Palette.Ink}" stroke-width="4" stroke-linejoin="round"/>
            <rect x="31" y="68" width="38" height="26" rx="11" fill="{handle}"/><rect x="27" y="60" width="46" height="12" rx="4" fill="{Palette.Sun}"/>
            """, 2);
    }
}
