/*
 * Lists the toy scenes for the hub and, because Modules is computed, constructs a complete new set
 * on each read.
 */
namespace Dawdle.Toys;

/// <summary>
/// A caller that needs the same scenes again has to keep the array it was given, as a second read
/// shares no instance with the first. Moving a line moves that toy in the hub.
/// </summary>
public static class ToysFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new NewtonScene(),
        new MarblesScene(),
        new WoodCubesScene(),
        new FireworksScene(),
        new MultiPushScene(),
        new WashPipeScene(),
        new TrainScene(),
        new TrimmerScene(),
        new PopItScene(),
        new PopItShapesScene(),
        new TurtleScene(),
        new PopItFlipScene(),
        new FidgetSpinnerScene(),
        new IllusionScene(),
        new CarSpinnerScene(),
        new DancePlatformScene(),
        new CylinderScene(),
        new DeskFansScene(),
        new FanBallScene(),
        new FlowerScene(),
        new TiltMagnetsScene(),
        new TiltMazeScene(),
        new BulbsAndBalloonsScene(),
        new BeansScene(),
        new BellScene(),
        new BarrelScene(),
        new PushButtonScene(),
        new PenScene(),
        new RemoteScene(),
        new GamepadScene(),
        new GearBoardScene(),
        new LightSwitchScene(),
        new LightButtonsScene(),
        new LampScene(),
        new LeverScene(),
        new KeyBoardScene(),
        new MouseScene(),
        new BreathingScene(),
    ];
}
