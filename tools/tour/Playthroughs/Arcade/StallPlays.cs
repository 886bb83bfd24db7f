/*
 * Plays four stalls where balls are thrown at toys, bottles, glasses or a canvas. Each throw goes
 * through the Throw helper, which waits until a ball is ready, and is followed by a wait for the
 * flight before the stall's state is read. The glass play is the longest: it loses level 1 on
 * purpose, restarts it and then wins all five levels, with a scene reload after each.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class BallThrowPlay() : Playthrough("BallThrow")
{
    public override void Play(TestGame game)
    {
        var module = Find.The<BallThrow>();
        var fallen = 0;
        for (var stall = 1; stall <= 3; stall++)
        {
            game.Snap($"stall{stall}");
            for (var thrown = 0; thrown < 10 && !module.Stop; thrown++)
            {
                game.Throw(game.PointOf(Chance.Pick(Find.AllTagged("toy"))));
                game.Wait(0.6f);
                game.Snap();
                game.Wait(0.8f);
                fallen = Math.Max(fallen, module.ResetBalls.Counter);
            }

            game.Check(fallen > 0, "toys knocked down");
            game.Check(module.Stop, $"a reset after {Find.The<Shooter>().TotalBalls.Value} throws");
            game.Until(() => !module.Stop, "the next stall");
            // ContainerNo counts from zero and wraps: after stalls 1, 2 and 3 it must be 1, 2 and
            // 0.
            game.Check(BallThrow.ContainerNo == stall % 3 && Find.AllTagged("toy").Count >= 28, "the next stall, fully stocked");
        }
    }
}

sealed class BottleDestroyPlay() : Playthrough("BottleDestroy")
{
    public override void Play(TestGame game)
    {
        var module = Find.The<RandomBallsActive>();
        var bottles = Find.All<FragileGlass>();
        for (var thrown = 0; thrown < 10; thrown++)
        {
            // Each throw has its own bottle, by index, whether or not an earlier ball has already
            // broken it, so at least ten must be found.
            game.Throw(game.PointOf(bottles[thrown]));
            game.Wait(0.55f);
            if (thrown == 1) game.Snap();
        }

        game.Check(bottles.Count(bottle => bottle.IsBroken) >= 7 && module.BallsText.Value == "0", "most throws breaking a bottle");
        game.Wait(2);
        // The bottles are looked up again instead of reusing the list, so the check covers
        // whatever rack stands now.
        game.Check(module.BallsText.Value == "10" && !Find.All<FragileGlass>().Any(bottle => bottle.IsBroken), "a fresh rack and ten balls");
    }
}

sealed class GlassBreakerPlay() : Playthrough("GlassBreaker", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var ui = GlassGUII.instance;
        game.Check(ui.LevelNotxt.Value == "1" && ui.ShootsTxt.Value == "0" && ui.TotalShot.Value == "9", "level 1 with nine throws to go");

        // Nine throws past the glasses lose the level, and it is played again.
        for (var thrown = 1; thrown <= 9; thrown++)
        {
            // Odd throws go 3.6 to one side of the table's middle and even throws 3.6 to the
            // other, wide of the glasses, so that the level is lost by misses alone.
            game.Throw(game.PointOf(FairStall.Table + new Vector3(thrown % 2 == 0 ? -3.6f : 3.6f, 0.6f, 0)));
            game.Wait(0.6f);
            game.Check(ui.ShootsTxt.Value == $"{thrown}", "each throw is counted");
            game.Wait(0.8f);
        }
        game.Until(() => GameUIManager.instance.levelFailedPanel.IsActive, "nine misses fail the level");
        game.Check(Find.All<detectball>().All(glass => !glass.IsBroken), "no glass broken in nine throws");
        game.Wait(1);
        // Read before the tap, so that the wait sees the count rise however soon the load happens.
        var loads = Scenes.LoadCount;
        game.Tap(GameUIManager.instance.levelFailedPanel.GetAllBelow<Button>().First(button => button.Owner.Name == "Restart"));
        game.Until(() => Scenes.LoadCount > loads, "the level is set up again");
        game.Wait(0.6f);

        for (var level = 1; level <= 5; level++)
        {
            // Fetched afresh for each level, because the scene has been reloaded since the last
            // one.
            ui = GlassGUII.instance;
            var (shots, glasses) = GlassGUII.Rules[level - 1];
            game.Check(ui.LevelNotxt.Value == $"{level}" && ui.TotalShot.Value == $"{shots}", $"level {level} with {shots} throws");
            game.Check(Find.All<detectball>().Count(glass => glass.Owner.IsActive) == glasses, $"{glasses} glasses stand in level {level}");
            var shooter = Find.The<GlassShoter>();
            for (var thrown = 0; thrown < shots && shooter.Enabled; thrown++)
            {
                var whole = Find.All<detectball>().Where(glass => !glass.IsBroken).Select(glass => glass.Owner.Position).ToList();
                var aim = whole.FirstOrDefault(FairStall.Table);
                // When the first two whole glasses stand less than 1.25 apart, the ball goes
                // midway to catch both: glasses at X 0 and 1 give an aim at 0.5. With none left
                // whole, the aim stays at the table.
                if (whole.Count > 1 && Vector3.Distance(aim, whole[1]) < 1.25f) aim = (aim + whole[1]) / 2;
                game.Throw(game.PointOf(aim));
                game.Wait(0.5f);
                game.Snap();
                game.Wait(1);
            }

            game.Check(Find.All<detectball>().All(glass => glass.IsBroken), $"every glass of level {level} is broken");
            game.Check(GameUIManager.instance.endParticle.IsActive, $"level {level} is won");
            // The key holds the level to play next, so winning level 2 stores 3 and winning level
            // 5 wraps round to 1.
            game.Check(Preferences.GetInt(GlassGUII.LevelKey) == level % 5 + 1, $"level {level} won");
            game.UntilReloaded();
            game.Wait(0.5f);
        }
        game.Check(GlassGUII.instance.LevelNotxt.Value == "1", "after level 5 the levels start again");
    }
}

sealed class SplashThrowPlay() : Playthrough("SplashThrow")
{
    public override void Play(TestGame game)
    {
        var canvas = Find.The<PaintCanvas>();
        // The throws are spread about the canvas's position, not sent to one spot, so that their
        // splashes add up towards the coverage checked at the end.
        foreach (var (_, _, at) in Spread.Ring(6, 1.2f))
        {
            game.Throw(game.PointOf(canvas.Owner.Position + at.AtZ()));
            game.Wait(0.7f);
        }

        game.Snap();
        game.Wait(1.2f);
        game.Pose();
        game.Check(canvas.Coverage > 0.2f, "splashes on the canvas");
    }
}
