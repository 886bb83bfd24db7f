/*
 * Runs the slime scene from stored preferences through to the simulated grid. Most of the tests
 * open it with OpenList, which can plant preferences first and returns once a cell can be found.
 * They then tap cells or named buttons and judge the outcome by the saved list, the texture on the
 * VectorGrid or the state of its points.
 */
using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public class SlimeTests
{
    /// <summary>
    /// Missing, empty and null lists are all seeded with 23 slimes, while a list with one entry is
    /// left at one. Text cut short, or holding a null entry, is seeded too, but the stored text
    /// must then turn up unchanged under "slime_list_unreadable".
    /// </summary>
    [Theory]
    [InlineData("{}", 23, false)]
    [InlineData("""{"m_slimeList":[]}""", 23, false)]
    [InlineData("""{"m_slimeList":null}""", 23, false)]
    [InlineData("""{"m_slimeList":[{"m_nTexture":0,"m_strColor":"#ED2993FF"}]}""", 1, false)]
    [InlineData("""{"m_slimeList":[{"m_nTex""", 23, true)]
    [InlineData("""{"m_slimeList":[null]}""", 23, true)]
    public void OnlyAnEmptyOrUnreadableListIsSeededAndUnreadableTextIsKept(string stored, int slimes, bool keptAside)
    {
        using var game = OpenList(() => Preferences.SetString("slime_list", stored));

        Assert.Equal(slimes, Find.All<Cell>().Count);
        Assert.Equal(slimes, Json.Read<SlimeInfoList>(Preferences.GetString("slime_list"))!.m_slimeList.Count);
        Assert.Equal(keptAside ? stored : "", Preferences.GetString("slime_list_unreadable"));
    }

    [Fact]
    public void NeitherALockedCellNorAVariationBeyondTheListChangesTheSheet()
    {
        using var game = OpenList(() => Preferences.SetInt("SlimModule_3", 1));
        var cells = Find.The<UISimulator>().m_contentsList;

        game.Tap(cells[3]);
        game.Tap(game.PointOf(cells[2]));
        // The list has 23 variations, numbered 0 to 22, so 23 is the first index past its end.
        Find.The<SlimeModuleHandler>().OnVariationSelection(23);

        Assert.Same(SlimeFlavours.Sheet(3), Find.The<VectorGrid>().Need<Model>().Material.Texture);
    }

    [Fact]
    public void OnceASlimeIsCreatedTheRowAndTheListStillAgreeOnWhatCoinsUnlocked()
    {
        using var game = OpenList();
        Texture? Sheet() => Find.The<VectorGrid>().Need<Model>().Material.Texture;
        Assert.Same(SlimeFlavours.Sheet(0), Sheet());

        string[] mix = ["More", "Create", "Putty", "Color tab", "Color 2", "Continue", "Decoration 0", "Continue", "Next sound", "Continue"];
        foreach (var button in mix) game.Tap(button);
        game.Wait(0.4f);
        game.Tap("Add to my slimes");
        Balance.Coins.Add(20);
        game.Tap("Variation button 1");
        Assert.Equal((0, SlimeFlavours.Sheet(1)), (Balance.Coins.Amount, Sheet()));

        var cells = Find.The<UISimulator>().m_contentsList;
        // Sheet 1 now sits in cell 2, one place later than its number, because the created slime
        // takes a cell ahead of it. Variation 2, in cell 3, is still locked.
        Assert.Equal([true, true, true, false], cells.Take(4).Select(cell => cell.m_button.Interactable));
        // Sheet 1 is already showing, so another cell is picked first; otherwise the last check
        // would pass even if cell 2 did nothing.
        game.Tap(cells[0]);
        game.Tap(cells[2]);
        Assert.Same(SlimeFlavours.Sheet(1), Sheet());
    }

    [Theory]
    [InlineData("Jiggly")]
    [InlineData("Gooey")]
    [InlineData("Putty")]
    public void ShapeAndColourStayBoundedUnderFiveFingersForTenMinutes(string condition)
    {
        using var game = OpenList();
        foreach (var button in new[] { "More", "Create", condition, "Color tab", "Color 1" }) game.Tap(button);

        for (var finger = 0; finger < 5; finger++) game.Press(new(540, 1000), finger);
        // Each pass moves one finger for a second, in turn, to a random point around the spot
        // where all five went down: 600 passes make the ten minutes.
        for (var second = 0; second < 600; second++) game.MoveTo(new Vector2(540, 1000) + Chance.InCircle * 350, 1, second % 5);

        Assert.All(Find.The<VectorGrid>().GridPoints.Cast<VectorGridPoint>(), point =>
        {
            // A NaN from a runaway simulation fails here as well, since it sorts below 0.
            Assert.InRange(Vector3.Distance(point.m_Position, point.m_OriginalPosition), 0, 10);
            Assert.InRange(point.m_Color.B, 0, 1);
        });
    }

    static TestGame OpenList(Action? prepare = null)
    {
        var game = TestGame.Open("SlimModule", prepare: prepare);
        game.Until(() => Find.Any<Cell>() is not null, "the list of slimes shows");
        return game;
    }
}
