namespace Dawdle.Kit;

/// <summary>A conveyor belt that runs along z with its top at y = 0.</summary>
public static class BeltProp
{
    /// <summary>The length of belt over which its picture repeats.</summary>
    public const float Repeat = 2;

    /// <summary>Builds the belt, solid on top, and returns its band, whose material is its own to scroll: a rising y offset runs it towards −z.</summary>
    public static Model Build(SceneObject parent, float width, float length, Color frame, Color band)
    {
        var slats = Cache.Get(band, () => Textures.Tile(64, uv => band.Darker(0.2f * Maths.SmoothStep(0.06f, 0.02f, Maths.PingPong(uv.Y * 2, 0.5f)))));
        var rubber = Materials.Pictured(slats, 0.75f) with { Tiling = new(1, length / Repeat) };
        var top = parent.Part("Band", Shapes.Floor(width, length), rubber).Shadowless();
        top.Add(new BoxCollider(new(width + 1, 2, length), Vector3.Down));

        var bolts = (int)(length / 2);
        foreach (var (_, x) in Spread.Row(2, width + 0.5f))
        {
            var rail = parent.Part("Rail", Shapes.Box(0.55f, 1, length, 0.16f, 0.5f), Materials.Enamel(frame), new(x, -0.25f, 0));
            rail.Part("Bolts", Shapes.Dome(0.13f, 0.08f, 0.22f, open: true).Repeated(bolts, Vector3.Forward * 2), Materials.Chrome, new(0, 0.5f, 0)).Shadowless();
            rail.Part("Rollers", Shapes.Cylinder(0.26f, 0.68f, 0, 0.3f).Sideways().Repeated(bolts, Vector3.Forward * 2), Materials.Steel).Shadowless();
            rail.Part("Legs", Shapes.Box(0.4f, 1.6f, 0.5f, 0.08f, 0.3f).Repeated(bolts / 3, Vector3.Forward * 6), Materials.Steel, new(0, -1.1f, 0));
        }
        return top.Need<Model>();
    }

    /// <summary>
    /// A hood over the far end of a belt as wide as this, whose mouth is at <paramref name="front"/>: what rides the belt comes out of it
    /// rather than being seen cut off by the top of the screen. A hood turned to face the far end, over the near end, has its flaps
    /// where they never show, and can leave them out.
    /// </summary>
    public static SceneObject Hood(SceneObject parent, float width, float front, Color shell, Color stripe, float depth = 12, bool flaps = true)
    {
        var (outer, height) = (width + 1.6f, 3.4f);
        var arch = Outline.Rectangle(outer, height * 2, 1.3f) - Outline.Rectangle(width + 0.2f, 2.8f * 2, 1);
        var hood = parent.Child("Hood", new(0, -0.3f, front + depth / 2));
        hood.Part("Shell", Shapes.Extrude(arch & Outline.Rectangle(outer + 1, height + 1).Moved(0, (height + 1) / 2), depth, 0.25f, 0.4f), Materials.Enamel(shell)).Shadowless();
        if (flaps)
            hood.Part("Flaps", Shapes.Box(width / 7 - 0.08f, 2.2f, 0.05f, 0.02f, 0.2f).Repeated(7, Vector3.Right * (width / 7)), Materials.Plastic(Palette.Sky.Lighter(0.55f)),
                new(0, 1.55f, -depth / 2 + 0.15f)).Shadowless();
        hood.Part("Stripe", Shapes.Extrude(Outline.Rectangle(outer + 0.02f, 0.5f), 0.4f, 0.1f, 0.4f), Materials.Enamel(stripe), new(0, height - 0.6f, -depth / 2 - 0.05f));
        return hood;
    }
}
