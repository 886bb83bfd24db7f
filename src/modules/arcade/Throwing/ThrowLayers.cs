namespace Dawdle.Arcade;

static class ThrowLayers
{
    public const int Loose = 0;

    /// <summary>The next ball. It meets only the rail, so that nothing can knock it off its way to the shot point.</summary>
    public const int Waiting = 8;

    public const int Rail = 9;

    /// <summary>Broken glass, which meets only the furniture.</summary>
    public const int Shards = 10;

    public const int Furniture = 11;

    public static void Separate()
    {
        foreach (var layer in (int[])[Loose, Waiting, Shards, Furniture]) Physics.IgnoreLayers(Waiting, layer);
        foreach (var layer in (int[])[Loose, Shards])
        {
            Physics.IgnoreLayers(Rail, layer);
            Physics.IgnoreLayers(Shards, layer);
        }
    }
}
