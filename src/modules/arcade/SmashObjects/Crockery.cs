/*
 * Models five pieces of china out of simple solids. Each method places its solids by hand, colours
 * them and, where there are several, merges them into one mesh, so that the piece can be drawn
 * with a single material and shattered as a whole. All scales the results and caches them, and
 * callers share those meshes. Dimensions in the methods are those before scaling.
 */
namespace Dawdle.Arcade;

/// <summary>Painted china, each piece one mesh that stands on its origin and faces along z.</summary>
static class Crockery
{
    /// <summary>
    /// The order matters to SmashObjectsScene, which takes the first piece as the spare in its
    /// crate.
    /// </summary>
    public static Mesh[] All => Cache.Get(() => new[] { PiggyBank(), Teapot(), Vase(), Mug(), Duck() }.Select(ware => ware.Scaled(Size)).ToArray());

    // Large enough to read at a glance beside the hammer.
    const float Size = 1.2f;

    /// <summary>
    /// Only the right eye is placed; BothSides mirrors it, so 0.3 also gives -0.3.
    /// </summary>
    static Mesh Eyes(Vector3 right) => Shapes.Sphere(0.075f, 0.3f).Moved(right).BothSides().Coloured(Palette.Ink);

    /// <summary>
    /// The body's underside is at 0.88 - 0.7 = 0.18, so the legs, 0.5 high and centred at 0.25,
    /// carry it down to 0. One leg, mirrored and then repeated along z, makes four.
    /// </summary>
    static Mesh PiggyBank()
    {
        var dark = Palette.Rose.Darker(0.15f);
        return Shapes.Merge(
            Shapes.Ellipsoid(0.8f, 0.7f, 0.92f, 0.6f).Moved(0, 0.88f, 0).Coloured(Palette.Rose),
            Shapes.Cylinder(0.29f, 0.3f, 0.08f, 0.4f).Facing().Moved(0, 0.85f, 0.93f).Coloured(dark),
            Shapes.Sphere(0.055f, 0.25f).Moved(0.1f, 0.86f, 1.07f).BothSides().Coloured(Palette.Ink),
            Shapes.Cone(0.22f, 0.4f, detail: 0.3f).Turned(15, 0, -28).Moved(0.47f, 1.52f, 0.35f).BothSides().Coloured(dark),
            Shapes.Cylinder(0.18f, 0.5f, detail: 0.3f).Moved(0.42f, 0.25f, 0).BothSides().Repeated(2, Vector3.Forward * 0.85f).Coloured(dark),
            Shapes.Cylinder(0.24f, 0.07f, detail: 0.4f).Sideways().Moved(0, 1.65f, -0.1f).Coloured(Palette.Sun),
            Eyes(new(0.3f, 1.22f, 0.71f))).Turned(0, 35, 0);
    }

    /// <summary>
    /// The profile gives radius and height, and begins and ends on the axis, which closes the body.
    /// The lid starts at 1.18, slightly under the top at 1.2, so no gap shows. Three radii taper
    /// the spout from 0.22 to 0.1.
    /// </summary>
    static Mesh Teapot() => Shapes.Merge(
        Shapes.Revolve("M0 0 H.5 C1.05 .3 .95 1 .45 1.2 H0", 0.03f, 0.5f).Striped(Vector3.Up, Palette.Mint, Palette.Mint, Color.White, Palette.Mint),
        Shapes.Dome(0.48f, 0.24f, 0.4f).Moved(0, 1.18f, 0).Coloured(Color.White),
        Shapes.Sphere(0.13f, 0.3f).Moved(0, 1.5f, 0).Coloured(Palette.Coral),
        Shapes.Tube([new(0.7f, 0.45f, 0), new(1.08f, 0.7f, 0), new(1.32f, 1.15f, 0)], [0.22f, 0.14f, 0.1f], 0.35f).Coloured(Palette.Mint),
        Shapes.Arc(0.36f, 0.085f, 60, 300, 0.35f).Moved(-0.9f, 0.68f, 0).Coloured(Color.White));

    /// <summary>
    /// Past the lip at 1.95 the profile turns inwards and drops to 1.6 before it meets the axis,
    /// which hollows the neck by 0.35.
    /// </summary>
    static Mesh Vase() => Shapes.Revolve("M0 0 H.42 C.5 .3 1.15 1 .3 1.5 Q.26 1.75 .52 1.95 H.4 L.18 1.6 H0", 0.03f, 0.5f)
        .Striped(Vector3.Up, Palette.Sky, Color.White, Palette.Sky, Palette.Sky, Color.White, Palette.Sky, Color.White, Palette.Sun);

    /// <summary>
    /// The handle's arc goes 10 degrees past upright at both ends, so that they bend back into the
    /// cup's wall.
    /// </summary>
    static Mesh Mug() => Shapes.Merge(
        Shapes.Cup(0.6f, 0.72f, 1.45f, 0.1f, 0.5f).Striped(Vector3.Up, Palette.Coral, Palette.Coral, Palette.Coral, Palette.Coral, Color.White),
        Shapes.Extrude(Outline.Heart(0.55f), 0.14f, detail: 0.3f).Moved(0, 0.62f, 0.63f).Coloured(Color.White),
        Shapes.Arc(0.4f, 0.1f, -100, 100, 0.35f).Moved(0.7f, 0.75f, 0).Coloured(Palette.Coral));

    /// <summary>
    /// The body is 0.55 in half height and centred at 0.55, so it rests on the origin without feet.
    /// </summary>
    static Mesh Duck() => Shapes.Merge(
        Shapes.Ellipsoid(0.7f, 0.55f, 0.88f, 0.5f).Moved(0, 0.55f, 0).Coloured(Palette.Sun),
        Shapes.Sphere(0.48f, 0.5f).Moved(0, 1.3f, 0.35f).Coloured(Palette.Sun),
        Shapes.Cone(0.3f, 0.55f, detail: 0.3f).Turned(-45, 0, 0).Moved(0, 0.9f, -0.8f).Coloured(Palette.Sun),
        Shapes.Ellipsoid(0.16f, 0.28f, 0.48f, 0.3f).Moved(0.63f, 0.65f, -0.05f).BothSides().Coloured(Palette.Sun.Darker(0.08f)),
        Shapes.Ellipsoid(0.26f, 0.1f, 0.26f, 0.3f).Moved(0, 1.22f, 0.85f).Coloured(Palette.Coral),
        Eyes(new(0.21f, 1.47f, 0.72f))).Turned(0, 50, 0);
}
