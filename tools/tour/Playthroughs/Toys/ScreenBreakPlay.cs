/*
 * Breaks the glass by taps and a drag, and checks where cracks appear and where they may not.
 */
namespace Dawdle.Tour;

sealed class ScreenBreakPlay() : Playthrough("ScreenBreak")
{
    public override bool TileShowsHud => true;

    public override void Play(TestGame game)
    {
        // The list is fetched once and must grow along with the glass's children for the counts
        // below to hold.
        var cracks = Find.Named("Glass")!.Children;
        game.Tap(new Vector2(380, 1180));
        game.Drag(new(720, 720), new(300, 500));
        // The drag comes second, so its crack is at index 1.
        game.Check(cracks.Count == 2 && Vector2.Distance(game.PointOf(cracks[1]), new(720, 720)) < 1, "a tap or a drag makes one crack, where it began");
        game.Tap(new Vector2(540, 1660));
        game.Check(cracks.Count == 2, "the top of the screen is spared");
        game.Tap(new Vector2(760, 1250));
        game.Tap(new Vector2(330, 620));
        game.Snap();
        game.Pose();
    }
}
