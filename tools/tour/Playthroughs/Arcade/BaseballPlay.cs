/*
 * Pitches by tapping the middle of the screen until a crate falls on the belt, follows that crate
 * until it is gone, and then pitches on until the shelf is stacked again.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class BaseballPlay() : Playthrough("Baseball")
{
    public override void Play(TestGame game)
    {
        var shelf = Find.The<CrateShelf>();
        Pitch(game);
        Pitch(game);
        game.Snap();
        game.Pose();
        for (var i = 0; i < 20 && Fallen() is null; i++) Pitch(game);
        var crate = Fallen();
        game.Check(crate is not null, "a crate falls on the belt");
        game.Wait(1.5f);
        game.Snap("belt");
        var z = crate!.Position.Z;
        game.Wait(0.5f);
        // In half a second, 1.2 to 1.8 units mean a speed of 2.4 to 3.6 a second, which is why the
        // message doubles the distance.
        game.Check(z - crate.Position.Z is > 1.2f and < 1.8f, $"it rides at the belt's speed, not {(z - crate.Position.Z) * 2}");
        game.Until(() => crate.IsDestroyed, "the belt carries it off");

        var fewest = shelf.Standing;
        // Stops at the first pitch after which more crates stand than before it, or after 80.
        for (var i = 0; i < 80 && shelf.Standing <= fewest; i++)
        {
            fewest = shelf.Standing;
            Pitch(game);
        }

        game.Check(shelf.Standing > fewest, "a cleared shelf is stacked again");
    }

    static SceneObject? Fallen() => Find.AllTagged(ConveyrBeltMover.CaughtTag).Find(item => item.Name.StartsWith("Crate"));

    static void Pitch(TestGame game)
    {
        game.Tap(Screen.Center);
        game.Wait(0.33f);
    }
}
