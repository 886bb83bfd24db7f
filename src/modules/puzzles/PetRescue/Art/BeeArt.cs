/*
 * Builds a bee from a cached body mesh and two flat sprites, then adds the BeeFlight that animates
 * them. The visible parts hang from "Look", a child of the bee, so mirroring and bobbing leave the
 * bee's own transform alone.
 */
namespace Dawdle.Puzzles;

/// <summary>A plump, cross little bee that faces right.</summary>
static class BeeArt
{
    static readonly Color Yellow = Color.Hex(0xFFCB2E);

    /// <summary>
    /// The sting is at −x, which makes +x the front. The last four bands are yellow, to give the
    /// face plain ground.
    /// </summary>
    static Mesh Body => Cache.Get(() => Shapes.Merge(
        Shapes.Ellipsoid(0.35f, 0.27f, 0.26f, 0.45f).Striped(Vector3.Right, Yellow, Palette.Ink, Yellow, Palette.Ink, Yellow, Yellow, Yellow, Yellow),
        Shapes.Cone(0.06f, 0.18f, detail: 0.2f).Turned(0, 0, 90).Moved(-0.41f, 0, 0).Coloured(Palette.Ink),
        Feeler(0.12f),
        Feeler(0.22f)));

    static Sprite Face => Pictures.Svg(80, 72, """
        <g fill="#fff"><circle cx="22" cy="32" r="16"/><circle cx="57" cy="32" r="15"/></g>
        <g fill="#2B2D42"><circle cx="26" cy="34" r="9"/><circle cx="59" cy="34" r="9"/></g>
        <g fill="#fff"><circle cx="23" cy="30" r="3"/><circle cx="56" cy="30" r="3"/></g>
        <path d="M9 10 35 21M70 11 46 21M33 61q8-7 16 0" fill="none" stroke="#2B2D42" stroke-width="6" stroke-linecap="round"/>
        """);

    static Sprite Wings => Pictures.Svg(90, 80, """
        <path d="M48 78C-14 44 8-12 36 14 46 26 48 50 48 78ZM48 78C34 20 62-12 80 12 92 34 66 60 48 78Z" fill="#fff" fill-opacity=".88" stroke="#8FC4EE" stroke-width="4"/>
        """);

    public static void Build(SceneObject bee)
    {
        var look = bee.Part("Look", Body, Materials.Silicone(), Vector3.Back).Shadowless();
        // The face lies at −0.3, just clear of a body 0.26 deep.
        look.Child("Face", new(0.17f, 0, -0.3f)).Add(new SpriteView(Face) { Size = new(0.36f, 0.32f) });
        // "Wings" is the hinge. The sprite sits 0.18 above it and is 0.42 tall, so its foot is
        // near the hinge, and scaling the hinge's height flaps the wings from their root.
        var wings = look.Child("Wings", new(-0.08f, 0.18f, 0));
        wings.Child("Pair", new(-0.03f, 0.18f, 0)).Add(new SpriteView(Wings) { Size = new(0.48f, 0.42f) });
        bee.Add(new BeeFlight(look, wings));
    }

    /// <summary>
    /// The tip leans out to 1.6 times x: 0.12 ends at 0.192, where the ball sits.
    /// </summary>
    static Mesh Feeler(float x) => Shapes.Merge(
        Shapes.Rod(new(x, 0.18f, -0.1f), new(x * 1.6f, 0.36f, -0.1f), 0.014f, 0.15f),
        Shapes.Sphere(0.035f, 0.15f).Moved(x * 1.6f, 0.36f, -0.1f)).Coloured(Palette.Ink);
}
