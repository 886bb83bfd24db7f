/*
 * Builds the fixed scenery around the origin, where the tool strikes. Things leave the machine at
 * negative z and ride towards positive z, so the belt and the machine are both turned half about.
 * Build makes room, belt and machine together; Mount and Crate are separate calls for the games
 * that want them. Heights are measured from the belt's surface at 0, with the floor below it, and
 * the constants tie the parts to each other and to the spawn point.
 */
namespace Dawdle.Arcade;

/// <summary>The smash games' room, belt and feeding machine.</summary>
static class SmashWorks
{
    public const float BeltWidth = 3.2f;
    /// <summary>
    /// SmashGameScene spawns things 1.5 behind this, so moving the machine moves the spawn point
    /// too.
    /// </summary>
    public const float MachineFront = -8;
    public const float FloorLevel = -1.9f;

    const float BeltLength = 24;
    const float WallDepth = -10.5f;

    /// <summary>Builds them all. A <paramref name="surface"/> replaces the belt's rubber slats.</summary>
    public static void Build(SceneObject root, Color room, Color machine, Color band, string sign, Texture? surface = null)
    {
        var tiles = Materials.Pictured(Textures.Checks(room.Lighter(0.5f), room.Lighter(0.64f)), 0.8f) with { Tiling = new(12) };
        // The collider is 2 high and centred 1 below the floor, so its top is level with the tiles
        // and fallen pieces rest on them.
        root.Part("Floor", Shapes.Floor(48, 48), tiles, Vector3.Up * FloorLevel).Shadowless().Add(new BoxCollider(new(48, 2, 48), Vector3.Down));
        var paper = Materials.Pictured(Textures.Stripes([room.Lighter(0.72f), room.Lighter(0.8f)], upright: true), 0.9f) with { Tiling = new(30, 1) };
        root.Part("Wall", Shapes.Quad(48, 20), paper, new(0, 8, WallDepth)).Turned(0, 180, 0).Shadowless();
        root.Part("Skirting", Shapes.Box(48, 0.8f, 0.3f, 0.08f, 0.3f), Materials.Matte(Color.White), new(0, FloorLevel + 0.4f, WallDepth)).Shadowless();

        // Turned about, since a rising offset must carry the picture towards the player.
        var belt = BeltProp.Build(root.Child("Belt").Turned(0, 180, 0), BeltWidth, BeltLength, machine, band);
        // The length of belt that one repeat of the picture covers. At a speed of 6 and a scroll
        // of 2 repeats a second, say, it would be 3, and a belt of 24 would take 8 repeats. This
        // keeps the picture moving as fast as the things on it.
        const float Repeat = GameControllerScript.NormalSpeed / GameControllerScript.NormalScroll;
        belt.Material = belt.Material with { Texture = surface ?? belt.Material.Texture, Tiling = new(1, BeltLength / Repeat) };
        belt.Owner.Add(new ChangeMaterialYOffset { objectRenderer = belt, scrollSpeed = GameControllerScript.NormalScroll });
        // The crossed bars cut four gaps into the ring.
        var target = Outline.Circle(0.95f).Border(0.1f) - Outline.Rectangle(3, 0.4f).Around(4);
        root.Part("Target", Shapes.Sheet(target).LaidFlat(), Materials.Flat(Color.White.WithAlpha(0.75f)), Vector3.Up * 0.015f).Shadowless();
        Machine(root.Child("Machine", new(0, 0, MachineFront)).Turned(0, 180, 0), machine, sign);
    }

    /// <summary>A pedestal with two cheeks that hold a tool's axle.</summary>
    public static void Mount(SceneObject root, Vector3 axle)
    {
        // From the floor at -1.9 up to -0.3 makes 1.6.
        var height = -0.3f - FloorLevel;
        root.Part("Pedestal", Shapes.Box(1.9f, height, 1.9f, 0.22f, 0.6f).Grounded(), Materials.Plastic(Palette.Paper), axle with { Y = FloorLevel });
        // Points are relative to the axle. Whatever its height, the foot comes to -0.4, which is
        // 0.1 inside the pedestal's top: an axle at 1.1 gives -1.5 here.
        var cheek = Outline.Polygon(new(-0.75f, -axle.Y - 0.4f), new(0.75f, -axle.Y - 0.4f), new(0.42f, 0), new(-0.42f, 0)) + Outline.Circle(0.43f);
        root.Part("Cheeks", Shapes.Extrude(cheek, 0.22f, detail: 0.5f).Repeated(2, Vector3.Forward * 1.05f), Materials.Enamel(Color.Hex(0x4A4F73)), axle);
        root.Part("Axle", Shapes.Cylinder(0.22f, 1.55f, 0.06f, 0.5f).Facing(), Materials.Brass, axle);
    }

    /// <summary>An open crate on the floor; what is put under it lies at its brim.</summary>
    public static SceneObject Crate(SceneObject root)
    {
        var crate = root.Child("Crate", new(-5.6f, FloorLevel + 1.3f, -7.4f)).Turned(0, 12, 0);
        // Off in a corner, the crate is a hundred pixels or so across: its few-pixel corners and bevels need few steps.
        var slats = Shapes.Tray(Outline.Rectangle(2.3f, 2.3f, 0.1f, 0.4f), 0.42f, 0.14f, 0.4f).Repeated(3, Vector3.Up * 0.48f);
        crate.Part("Slats", slats, Materials.Wood(), Vector3.Down * 0.8f);
        return crate;
    }

    static void Machine(SceneObject machine, Color color, string sign)
    {
        // The outline is centred on the belt's surface and reaches down to -2.6, past the casing's
        // lower edge at -2.1. The cut is therefore open below, an arch rather than a hole.
        var mouth = Outline.Rectangle(BeltWidth, 5.2f, 0.9f);
        var casing = Outline.Rectangle(4.6f, 5.8f, 0.9f).Moved(0, 0.8f) - mouth;
        machine.Part("Casing", Shapes.Extrude(casing, 2.6f, 0.2f, 0.6f), Materials.Enamel(color), new(0, 0, 1.3f));
        // A band from 0.28 outside the mouth's edge to 0.04 inside it. The rectangle spans heights
        // 0 to 4 and so keeps only what is above the belt.
        var trim = (mouth.Offset(0.28f) - mouth.Offset(-0.04f)) & Outline.Rectangle(6, 4).Moved(0, 2);
        machine.Part("Trim", Shapes.Extrude(trim, 0.3f, detail: 0.4f), Materials.Plastic(Color.White));
        // Six strips of 0.5, set 0.53 apart, span 3.15 and just fit the mouth of 3.2.
        machine.Part("Curtain", Shapes.Box(0.5f, 2.5f, 0.06f, 0.02f, 0.3f).Repeated(6, Vector3.Right * 0.53f), Materials.Rubber(Color.Hex(0x4A4F73)), new(0, 1.28f, 0.3f));
        // Stands 0.06 behind the curtain and hides the spawn point, so things come into view only
        // as they pass through it.
        machine.Part("Dark", Shapes.Quad(BeltWidth, 2.7f), Materials.Flat(Palette.Ink), new(0, 1.3f, 0.36f));
        machine.Part("Plate", Shapes.Slab(2.9f, 0.7f, 0.16f, 0.3f), Materials.Plastic(Palette.Paper), new(0, 3.28f, -0.02f));
        // The plate is 0.16 thick and its face lies at about -0.10, so the letters at -0.11 stand
        // just clear of it.
        machine.Part("Name", Shapes.Lettering(sign, 0.42f), Materials.Matte(Palette.Ink), new(0, 3.28f, -0.11f));
        var lamps = Shapes.Dome(0.17f, detail: 0.4f).Facing().Repeated(2, Vector3.Right * 3.75f);
        machine.Part("Lamps", lamps, Materials.Glow(Palette.Mint.Lighter(0.3f)), new(0, 3.28f, 0));
    }
}
