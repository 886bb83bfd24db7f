namespace Dawdle.Kit;

/// <summary>
/// A kitchen knife facing the viewer. Its edge lies on y = 0 from the tip at x = −1 to the heel at x = 1, and its handle goes on to about x = 2.2.
/// </summary>
/// <param name="Blade">SVG path data, y up.</param>
/// <param name="Grip">The height of the handle's middle.</param>
public sealed record KitchenKnife(string Blade, float Grip, Color Metal, Color Handle)
{
    const string HandlePath = "M1.06 .12 Q1.6 .16 2.1 .12 Q2.24 .1 2.22 -.06 Q2.2 -.24 2.04 -.17 Q1.8 -.08 1.55 -.13 Q1.3 -.15 1.06 -.1 Z";
    const string ChefBlade = "M-1.08 .26 Q-.7 0 0 0 H.98 L1 .52 H.1 Q-.6 .52 -1.08 .26 Z";
    const string SheepfootBlade = "M-1.02 .04 Q-.6 0 0 0 H.98 L1 .56 H-.35 Q-.9 .54 -1.02 .04 Z";

    static readonly Color Silver = Color.Hex(0xDDE4EE);

    public static KitchenKnife Chef { get; } = new(ChefBlade, 0.4f, Silver, Color.Hex(0x3B3F5C));

    public static KitchenKnife Cleaver { get; } =
        new("M-.95 .02 Q0 -.03 .98 .02 L1 .8 H-1 Z M-.86 .6 a.09 .09 0 1 0 .18 0 a.09 .09 0 1 0 -.18 0 Z", 0.67f, Silver, Color.Hex(0x9A5B36));

    public static KitchenKnife Bread { get; } =
        new($"M-1 0 {string.Concat(Enumerable.Repeat("q.07 .1 .14 0 ", 14))} L1 .38 H-.6 Q-.98 .38 -1 0 Z", 0.26f, Silver, Palette.Coral);

    public static KitchenKnife Ceramic { get; } = new(SheepfootBlade, 0.44f, Palette.Mint.Lighter(0.3f), Palette.Paper);
    public static KitchenKnife Golden { get; } = new(ChefBlade, 0.4f, Palette.Sun, Palette.Lilac);

    public static KitchenKnife Sabre { get; } =
        new("M-1.12 .68 Q-.95 0 -.1 0 H.98 L1 .36 Q.1 .32 -.45 .62 Q-.7 .42 -1.12 .68 Z", 0.24f, Palette.Rose.Lighter(0.3f), Palette.Sky);

    public static IReadOnlyList<KitchenKnife> All { get; } = [Chef, Cleaver, Bread, Ceramic, Golden, Sabre];

    /// <summary>A flat picture of it, for a button.</summary>
    public Sprite Picture => Pictures.Svg(160, 160, FormattableString.Invariant($"""
        <g transform="translate(80 80) rotate(42) scale(54 -54) translate(-.56 -.3)" stroke="#2B2D42" stroke-width=".06" stroke-linejoin="round">
        <path d="{Blade}" fill="{Metal}" fill-rule="evenodd"/><path d="{HandlePath}" fill="{Handle}" transform="translate(-.04 {Grip})"/></g>
        """));

    /// <summary>
    /// Brushed cheeks, so that the broad face reads as steel from any side, and a polished strip where the edge is ground.
    /// A finer <paramref name="finish"/> mirrors more of the room, for a blade that is always seen flat on; a greater <paramref name="heft"/>
    /// thickens the blade, for a cleaver that must read as a slab of steel from above.
    /// </summary>
    public Model NewModel(float finish = 0.3f, float heft = 1) =>
        new(Cache.Get((this, heft), () => Shape(heft)), Materials.Metal(Metal, finish) with { Metallic = 0.65f, Texture = Textures.Brushed, ProjectedTiling = 0.6f },
            Materials.Metal(Metal.Lighter(0.45f), 0.1f) with { Metallic = 0.9f }, Materials.Enamel(Handle), Materials.Brass);

    Mesh Shape(float heft)
    {
        var blade = Outline.Path(Blade);
        var cheek = blade & blade.Moved(0.02f, 0.085f);
        var bolster = Shapes.Box(0.13f, 0.28f, 0.15f, 0.04f, 0.5f).Moved(1.03f, Grip, 0);
        var rivets = Shapes.Cylinder(0.036f, 0.176f, 0.008f, 0.4f).Facing().Repeated(3, Vector3.Right * 0.33f).Moved(1.66f, Grip + 0.01f, 0);
        return Shapes.Join(
            Shapes.Merge(Shapes.Extrude(cheek, 0.05f * heft, 0.018f * heft, 0.5f), bolster),
            Shapes.Extrude(blade, 0.014f * heft, 0.004f * heft, 0.4f),
            Shapes.Extrude(Outline.Path(HandlePath), 0.165f, 0.06f, 0.6f).Moved(0, Grip, 0),
            rivets);
    }
}
