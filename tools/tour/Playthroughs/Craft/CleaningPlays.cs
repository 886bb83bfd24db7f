/*
 * Plays three cleaning scenes by rubbing a tool over a surface until a condition given by the
 * caller holds. Scrub works one layer, and WorkStages repeats it for scenes run by a
 * FenceCleaningManager, tapping Done after each stage. The chair play drags its pieces to a target
 * before its stages begin. The carpet play calls Scrub directly, with the end of a washing step as
 * the condition.
 */
namespace Dawdle.Tour;

/// <summary>Works a tool to and fro over the layer that is showing.</summary>
abstract class CleaningPlay(string scene, Ending ending) : Playthrough(scene, ending)
{
    protected static void Scrub(TestGame game, Func<bool> done, bool snap)
    {
        var area = Find.The<ScratchSurface>().Need<Model>().Bounds;
        game.Press(game.PointOf(Find.Named("Tool")!));
        // The condition is asked between strokes, so a stroke once begun is finished. Rows step
        // down by 1.15 and wrap at the area's height less 0.4: at a height of 4.4 they lie 0,
        // 1.15, 2.3 and 3.45 below the first, then 0.6 and 1.75, which fall between the earlier
        // ones.
        for (var pass = 0; !done(); pass++)
        {
            game.Check(pass < 24, "going over it all is enough");
            // Strokes overlap, as a player's do, so that no thin strips are left between them.
            // Each stroke sways up and down as it crosses, as a hand's does, rather than running dead straight.
            var y = area.Max.Y - 0.7f - pass * 1.15f % (area.Size.Y - 0.4f);
            // Direction alternates, so a stroke starts on the side where the last one ended and
            // the tool isn't dragged back across.
            var (from, to) = pass % 2 == 0 ? (area.Min.X, area.Max.X) : (area.Max.X, area.Min.X);
            Vector3 Along(float share) => new(from + (to - from) * share, y + 0.3f * MathF.Sin(share * 5.5f + pass * 1.7f), 0);
            game.MoveTo(game.PointOf(Along(0)), 0.25f);
            for (var step = 1; step <= 8; step++)
            {
                game.MoveTo(game.PointOf(Along(step / 8f)), 0.05f);
                // The picture comes halfway across the fifth stroke, so a layer finished in four
                // strokes gives none.
                if (snap && pass == 4 && step == 4) game.Snap();
                if (snap && pass == 4 && step == 4) game.Pose();
            }
        }
        game.Release();
    }

    protected static void WorkStages(TestGame game, int count, int pictured)
    {
        var manager = Find.The<Craft.FenceCleaningManager>();
        for (var stage = 0; stage < count; stage++)
        {
            game.Wait(1.1f);
            // Done must be hidden before scrubbing starts, because its appearance is what ends
            // Scrub: still showing from the stage before, it would end this one without a stroke.
            game.Check(manager.progressText.Value == "0%" && !manager.doneButton.IsActive, "a stage begins at nothing");
            Scrub(game, () => manager.doneButton.IsActive, stage == pictured);
            // The bound lies half a point under the 85 % of the message, so a bar at 0.847 still
            // passes.
            game.Check(manager.fillBar.Fill >= 0.845f, "Done is offered from 85 %");
            game.Tap(manager.doneButton);
        }
    }
}

sealed class FenceCleaningPlay() : CleaningPlay("FenceCleaning", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var manager = Find.The<Craft.FenceCleaningManager>();
        // Stages count from zero, so variation 0 pictures the second stage and the others the
        // sixth.
        WorkStages(game, 6, pictured: game.Variation == 0 ? 1 : 5);
        game.Check(manager.finalFence!.IsActive && !manager.progressCanvas.IsActive, "the fence stands painted");
        game.Tap(Find.The<Choice>().Options[game.Variation]);
        game.Wait(1);
        game.Snap("planted");
        game.Check(manager.grassDecoration[game.Variation].IsActive, "the chosen flowers grow");
        game.EndsBy(Ending.Finished, () => manager.IsDestroyed, "it starts again");
    }
}

sealed class ChairCleaningPlay() : CleaningPlay("ChairCleaning", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var manager = Find.The<Craft.FenceCleaningManager>();
        var (pieces, bin) = (Find.AllNamed("Piece"), game.PointOf(Find.Named("Target")!));
        // Read before the piece is touched, as the place it must return to exactly once the
        // cancelled drag has had time to glide back.
        var home = pieces[0].Position;
        game.Press(game.PointOf(pieces[0]));
        game.MoveTo(new(900, 1500));
        game.World.Input.CancelAll();
        game.Wait(0.6f);
        game.Check(pieces[0].Position == home, "a piece whose touch is cancelled glides home");

        foreach (var (index, piece) in pieces.Index())
        {
            game.Check(!manager.doneButton.IsActive, "Done waits for the last piece");
            game.Drag(game.PointOf(piece), bin, 0.4f);
            game.Wait(0.9f);
            // Progress goes in ninths, rounded to whole per cent: 11 after the first piece, 56
            // after the fifth and 100 after the ninth.
            game.Check(manager.progressText.Value == $"{Math.Round((index + 1) * 100.0 / 9)}%", "each piece counts once");
        }
        game.Tap(manager.doneButton);
        WorkStages(game, 2, pictured: 1);
        game.EndsBy(Ending.Finished, () => manager.IsDestroyed, "it starts again");
    }
}

sealed class CarpetCleaningPlay() : CleaningPlay("CarpetCleaning", Ending.Endless)
{
    public override void Play(TestGame game)
    {
        var manager = Find.The<Craft.CarpetController>();
        foreach (var rug in new[] { manager.carpet1Button, manager.carpet2Button })
        {
            game.Tap(rug);
            // Steps are worked in order, all but the last, and each is finished when it goes
            // inactive. The third is the one pictured.
            foreach (var (index, step) in Find.The<Craft.CarpetStepsController>().carpetSteps[..^1].Index()) Scrub(game, () => !step.IsActive, index == 2);
            game.Check(Find.Named("Clean") is not null, "the rug is clean");
        }
        game.Snap("clean");
        game.Tap(manager.carpet1Button);
        game.Check(Find.The<ScratchSurface>().Erased == 1, "the first rug can be washed again");

        game.Tap(Find.The<Craft.GamePlayStateHandler>().SettingsButton);
        game.Wait(0.6f);
        var before = (Switches.SoundOn, Switches.VibrationOn);
        game.Tap("Music");
        game.Tap("Vibration");
        // Compared with the opposite of the values read before the taps, so the check works
        // whichever way the switches stood.
        game.Check(before == (!Switches.SoundOn, !Switches.VibrationOn), "the strip works the game's switches");
        game.Tap("Music");
    }
}
