/*
 * Shakes each scene with a seeded Monkey, then fails it if an exception was counted or the hub
 * could not be found again.
 */
namespace Dawdle.Tour;

static class MonkeyCommand
{
    public static bool Run(List<SceneInfo> scenes, int seed, float seconds)
    {
        var allOk = true;
        foreach (var scene in scenes)
        {
            using var game = TestGame.Open(scene.Name, Math.Abs(seed - 1) % Math.Max(1, scene.Variations), seed);
            var monkey = new Monkey(game, seed * 1000 + scene.Name.Sum(letter => letter));
            monkey.Shake(scene.Name, seconds);
            // Hashed before FindHub taps its way out, so it describes the state that Shake left.
            var hash = StateHash.Of(game.World);
            var stuck = !monkey.FindHub();
            if (Balance.Coins.Amount < 0 || Balance.Tickets.Amount < 0) Log.Exception(new PlayException("A balance is negative."), monkey);
            allOk &= !stuck && game.World.ExceptionCount == 0;
            Report.Line(new { scene = scene.Name, events = monkey.Events, exceptions = game.World.ExceptionCount, stuck, state_hash = hash });
        }
        return allOk;
    }
}
