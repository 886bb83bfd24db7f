/*
 * Builds the fixed scenery of the paper game in one pass: Build places a root for each group and
 * hands it to a helper, which adds parts in that root's own coordinates. The ground, the back
 * wall, the cabinet's case and the plant's pot get colliders, and the rest is there to be seen. No
 * state is kept, and the scene reads DeskHeight to set the paper on the desk.
 */
namespace Dawdle.Arcade;

/// <summary>The room of the paper game, seen over a desk.</summary>
static class OfficeArt
{
    public const float DeskHeight = 1.9f;
    const float WallZ = 7;

    public static void Build(SceneObject root)
    {
        root.Part("Floor", Shapes.Floor(16, 16), Materials.Wood(Timber.Maple, 5), new(0, 0, 3)).Shadowless();
        root.Barrier("Ground", new(40, 2, 40), new(0, -1, 0));
        root.Part("Rug", Shapes.Cylinder(1.9f, 0.03f, 0), Materials.Felt(Palette.Sky), new(0, 0, 4.4f)).Shadowless();
        root.Part("Wall", Shapes.Quad(16, 12), Materials.Matte(Palette.Sky.Lighter(0.68f)), new(0, 5, WallZ)).Shadowless();
        root.Barrier("Wall", new(40, 30, 2), new(0, 10, WallZ + 1));
        root.Part("Skirting", Shapes.Box(16, 0.4f, 0.16f), Materials.Plastic(Color.White), new(0, 0.2f, WallZ));
        AddWindow(root.Child("Window", new(-0.45f, 3, WallZ - 0.05f)).Scaled(0.85f));
        AddClock(root.Child("Clock", new(1.8f, 3.75f, WallZ - 0.08f)).Scaled(0.85f));
        AddCabinet(root.Child("Cabinet", new(1.85f, 0, 6.2f)));
        AddPlant(root.Child("Plant", new(-1.9f, 0, 5.9f)));
        AddDesk(root.Child("Desk", new(0, DeskHeight, -1)));
    }

    static void AddWindow(SceneObject window)
    {
        // SVG paints in document order, so the sky comes first, then the sun, the clouds, and the
        // far and near buildings, each row followed by its windows. The drawing fills 300 by 240,
        // which must agree with the size given to Pictures.Svg and keep the proportions of the 3
        // by 2.4 quad, or the view is cut or stretched.
        const string view = """
            <linearGradient id="s" x2="0" y2="1"><stop stop-color="#6FB9F2"/><stop offset="0.75" stop-color="#CDEAFF"/><stop offset="1" stop-color="#EEF8FF"/></linearGradient>
            <linearGradient id="b" x2="0" y2="1"><stop stop-color="#A9C6EE"/><stop offset="1" stop-color="#8FB0E0"/></linearGradient>
            <linearGradient id="n" x2="0" y2="1"><stop stop-color="#7D9FD8"/><stop offset="1" stop-color="#5F7FC0"/></linearGradient>
            <radialGradient id="g"><stop stop-color="#FFF6C4"/><stop offset="0.45" stop-color="#FFE08A"/><stop offset="1" stop-color="#FFE08A" stop-opacity="0"/></radialGradient>
            <rect width="300" height="240" fill="url(#s)"/><circle cx="238" cy="56" r="50" fill="url(#g)"/><circle cx="238" cy="56" r="22" fill="#FFD56B"/>
            <path d="M30 74a16 16 0 0 1 22-18a22 22 0 0 1 42 2a14 14 0 0 1 6 26H42a12 12 0 0 1-12-10Z" fill="#fff"/>
            <path d="M140 46a9 9 0 0 1 12-10a13 13 0 0 1 25 1a8 8 0 0 1 3 15h-33a7 7 0 0 1-7-6Z" fill="#fff" opacity="0.8"/>
            <path d="M0 240V150H40V115H85V165H120V100H160V150H205V125H250V170H300V240Z" fill="url(#b)"/>
            <g fill="#D8E8FA" opacity="0.8"><path d="M50 125h8v6h-8zM66 125h8v6h-8zM50 140h8v6h-8zM66 140h8v6h-8zM130 110h8v6h-8zM146 110h8v6h-8zM130 126h8v6h-8zM146 126h8v6h-8zM215 135h8v6h-8zM231 135h8v6h-8z"/></g>
            <path d="M0 240V195H60V170H105V205H175V178H230V200H300V240Z" fill="url(#n)"/>
            <g fill="#FFE9A8" opacity="0.75"><path d="M72 180h7v6h-7zM88 180h7v6h-7zM186 188h7v6h-7zM202 188h7v6h-7zM72 194h7v6h-7z"/></g>
            """;
        window.Part("View", Shapes.Quad(3, 2.4f), Materials.Pictured(Pictures.Svg(300, 240, view, 2).Texture, 0.9f));
        window.Part("Pane", Shapes.Quad(3, 2.4f), Materials.Glass(opacity: 0.12f), new(0, 0, -0.03f)).Shadowless();
        var bars = Outline.Rectangle(3.2f, 2.6f, 0.1f).Border(0.15f) + Outline.Rectangle(0.09f, 2.5f) + Outline.Rectangle(3.1f, 0.09f);
        window.Part("Frame", Shapes.Extrude(bars, 0.2f, detail: 0.4f), Materials.Plastic(Color.White));
        window.Part("Sill", Shapes.Box(3.5f, 0.14f, 0.5f), Materials.Plastic(Color.White), new(0, -1.34f, -0.1f));

        // Drawn back to either side, gathered lower down, in soft folds.
        var folds = Cache.Get(() =>
            Shapes.Surface(16, 4, (u, v) => new(2 - (1 - u) * (0.42f + 0.38f * v * v), v * 2.88f - 1.45f, 0.06f * Maths.Sin(u * 1440) - 0.28f)));
        // The outer edge, u = 1, stays at x = 2, while the inner edge runs from 1.2 at the top to
        // 1.58 at the bottom, since v grows upwards. Maths.Sin takes degrees, so 1440 makes four
        // folds across the width. BothSides adds the mirrored curtain.
        window.Part("Curtains", folds.BothSides(), Materials.Fabric(Palette.Coral.Lighter(0.45f))).Shadowless();
        window.Part("Rail", Shapes.Capsule(0.055f, 4.3f, 0.4f).Sideways(), Materials.Wood(Timber.Walnut), new(0, 1.45f, -0.3f));
    }

    static void AddClock(SceneObject clock)
    {
        clock.Part("Face", Shapes.Disc(0.55f), Materials.Matte(Color.White));
        clock.Part("Rim", Shapes.Torus(0.56f, 0.07f, 0.6f).Facing(), Materials.Plastic(Palette.Sun));
        // Both hands are a single stroke bent at the centre and joined to the twelve marks, so
        // they cannot be turned separately.
        var marks = Outline.Rectangle(0.03f, 0.08f).Moved(0, 0.42f).Around(12) + Outline.Stroke(0.05f, new(0, 0.33f), new(0, 0), new(0.18f, -0.14f));
        clock.Part("Hands", Shapes.Sheet(marks), Materials.Matte(Palette.Ink), new(0, 0, -0.02f));
    }

    static void AddCabinet(SceneObject cabinet)
    {
        cabinet.Part("Case", Shapes.Box(1.4f, 2.4f, 1.3f, 0.07f, 0.5f), Materials.Enamel(Palette.Lilac), new(0, 1.2f, 0)).Add(new BoxCollider());
        foreach (var (index, y) in Spread.Row(3, 0.75f))
        {
            var drawer = cabinet.Part("Drawer", Shapes.Box(1.22f, 0.66f, 0.1f, 0.04f, 0.4f), Materials.Enamel(Palette.Lilac.Lighter(0.25f)), new(0, 1.2f + y, -0.66f));
            drawer.Part("Handle", Shapes.Box(0.46f, 0.09f, 0.14f, 0.04f, 0.4f), Materials.Chrome, new(0, 0, -0.08f));
            // The case's top is at 2.4, so the lowest book, 0.16 thick, is centred at 2.48 and
            // each next one lies 0.16 higher. The drawer's offset y also sets the twist: 0.75
            // gives 13.5 degrees.
            cabinet.Part("Book", Shapes.Box(0.95f, 0.16f, 0.8f, 0.03f, 0.3f), Materials.Matte(Palette.Rainbow[index]), new(0, 2.48f + index * 0.16f, 0)).Turned(0, y * 18, 0);
        }
    }

    static void AddPlant(SceneObject plant)
    {
        plant.Part("Pot", Shapes.Cone(0.38f, 0.85f, 0.54f, detail: 0.6f), Materials.Ceramic(Palette.Sun), new(0, 0.43f, 0)).Add(new HullCollider());
        plant.Part("Soil", Shapes.Disc(0.46f, 0.5f).LaidFlat(), Materials.Matte(Color.Hex(0x6B4A35)), new(0, 0.865f, 0));
        // Raised so that its foot is near the origin, which makes the turns below tip the leaf
        // from its foot instead of about its middle.
        var leaf = Shapes.Ellipsoid(0.19f, 0.75f, 0.04f, 0.32f).Moved(0, 0.7f, 0);
        for (var i = 0; i < 9; i++)
        {
            // Steps of 137 degrees, close to the golden angle, keep the leaves from lining up.
            // From the first leaf to the ninth the tilt grows from 10 to 38 degrees and the scale
            // drops from 1.25 to 0.85, so the tallest leaves stand most upright.
            plant.Part("Leaf", leaf, Materials.Silicone(Color.Hex(0x4DB878).Darker(i % 3 * 0.1f)), new(0, 0.8f, 0)).Turned(10 + i * 3.5f, i * 137, 0).Scaled(1.25f - i * 0.05f);
        }
    }

    static void AddDesk(SceneObject desk)
    {
        // The desk's root lies on its surface, so the top, 0.2 thick, is centred 0.1 below it and
        // things on the desk measure their height from 0.
        desk.Part("Top", Shapes.Box(6, 0.2f, 3, 0.08f), Materials.Wood(Timber.Walnut, 3), new(0, -0.1f, -1.1f));
        var mug = desk.Part("Mug", Shapes.Cup(0.21f, 0.23f, 0.46f, 0.035f, 0.7f), Materials.Ceramic(Palette.Mint), new(0.68f, 0, 0.22f));
        mug.Part("Handle", Shapes.Torus(0.12f, 0.035f, 0.5f).Facing(), Materials.Ceramic(Palette.Mint), new(0.26f, 0.24f, 0));
        mug.Part("Coffee", Shapes.Disc(0.2f, 0.6f).LaidFlat(), Materials.Enamel(Color.Hex(0x5A3521)), new(0, 0.38f, 0));
        var pad = desk.Part("Pad", Shapes.Box(0.7f, 0.07f, 0.92f, 0.015f, 0.3f), Materials.Matte(Palette.Paper), new(-0.7f, 0.035f, 0.08f)).Turned(0, 12, 0);
        pad.Part("Lines", Shapes.Floor(0.58f, 0.012f).Repeated(7, new(0, 0, 0.1f)), Materials.Matte(Palette.Sky), new(0, 0.038f, -0.04f));
        pad.Part("Binding", Shapes.Box(0.72f, 0.09f, 0.1f, 0.02f, 0.3f), Materials.Matte(Palette.Coral), new(0, 0, 0.42f));
        // A child of the pad, so it shares the pad's 12 degree turn. Its centre line at 0.07, less
        // its radius of 0.03, just clears the paper's surface at 0.035.
        pad.Part("Pencil", Shapes.Tube([new(-0.1f, 0.07f, -0.38f), new(0.05f, 0.07f, 0), new(0.18f, 0.07f, 0.3f)], [0.03f, 0.03f, 0.03f, 0.03f, 0.004f], 0.4f),
            Materials.Plastic(Palette.Sun));
    }
}
