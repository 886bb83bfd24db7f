/*
 * Sorts the beads into their zones with the pipe, one colour to a round. Solve works on whatever
 * level is showing and expects it to be started already, which Play sees to by tapping Start if
 * there is one.
 */
using Dawdle.Puzzles;

namespace Dawdle.Tour;

public sealed class ColourBeadsPlay() : Playthrough("ColourBeads", Ending.Complete)
{
    /// <summary>Gathers each colour in turn from the other zones and lets it go over its own.</summary>
    public static void Solve(TestGame game)
    {
        var (pipe, zones) = (Find.The<AirSuckerPipeHandler>(), Find.All<TriggerZoneHandler>());
        game.Wait(0.8f);
        for (var round = 0; round < zones.Count; round++)
        {
            // The pipe's current id names the colour to gather, so it is read again at the start
            // of each round.
            var home = zones.Single(zone => zone.zoneID == pipe.currentPipeID);
            game.Press(game.PointOf(pipe));
            foreach (var zone in zones.Where(zone => zone != home))
            {
                game.MoveTo(game.PointOf(zone), 0.4f);
                // Moving on sooner would leave beads of this colour behind, and the home zone
                // could not reach 100%.
                game.Until(() => zone.balls.TrueForAll(bead => bead.Need<AirSuckerBall>().ballID != home.zoneID), "the pipe takes every bead of its colour");
            }
            if (round == 1) game.Snap();
            game.MoveTo(game.PointOf(home), 0.4f);
            game.Release();
            game.Until(() => home.percentageText.Value == "100%", "the zone fills");
            game.Wait(0.5f);
        }

        // The percentage text alone does not show where beads lie, so their distance on the floor
        // plane is measured too.
        foreach (var zone in zones)
        {
            game.Check(zone.matchingBalls.TrueForAll(bead => Vector2.Distance(bead.Position.XZ, zone.Owner.Position.XZ) < 2), "every bead lies in its own bowl");
        }
    }

    public override void Play(TestGame game)
    {
        if (Find.Named("Start") is { } start) game.Tap(start);
        game.Wait(1);
        game.Pose();
        Solve(game);
    }
}
