namespace Dawdle.Craft;

/// <summary>
/// The water between a hose's nozzle and the spot it rinses. A tool works where it appears on the screen, so the jet ends where the
/// line of sight through the tool meets the surface, and the splash is there too, however far the tool is from the middle.
/// The jet leaves the nozzle as a glassy rope, widens and breaks into drops, and bursts into a crown where it strikes; the drops
/// are turned and swapped every frame so that the water is seen to run.
/// </summary>
sealed class WaterJet(SceneObject nozzle, SceneObject stream, SceneObject impact, Model drops, Model crown, float depth) : Component
{
    int tick;

    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        var surface = Owner.Parent is { } parent ? parent.Position.Z + depth : depth;
        if (camera.RayThrough(camera.WorldToScreen(Owner.Position).XY).HitPlane(new(0, 0, surface), Vector3.Forward) is not { } hit) return;
        var (from, path) = (nozzle.Position, hit - nozzle.Position);
        impact.Position = hit;
        stream.Position = from;
        stream.Rotation = Quaternion.Looking(path);
        stream.LocalScale = new(1, 1, path.Length());
        tick++;
        Flicker(drops, Drops, 137);
        Flicker(crown, Crown, 101);
    }

    /// <summary>Shows the next set of drops, turned about the jet's axis by a stride that does not soon repeat.</summary>
    void Flicker(Model model, Func<int, Mesh> sets, float stride)
    {
        model.Mesh = sets(tick % Sets);
        model.Owner.LocalRotation = Quaternion.Euler(0, 0, tick * stride % 360);
    }

    const int Sets = 3;

    /// <summary>Adds a hidden jet for the tool, to be shown while it sprays; its splash goes on the spot it hits.</summary>
    public static SceneObject Add(SceneObject tool, SceneObject nozzle, Particles splash, float depth = 0)
    {
        var water = tool.Parent!.Child("Water").Hidden();
        var stream = water.Child("Stream");
        // The stream runs along its z from 0 at the nozzle to 1 at the surface: solid near the nozzle, a widening veil further on.
        // The core is clear, with a bright glint running down the side that faces the light, so that the sky shows through the water.
        stream.Part("Veil", Shapes.Tube([Vector3.Zero, Vector3.Forward * 0.5f, Vector3.Forward], [0.14f, 0.21f, 0.3f], 0.6f), Veil).Shadowless();
        stream.Part("Core", Shapes.Tube([Vector3.Zero, Vector3.Forward * 0.4f, Vector3.Forward * 0.7f], [0.11f, 0.12f, 0.03f], 0.6f), Core).Shadowless();
        stream.Part("Glint", Shapes.Tube([new(-0.05f, 0.06f, 0), new(-0.05f, 0.07f, 0.35f), new(-0.02f, 0.04f, 0.6f)], [0.028f, 0.026f, 0.006f], 0.4f), Glint)
            .Shadowless();
        var drops = stream.Part("Drops", Drops(0), Drop).Shadowless();
        var impact = water.Child("Impact");
        impact.Part("Wet", Shapes.Disc(1, 0.5f), Sheen).Shadowless();
        var crown = impact.Part("Crown", Crown(0), Drop, Vector3.Back * 0.05f).Shadowless();
        splash.Under(impact, Vector3.Back * 0.1f);
        tool.Add(new WaterJet(nozzle, stream, impact, drops.Need<Model>(), crown.Need<Model>(), depth));
        return water;
    }

    /// <summary>Drops spread ever wider and larger along the jet, few near the nozzle where the water still holds together.</summary>
    static Mesh Drops(int set) => Cache.Get(set, () => Shapes.Merge(Enumerable.Range(0, 44).Select(i =>
    {
        var along = 0.25f + 0.75f * MathF.Sqrt(Noise.Hash(i, 1, set, 31));
        var (turn, off) = (Noise.Hash(i, 2, set, 31) * MathF.Tau, MathF.Sqrt(Noise.Hash(i, 3, set, 31)) * (0.05f + 0.5f * along * along));
        var size = 0.06f + 0.12f * along * Noise.Hash(i, 4, set, 31);
        return Shapes.Quad(size, size).Moved(MathF.Cos(turn) * off, MathF.Sin(turn) * off, along);
    })));

    /// <summary>Drops thrown out from the spot the jet strikes, the near ones large and low, the far ones drawn out along their flight.</summary>
    static Mesh Crown(int set) => Cache.Get(set, () => Shapes.Merge(Enumerable.Range(0, 40).Select(i =>
    {
        var (turn, reach) = (Noise.Hash(i, 1, set, 37) * 360, 0.3f + 1.3f * Noise.Hash(i, 2, set, 37));
        var size = 0.1f + 0.13f * (1.7f - reach) * Noise.Hash(i, 3, set, 37);
        var drop = i % 3 == 0 ? Shapes.Quad(size * 0.8f, size * 1.7f).Turned(0, 0, -90) : Shapes.Quad(size, size);
        return drop.Moved(reach, 0, -0.1f - 0.4f * reach * Noise.Hash(i, 4, set, 37)).Turned(0, 0, turn);
    })));

    static Material Core => Cache.Get(() => Materials.Glass(Color.Hex(0xC8E8FF), 0.55f) with { Emission = Color.Hex(0x3A86C4), Translucency = 0.8f });

    static Material Veil => Cache.Get(() => Materials.Glass(Color.Hex(0xA8DAFF), 0.2f) with { Emission = Color.Hex(0x2F74AE) });

    static Material Glint => Cache.Get(() => Materials.Glass(Color.White, 0.8f) with { Emission = Color.Hex(0xE8F6FF) });

    /// <summary>A drop of water seen against the light: a clear body with a darker rim on its shadowed side and a bright glint.</summary>
    static Material Drop => Cache.Get(() => Materials.Flat(Color.White) with
    {
        Blending = Blending.Alpha,
        Texture = Texture.From(64, 64, uv =>
        {
            var at = (uv - new Vector2(0.5f)) * 2;
            var off = at.Length();
            if (off >= 1) return Color.Clear;
            var rim = Maths.SmoothStep(0.55f, 0.95f, off) * Maths.Clamp01(0.5f + 0.6f * Vector2.Dot(at, Vector2.Normalize(new(0.6f, -0.6f))));
            var glint = Maths.SmoothStep(0.42f, 0.1f, (at - new Vector2(-0.32f, 0.34f)).Length());
            var body = Color.Lerp(Color.Hex(0xB5DEFF), Color.Hex(0x2F78B8), rim).Lighter(glint);
            return body.WithAlpha(Maths.SmoothStep(1, 0.85f, off) * (0.75f + 0.25f * rim + 0.4f * glint));
        }),
    });

    /// <summary>A glossy film where the water spreads, brightest in the middle.</summary>
    static Material Sheen => Cache.Get(() => Materials.Pictured(Texture.From(128, 128, uv =>
    {
        var off = (uv - new Vector2(0.5f)).Length() * 2;
        return Color.Hex(0xDFF4FF).WithAlpha(0.45f * Maths.SmoothStep(1, 0.3f, off) + 0.25f * Maths.SmoothStep(0.95f, 0.85f, off) * Maths.SmoothStep(0.7f, 0.85f, off));
    }), 0.05f, seeThrough: true));
}
