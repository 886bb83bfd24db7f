/*
 * Gives the arcade modules as one array, whose order matters to the hub. The property builds the
 * array anew on each read, with fresh scene objects in it, so a caller that needs the same
 * instances again has to keep the array it got.
 */
namespace Dawdle.Arcade;

public static class ArcadeFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new SnookerModuleScene(),
        new PaperThrowScene(),
        new HoopScene(),
        new FruitCuttingScene(),
        new BallThrowScene(),
        new DominoesScene(),
        new CricketScene(),
        new BottleFlipScene(),
        new SplashThrowScene(),
        new SwipeFootballScene(),
        new DartsTapScene(),
        new HammerNailScene(),
        new Snooker3DScene(),
        new CannonScene(),
        new FootballKickScene(),
        new GlassBreakerScene(),
        new BrickWallScene(),
        new ColourBallsScene(),
        new CueStickScene(),
        new TapKickScene(),
        new TapFireScene(),
        new BottleDestroyScene(),
        new SmashObjectsScene(),
        new FruitChoppingScene(),
        new ColourSplashScene(),
        new BottleSoloScene(),
        new BottleDuelScene(),
        new DartsChargeScene(),
        new BaseballScene(),
    ];
}
