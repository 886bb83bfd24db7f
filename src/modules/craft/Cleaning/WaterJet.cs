namespace Dawdle.Craft;

/// <summary>
/// The water between a hose's nozzle and the spot it rinses. A tool works where it appears on the screen, so the jet ends where the
/// line of sight through the tool meets the surface, and the splash is there too, however far the tool is from the middle.
/// </summary>
sealed class WaterJet(SceneObject nozzle, SceneObject stream, SceneObject impact, float depth) : Component
{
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
    }

    /// <summary>Adds a hidden jet for the tool, to be shown while it sprays; its splash goes on the spot it hits.</summary>
    public static SceneObject Add(SceneObject tool, SceneObject nozzle, Particles splash, float depth = 0)
    {
        var water = tool.Parent!.Child("Water").Hidden();
        var stream = water.Child("Stream");
        stream.Part("Mist", Shapes.Tube([Vector3.Zero, Vector3.Forward], [0.17f, 0.4f], 0.6f), Mist).Shadowless();
        stream.Part("Core", Shapes.Tube([Vector3.Zero, Vector3.Forward], [0.12f, 0.22f], 0.6f), Core).Shadowless();
        var impact = water.Child("Impact");
        impact.Part("Wet", Shapes.Disc(0.75f, 0.5f), Sheen).Shadowless();
        splash.Under(impact, Vector3.Back * 0.1f);
        tool.Add(new WaterJet(nozzle, stream, impact, depth));
        return water;
    }

    static Material Core => Cache.Get(() => Materials.Glass(Color.Hex(0xC4E8FF), 0.95f) with { Emission = Color.Hex(0x3F8CC8), Translucency = 0.8f });

    static Material Mist => Cache.Get(() => Materials.Glass(Color.Hex(0xA9DDFF), 0.4f));

    /// <summary>A glossy film where the water spreads, brightest in the middle.</summary>
    static Material Sheen => Cache.Get(() => Materials.Pictured(Texture.From(128, 128, uv =>
    {
        var off = (uv - new Vector2(0.5f)).Length() * 2;
        return Color.Hex(0xDFF4FF).WithAlpha(0.75f * Maths.SmoothStep(1, 0.3f, off) + 0.2f * Maths.SmoothStep(0.95f, 0.85f, off) * Maths.SmoothStep(0.7f, 0.85f, off));
    }), 0.05f, seeThrough: true));
}
