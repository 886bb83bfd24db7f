namespace Dawdle.Craft;

/// <summary>Something for the conveyor slicer to cut: a closed mesh that stands on y = 0, with what it looks like inside.</summary>
sealed record BeltFood(string Name, Mesh Mesh, Material Skin, Material Inside, Color Juice, bool IsDry = false)
{
    /// <summary>Adds leaves, stalks and the like.</summary>
    public Action<SceneObject>? Garnish { get; init; }

    /// <summary>Round fruit, long vegetables, and things from the baker and the grocer. At full pace they come four units apart, so all are shorter.</summary>
    public static BeltFood[] Set(int index) => index switch
    {
        0 => [Melon(), Citrus("Orange", 1.15f, 1, 0xFF9A26), Kiwi(), Apple(), Citrus("Lemon", 1.02f, 1.3f, 0xFFDD45)],
        1 => [Long(Vegetable.Cucumber), Long(Vegetable.Carrot), Long(Vegetable.Aubergine), Long(Vegetable.Daikon)],
        _ => [SwissRoll(), Cheese(), Loaf(), Salami()],
    };

    public static Sprite PictureOf(int set) => Pictures.Svg(160, 160, set switch
    {
        0 => """
            <path d="M12 54a68 68 0 0 0 136 0Z" fill="#3E9B4F"/><path d="M21 54a59 59 0 0 0 118 0Z" fill="#EAF7CF"/><path d="M28 54a52 52 0 0 0 104 0Z" fill="#FF5A66"/>
            <path d="M54 70v5M80 82v5M106 70v5" stroke="#2B2D42" stroke-width="7" stroke-linecap="round"/>
            """,
        1 => """
            <path d="M108 52 112 16M108 52 134 26M108 52 144 50" stroke="#55B04B" stroke-width="13" stroke-linecap="round"/>
            <path d="M20 140Q44 76 80 50Q102 38 112 50Q122 62 110 82Q82 116 20 140Z" fill="#FF8426"/>
            <path d="M64 70l12 12M70 112l-9-9M94 94l-9-9" stroke="#D2560F" stroke-width="5" stroke-linecap="round"/>
            """,
        _ => """
            <path d="M16 76 104 30Q138 44 144 76Z" fill="#FFDF85"/><rect x="16" y="74" width="128" height="54" rx="6" fill="#FFC23D"/>
            <g fill="#E39A1C"><circle cx="46" cy="100" r="11"/><circle cx="88" cy="110" r="8"/><circle cx="118" cy="94" r="10"/></g>
            """,
    });

    static BeltFood Melon()
    {
        var stripes = Cache.Get(() => Textures.Tile(256, uv => Color.Lerp(Color.Hex(0x23773C), Color.Hex(0x8DD067),
            Maths.SmoothStep(0.2f, 0.3f, Maths.PingPong(uv.X * 11 + Noise.Tiled(uv, 8, 18) * 0.35f, 0.5f)))));
        var flesh = Color.Hex(0xFF5563);
        var inside = Cache.Get(() => Materials.Pictured(Texture.From(192, 192, uv =>
        {
            var reach = (uv * 2 - Vector2.One).Length();
            if (reach > 0.84f) return Color.Lerp(Color.Hex(0xF0FAD2), Color.Hex(0x3E9B4F), Maths.SmoothStep(0.89f, 0.96f, reach));
            return reach is > 0.2f and < 0.68f && Noise.Cells(uv, 9, 7) < 0.17f ? Palette.Ink : flesh.Lighter(0.25f * Maths.SmoothStep(0.6f, 0.84f, reach));
        }), 0.7f));
        return new("Melon", Shapes.Sphere(1.4f, 0.55f).Facing().Scaled(0.95f, 0.82f, 1.2f).Grounded(), Materials.Pictured(stripes, 0.3f), inside, flesh);
    }

    static BeltFood Citrus(string name, float radius, float stretch, uint colour)
    {
        var peel = Color.Hex(colour);
        var mesh = Shapes.Revolve("M0 -1.08 Q.12 -1.08 .2 -.98 C1.27 -.75 1.27 .75 .2 .98 Q.12 1.08 0 1.08", detail: 0.6f).Facing();
        var inside = Materials.Section(peel, peel, Color.Hex(0xFFF6DC), segments: 9);
        return new(name, mesh.Scaled(radius, radius, radius * stretch).Grounded(), Materials.FruitSkin(peel), inside, peel) { Garnish = Button(radius, stretch) };
    }

    /// <summary>With the woody nubs at its two ends, so that it reads as a kiwi before it is cut and not as a brown ball.</summary>
    /// <summary>Smaller than the orange, as it is in the hand, so that the brown egg is not taken for a coconut.</summary>
    static BeltFood Kiwi() => new("Kiwi", KiwiFruit.Body(KiwiSize), KiwiFruit.Skin, KiwiFruit.Inside, KiwiFruit.Juice)
    {
        Garnish = fruit => fruit.Part("Nubs", Shapes.Sphere(0.13f, 0.3f).Scaled(1, 1, 0.7f).Repeated(2, Vector3.Forward * KiwiSize * 2.6f),
            Materials.Matte(Color.Hex(0x5E3F24)), Vector3.Up * KiwiSize * 0.97f),
    };

    const float KiwiSize = 0.74f;

    static BeltFood Apple()
    {
        var mesh = Shapes.Revolve("M0 .15 C.5 -.2 1.15 .4 1.2 1.3 C1.2 2.2 .4 2.3 0 1.9", detail: 0.6f).Graded(Color.Hex(0xFFB545), Color.Hex(0xE8303A)).Grounded();
        var flesh = Color.Hex(0xFFF0BE);
        return new("Apple", mesh, Materials.Plastic(), Cache.Get(() => Materials.Flesh() with { Texture = AppleSection(flesh) }), flesh) { Garnish = Stalk(1.95f) };
    }

    /// <summary>
    /// An apple cut from stalk to base: speckled cream flesh under a thin red skin, and an almond-shaped core with two pips and the stalk's thread,
    /// drawn faintly, as they are, rather than in rings.
    /// </summary>
    static Texture AppleSection(Color flesh) => Cache.Get(() => Texture.From(192, 192, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var reach = point.Length();
        var color = flesh.Lighter(0.22f * Noise.Tiled(uv, 20, 20, octaves: 2)).Darker(0.05f * Maths.SmoothStep(0.5f, 0.9f, reach));

        // The core is a lens, pointed at the stalk and at the base, with a faint thread running on to the stalk.
        var halfWidth = 0.3f * MathF.Sqrt(MathF.Max(0, 1 - point.Y * point.Y / 0.22f));
        var core = halfWidth > 0.01f ? MathF.Abs(point.X) / halfWidth : 2;
        color = Color.Lerp(color, Color.Hex(0xFFF8E4), 0.6f * Maths.SmoothStep(1, 0.9f, core));
        var thread = Maths.SmoothStep(0.02f, 0.006f, MathF.Abs(point.X)) * Maths.SmoothStep(0.4f, 0.5f, point.Y) * Maths.SmoothStep(0.9f, 0.8f, reach);
        color = Color.Lerp(color, Color.Hex(0xE2CD8E), 0.7f * MathF.Max(Maths.SmoothStep(0.12f, 0.03f, MathF.Abs(core - 1)) * Maths.SmoothStep(0.5f, 0.4f, MathF.Abs(point.Y)), thread));

        // Two pips, tipped in towards the stalk, each with a sheen.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var local = (point - new Vector2(side * 0.1f, -0.02f)).Rotated(side * 14);
            var pip = new Vector2(local.X / (0.07f * (1 - 0.45f * Maths.SmoothStep(-0.15f, 0.15f, local.Y))), local.Y / 0.15f).Length();
            var sheen = Maths.SmoothStep(0.5f, 0, new Vector2(local.X + side * 0.02f, local.Y - 0.05f).Length() / 0.08f);
            color = Color.Lerp(color, Color.Hex(0x5B3321).Lighter(0.45f * sheen), Maths.SmoothStep(1, 0.85f, pip));
        }
        color = Color.Lerp(color, Color.Hex(0xF3F0BE), Maths.SmoothStep(0.86f, 0.93f, reach));
        return Color.Lerp(color, Color.Hex(0xD92A35), Maths.SmoothStep(0.94f, 0.97f, reach));
    }));

    /// <summary>The little green button a citrus fruit keeps where it hung, at its far tip, rather than an apple's stalk and leaf on top.</summary>
    static Action<SceneObject> Button(float radius, float stretch) => fruit =>
        fruit.Part("Button", Shapes.Sphere(0.13f, 0.3f).Scaled(1, 1, 0.45f), Materials.Matte(Color.Hex(0x6F8F2E)), new(0, radius * 0.97f, radius * stretch * 1.05f));

    static Action<SceneObject> Stalk(float height) => fruit =>
    {
        var stalk = fruit.Part("Stalk", Shapes.Rod(Vector3.Down * 0.1f, new(0.05f, 0.36f, 0), 0.06f, 0.3f), Materials.Matte(Color.Hex(0x7A5232)), Vector3.Up * height);
        stalk.Part("Leaf", Shapes.Ellipsoid(0.42f, 0.04f, 0.22f, 0.35f), Materials.Silicone(Color.Hex(0x55B04B)), new(0.42f, 0.3f, 0)).Turned(-20, 0, 18);
    };

    static BeltFood Long(Vegetable kind) => new(kind.Name, kind.Body(3.7f, 0.8f).Moved(0, 0.8f, -1.85f), kind.Skin, kind.Inside, kind.Juice)
    {
        Garnish = made => kind.AddTop(made, 1.85f, 0.5f).LocalPosition += Vector3.Up * 0.8f,
    };

    static BeltFood SwissRoll()
    {
        var sponge = Color.Hex(0xF7A8C4);
        var swirl = Cache.Get(() => Materials.Pictured(Texture.From(192, 192, uv =>
        {
            var point = uv * 2 - Vector2.One;
            var cream = Maths.SmoothStep(0.22f, 0.17f, Maths.PingPong(point.Length() * 2.6f + point.Angle / 360, 0.5f));
            return point.Length() > 0.88f ? sponge : Color.Lerp(sponge, Color.Hex(0xFFF8EA), cream);
        }), 0.8f));
        return new("Swiss roll", Shapes.Cylinder(1.15f, 3.4f, 0.1f, 0.7f).Facing().Grounded().PictureMapped(), swirl, swirl, sponge, IsDry: true);
    }

    static BeltFood Cheese()
    {
        var yellow = Color.Hex(0xFFD15C);
        var holes = Cache.Get(() => Textures.Tile(192, uv => yellow.Darker(0.2f * Maths.SmoothStep(0.3f, 0.26f, Noise.Cells(uv, 4, 4)))));
        var wedge = Shapes.Extrude(Outline.Path("M0 -1.8 L1.4 1.3 Q0 2 -1.4 1.3 Z").Rounded(0.2f), 1.5f, 0.08f, 0.4f).LaidFlat().Grounded();
        return new("Cheese", wedge, Materials.Patterned(holes, 3), Materials.Patterned(holes, 3), yellow, IsDry: true);
    }

    static BeltFood Loaf()
    {
        var crumb = Color.Hex(0xFFEFCB);
        var section = Outline.Path("M-1 0 H1 V1.2 C1.6 2.4 -1.6 2.4 -1 1.2 Z").Rounded(0.15f);
        var mesh = Shapes.Extrude(section, 3.4f, 0.25f, 0.5f).Graded(Color.Hex(0xF2C583), Color.Hex(0xC4762F));
        return new("Loaf", mesh, Materials.Cookie(Color.White), Materials.Cookie(crumb), crumb, IsDry: true);
    }

    static BeltFood Salami()
    {
        var meat = Color.Hex(0xDD5A5E);
        var marbled = Cache.Get(() => Textures.Tile(160, uv => Color.Lerp(meat, Color.Hex(0xFFE3DA), Maths.SmoothStep(0.26f, 0.2f, Noise.Cells(uv, 9, 9)))));
        return new("Salami", Shapes.Capsule(0.9f, 3.7f, 0.6f).Facing().Grounded(), Materials.Leather(Color.Hex(0xB2443F)), Materials.Pictured(marbled), meat, IsDry: true)
        {
            Garnish = made =>
            {
                foreach (var (_, z) in Spread.Row(3, 0.9f)) made.Part("String", Shapes.Torus(0.9f, 0.04f, 0.4f).Facing(), Materials.Matte(Palette.Paper), new(0, 0.9f, z));
            },
        };
    }
}
