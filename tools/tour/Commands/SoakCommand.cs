namespace Dawdle.Tour;

/// <summary>
/// Leaves the monkey in each scene for a long while, and fails a scene that does not hold steady: whose game code costs more a frame
/// at the end than at the start, or in which anything keeps piling up.
/// </summary>
static class SoakCommand
{
    const double MostCostGrowth = 1.5;

    /// <summary>Below this a frame's cost is the timer's noise, not the game's.</summary>
    const double LeastCostMs = 0.05;

    public static bool Run(List<SceneInfo> scenes, int seed, int minutes)
    {
        var allOk = true;
        foreach (var scene in scenes)
        {
            using var game = TestGame.Open(scene.Name, Math.Abs(seed - 1) % Math.Max(1, scene.Variations), seed);
            var monkey = new Monkey(game, seed * 1000 + scene.Name.Sum(letter => letter));
            var costs = new List<double>();
            game.Advanced += () => costs.Add(game.LastFrameTime.TotalMilliseconds);
            List<Tally> tallies = [];
            for (var minute = 0; minute < minutes; minute++)
            {
                monkey.Shake(scene.Name, 60);

                // Counted in the scene itself, not in the hub or a panel that a button led to.
                for (var extra = 0; extra < 10 && Scenes.CurrentName != scene.Name; extra++) monkey.Shake(scene.Name, 1);
                tallies.Add(Tally.Settled(game.World, Median(costs), () => monkey.Shake(scene.Name, 0.2f)));
                costs.Clear();
            }
            var (first, last) = (tallies[0], tallies[^1]);
            var half = Math.Max(1, tallies.Count / 2);
            var grows = Tally.Growth(tallies[..half], tallies[half..]);
            var ratio = Math.Round(last.CostMs / Math.Max(first.CostMs, LeastCostMs), 2);
            var steady = ratio <= MostCostGrowth && grows.Count == 0 && game.World.ExceptionCount == 0;
            allOk &= steady;
            Report.Line(new
            {
                scene = scene.Name,
                steady,
                cost_first_ms = Math.Round(first.CostMs, 3),
                cost_last_ms = Math.Round(last.CostMs, 3),
                ratio,
                objects = last.Objects,
                objects_each_minute = tallies.Select(tally => tally.Objects),
                bodies_3d = last.Bodies,
                bodies_2d = last.FlatBodies,
                particles = last.Particles,
                particles_each_minute = tallies.Select(tally => tally.Particles),
                sounds = last.Sounds,
                managed_mb = Math.Round(last.ManagedMb, 1),
                grows,
                exceptions = game.World.ExceptionCount,
            });
        }
        return allOk;
    }

    static double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    /// <summary>What a scene holds at the end of a minute, and what its frames cost in that minute.</summary>
    sealed record Tally(double CostMs, int Objects, int Bodies, int FlatBodies, int Particles, int Sounds, double ManagedMb)
    {
        // A count grows when the last two looks both pass the first half's peak by a quarter and by more than a busy moment adds; a
        // scene that is being left or reloaded may hold another's objects for a while, but not for two minutes running.
        static readonly (string Name, Func<Tally, double> Of, double Slack)[] Counts =
        [
            ("objects", tally => tally.Objects, 25),
            ("bodies_3d", tally => tally.Bodies, 10),
            ("bodies_2d", tally => tally.FlatBodies, 10),
            ("particles", tally => tally.Particles, 300),
            ("sounds", tally => tally.Sounds, 6),
            ("managed_mb", tally => tally.ManagedMb, 16),
        ];

        const int Looks = 5;

        /// <summary>The least of a few looks a moment apart, since a scene that is being reloaded holds two scenes' objects for a frame.</summary>
        public static Tally Settled(World world, double costMs, Action wait)
        {
            var least = Of(world, costMs);
            for (var look = 1; look < Looks; look++)
            {
                wait();
                var now = Of(world, costMs);
                least = new(costMs, Math.Min(least.Objects, now.Objects), Math.Min(least.Bodies, now.Bodies), Math.Min(least.FlatBodies, now.FlatBodies),
                    Math.Min(least.Particles, now.Particles), Math.Min(least.Sounds, now.Sounds), Math.Min(least.ManagedMb, now.ManagedMb));
            }
            return least;
        }

        static Tally Of(World world, double costMs) => new(
            costMs,
            world.Roots.Sum(CountBelow),
            Find.All<Body>(includeInactive: true).Count,
            Find.All<Body2D>(includeInactive: true).Count,
            Find.All<Particles>(includeInactive: true).Sum(system => system.Count),
            Mixer.Voices,
            GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);

        public static List<string> Growth(List<Tally> before, List<Tally> after) =>
            [.. Counts.Where(count => after.TakeLast(2).Min(count.Of) > before.Max(count.Of) * 1.25 + count.Slack).Select(count => count.Name)];

        static int CountBelow(SceneObject target) => 1 + target.Children.Sum(CountBelow);
    }
}
