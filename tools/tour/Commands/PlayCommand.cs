/*
 * Plays each chosen variation of each scene in its own game and prints a JSON line with the
 * verdict. Play enters the scene, runs its playthrough, waits for the expected ending and returns
 * the first failure as text, or null. Given a folder, a Recording saves pictures and sound on the
 * way, and the pictures kept end up on contact sheets.
 */
using Dawdle.Desktop;

namespace Dawdle.Tour;

/// <summary>Runs playthroughs and judges them, with pictures and sound when given a folder.</summary>
static class PlayCommand
{
    public static bool Run(List<SceneInfo> scenes, string? folder, int? onlyVariation, int seed, Quality quality)
    {
        using var view = folder is null ? null : new OffscreenView(540, 960, quality);
        var pictures = new List<string>();
        var allOk = true;
        foreach (var scene in scenes)
        {
            // With no variation asked for, each one equals itself and all run. A number outside a
            // scene's range runs nothing there.
            foreach (var variation in Enumerable.Range(0, Math.Max(1, scene.Variations)).Where(each => each == (onlyVariation ?? each)))
            {
                // Created without a scene, so that the recording and the Snapped handler are in
                // place before Enter loads it.
                using var game = TestGame.Create(variation, seed);
                var recording = view is null ? null : new Recording(view, Path.Combine(folder!, variation == 0 ? scene.Name : $"{scene.Name}.v{variation}"));
                var problem = Play(game, scene, recording);
                recording?.SaveSound();
                // Variation 0 and failed runs show all their pictures on the sheets, other
                // variations only the one named "play".
                pictures.AddRange(recording?.Pictures.Where(path => variation == 0 || problem is not null || path.EndsWith("-play.png")) ?? []);

                allOk &= problem is null;
                if (problem is not null) Console.Error.WriteLine($"{scene.Name}, variation {variation}: {problem}");
                var outcome = game.Outcome.ToString().ToLowerInvariant();
                var (exceptions, sounds, seconds) = (game.World.ExceptionCount, Mixer.SoundsStarted, (int)Clock.RealNow);
                Report.Line(new { scene = scene.Name, variation, ok = problem is null, outcome, exceptions, sounds, seconds });
            }
        }
        if (folder is not null) ContactSheets.Write(pictures, folder);
        return allOk;
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    static string? Play(TestGame game, SceneInfo scene, Recording? recording)
    {
        var snapped = new HashSet<string>();
        game.Snapped += name =>
        {
            // The first picture under a name wins and repeats are ignored. Names are noted even
            // without a recording, since the check for "play" needs them.
            if (snapped.Add(name)) recording?.Snap(name);
        };
        try
        {
            game.Enter(scene.Name);
            game.Snap("start");
            var playthrough = Playthrough.Of(scene.Name) ?? throw new PlayException("There is no playthrough.");
            // Listening starts after the scene has opened, so sounds from its opening do not count
            // as play.
            var sounded = Listen(game);
            playthrough.Play(game);

            var ending = playthrough.EndingOf(game.Variation);
            game.Until(() => game.Outcome == ending, $"the game ends as {ending}");
            game.Wait(ending == Ending.Endless ? 0 : 0.6f);
            game.Check(snapped.Contains("play"), "the playthrough calls Snap");
            game.Check(scene.Card is null || sounded(), "play makes a sound");
            game.Check(game.World.ExceptionCount == 0, "no exceptions");
            return null;
        }
        catch (Exception problem)
        {
            // A PlayException is explained by its message; anything else is unexpected and keeps
            // its type and stack trace.
            return problem is PlayException ? problem.Message : problem.ToString();
        }
        finally
        {
            // Runs after a failure too, so the last picture shows the state it stopped in.
            game.Snap("end");
        }
    }

    /// <summary>Returns a test of whether, from now on, a sound was started or a running loop swelled.</summary>
    static Func<bool> Listen(TestGame game)
    {
        var (started, swelled) = (Mixer.SoundsStarted, false);
        // Remembers how loud each running source is now. One at 0.2 counts as swelled at 0.35 but
        // not at 0.25, and stays counted if it fades again.
        var loops = Find.All<SoundSource>().Where(source => source.IsPlaying).Select(source => (source, source.Volume)).ToList();
        game.Advanced += () => swelled |= loops.Exists(loop => loop.source.Volume > loop.Volume + 0.1f);
        return () => swelled || Mixer.SoundsStarted > started;
    }

    /// <summary>The screenshots and the mix of one playthrough.</summary>
    sealed class Recording
    {
        /// <summary>
        /// Tested before a block is added, so the mix can run over by part of a block.
        /// </summary>
        const int LongestSound = 40 * SoundClip.SampleRate;

        readonly OffscreenView view;
        readonly string stem;
        readonly List<float> mix = [];

        public Recording(OffscreenView view, string stem)
        {
            (this.view, this.stem) = (view, stem);
            // The mixer is shared, so each new Recording takes over its output from the one
            // before.
            Mixer.WaitsForClips = true;
            Mixer.Output = samples =>
            {
                if (mix.Count < LongestSound) mix.AddRange(samples);
            };
        }

        public List<string> Pictures { get; } = [];

        public void Snap(string name)
        {
            Pictures.Add($"{stem}-{name}.png");
            Png.Save(view.Capture(), Pictures[^1]);
        }

        public void SaveSound() => Wav.Save($"{stem}.wav", [.. mix]);
    }
}
