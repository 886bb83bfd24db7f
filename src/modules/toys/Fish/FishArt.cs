/*
 * Builds the visible part of a fish under a node that the caller supplies. The index picks one of
 * four kinds; the body is striped with that kind's bands, and the fins, lips and eye hang on a
 * rocking body part. Swimming, the collider and the mirroring for fish that head left belong to
 * the caller, so the code here leaves the fish node's own place alone.
 */
namespace Dawdle.Toys;

/// <summary>Four kinds of reef fish, about two units long, that face right.</summary>
static class FishArt
{
    static readonly Color Orange = Color.Hex(0xFF8438);

    /// <summary>The bands run from tail to nose.</summary>
    static readonly (float Height, Color Fins, Color[] Bands)[] Kinds =
    [
        (0.46f, Orange, [Orange, Color.White, Orange, Orange, Color.White, Orange, Orange, Color.White, Orange, Orange, Orange]),
        (0.64f, Palette.Sun, [Palette.Sun, Palette.Sun, Palette.Ink, Palette.Paper, Palette.Sun, Palette.Ink, Palette.Paper, Palette.Sun, Palette.Sun]),
        (0.52f, Palette.Sun, [Color.Hex(0x3550D8), Color.Hex(0x3F68E8), Color.Hex(0x4F86F5)]),
        (0.42f, Palette.Lilac, [Palette.Lilac, Palette.Rose, Palette.Paper, Palette.Rose, Palette.Paper, Palette.Rose, Palette.Rose, Palette.Rose]),
    ];

    public static void Build(SceneObject fish, int index)
    {
        // The index wraps round the kinds, so fish 5 looks like fish 1.
        var (height, finColor, bands) = Kinds[index % Kinds.Length];
        // The height is the key given to the cache, yet the bands are baked into the mesh too, so
        // two kinds must not share a height. The deformation deepens the nose end: at X = 0.8
        // heights grow by about 22%, and at X = -0.8 they shrink as much.
        var body = Cache.Get(height, () => Shapes.Ellipsoid(height, 0.8f, 0.3f, 0.6f).Sideways()
            .Deformed(point => point with { Y = point.Y * (1 + point.X * 0.28f) }).Striped(Vector3.Right, bands));
        var swimmer = fish.Part("Body", body, Materials.Plastic()).IdleRock(new(0, 9, 4), 1.6f, index * 0.37f);

        var skin = Materials.Candy(finColor);
        // Plump at the root and thin at the rim, as soft fins are.
        Mesh Fin(string path) => Shapes.Pillow(Outline.Path(path), 0.12f, 0.35f);
        var tail = Fin("M0.1 0 Q-0.2 0.5 -0.62 0.48 Q-0.62 0.2 -0.44 0 Q-0.62 -0.2 -0.62 -0.48 Q-0.2 -0.5 0.1 0Z");
        swimmer.Part("Tail", tail, skin, new(-0.7f, 0, 0)).IdleRock(new(0, 32, 0), 0.7f, index * 0.2f);
        var sail = Fin("M0.4 -0.1 Q0.15 0.42 -0.5 0.26 Q-0.4 0.05 -0.5 -0.25Z");
        swimmer.Part("Back fin", sail, skin, new(0, height * 0.9f, 0));
        // The back fin's mesh again, smaller and flipped upside down by the negative Y scale.
        swimmer.Part("Belly fin", sail.Scaled(0.6f, -0.8f, 1), skin, new(-0.1f, -height * 0.88f, 0));
        swimmer.Part("Side fin", Fin("M0 0 Q-0.3 0.16 -0.42 -0.04 Q-0.3 -0.3 0 0Z"), skin, new(0.2f, -0.12f, -0.31f))
            .Turned(0, -25, 0).IdleRock(new(0, 18, 12), 0.9f);
        swimmer.Part("Lips", Shapes.Ellipsoid(0.09f, 0.08f, 0.11f, 0.3f), skin, new(0.79f, -0.05f, 0));
        swimmer.BeadyEye(new(0.48f, 0.12f, -0.23f), 0.135f);
        fish.Shadowless();
    }
}
