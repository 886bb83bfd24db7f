namespace Dawdle.Kit;

/// <summary>The ground of a ball game: turf, chalk and full stands.</summary>
public static class Stadium
{
    const float SeatWidth = 0.72f;
    const float TierRise = 0.62f;
    const float TierDepth = 0.9f;

    static readonly Color[] Complexions = [Color.Hex(0xFFD9B8), Color.Hex(0xE8B084), Color.Hex(0xA9714B), Color.Hex(0xF6C7A0)];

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
    /// Flat figures, since there are hundreds and all are far away. Each is shaded from a lit top to a darker foot, as a round figure
    /// would be under the stadium's lights, and most have a crop of hair.
    /// </summary>
    static Mesh Crowd(float width, int tier) => Cache.Get((width, tier), () =>
    {
        var body = Shapes.Sheet(Outline.Circle(0.28f, detail: 0.3f)).Scaled(1, 1.35f, 1);
        var head = Shapes.Sheet(Outline.Circle(0.17f, detail: 0.3f));
        var hair = Shapes.Sheet(Outline.Circle(0.18f, detail: 0.3f) & Outline.Rectangle(0.4f, 0.2f).Moved(0, 0.12f));
        static Mesh Shaded(Mesh mesh, Color color, float low, float high) =>
            mesh.Coloured(point => Color.Lerp(color.Darker(0.3f), color.Lighter(0.12f), Maths.InverseLerp(low, high, point.Y)));
        return Shapes.Merge(Spread.Row((int)(width / SeatWidth), SeatWidth).SelectMany(seat =>
        {
            var at = new Vector3(seat.At + (tier % 2 - 0.5f) * SeatWidth / 2, Noise.Hash(seat.Index, tier) * 0.1f, 0);
            var shirt = Palette.Rainbow[(int)(Noise.Hash(seat.Index, tier, 1) * 5.99f)];
            var skin = Complexions[(int)(Noise.Hash(seat.Index, tier, 2) * 3.99f)];
            var crop = Noise.Hash(seat.Index, tier, 3);
            Mesh[] figure = [Shaded(body, shirt, -0.38f, 0.38f).Moved(at), Shaded(head, skin, -0.3f, 0.17f).Moved(at + new Vector3(0, 0.46f, -0.03f))];
            return crop < 0.8f ? [.. figure, hair.Coloured(Hair[(int)(crop * 4.99f) % 4]).Moved(at + new Vector3(0, 0.47f, -0.04f))] : figure;
        }));
    });
}
