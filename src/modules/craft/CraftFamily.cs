/*
 * Lists the craft scenes for the hub. Modules is computed, so each read builds a new array of new
 * scenes; a caller that compares scenes or keeps state in them must hold on to one result.
 */
namespace Dawdle.Craft;

public static class CraftFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new WoodTurningScene(),
        new PencilSharpenerScene(),
        new CandyCutterScene(),
        new NailPaintingScene(),
        new SandCuttingScene(),
        new SoapLayersScene(),
        new SoapCubesScene(),
        new IceCreamScene(),
        new CarpetCleaningScene(),
        new ColouringBookScene(),
        new ConveyorSlicerScene(),
        new FenceCleaningScene(),
        new CookieEndlessScene(),
        new VegetableKnifeScene(),
        new WoodCarvingScene(),
        new VegetableSlicerScene(),
        new VegetableBeltScene(),
        new CutterConveyorScene(),
        new CookieTinsScene(),
        new ChairCleaningScene(),
        new SketchScene(),
    ];
}
