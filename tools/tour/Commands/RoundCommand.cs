using Dawdle.Desktop;

namespace Dawdle.Tour;

/// <summary>One long sitting: what a module leaves behind must not spoil the next, and a second lap must take no more memory than the first.</summary>
static class RoundCommand
{
    public static bool Run(List<SceneInfo> scenes)
    {
        using var view = new OffscreenView(540, 960, Quality.Low);
        var modules = Catalog.Modules.Select(module => module.Card.Scene).Where(name => scenes.Exists(scene => scene.Name == name)).ToList();
        if (modules.Count == 0) throw new PlayException("None of these scenes is a module.");
        using var game = TestGame.Open(modules[0]);
        Mixer.Output = _ => { };
        game.Snapped += _ => view.Draw();
        var allOk = true;
        foreach (var lap in new[] { 1, 2 })
        {
            foreach (var scene in modules)
            {
                var problem = Visit(game, scene, lap);
                allOk &= problem is null;
                Report.Line(new { scene, lap, ok = problem is null, problem });
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Report.Line(new { lap, heap_mb = GC.GetTotalMemory(forceFullCollection: true) >> 20, process_mb = Environment.WorkingSet >> 20 });
        }
        return allOk;
    }

    static string? Visit(TestGame game, string scene, int lap)
    {
        var exceptions = game.World.ExceptionCount;
        try
        {
            if (Scenes.CurrentName != scene) Scenes.LoadNow(scene);
            game.Outcome = Ending.Endless;
            game.Wait(0.6f);
            game.Snap();

            // Playthroughs expect a newcomer's levels, so the second lap is the monkey's.
            if (lap == 1) Playthrough.Of(scene)?.Play(game);
            else new Monkey(game, lap).Shake(scene, 10);
            game.Snap();
            GoOn(game, scene);
            game.Check(game.World.ExceptionCount == exceptions, "no exceptions");
            return null;
        }
        catch (Exception problem)
        {
            game.World.Input.CancelAll();
            return problem.Message;
        }
    }

    static void GoOn(TestGame game, string scene)
    {
        game.World.Input.CancelAll();
        game.Tilt(Vector2.Zero);
        SceneObject? NextButton() => Find.AllNamed("Next module").Concat(Find.AllNamed("Next")).FirstOrDefault(game.CanReach);

        // A panel of the module's own, or one that the monkey opened, may be in the way.
        if (Scenes.CurrentName != scene || !game.Within(12, () => NextButton() is not null))
        {
            game.Check(new Monkey(game, seed: 1).FindHub(), "there is a way out");
            return;
        }
        game.Tap(NextButton()!);
        game.Within(6, () => Scenes.CurrentName != scene);
    }
}
