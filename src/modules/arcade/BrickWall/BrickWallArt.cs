/*
 * Builds the scenery and the collision shapes for walls of bricks that meet turning swords. Block,
 * Sword and Hub each dress or create one piece under the object they are given, while Pond lays
 * out the fixed set: water, track, tower and motor. The pieces share one set of measures: walls
 * ride at y = 0 on the rollers, the swords turn about HubHeight, and WaterLevel is the floor for
 * the pond. Moving one of these means checking the others.
 */
namespace Dawdle.Arcade;

/// <summary>The wall, the swords and the lily pond that they stand in.</summary>
static class BrickWallArt
{
    public const float WaterLevel = -2.2f;
    /// <summary>
    /// A blade tip is 5.9 from the hub, so at its lowest it passes at 6.6 - 5.9 = 0.7 above the
    /// rollers.
    /// </summary>
    public const float HubHeight = 6.6f;

    const int Courses = 6;
    const float CourseHeight = 0.64f;
    const float Thickness = 1.2f;

    /// <summary>
    /// Fills the block with 4 by 6 separate bricks and wraps them in one trigger. The block's
    /// origin is at the middle of its base, so the trigger and the bricks are both raised by half
    /// the height, 3.84 / 2.
    /// </summary>
    public static void Block(SceneObject block, float length, Material clay)
    {
        const float Height = Courses * CourseHeight;
        block.Tagged(BrickWallParent.BlockTag).Add(new BoxCollider(new(length, Height, Thickness), Vector3.Up * Height / 2) { IsTrigger = true });
        var brickLength = length / 4;
        // The 0.07 and 0.05 taken off leave the joints between bricks; the spacing itself still
        // uses the full sizes.
        var shape = Shapes.Box(brickLength - 0.07f, CourseHeight - 0.05f, Thickness, 0.08f, 0.3f);
        foreach (var (column, row, at) in Spread.Grid(4, Courses, new(brickLength, CourseHeight)))
        {
            // Odd and even rows shift a quarter of a brick in opposite directions, which makes the
            // half-brick overlap of a real wall. For a length of 4 the bricks are 1 long and the
            // shifts are 0.25 and -0.25.
            var brick = block.Part("Brick", shape, clay, new(at.X + (row % 2 - 0.5f) * brickLength / 2, at.Y + Height / 2, 0));
            // Each brick has its own kinematic body, so it holds its place against gravity until
            // something releases it.
            brick.Tagged(BrickWallParent.BrickTag).With(new BoxCollider { IsTrigger = true }, new Body { IsKinematic = true });
            // The shade depends only on column and row, so it varies across the wall but is the
            // same in each block.
            brick.Need<Model>().Tint = Color.White.Darker(0.14f * Noise.Hash(column, row));
        }
    }

    /// <summary>A sword that points up from the hub.</summary>
    public static SceneObject Sword(SceneObject hub, Color color)
    {
        // The box is as wide as the blade, so that a brick comes loose as the steel arrives rather than once it is inside.
        var sword = hub.Child("Sword").With(new BoxCollider(new(0.3f, 4.1f, 1.05f), Vector3.Up * 3.85f) { IsTrigger = true }, new Body { IsKinematic = true });
        // Only the art is turned, which lays the blade's 1.04 width along z. The trigger stays on
        // the unturned sword and so has its own width, 1.05, in z.
        var art = sword.Child("Art").Turned(0, 90, 0);
        var blade = Outline.Path("M-.42 1.9 H.42 L.52 5 L0 5.9 L-.52 5 Z");
        art.Part("Blade", Shapes.Extrude(blade, 0.16f, 0.07f, 0.5f), Materials.Metal(Color.Hex(0xF2F6FC), 0.3f) with { Metallic = 0.55f });
        // Cut deeper than the blade, 0.18 against 0.16, so that the groove's darker metal shows on
        // the faces.
        art.Part("Fuller", Shapes.Extrude(Outline.Stroke(0.18f, new Vector2(0, 2.3f), new Vector2(0, 4.7f)), 0.18f, detail: 0.3f), Materials.Metal(Color.Hex(0x9AA8C4)));
        art.Part("Guard", Shapes.Tube([new(-0.95f, 2.1f, 0), new(0, 1.85f, 0), new(0.95f, 2.1f, 0)], [0.2f, 0.17f, 0.2f], 0.5f), Materials.Gold);
        art.Part("Jewel", Shapes.Sphere(0.27f, 0.5f), Materials.Candy(color), new(0, 1.87f, 0));
        art.Part("Grip", Shapes.Cylinder(0.17f, 1.2f, 0.06f, 0.4f, ridges: 8), Materials.Rubber(color), new(0, 1.2f, 0));
        art.Part("Pommel", Shapes.Sphere(0.22f, 0.4f), Materials.Gold, new(0, 0.55f, 0));
        return sword;
    }

    public static void Hub(SceneObject needle)
    {
        needle.Part("Hub", Shapes.Cylinder(1.05f, 0.6f, 0.2f, 0.7f).Sideways(), Materials.Brass);
        // Placed at x = 0.3, the hub's face, so that half of each bolt stands out.
        needle.Part("Bolts", Shapes.Sphere(0.11f, 0.3f).Moved(0.3f, 0.74f, 0).Around(6, Vector3.Right), Materials.Steel);
        needle.Part("Spinner", Shapes.Cone(0.62f, 0.95f, detail: 0.6f).Sideways(), Materials.Enamel(Palette.Coral), Vector3.Right * 0.3f);
    }

    public static void Pond(SceneObject root)
    {
        var waves = Cache.Get(() => Textures.Tile(128, uv =>
            Color.Lerp(Color.Hex(0x6CC6EE), Color.Hex(0xA9E4F7), Maths.SmoothStep(0.4f, 0.85f, Noise.Cells(uv, 5, 5)))));
        var water = root.Part("Water", Shapes.Floor(320, 320), Materials.Pictured(waves, 0.4f) with { Tiling = new(24) }, Vector3.Up * WaterLevel).Shadowless();
        water.Add(new ChangeMaterialYOffset { objectRenderer = water.Need<Model>(), scrollSpeed = 0.02f });

        var stone = Materials.Stone(Palette.Paper);
        // The track ends just past the swords, where nothing whole is left to carry, rather than running on under the shop.
        const float TrackEnd = -3.4f, TrackFar = 38;
        root.Part("Track", Shapes.Box(TrackFar - TrackEnd, 0.35f, 1.1f, 0.1f, 0.4f), Materials.Wood(), new((TrackFar + TrackEnd) / 2, -0.5f, 0));
        // There are 31 gaps of 0.9, and 31 * 0.45 is half that span, which puts the first roller
        // 0.45 past the track's end. The tops reach -0.2 + 0.2 = 0, the height that walls ride at.
        root.Part("Rollers", Shapes.Cylinder(0.2f, 1.4f, 0, 0.3f).Facing().Repeated(32, Vector3.Right * 0.9f), Materials.Steel, new(TrackEnd + 0.45f + 31 * 0.45f, -0.2f, 0));
        // Nine piers 4 apart span 32, hence the 16. They run from y -2.4, below the water, to
        // -0.6, just inside the underside of the track.
        root.Part("Piers", Shapes.Box(0.9f, 1.8f, 1, 0.14f, 0.3f).Repeated(9, Vector3.Right * 4), stone, new(TrackEnd + 0.5f + 16, -1.5f, 0));
        root.Part("Stop", Shapes.Box(0.45f, 0.55f, 1.5f, 0.12f, 0.4f), Materials.Enamel(Palette.Sun), new(TrackEnd + 0.22f, -0.05f, 0));
        Tower(root.Child("Tower", new(1.5f, WaterLevel, 3.8f)));
        // Reaches from z -0.1, at the motor, to 3.7, inside the tower's shaft, so neither end
        // shows a gap.
        root.Part("Arm", Shapes.Box(0.7f, 0.7f, 3.8f, 0.12f, 0.5f), Materials.Wood(Timber.Walnut), new(1.5f, HubHeight, 1.8f));
        root.Part("Axle", Shapes.Cylinder(0.24f, 0.9f, 0.04f, 0.4f).Sideways(), Materials.Steel, new(0.6f, HubHeight, 0));
        var motor = root.Part("Motor", Shapes.Cylinder(0.8f, 1.5f, 0.16f, 0.7f, ridges: 14).Sideways(), Materials.Steel, new(1.75f, HubHeight, 0));
        motor.Part("Cap", Shapes.Dome(0.7f, 0.35f, 0.6f).Sideways(), Materials.Enamel(Palette.Lilac), Vector3.Right * 0.75f);

        // A pad is too thin for a rounded edge to show, so it has none, and it lies too flat on the water to cast a shadow worth drawing.
        var pad = Shapes.Extrude(Outline.Circle(1) - Outline.Polygon(new(0, 0), new(1.2f, -0.3f), new(1.2f, 0.3f)), 0.1f, 0, 0.3f).LaidFlat();
        var petals = Shapes.Ellipsoid(0.17f, 0.1f, 0.36f, 0.25f).Moved(0, 0, 0.33f).Turned(-35, 0, 0).Around(7);
        Vector2[] lilies = [new(-2, -6.5f), new(-5.5f, -5), new(2.5f, -4.5f), new(-2.5f, 4.5f), new(9, 9), new(14, 7), new(16, 15), new(22, 11), new(10, 15), new(28, 24)];
        foreach (var (index, at) in lilies.Index())
        {
            // A turn of 77 degrees per index points the notches in different directions.
            var lily = root.Part("Lily", pad, Materials.Silicone(Color.Hex(0x6FCB78)), at.AtHeight(WaterLevel + 0.05f)).Turned(0, index * 77, 0).Shadowless();
            // Pads with an odd index stay bare, so five of the ten bloom.
            if (index % 2 == 1) continue;
            // The heart is a child of the petals, so its 0.12 is measured from them and not from
            // the pad.
            lily.Part("Petals", petals, Materials.Silicone(Palette.Rose), Vector3.Up * 0.1f)
                .Part("Heart", Shapes.Sphere(0.17f, 0.3f), Materials.Silicone(Palette.Sun), Vector3.Up * 0.12f);
        }
    }

    static void Tower(SceneObject tower)
    {
        var masonry = Materials.Brick(Color.Hex(0xE6DFF2), 3);
        tower.Part("Island", Shapes.Dome(2.3f, 0.7f, 0.6f), Materials.Grass());
        tower.Part("Shaft", Shapes.Box(1.8f, 9.6f, 1.8f, 0.2f, 0.5f).Grounded(), masonry);
        tower.Part("Ledge", Shapes.Box(2.3f, 0.4f, 2.3f, 0.12f, 0.5f), Materials.Stone(Palette.Paper), Vector3.Up * 9.6f);
        // Starts at 9.8, the top of the ledge: 9.6 plus half its thickness of 0.4.
        tower.Part("Roof", Shapes.Cone(1.35f, 2, detail: 0.6f).Grounded(), Materials.Enamel(Palette.Lilac), Vector3.Up * 9.8f);
        // Extruded 1.86 deep through a shaft 1.8 wide, so one shape shows as a window on two
        // opposite sides, 0.03 proud of each.
        var window = Shapes.Extrude(Outline.Path("M-.3 0 H.3 V.7 A.3 .3 0 0 1 -.3 .7 Z"), 1.86f, detail: 0.3f).Turned(0, 90, 0);
        tower.Part("Windows", window.Repeated(2, Vector3.Up * 2.8f), Materials.Enamel(Palette.Ink), Vector3.Up * 5.6f);
    }
}
