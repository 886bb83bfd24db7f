using Dawdle.Desktop;

namespace Dawdle.Tour;

/// <summary>
/// One long sitting: every module is played twice over, going on by the next-module button. What a module leaves behind must not
/// spoil the next, and the second lap must take no more memory than the first.
/// </summary>
static class RoundCommand
{
    public static bool Run(List<SceneInfo> scenes)
    {
        using var view = new OffscreenView(540, 960, Quality.Low);
        var modules = Catalog.Modules.Select(module => module.Card.Scene).Where(name => scenes.Exists(scene => scene.Name == name)).ToList();
        if (modules.Count == 0) throw new PlayException("None of these scenes is a module.");

        // Playthroughs expect a newcomer's levels. The second lap puts back the store that each module was reached with the first
        // time, just before the button that leads to it; what the game holds in memory, its statics among it, goes on.
        var reachedWith = new Dictionary<string, StoreCopy>();
        using var game = TestGame.Open(modules[0], prepare: () => reachedWith[modules[0]] = StoreCopy.Take());
        Mixer.Output = _ => { };
        game.Snapped += _ => view.Draw();
        var allOk = true;
        foreach (var lap in new[] { 1, 2 })
        {
            for (var i = 0; i < modules.Count; i++)
            {
                var (scene, next) = (modules[i], i + 1 < modules.Count ? modules[i + 1] : lap == 1 ? modules[0] : null);
                void BeforeLeaving()
                {
                    if (next is null) return;
                    if (lap == 1 && !reachedWith.ContainsKey(next)) reachedWith[next] = StoreCopy.Take();
                    else reachedWith[next].Restore();
                }
                var problem = Visit(game, scene, BeforeLeaving);
                allOk &= problem is null;
                Report.Line(new { scene, lap, ok = problem is null, problem });
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim(wait: true);
            Report.Line(new { lap, heap_mb = GC.GetTotalMemory(forceFullCollection: true) >> 20, process_mb = Environment.WorkingSet >> 20 });
        }
        return allOk;
    }

    static string? Visit(TestGame game, string scene, Action beforeLeaving)
    {
        var exceptions = game.World.ExceptionCount;
        string? problem = null;
        try
        {
            if (Scenes.CurrentName != scene) Scenes.LoadNow(scene);
            game.Outcome = Ending.Endless;
            game.Wait(0.6f);
            game.Snap();
            Playthrough.Of(scene)?.Play(game);
            game.Snap();
        }
        catch (Exception failure)
        {
            problem = failure.Message;
        }
        try
        {
            beforeLeaving();
            GoOn(game, scene);
            game.Check(game.World.ExceptionCount == exceptions, "no exceptions");
        }
        catch (Exception failure)
        {
            problem ??= failure.Message;
        }
        game.World.Input.CancelAll();
        return problem;
    }

    static void GoOn(TestGame game, string scene)
    {
        game.World.Input.CancelAll();
        game.Tilt(Vector2.Zero);
        SceneObject? NextButton() => Find.AllNamed("Next module").Concat(Find.AllNamed("Next")).FirstOrDefault(game.CanReach);

        // A panel of the module's own may be in the way.
        if (Scenes.CurrentName != scene || !game.Within(12, () => NextButton() is not null))
        {
            game.Check(new Monkey(game, seed: 1).FindHub(), "there is a way out");
            return;
        }
        game.Tap(NextButton()!);
        game.Within(6, () => Scenes.CurrentName != scene);
    }

    /// <summary>Every stored key with its value.</summary>
    sealed class StoreCopy
    {
        readonly List<(string Key, object Value)> values = [];

        public static StoreCopy Take()
        {
            var copy = new StoreCopy();
            foreach (var key in Preferences.Keys)
            {
                // Reading a key as another type gives the fallback, so two fallbacks tell the type.
                object value = Preferences.GetInt(key, 1) == Preferences.GetInt(key, 2) ? Preferences.GetInt(key)
                    : Preferences.GetFloat(key, 1).Equals(Preferences.GetFloat(key, 2)) ? Preferences.GetFloat(key)
                    : Preferences.GetString(key);
                copy.values.Add((key, value));
            }
            return copy;
        }

        public void Restore()
        {
            Preferences.DeleteAll();
            foreach (var (key, value) in values)
            {
                if (value is int number) Preferences.SetInt(key, number);
                else if (value is float fraction) Preferences.SetFloat(key, fraction);
                else Preferences.SetString(key, (string)value);
            }
        }
    }
}
