/*
 * Colours a whole page region by region, then pinches to enlarge it and drags to move it. Tap
 * points come from a grid of samples grouped by the region under each, so a region that no sample
 * hits fails the check before any colouring starts.
 */
namespace Dawdle.Tour;

sealed class ColouringBookPlay() : Playthrough("ColouringBook")
{
    public override void Play(TestGame game)
    {
        var (regions, colours) = (Find.All<PolygonCollider2D>(), Find.AllNamed("Colour"));
        var spots = Spread.Grid(80, 100, new(0.1f)).Select(cell => cell.At).ToLookup(at => Physics2D.OverlapPoint(at));
        game.Check(regions.Count >= 25 && regions.All(spots.Contains), "there are at least 25 regions, all within reach");
        foreach (var (index, region) in regions.Index())
        {
            // Neighbours in the list share a colour in pairs, and each pair moves on five places
            // round eight: in variation 0, regions 0 and 1 take colour 0, the next two 5, and the
            // next two 2.
            var colour = colours[(index / 2 * 5 + game.Variation) % 8];
            game.Tap(colour);
            game.Tap(game.PointOf(spots[region].ElementAt(spots[region].Count() / 2).AtZ()));
            game.Check(region.Need<Model>().Tint == colour.Need<Image>().Color, "a tapped region takes the colour");
            if (index == regions.Count * 3 / 4) game.Snap();
            if (index == regions.Count * 3 / 4) game.Pose();
        }

        game.Wait(0.3f);
        game.Snap("end");
        var page = Find.Named("Page")!;
        game.Press(new(480, 1000));
        game.Press(new(600, 1100), finger: 1);
        game.MoveTo(new(820, 1320), 1, finger: 1);
        game.Release(1);
        game.MoveTo(new(440, 1000));
        game.Release();
        game.Check(page.LocalScale.X > 1.7f && Find.The<Slider>().Value == page.LocalScale.X, "an unhurried pinch enlarges the page");
        game.Drag(new(400, 1000), new(600, 1000));
        game.Check(page.Position.X > 1, "a drag moves it");
    }
}
