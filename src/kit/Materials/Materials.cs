namespace Dawdle.Kit;

/// <summary>
/// What things are made of. Each is cached by its arguments and shared, so derive with <c>with</c> rather than changing one.
/// Leave the colour out for a mesh with vertex colours or a model with a tint.
/// </summary>
public static partial class Materials
{
    public static Material Chrome => Cache.Get(() => Metal(Color.Hex(0xF4F6FA), 0.1f) with { Metallic = 0.92f });
    public static Material Brass => Metal(Color.Hex(0xFBCB7F), 0.26f);
    public static Material Gold => Metal(Color.Hex(0xFFC552), 0.2f);
    public static Material Copper => Metal(Color.Hex(0xFAAB88), 0.26f);

    /// <summary>Dark tool metal.</summary>
    public static Material Iron => Metal(Color.Hex(0x8D92A3), 0.42f);

    /// <summary>Brushed.</summary>
    public static Material Steel => Cache.Get(() => Metal(Color.Hex(0xF0F2F6), 0.34f) with { Texture = Textures.Brushed, ProjectedTiling = 0.6f });

    /// <summary>The film of a soap bubble.</summary>
    public static Material Bubble => Cache.Get(() => Glass(Color.Hex(0xE4F2FF), 0.14f) with { Iridescence = 1, Sheen = 0.6f });

    public static Material Water => Jelly(Color.Hex(0x4FBDF7), 0.5f);

    /// <summary>Soft and satiny.</summary>
    public static Material Silicone(Color? color = null) => Plain(color, roughness: 0.34f, coat: 0.3f, translucency: 0.5f, sheen: 0.15f);

    /// <summary>Glossy.</summary>
    public static Material Plastic(Color? color = null) => Plain(color, roughness: 0.26f, coat: 0.75f, translucency: 0.12f);

    public static Material Matte(Color? color = null) => Plain(color, roughness: 0.85f);

    public static Material Rubber(Color? color = null) => Plain(color, roughness: 0.62f, sheen: 0.2f);

    /// <summary>Deep, hard paint: cars, snooker balls, piano keys.</summary>
    public static Material Enamel(Color? color = null) => Plain(color, roughness: 0.2f, coat: 1);

    public static Material Ceramic(Color? color = null) => Plain(color, roughness: 0.35f, coat: 0.9f, translucency: 0.2f);

    public static Material Soap(Color? color = null) => Plain(color, roughness: 0.4f, coat: 0.12f, translucency: 0.85f, sheen: 0.25f);

    public static Material Candy(Color? color = null) => Plain(color, roughness: 0.22f, coat: 1, translucency: 0.7f);

    /// <summary>Wet and opaque; <see cref="Jelly"/> is the see-through kind.</summary>
    public static Material Slime(Color? color = null) => Plain(color, roughness: 0.14f, coat: 1, translucency: 1);

    /// <summary>Hands, faces and short fur.</summary>
    public static Material Skin(Color? color = null) => Plain(color, roughness: 0.6f, translucency: 0.55f, sheen: 0.3f);

    /// <summary>The moist inside of a fruit; see <see cref="Section"/> for one with rind and seeds.</summary>
    public static Material Flesh(Color? color = null) => Plain(color, roughness: 0.4f, coat: 0.3f, translucency: 0.8f);

    /// <summary>A little short of a true metal, so that a flat face keeps its colour when it mirrors something dark.</summary>
    public static Material Metal(Color? color = null, float roughness = 0.28f) =>
        Cache.Get((color, roughness), () => new Material { Color = color ?? Color.White, Metallic = 0.68f, Roughness = roughness });

    public static Material Glass(Color? tint = null, float opacity = 0.28f) => Cache.Get((tint, opacity), () =>
        new Material { Color = (tint ?? Color.Hex(0xD5EEF7)).WithAlpha(opacity), Blending = Blending.Alpha, Roughness = 0.06f, Coat = 1, DoubleSided = true });

    public static Material Jelly(Color color, float opacity = 0.78f) =>
        Cache.Get((color, opacity), () => Slime(color.WithAlpha(opacity)) with { Blending = Blending.Alpha });

    /// <summary>Shines by itself, also in the dark.</summary>
    public static Material Glow(Color color) => Cache.Get(color, () => Plastic(color.Darker(0.45f)) with { Emission = color });

    /// <summary>Exactly this colour, without light; see-through if the colour is.</summary>
    public static Material Flat(Color color) =>
        Cache.Get(color, () => new Material { Color = color, Shading = Shading.Unlit, Blending = color.A < 1 ? Blending.Alpha : Blending.Opaque });

    /// <summary>A lit picture, laid on by the mesh's texture coordinates. A <paramref name="seeThrough"/> one is a decal.</summary>
    public static Material Pictured(Texture texture, float roughness = 0.5f, bool seeThrough = false) =>
        Cache.Get((texture, roughness, seeThrough), () => new Material { Texture = texture, Roughness = roughness, Blending = seeThrough ? Blending.Alpha : Blending.Opaque });

    /// <inheritdoc cref="Textures.Section"/>
    public static Material Section(Color flesh, Color rind, Color? core = null, int segments = 0, int seeds = 0) =>
        Cache.Get((flesh, rind, core, segments, seeds), () => Flesh() with { Texture = Textures.Section(flesh, rind, core ?? flesh.Lighter(0.6f), segments, seeds) });

    static Material Plain(Color? color, float roughness, float coat = 0, float translucency = 0, float sheen = 0) =>
        Cache.Get((color, roughness, coat, translucency, sheen), () =>
            new Material { Color = color ?? Color.White, Roughness = roughness, Coat = coat, Translucency = translucency, Sheen = sheen });
}
