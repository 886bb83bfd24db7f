namespace Dawdle.Kit;

/// <summary>A kiwi fruit: a furry brown egg that lies along z and stands on y = 0, with a seeded green inside to show when it is sliced.</summary>
public static class KiwiFruit
{
    public static Color Juice => Color.Hex(0x8ACE46);

    public static Material Skin => Materials.Felt(Color.Hex(0xA57A48));

    public static Material Inside => Materials.Section(Juice, Color.Hex(0x8A6238), Color.Hex(0xEDF6C0), seeds: 16);

    /// <summary>One closed mesh, <paramref name="width"/> across x, a little lower and a third longer.</summary>
    public static Mesh Body(float width) => Shapes.Ellipsoid(width, width * 0.97f, width * 1.32f, 0.6f).Grounded();
}
