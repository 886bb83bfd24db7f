namespace Dawdle.Kit;

/// <summary>The pictures, meshes and materials of the effects. They are white, for the particles to tint.</summary>
static class EffectArt
{
    const int Pixels = 96;

    public static Material Paper => Cache.Get(() => Picture(p => Inside(RoundedSquare(p, 0.4f))));
    public static Material Dot => Cache.Get(() => Picture(p => Inside(p.Length() - 0.94f)));
    public static Material Ring => Cache.Get(() => Picture(p => White(Maths.SmoothStep(0.8f, 0.93f, p.Length()) * Cover(p.Length() - 0.96f)), 256));
    public static Material Glow => Cache.Get(() => Picture(p => White(Maths.SmoothStep(1, 0.1f, p.Length()))) with { Blending = Blending.Additive });

    public static Material Glint => Cache.Get(() => Picture(p =>
        White(MathF.Max(Cover(MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f) - 0.98f), 0.4f * Maths.SmoothStep(0.7f, 0, p.Length())))));

    public static Material Star => Cache.Get(() => Picture(p => Inside(StarEdge(p))));
    public static Material Heart => Cache.Get(() => Picture(p => Inside(HeartEdge(p))));

    /// <summary>A ball lit from the upper left, cool in its shade so that white reads on a pale backdrop.</summary>
    public static Material Ball => Cache.Get(() => Picture(p =>
        Color.Lerp(Color.White, Color.Hex(0xC9D2E8), Maths.SmoothStep(0.6f, 1.6f, Vector2.Distance(p, new(-0.3f, 0.4f)))).WithAlpha(Cover(p.Length() - 0.94f))));

    public static Material Mist => Cache.Get(() => Picture(p =>
    {
        var edge = 0.88f + 0.07f * Maths.Sin(p.Angle * 3) + 0.05f * Maths.Sin(p.Angle * 5 + 70);
        return White(Maths.SmoothStep(edge, 0.15f, p.Length()));
    }));

    public static Material Bubble => Cache.Get(() => Picture(p =>
    {
        var film = Color.Lerp(Palette.Sky, Palette.Rose, 0.5f + 0.5f * Maths.Sin(p.Angle * 2)).Lighter(0.25f);
        var skin = film.WithAlpha((0.14f + 0.8f * Maths.SmoothStep(0.6f, 0.98f, p.Length())) * Cover(p.Length() - 0.94f));
        return Color.Lerp(skin, Color.White, Maths.SmoothStep(0.24f, 0.14f, Vector2.Distance(p, new(-0.36f, 0.42f))));
    }));

    public static Material Wet => Cache.Get(() => new Material { Roughness = 0.18f, Coat = 0.6f, Translucency = 0.6f });
    public static Material Dry => Cache.Get(() => new Material { Roughness = 0.8f, Translucency = 0.3f, DoubleSided = true });

    /// <summary>
    /// Names one look of each kind that the effects use as part of the scene being built, so that the renderer readies them before the
    /// first burst; the rest share their programs.
    /// </summary>
    public static void Expect()
    {
        foreach (var material in (ReadOnlySpan<Material>)[Dot, Ring, Glow, Wet, Dry]) MaterialsMade.Expect(material);
    }

    public static Mesh Drop => Cache.Get(() => Shapes.Sphere(0.5f, detail: 0.2f));
    public static Mesh Lump => Cache.Get(() => Gem(new(0.1f, 0.45f, 0), new(-0.1f, -0.4f, 0.1f), new(0.5f, 0.1f), new(0.1f, -0.5f), new(-0.45f, -0.3f), new(-0.4f, 0.35f), new(0.1f, 0.45f)));
    public static Mesh Splinter => Cache.Get(() => Gem(new(0.15f, 0.12f, 0), new(-0.2f, -0.08f, 0), new(0.55f, 0), new(0.2f, -0.2f), new(-0.5f, -0.1f), new(-0.3f, 0.2f)));
    public static Mesh Shard => Cache.Get(() => Gem(new(0, 0.07f, 0), new(0, -0.07f, 0), new(0.6f, 0.05f), new(-0.25f, -0.35f), new(-0.4f, 0.3f)));

    public static Mesh Curl => Cache.Get(() =>
    {
        const int Steps = 18;
        var mesh = new Mesh();
        for (var i = 0; i <= Steps; i++)
        {
            var along = (float)i / Steps;
            var middle = (Vector2.FromAngle(along * 520) * (0.5f - 0.25f * along)).AtHeight(along * 0.6f - 0.3f);
            mesh.Positions.AddRange(middle + Vector3.Down * 0.18f, middle + Vector3.Up * 0.18f);
            if (i > 0) mesh.AddQuad(2 * i - 2, 2 * i - 1, 2 * i + 1, 2 * i);
        }
        mesh.RecalculateNormals();
        return mesh;
    });

    /// <summary>An unlit picture painted over the square from −1 to 1.</summary>
    static Material Picture(Func<Vector2, Color> paint, int pixels = Pixels) => new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        DoubleSided = true,
        Texture = Texture.From(pixels, pixels, uv => paint(uv * 2 - Vector2.One)),
    };

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static float Cover(float distanceOutside) => Maths.SmoothStep(0.025f, -0.025f, distanceOutside);

    static Color Inside(float distanceOutside) => White(Cover(distanceOutside));

    static float RoundedSquare(Vector2 p, float radius) => Vector2.Max(Vector2.Abs(p) - new Vector2(0.95f - radius), Vector2.Zero).Length() - radius;

    // Folded into half of one arm, the outline is a single segment from the tip to the notch.
    static float StarEdge(Vector2 p)
    {
        var folded = Vector2.FromAngle(Maths.PingPong(p.Angle - 90, 36)) * p.Length();
        var tip = new Vector2(0.8f, 0);
        var side = Vector2.FromAngle(36) * 0.36f - tip;
        var away = folded - tip - side * Maths.Clamp01(Vector2.Dot(folded - tip, side) / side.LengthSquared());
        return MathF.CopySign(away.Length(), -Vector2.Dot(folded - tip, side.Perpendicular)) - 0.14f;
    }

    // Each half is a fat diagonal bar, round at the top and cut off square at the point.
    static float HeartEdge(Vector2 p)
    {
        var q = (new Vector2(MathF.Abs(p.X), p.Y) - new Vector2(0.38f, 0.3f)).Rotated(-45);
        return (q.X > 0 ? q.Length() : MathF.Abs(q.Y)) - 0.54f;
    }

    /// <summary>A faceted solid: two tips joined to a ring, which runs clockwise seen from above.</summary>
    static Mesh Gem(Vector3 top, Vector3 bottom, params Vector2[] ring)
    {
        var mesh = new Mesh();
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (ring[i].AtHeight(), ring[(i + 1) % ring.Length].AtHeight());
            mesh.Positions.AddRange(top, a, b, bottom, b, a);
        }
        mesh.Indices.AddRange(Enumerable.Range(0, mesh.Positions.Count));
        mesh.RecalculateNormals();
        return mesh;
    }
}
