namespace Dawdle.Craft;

public static class CraftFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new WoodTurningScene(),
        new SoapCubesScene(),
        new IceCreamScene(),
        new CandyCutterScene(),
        new ColouringBookScene(),
        new SandCuttingScene(),
        new CarpetCleaningScene(),
        new NailPaintingScene(),
        new ConveyorSlicerScene(),
        new PencilSharpenerScene(),
        new FenceCleaningScene(),
        new CookieEndlessScene(),
        new VegetableKnifeScene(),
        new WoodCarvingScene(),
        new SoapLayersScene(),
        new VegetableSlicerScene(),
        new VegetableBeltScene(),
        new CutterConveyorScene(),
        new CookieTinsScene(),
        new ChairCleaningScene(),
        new SketchScene(),
    ];
}
