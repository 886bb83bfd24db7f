/*
 * Cuts one scan short, then completes another with a thumb on every pad and waits for the verdict.
 */
namespace Dawdle.Tour;

sealed class LieDetectorPlay() : Playthrough("LieDetector", Ending.Finished)
{
    public override bool TileShowsHud => true;

    public override void Play(TestGame game)
    {
        var scanner = Find.The<Toys.ThumbScanner>();
        var pads = Find.AllNamed("Pad");
        var bar = pads[0].GetAllBelow<Image>()[^1];
        game.Press(game.PointOf(pads[0]));
        game.Wait(3.8f);
        game.Release();
        game.Wait(0.7f);
        game.Check(!scanner.HasVerdict && bar.Fill == 0, "a thumb lifted early gives no verdict");

        // Each pad gets its own finger number, so that all are held at once and can be lifted
        // later by the same numbers.
        foreach (var (finger, pad) in pads.Index()) game.Press(game.PointOf(pad), finger);
        game.Wait(2.6f);
        game.Snap();
        game.Pose();
        // True when just one lamp is lit, so either verdict will do.
        game.Until(() => scanner.green.IsActive != scanner.Red.IsActive, "one lamp lights", 3);
        game.Wait(0.3f);
        game.Snap("verdict");
        for (var finger = 0; finger < pads.Count; finger++) game.Release(finger);
        game.EndsBy(Ending.Finished, () => scanner.IsDestroyed, "it gets ready for the next scan");
    }
}
