/*
 * Drags across each drum twice, first from beside it and then from its front.
 */
namespace Dawdle.Tour;

sealed class CylinderPlay() : Playthrough("Cylinder")
{
    public override void Play(TestGame game)
    {
        foreach (var drum in Find.AllNamed("Drum"))
        {
            // The front point is kept in the drum's own space, so turning it back into a world
            // position shows how far the drum has turned.
            var (front, sounds) = (drum.PointToLocal(drum.Position + Vector3.Back * 2.6f), Mixer.SoundsStarted);
            var at = game.PointOf(drum.PointToWorld(front));
            game.Drag(at with { X = 40 }, at, 0.3f);
            game.Check(MathF.Abs(drum.PointToWorld(front).X) < 0.01f, "a drag that begins beside the drum leaves it alone");
            game.Drag(at, at + Vector2.Right * 300, 0.4f);
            game.Check(drum.PointToWorld(front).X > 2 && Mixer.SoundsStarted >= sounds + 5, "the drum follows the finger, clicking");
        }
        game.Snap();
    }
}
