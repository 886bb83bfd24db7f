using System.Security.Cryptography;
using System.Text;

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
            var hash = StateHash(game.World);
            var stuck = !monkey.FindHub();
            if (Balance.Coins.Amount < 0 || Balance.Tickets.Amount < 0) Log.Exception(new PlayException("A balance is negative."), monkey);
            allOk &= !stuck && game.World.ExceptionCount == 0;
            Report.Line(new { scene = scene.Name, events = monkey.Events, exceptions = game.World.ExceptionCount, stuck, state_hash = hash });
        }
        return allOk;
    }

    /// <summary>A digest of every object's name, switch and pose, and of the store.</summary>
    public static string StateHash(World world)
    {
        var state = new StringBuilder();
        void Describe(SceneObject target)
        {
            state.Append($"{target.Name}{target.ActiveSelf}{target.LocalPosition}{target.LocalRotation}{target.LocalScale}");
            foreach (var child in target.Children) Describe(child);
        }
        foreach (var root in world.Roots) Describe(root);
        foreach (var key in Preferences.Keys) state.Append($"{key}{Preferences.GetInt(key)}{Preferences.GetFloat(key)}{Preferences.GetString(key)}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }
}
