/*
 * Holds the named colours that icons and other art share, each made once from a hex value, with
 * six of them also gathered in a fixed order.
 */
namespace Dawdle.Kit;

/// <summary>The toy shop's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2D42);
    public static readonly Color SoftInk = Color.Hex(0x7A7C92);
    public static readonly Color Paper = Color.Hex(0xF7F2EA);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Sun = Color.Hex(0xFFC857);
    public static readonly Color Mint = Color.Hex(0x5FD3B3);
    public static readonly Color Sky = Color.Hex(0x6CB8F0);
    public static readonly Color Lilac = Color.Hex(0xA993F0);
    public static readonly Color Rose = Color.Hex(0xF590BC);

    /// <summary>
    /// Must stay below the colours: static initialisers run from top to bottom, so higher up it
    /// would collect unset ones.
    /// </summary>
    public static IReadOnlyList<Color> Rainbow { get; } = [Coral, Sun, Mint, Sky, Lilac, Rose];
}
