namespace Dawdle.Puzzles;

/// <summary>The first car never waits at the end of its path: it pulls up one point early and soon goes back.</summary>
sealed class Car1() : PathCar(1, obstacleDelay: 0.5f)
{
    protected override void OnStart()
    {
        base.OnStart();
        Log.Info(Owner.Euler.ToString());
    }

    protected override void nextpos()
    {
        base.nextpos();
        if (i != path.Count - 1) return;
        Log.Error("Reachedd");
        Blast(0.5f);
    }

    protected override void RestartPath()
    {
        Log.Info("car1poshit");
        base.RestartPath();
    }
}

sealed class Car2() : PathCar(2, obstacleDelay: 2);

sealed class Car3() : PathCar(3, obstacleDelay: 2);

sealed class Car4() : PathCar(4, obstacleDelay: 2)
{
    public override void myreset()
    {
        Log.Info("car3reset");
        base.myreset();
    }
}
