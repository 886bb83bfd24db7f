namespace Dawdle.Kit;

/// <summary>The ground of a ball game: turf, chalk and full stands.</summary>
public static class Stadium
{
    const float SeatWidth = 0.72f;
    const float TierRise = 0.62f;
    const float TierDepth = 0.9f;

    static readonly Color[] Complexions = [Color.Hex(0xFFD9B8), Color.Hex(0xE8B084), Color.Hex(0xA9714B), Color.Hex(0xF6C7A0)];

    /// <summary>
    /// A low afternoon sun from the stand on the viewer's left, set after the camera is placed. The stands' open sky gives less fill than
    /// a studio, so that players and goals throw long shadows across the turf and are rounded by light and shade.
    /// </summary>
    public static void Sunlight(Stage stage, float strength = 1)
    {
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.8f, -0.62f, 0.32f));
        (stage.Key.Color, stage.Key.Intensity) = (Color.Hex(0xFFF1DC), 1.5f * strength);
        (stage.Ambience.Intensity, stage.Ambience.Sky) = (0.78f, Color.Hex(0xE6F0FF));
    }

    /// <summary>Solid mown turf whose top is at y = 0, striped across z.</summary>
    public static SceneObject Pitch(SceneObject parent, float width, float length)
    {
        var turf = parent.Child("Pitch").With(new BoxCollider(new(width, 2, length), new(0, -1, 0)));
        turf.Part("Grass", Shapes.Floor(width, length), Materials.Grass(3.6f, mown: true)).Shadowless();
        return turf;
    }

    /// <summary>Chalks a shape on the turf; the outline's y runs along z.</summary>
    public static SceneObject Chalk(SceneObject parent, Outline lines) =>
        parent.Part("Chalk", Shapes.Sheet(lines).LaidFlat(), Materials.Matte(Color.White), new(0, 0.012f, 0)).Shadowless();

    /// <summary>Hoardings at the origin, facing −z, with tiers of spectators rising behind them. Each tier is a child named "Crowd".</summary>
    public static SceneObject Stand(SceneObject parent, float width, int tiers = 6)
    {
        var stand = parent.Child("Stand");
        var boards = Math.Max(1, (int)(width / 2.4f));
        foreach (var (index, x) in Spread.Row(boards, width / boards))
        {
            var paint = Materials.Plastic(Palette.Rainbow[index % Palette.Rainbow.Count]);
            var board = stand.Part("Hoarding", Shapes.Box(width / boards - 0.06f, 1, 0.16f, 0.05f, 0.3f), paint, new(x, 0.5f, 0));
            board.Part("Stars", Shapes.Sheet(Outline.Star(0.24f)).Repeated(3, new(0.62f, 0, 0)), Materials.Matte(Color.White), new(0, 0, -0.09f));
        }

        for (var tier = 0; tier < tiers; tier++)
        {
            var top = 1.1f + tier * TierRise;
            var z = (tier + 1) * TierDepth;
            stand.Part("Tier", Shapes.Box(width, top, TierDepth, 0.04f, 0.3f), Materials.Matte(Color.Hex(0x56608F)), new(0, top / 2, z));
            stand.Part("Crowd", Crowd(width, tier), Materials.Matte(), new(0, top, z));
        }

        return stand.Shadowless();
    }

    /// <summary>
    /// A canopy over the back rows of a <see cref="Stand"/> of as many tiers, tilted up at its front edge, with a row of floodlights
    /// along its fascia: for a view from low down, where the sky above the crowd would otherwise be empty.
    /// </summary>
    public static SceneObject Roof(SceneObject stand, float width, int tiers)
    {
        var (top, back) = (1.1f + tiers * TierRise + 0.55f, tiers * TierDepth + 0.3f);
        var roof = stand.Child("Roof", new(0, top, back - 1.6f)).Turned(-7, 0, 0);
        roof.Part("Canopy", Shapes.Box(width + 0.4f, 0.22f, 3.6f, 0.06f, 0.3f), Materials.Matte(Color.Hex(0x7C87B2)));
        roof.Part("Fascia", Shapes.Box(width + 0.5f, 0.5f, 0.16f, 0.05f, 0.3f), Materials.Plastic(Palette.Sky.Darker(0.1f)), new(0, -0.06f, -1.84f));
        var lamps = Math.Max(2, (int)(width / 1.5f));
        roof.Part("Lamps", Shapes.Sheet(Outline.Circle(0.13f, detail: 0.3f)).Repeated(lamps, new(width / lamps, 0, 0)), Materials.Glow(Palette.Sun.Lighter(0.6f)), new(0, -0.06f, -1.93f));
        foreach (var (_, x) in Spread.Row(3, width / 2.2f))
        {
            roof.Part("Post", Shapes.Box(0.18f, top, 0.18f, 0.04f, 0.3f), Materials.Matte(Color.Hex(0xE9EEF8)), new(x, -top / 2, 1.2f));
        }

        return roof.Shadowless();
    }

    /// <summary>The crowd of a <see cref="Stand"/> jumps up, tier after tier.</summary>
    public static void Cheer(SceneObject stand)
    {
        foreach (var (tier, crowd) in stand.Children.Where(child => child.Name == "Crowd").Index())
        {
            if (Tween.IsTweening(crowd)) continue;
            crowd.TweenLocalMoveY(0.25f, 0.16f).Relative().Loops(4, LoopKind.Yoyo).Delayed(tier * 0.06f);
        }
    }

    static readonly Color[] Hair = [Color.Hex(0x3B2A22), Color.Hex(0x6B4A35), Color.Hex(0x22232E), Color.Hex(0xC98F4E)];

    /// <summary>
    /// Flat figures, since there are hundreds and all are far away. Each is shaded from a lit top to a darker foot and from its sunny left to
    /// its shaded right, as a round figure would be. No two neighbours match: they differ in size, shirt, skin and hair, some wear a cap,
    /// some a scarf, and some wave both arms.
    /// </summary>
    static Mesh Crowd(float width, int tier) => Cache.Get((width, tier), () =>
    {
        var body = Shapes.Sheet(Outline.Circle(0.28f, detail: 0.3f)).Scaled(1, 1.35f, 1);
        var head = Shapes.Sheet(Outline.Circle(0.17f, detail: 0.3f));
        var hair = Shapes.Sheet(Outline.Circle(0.18f, detail: 0.3f) & Outline.Rectangle(0.4f, 0.2f).Moved(0, 0.12f));
        // Few corners, since each is paid for hundreds of times over.
        var cap = Shapes.Sheet(Outline.Circle(0.19f, detail: 0.3f) & Outline.Rectangle(0.4f, 0.2f).Moved(0, 0.14f)
            + Outline.Polygon(new(-0.27f, 0.02f), new(0.03f, 0.02f), new(0.03f, 0.08f), new(-0.25f, 0.07f)));
        var scarf = Shapes.Sheet(Outline.Polygon(new(-0.25f, -0.04f), new(0.25f, -0.04f), new(0.24f, 0.05f), new(-0.24f, 0.05f)));
        var arm = Shapes.Sheet(Outline.Polygon(new(-0.05f, 0), new(0.05f, 0), new(0.06f, 0.38f), new(0, 0.44f), new(-0.06f, 0.38f)));
        var arms = Shapes.Merge(arm.Turned(0, 0, 28).Moved(-0.2f, 0.1f, 0.01f), arm.Turned(0, 0, -28).Moved(0.2f, 0.1f, 0.01f));
        static Mesh Shaded(Mesh mesh, Color color, float low, float high) => mesh.Coloured(point =>
            Color.Lerp(color.Darker(0.32f), color.Lighter(0.14f), Maths.InverseLerp(low, high, point.Y) * 0.75f + Maths.InverseLerp(0.3f, -0.3f, point.X) * 0.25f));
        return Shapes.Merge(Spread.Row((int)(width / SeatWidth), SeatWidth).SelectMany(seat =>
        {
            float Hash(int salt) => Noise.Hash(seat.Index, tier, salt);
            var size = 0.86f + Hash(4) * 0.28f;
            var at = new Vector3(seat.At + (tier % 2 - 0.5f) * SeatWidth / 2 + (Hash(5) - 0.5f) * 0.12f, Hash(0) * 0.1f, 0);
            var shirt = Palette.Rainbow[(int)(Hash(1) * 5.99f)];
            shirt = Hash(6) < 0.3f ? shirt.Lighter(0.35f) : Hash(6) > 0.8f ? shirt.Darker(0.2f) : shirt;
            var skin = Complexions[(int)(Hash(2) * 3.99f)];
            var (crop, look) = (Hash(3), Hash(7));
            Mesh Placed(Mesh mesh, Vector3 offset) => mesh.Scaled(size).Moved(at + offset * size);
            var figure = new List<Mesh> { Placed(Shaded(body, shirt, -0.38f, 0.38f), Vector3.Zero), Placed(Shaded(head, skin, -0.3f, 0.17f), new(0, 0.46f, -0.03f)) };
            if (look < 0.22f) figure.Add(Placed(Shaded(arms, shirt, -0.1f, 0.5f), new(0, 0.05f, 0.01f)));
            if (look is > 0.55f and < 0.72f) figure.Add(Placed(cap.Coloured(Palette.Rainbow[(int)(Hash(8) * 5.99f)].Lighter(0.1f)), new(0, 0.48f, -0.04f)));
            else if (crop < 0.8f) figure.Add(Placed(hair.Coloured(Hair[(int)(crop * 4.99f) % 4]), new(0, 0.47f, -0.04f)));
            if (look > 0.86f) figure.Add(Placed(scarf.Coloured(Color.White), new(0, 0.27f, -0.02f)));
            return figure;
        }));
    });
}
