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
            game.Throw(game.PointOf(bottles[thrown]));
            game.Wait(0.55f);
            if (thrown == 1) game.Snap();
        }

        game.Check(bottles.Count(bottle => bottle.IsBroken) >= 7 && module.BallsText.Value == "0", "most throws breaking a bottle");
        game.Wait(2);
        game.Check(module.BallsText.Value == "10" && !Find.All<FragileGlass>().Any(bottle => bottle.IsBroken), "a fresh rack and ten balls");
    }
}

sealed class GlassBreakerPlay() : Playthrough("GlassBreaker", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        for (var level = 1; level <= 5; level++)
        {
            game.Check(GlassGUII.instance.LevelNotxt.Value == $"{level}", $"level {level}");
            var shooter = Find.The<GlassShoter>();
            for (var thrown = 0; thrown < 9 && shooter.Enabled; thrown++)
            {
                var whole = Find.All<detectball>().Where(glass => !glass.IsBroken).Select(glass => glass.Owner.Position).ToList();
                var aim = whole.FirstOrDefault(FairStall.Table);
                if (whole.Count > 1 && Vector3.Distance(aim, whole[1]) < 1.25f) aim = (aim + whole[1]) / 2;
                game.Throw(game.PointOf(aim));
                game.Wait(0.5f);
                game.Snap();
                game.Wait(1);
            }

            game.Check(Preferences.GetInt(GlassGUII.LevelKey) == level % 5 + 1, $"level {level} won");
            game.UntilReloaded();
            game.Wait(0.5f);
        }
    }
}

sealed class SplashThrowPlay() : Playthrough("SplashThrow")
{
    public override void Play(TestGame game)
    {
        var canvas = Find.The<PaintCanvas>();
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
