namespace Dawdle.Shell;

/// <summary>The run's modules as the shell's screens show them: their cards in hub order, and their pictures.</summary>
sealed class ModuleShelf : WorldSystem
{
    Contents contents = new([], 0, 0, _ => null);

    public static IReadOnlyList<ModuleCard> Cards => Stocked.Cards;

    /// <summary>The places in <see cref="Cards"/> at which the hub's second and third sections begin.</summary>
    public static (int Workshop, int Games) Sections => (Stocked.WorkshopStart, Stocked.GamesStart);

    static Contents Stocked => World.System<ModuleShelf>().contents;

    public static void Stock(Contents contents) => World.System<ModuleShelf>().contents = contents;

    public static ModuleCard? CardOf(string scene) => Cards.FirstOrDefault(card => card.Scene == scene);

    public static Sprite Tile(ModuleCard card) => Stocked.FindPicture(card.Scene) ?? StandIn(card.Tint, 448, 384);

    public static Sprite Variation(ModuleCard card, int index) =>
        Stocked.FindPicture($"{card.Scene}.v{index}") ?? StandIn(Palette.Rainbow[index % Palette.Rainbow.Count], 192, 192);

    /// <summary>A glossy ball on a tinted ground, for a picture that has not been drawn yet.</summary>
    static Sprite StandIn(Color tint, int width, int height) => Cache.Get((tint, width), () => Pictures.Svg(width, height, $"""
        <radialGradient id="ground"><stop stop-color="{tint.Lighter(0.82f)}"/><stop offset="1" stop-color="{tint.Lighter(0.62f)}"/></radialGradient>
        <radialGradient id="ball" cx=".36" cy=".3" r=".8">
          <stop stop-color="{tint.Lighter(0.7f)}"/><stop offset=".4" stop-color="{tint}"/><stop offset="1" stop-color="{tint.Darker(0.18f)}"/>
        </radialGradient>
        <rect width="{width}" height="{height}" fill="url(#ground)"/>
        <ellipse cx="{width / 2}" cy="{height * 77 / 100}" rx="{height / 4}" ry="{height / 20}" fill="{tint.Darker(0.3f)}" opacity=".22"/>
        <circle cx="{width / 2}" cy="{height * 48 / 100}" r="{height * 28 / 100}" fill="url(#ball)"/>
        """));

    public sealed record Contents(IReadOnlyList<ModuleCard> Cards, int WorkshopStart, int GamesStart, Func<string, Sprite?> FindPicture);
}
