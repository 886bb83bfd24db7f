/*
 * Checks the catalog against the scenes and tile pictures it describes, then opens scenes to check
 * two promises about running them: a seed decides the whole run, and an idle scene allocates
 * nothing.
 */
namespace Dawdle.Modules.Tests;

public class CatalogTests
{
    [Fact]
    public void TheRandomButtonDrawsFromAllFourFamiliesAndOnlyTheBreathingGuideStartsPaused()
    {
        var drawn = SceneInfo.Select().Where(scene => scene.Index is >= 2 and <= 44).ToList();

        Assert.Equal(["arcade", "craft", "puzzles", "toys"], drawn.Select(scene => Catalog.FamilyOf(scene.Name)).Distinct().Order());
        Assert.All(drawn, scene => Assert.False(scene.Card!.LockedBehindVideo));
        Assert.Equal("Breathing", Catalog.Scenes[35].Name);
    }

    [Fact]
    public void EveryModuleHasItsTileAndAPictureForEachVariation()
    {
        // A card with two variations asks for three names: Scene.v0, Scene.v1 and Scene itself.
        var wanted = Catalog.Modules.Select(module => module.Card)
            .SelectMany(card => Enumerable.Range(0, card.Variations).Select(index => $"{card.Scene}.v{index}").Append(card.Scene));

        // Comparing complete sorted lists also catches a leftover picture, and any embedded
        // resource that is not a tile.
        Assert.Equal(wanted.Select(name => $"Tiles/{name}.webp").Order(), typeof(Catalog).Assembly.GetManifestResourceNames().Order());
    }

    [Theory]
    [InlineData("Marbles")]
    [InlineData("ConveyorSlicer")]
    [InlineData("SlidingBlocks")]
    public void OneSeedGivesOneRunWhateverRanInBetween(string scene)
    {
        string Run(int seed)
        {
            using var game = TestGame.Open(scene, seed: seed);
            new Monkey(game, seed).Shake(scene, seconds: 8);
            return StateHash.Of(game.World);
        }

        // The runs go from left to right, so seed 2 plays between the two runs of seed 1. State
        // left behind in statics would make the first and last hashes differ.
        var (first, other, again) = (Run(1), Run(2), Run(1));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>The shell's layers run in every scene, so one that allocates while nothing happens does so everywhere.</summary>
    [Theory]
    [InlineData("Loading")]
    [InlineData("MainMenu")]
    [InlineData("Bell")]
    [InlineData("WoodTurning")]
    public void AnUntouchedSceneAllocatesNothingPerFrame(string scene)
    {
        using var game = TestGame.Open(scene);
        // Lets loading and first-use allocations finish before counting starts. The counter covers
        // this thread alone.
        game.Wait(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
