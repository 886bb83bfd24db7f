/*
 * Strokes each pipe down and then up, reading the result from the model's first blend weight: near
 * 0 is closed, near 100 stretched.
 */
namespace Dawdle.Tour;

sealed class WashPipePlay() : Playthrough("WashPipe")
{
    public override void Play(TestGame game)
    {
        foreach (var pipe in Find.AllNamed("Pipe"))
        {
            // Both ends are projected from points 1 and 9 units above the pipe's position.
            var (foot, top) = (game.PointOf(pipe.Position + Vector3.Up), game.PointOf(pipe.Position + Vector3.Up * 9));
            game.Drag(top, foot, 0.9f);
            game.Check(pipe.Need<Model>().GetBlendWeight(0) < 10, "a stroke down closes the tube");
            game.Drag(foot, top, 0.9f);
            game.Check(pipe.Need<Model>().GetBlendWeight(0) > 90, "a stroke up stretches it");
        }
        game.Snap();
    }
}
