namespace Dawdle.Arcade;

public static class ArcadeFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new PaperThrowScene(),
        new SwipeFootballScene(),
        new HoopScene(),
        new TapKickScene(),
        new TapFireScene(),
        new BallThrowScene(),
        new BottleDestroyScene(),
        new GlassBreakerScene(),
        new SplashThrowScene(),
        new SnookerModuleScene(),
        new CueStickScene(),
        new Snooker3DScene(),
        new HammerNailScene(),
        new FruitCuttingScene(),
        new SmashObjectsScene(),
        new FruitChoppingScene(),
        new BrickWallScene(),
        new BottleFlipScene(),
        new DartsTapScene(),
        new DominoesScene(),
        new CannonScene(),
        new ColourBallsScene(),
        new ColourSplashScene(),
        new BottleSoloScene(),
        new BottleDuelScene(),
        new CricketScene(),
        new FootballKickScene(),
        new DartsChargeScene(),
        new BaseballScene(),
    ];
}
