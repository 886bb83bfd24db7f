/*
 * Times one scene after another and prints a JSON line of figures for each. Run opens the hub and
 * draws it once before the first measurement, then Measure takes each scene through two games.
 * MeasureOpening uses the first for loading, the first picture, reloading and idle allocations;
 * the second plays the scene's playthrough while a handler on Advanced gathers frame samples. A
 * PlayException fails only its own scene, and the rest are still measured.
 */
using System.Diagnostics;
using Dawdle.Desktop;

namespace Dawdle.Tour;

/// <summary>Times every frame of each playthrough, and draws a sample of them at the quality that software rasterisers get.</summary>
static class BenchCommand
{
    const int FramesBetweenPictures = 12;
    const int MostPictures = 200;

    public static bool Run(List<SceneInfo> scenes)
    {
        using var view = new OffscreenView(540, 960, Quality.Low);
        using (TestGame.Open(HubScene.Name)) view.Draw();
        var allOk = true;
        foreach (var scene in scenes)
        {
            try
            {
                Measure(scene.Name, view);
            }
            catch (PlayException problem)
            {
                Console.Error.WriteLine($"{scene.Name}: {problem.Message}");
                allOk = false;
            }
        }
        return allOk;
    }

    static void Measure(string scene, OffscreenView view)
    {
        // MeasureOpening disposes its own game as it returns, so the playthrough below starts in a
        // new one.
        var (load, firstPicture, reload, idleBytes) = MeasureOpening(scene, view);
        List<double> updates = [], draws = [], triangles = [];
        using var game = TestGame.Open(scene);
        var loads = Scenes.LoadCount;
        view.Draw();
        game.Advanced += () =>
        {
            // A frame that builds a scene counts as a load.
            if (loads == Scenes.LoadCount) updates.Add(game.LastFrameTime.TotalMilliseconds);
            else view.Draw();
            loads = Scenes.LoadCount;
            // One picture is timed per 12 counted updates, until there are 200. A load frame adds
            // no update and has already drawn once untimed, so a sample that falls on it times the
            // second picture.
            if (updates.Count % FramesBetweenPictures != 0 || draws.Count >= MostPictures) return;
            // The counter keeps running, so the difference is what the timed picture alone drew.
            var drawn = view.TrianglesDrawn;
            draws.Add(Time(() => view.Draw()));
            triangles.Add(view.TrianglesDrawn - drawn);
        };
        (Playthrough.Of(scene) ?? throw new PlayException("There is no playthrough.")).Play(game);
        Report.Line(new
        {
            scene,
            load_ms = load,
            first_picture_ms = firstPicture,
            reload_ms = reload,
            update_p99_ms = Percentile(updates, 0.99),
            draw_p50_ms = Percentile(draws, 0.5),
            draw_p99_ms = Percentile(draws, 0.99),
            triangles_p50 = Percentile(triangles, 0.5),
            floor_ms = Percentile([.. Enumerable.Range(0, 9).Select(_ => Time(view.DrawFloor))], 0.5),
            idle_bytes_per_frame = idleBytes,
        });
    }

    static (double Load, double FirstPicture, double Reload, double IdleBytes) MeasureOpening(string scene, OffscreenView view)
    {
        using var game = TestGame.Open(HubScene.Name);
        var load = Time(() => Scenes.LoadNow(scene));
        var firstPicture = Time(() => view.Draw());
        game.Wait(6);
        view.Draw();
        var allocations = new List<double>();
        for (var i = 0; i < 15; i++)
        {
            // The list grows only after the second reading and before the next first one, so its
            // own memory is not counted. Allocations on other threads are not seen.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Advance();
            view.Draw();
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // The reload is timed here, last, while the scene is already loaded.
        return (load, firstPicture, Time(() => Scenes.LoadNow(scene)), Percentile(allocations, 0.5));
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
    }

    /// <summary>
    /// Picks a real sample, rounding its place down: 15 values at 0.5 give index 7, and 200 at 0.99
    /// give index 197. No values give 0.
    /// </summary>
    static double Percentile(List<double> values, double share) => values.Count == 0 ? 0 : Math.Round(values.Order().ElementAt((int)((values.Count - 1) * share)), 2);
}
