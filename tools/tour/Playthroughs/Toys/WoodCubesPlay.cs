/*
 * Tests that the cube pyramid stands unaided, that a cube can be carried, and that knocking the
 * pile about leaves every cube on the shelf.
 */
namespace Dawdle.Tour;

sealed class WoodCubesPlay() : Playthrough("WoodCubes")
{
    public override void Play(TestGame game)
    {
        var cubes = Find.AllNamed("Cube");
        // The starting positions are kept in the order of the cubes, so that Zip can later pair
        // each cube with its own place. The last cube is taken as the top one.
        var (top, places) = (cubes[^1], cubes.ConvertAll(cube => cube.Position));
        game.Wait(1);
        game.Check(top.Position.Y > 6, "the pyramid stands by itself");
        game.Tap(game.PointOf(new Vector3(3.8f, 6.5f, 0)));
        game.Until(() => Find.Named("Next module") is not null, "the card of the next toy", 6);
        game.Wait(0.5f);
        game.Snap();

        game.Press(game.PointOf(top));
        game.MoveTo(game.PointOf(new Vector3(-3.2f, 8, 0)), 0.5f);
        game.Wait(0.3f);
        game.Check(Vector2.Distance(top.Position.XY, new(-3.2f, 8)) < 0.5f, "a cube follows the finger");
        game.MoveTo(game.PointOf(new Vector3(1, 3.5f, 0)), 0.15f);
        game.Wait(0.15f);
        game.Release();

        game.Drag(game.PointOf(cubes[0]), game.PointOf(new Vector3(6, 3, 0)), 0.25f);
        game.Wait(3);
        // Cubes moved by the finger count too; a shift of 1 unit or less does not.
        game.Check(cubes.Zip(places).Count(pair => Vector3.Distance(pair.First.Position, pair.Second) > 1) >= 4, "the pyramid is knocked about");
        game.Check(cubes.All(cube => cube.Position.Y > 0.7f && MathF.Abs(cube.Position.X) < 4.5f), "every cube is still on the shelf");
    }
}
