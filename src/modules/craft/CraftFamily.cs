namespace Dawdle.Craft;

public static class CraftFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new WoodTurningScene(),
        new SandCuttingScene(),
        new CandyCutterScene(),
        new WoodCarvingScene(),
        new PencilSharpenerScene(),
        new SoapCubesScene(),
        new VegetableKnifeScene(),
        new SoapLayersScene(),
        new VegetableSlicerScene(),
        new ConveyorSlicerScene(),
        new CookieEndlessScene(),
        new VegetableBeltScene(),
        new CutterConveyorScene(),
        new CookieTinsScene(),
        new CarpetCleaningScene(),
        new FenceCleaningScene(),
        new ChairCleaningScene(),
        new IceCreamScene(),
        new NailPaintingScene(),
        new ColouringBookScene(),
        new SketchScene(),
    ];
}
