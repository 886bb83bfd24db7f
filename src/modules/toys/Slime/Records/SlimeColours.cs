using System.Globalization;

namespace Dawdle.Toys;

/// <summary>Colours as slime records write them: "#RRGGBBAA".</summary>
static class SlimeColours
{
    public const string UntintedText = "#FFFFFF00";

    public static Color Untinted => new(1, 1, 1, 0);

    /// <summary>Text that is no colour tints nothing.</summary>
    public static Color Parse(string? text) =>
        text is ['#', ..] && text.Length == 9 && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f)
            : Untinted;
}
