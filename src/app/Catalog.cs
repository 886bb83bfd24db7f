using Dawdle.Arcade;
using Dawdle.Craft;
using Dawdle.Kit;
using Dawdle.Puzzles;
using Dawdle.Toys;

namespace Dawdle;

/// <summary>Every scene of the game, and the way to begin a run.</summary>
public static class Catalog
{
    static readonly Lineup Lineup = new(ToysFamily.Modules, CraftFamily.Modules, ArcadeFamily.Modules, PuzzlesFamily.Modules, FindPicture);

    /// <inheritdoc cref="Lineup.Scenes"/>
    public static IReadOnlyList<SceneEntry> Scenes => Lineup.Scenes;

    /// <inheritdoc cref="Lineup.Modules"/>
    public static IReadOnlyList<ModuleScene> Modules => Lineup.Modules;

    /// <inheritdoc cref="Lineup.FamilyOf"/>
    public static string FamilyOf(string scene) => Lineup.FamilyOf(scene);

    /// <inheritdoc cref="Lineup.Start"/>
    public static void Start(string? scene = null) => Lineup.Start(scene);

    static Sprite? FindPicture(string name) => Pictures.Embedded(typeof(Catalog).Assembly, $"Tiles/{name}.webp");
}
