/*
 * Rings the bell three times, letting it come to rest before the next ring.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class BellPlay() : Playthrough("Bell")
{
    public override void Play(TestGame game)
    {
        var bell = Find.The<BellModule>();
        for (var ring = 0; ring < 3; ring++)
        {
            game.Tap(game.PointOf(bell.Owner.Position));
            // The dome swings to and fro, so this keeps looking until the plunger is down and the
            // dome leans at the same moment.
            game.Until(() => bell.Owner.Position.Y < 6.3f && bell.bellBody.Up.AngleTo(Vector3.Up) > 0.3f, "the plunger sinks and the dome shivers", 0.3f);
            game.Check(Find.The<BellManager>().Need<SoundSource>().IsPlaying, "the bell rings");
            game.Wait(0.1f);
            game.Snap();
            game.Wait(1.2f);
            game.Check(bell.Owner.Position.Y > 7.2f && bell.bellBody.Up.AngleTo(Vector3.Up) < 0.1f, "the bell comes to rest");
        }
    }
}
