/*
 * Drops a sock on nothing, then swaps socks until all pairs hang side by side, and checks that the
 * level ends with the time as its score.
 */
namespace Dawdle.Tour;

sealed class SocksPlay() : Playthrough("Socks", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var socks = Find.All<Toys.DraggableObject>();
        // Aims one unit below the peg, on the cloth.
        Vector2 Middle(Vector3 peg) => game.PointOf(peg + Vector3.Down);
        game.Drag(Middle(socks[0].initialPosition), new(540, 250));
        game.Wait(0.4f);
        game.Check(socks.All(sock => sock.Owner.Position == sock.initialPosition), "a sock dropped on nothing goes home");

        var swaps = 0;
        // The filter runs as the loop goes, so a sock that an earlier swap has paired is passed
        // over.
        foreach (var sock in socks.Where(sock => !sock.isAligned))
        {
            var home = sock.initialPosition;
            // Single demands exactly one neighbour within 2 units; the sibling is taken to that
            // place, and the sock there has to give way.
            var beside = socks.Single(other => other != sock && Vector3.Distance(other.initialPosition, home) < 2).initialPosition;
            game.Press(Middle(sock.sibling.Position));
            game.MoveTo(Middle(beside), 0.4f);
            game.Wait(0.1f);
            game.Release();
            game.Wait(0.4f);
            game.Check(sock.isAligned, "the pair hangs together");
            if (++swaps == 2) game.Snap();
        }
        game.Snap();
        game.Until(() => Shell.GameUIManager.instance.isGameCompleted, "the level ends", 2);
        game.Check(Shell.GameUIManager.instance.completeScoreText.Value == Find.The<Toys.SocksManagerModule>().timerText.Value, "the time is the score");
    }
}
