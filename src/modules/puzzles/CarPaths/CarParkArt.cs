/*
 * Builds the look of the park: the grounds, which are the same for each level, and the obstacles
 * and coins that a level's map asks for. CarPathsScene calls Grounds once, then calls the other
 * methods on objects that it has already placed, so parts are positioned relative to their parent.
 * Ponds is the exception: it takes all water cells of a level at once, to join them. Colliders and
 * most movement are added by the scene, so a change of size here may need a matching change in
 * AddObstacle.
 */
namespace Dawdle.Puzzles;

/// <summary>The park that the cars cross, and what stands in their way.</summary>
static class CarParkArt
{
    static readonly Color Green = Color.Hex(0x5DBB63);

    public static void Grounds(SceneObject root)
    {
        var size = new Vector2(CarLevel.Columns, CarLevel.Rows) * CarLevel.Cell;
        // Lawn, grout and paving lie at -0.03, -0.02 and 0, so that no two of these flat layers
        // share a plane and flicker.
        root.Part("Lawn", Shapes.Floor(40, 50), Materials.Matte(Color.Hex(0x8FCB80)), Vector3.Down * 0.03f).Shadowless();
        root.Part("Grout", Shapes.Floor(size.X, size.Y), Materials.Matte(Color.Hex(0xB9B2AE)), Vector3.Down * 0.02f).Shadowless();
        var slab = Shapes.Box(CarLevel.Cell - 0.1f, 0.14f, CarLevel.Cell - 0.1f, 0.07f, 0.3f).Moved(0, -0.07f, 0);
        // The slabs form a chequerboard: cells whose column and row add up to an even number take
        // the first shade, the rest the second. Merging each shade makes two parts instead of 48.
        foreach (var shade in new[] { 0, 1 })
        {
            var slabs = Spread.Grid(CarLevel.Columns, CarLevel.Rows, new(CarLevel.Cell)).Where(cell => (cell.Column + cell.Row) % 2 == shade)
                .Select(cell => slab.Moved(cell.At.AtHeight()));
            root.Part("Paving", Shapes.Merge(slabs), Materials.Matte(shade == 0 ? Color.Hex(0xEEE8DF) : Color.Hex(0xE0D8CD))).Shadowless();
        }
        var kerb = Outline.Rectangle(size.X + 0.5f, size.Y + 0.5f, 0.5f).Border(0.3f);
        root.Part("Kerb", Shapes.Extrude(kerb, 0.3f, 0.08f, 0.4f).LaidFlat(), Materials.Matte(Color.White));

        var picket = Shapes.Extrude(Outline.Path("M-.15 0H.15V.9L0 1.1-.15 .9Z"), 0.08f, 0.02f, 0.2f);
        // 29 pickets at steps of 0.5 span 14, and the rail of 15 sticks out by 0.5 at each end.
        root.Part("Fence", picket.Repeated(29, Vector3.Right * 0.5f), Materials.Matte(Color.Hex(0xF0BE82)), new(0, 0, 9.9f))
            .Part("Rail", Shapes.Box(15, 0.14f, 0.08f, detail: 0.2f), Materials.Matte(Color.Hex(0xC99760)), new(0, 0.6f, 0.08f));
        foreach (var at in new Vector2[] { new(-5.1f, 10.9f), new(5.2f, 10.8f) }) Tree(root.Child("Tree", at.AtHeight()).Scaled(1.15f));
        var bloom = Shapes.Sheet(Outline.Flower(0.17f, 5)).LaidFlat();
        for (var i = 0; i < 26; i++)
        {
            // The hash depends on i alone, so the daisies stand in the same places on each load.
            // Each third one goes behind the fence and the others in front of the park, whose edge
            // is at 8 * 1.7 / 2 = 6.8.
            var at = new Vector3(Noise.Hash(i) * 12 - 6, 0, i % 3 == 0 ? 10 + Noise.Hash(i, 1) * 5 : -7.6f - Noise.Hash(i, 1) * 4);
            root.Part("Daisy", bloom, Materials.Matte(i % 2 == 0 ? Color.White : Palette.Sun), at).Shadowless();
        }
    }

    /// <summary>Neighbouring cells of water run together.</summary>
    public static void Ponds(SceneObject level, Vector2[] cells)
    {
        // Expects either no cells or at least two, because the duck swims on the last but one.
        if (cells.Length == 0) return;
        // Squares of 1.72 on a grid of 1.7 overlap by 0.02, so neighbours fuse into one outline.
        // Only then is the shore drawn in and rounded; done cell by cell, that would leave gaps
        // between them.
        var shore = Outline.Union(cells.Select(at => Outline.Rectangle(1.72f, 1.72f).Moved(at.X, at.Y))).Offset(-0.08f).Rounded(0.5f);
        level.Part("Water", Shapes.Sheet(shore).LaidFlat(), Materials.Plastic(Color.Hex(0x62C3F2)), Vector3.Up * 0.03f).Shadowless();
        level.Part("Bank", Shapes.Extrude(shore.Border(0.18f), 0.3f, 0.07f, 0.3f).LaidFlat(), Materials.Stone(Color.Hex(0xC9CCDA)));
        var pad = Shapes.Sheet(Outline.Circle(0.3f) - Outline.Polygon(new(0, 0), new(0.4f, -0.1f), new(0.4f, 0.15f))).LaidFlat();
        // A lily goes on the first cell and each third one after it, turned by its index: 0, 150,
        // 300 degrees and so on.
        for (var i = 0; i < cells.Length; i += 3) level.Part("Lily", pad, Materials.Matte(Green), (cells[i] + new Vector2(0.15f, -0.1f)).AtHeight(0.05f))
            .Turned(0, i * 50, 0);

        var duck = new Blob(Palette.Sun, 0.08f).Egg(new(0, 0.12f, 0), new(0.36f, 0.2f, 0.26f)).Ball(new(0.32f, 0.26f, 0), 0.08f).Ball(new(-0.2f, 0.44f, 0), 0.18f)
            .Blend(0.01f).Colour(Palette.Coral).Egg(new(-0.4f, 0.41f, 0), new(0.11f, 0.04f, 0.1f)).Colour(Palette.Ink).Ball(new(-0.27f, 0.52f, -0.13f), 0.04f);
        // The duck gets its own CarParkPatrol, which slides it 0.2 to either side of this spot.
        level.Part("Duck", duck.ToMesh(0.45f), Materials.Plastic(), cells[^2].AtHeight()).Add(new CarParkPatrol { Reach = Vector3.Right * 0.2f });
    }

    public static void Hedge(SceneObject at)
    {
        var leaves = Shapes.Box(1.62f, 0.8f, 1.5f, 0.32f, 0.35f, 3).Lumpy(0.07f, 0.4f).Grounded().Graded(Green.Darker(0.25f), Green.Lighter(0.08f));
        at.Part("Hedge", leaves, Materials.Felt());
        // Hedges share this cached mesh, so the differences between them have to come from the
        // turn and colour below.
        var blossoms = Cache.Get(() => Shapes.Merge(Spread.Ring(4, 0.5f, 20).Select(spot =>
            Shapes.Sheet(Outline.Flower(0.11f, 5)).LaidFlat().Moved((spot.At * (0.5f + spot.Index * 0.18f)).AtHeight(0.88f)))));
        // Derived from the position, so a hedge looks the same after each reload. Neighbouring
        // cells are 1.7 * 3 = 5.1 apart here, so they still differ once cut to whole numbers.
        var turn = Noise.Hash((int)(at.LocalPosition.X * 3), (int)(at.LocalPosition.Z * 3));
        // One value gives both colour and angle: 0.25 means white blossoms turned by 250 degrees.
        at.Part("Blossoms", blossoms, Materials.Matte(turn < 0.5f ? Color.White : Palette.Rose)).Turned(0, turn * 1000, 0).Shadowless();
    }

    public static void Tree(SceneObject at)
    {
        var crown = new Blob(Green.Lighter(0.12f), 0.08f).Ball(new(0, 1.5f, 0), 0.58f).Ball(new(0.38f, 1.15f, -0.1f), 0.44f)
            .Ball(new(-0.4f, 1.2f, -0.05f), 0.42f).Ball(new(0, 1.1f, 0.3f), 0.45f);
        at.Part("Crown", crown.ToMesh(0.35f), Materials.Felt());
        at.Part("Apples", Shapes.Sphere(0.09f, 0.2f).Moved(0.15f, 1.78f, -0.48f).Around(3), Materials.Plastic(Palette.Coral));
        at.Part("Trunk", Shapes.Cylinder(0.16f, 1, detail: 0.25f).Grounded(), Materials.Matte(Color.Hex(0x99663F)));
        at.Part("Bed", Shapes.Cylinder(0.72f, 0.24f, 0.08f, 0.35f), Materials.Matte(Color.Hex(0xC79C72)));
    }

    public static void Cones(SceneObject at)
    {
        var orange = Color.Hex(0xFF8A3C);
        // The colours are part of the mesh, which is why the material below is given none.
        var cone = Cache.Get(() => Shapes.Merge(
            Shapes.Cone(0.25f, 0.8f, 0.06f, detail: 0.3f).Grounded().Striped(Vector3.Up, orange, orange, Color.White, orange),
            Shapes.Box(0.6f, 0.08f, 0.6f, detail: 0.2f).Grounded().Coloured(orange)));
        foreach (var (_, _, spot) in Spread.Ring(3, 0.48f)) at.Part("Cone", cone, Materials.Plastic(), spot.AtHeight());
    }

    public static void Crate(SceneObject at)
    {
        at.Part("Crate", Shapes.Box(1.04f, 0.94f, 1.04f, 0.04f, 0.3f), Materials.Wood(Timber.Oak, 2), Vector3.Up / 2);
        // The brace is 1.12 deep and the crate 1.04, so one piece shows on two opposite faces. The
        // three turns below cover all six.
        var brace = Shapes.Extrude(Outline.Rectangle(1.1f, 1).Border(0.15f) + Outline.Stroke(0.14f, new(-0.45f, -0.4f), new(0.45f, 0.4f)), 1.12f, 0.02f, 0.2f);
        foreach (var turn in new Vector2[] { new(0, 0), new(0, 90), new(90, 0) }) at.Part("Brace", brace, Materials.Wood(Timber.Maple), Vector3.Up / 2)
            .Turned(turn.X, turn.Y, 0);
    }

    public static void Barrier(SceneObject at)
    {
        at.Part("Post", Shapes.Cylinder(0.36f, 0.85f, 0.12f, 0.5f).Grounded(), Materials.Enamel(Palette.Sun));
        // An odd number of bands puts coral at both ends of the boom.
        Color[] bands = [.. Enumerable.Range(0, 9).Select(band => band % 2 == 0 ? Palette.Coral : Color.White)];
        // AddObstacle gives the barrier a collider 3.6 long to go with this boom; keep the two in
        // step.
        at.Part("Boom", Shapes.Capsule(0.17f, 3.7f, 0.4f).Sideways().Striped(Vector3.Right, bands), Materials.Plastic(), Vector3.Up / 2);
    }

    public static void Mower(SceneObject at)
    {
        at.Part("Deck", Shapes.Box(1.45f, 0.4f, 0.95f, 0.18f, 0.5f), Materials.Enamel(Palette.Mint), Vector3.Up * 0.35f);
        at.Part("Engine", Shapes.Cylinder(0.33f, 0.34f, 0.06f, 0.5f, ridges: 10), Materials.Steel, Vector3.Up * 0.68f);
        at.Part("Beacon", Shapes.Dome(0.16f, 0.24f, 0.4f), Materials.Glow(Palette.Coral), Vector3.Up * 0.84f);
        // The axles point along z because the mower slides along x. The height equals the wheel's
        // radius, so the wheels touch the ground.
        at.Part("Wheels", Shapes.Cylinder(0.24f, 1.2f, 0.06f, 0.35f).Facing().Repeated(2, Vector3.Right * 0.9f), Materials.Rubber(Palette.Ink),
            Vector3.Up * 0.24f);
    }

    public static SceneObject Coin(SceneObject at)
    {
        // CarParkPatrol overwrites the whole rotation of what it turns. The spinner takes that,
        // and the disc beneath it keeps its tilt of 35 degrees.
        var spinner = at.Child("Spinner");
        var coin = spinner.Part("Disc", Shapes.Cylinder(0.38f, 0.12f, 0.04f, 0.4f).Facing(), Materials.Enamel(Color.Hex(0xFFB92E))).Turned(35, 0, 0);
        coin.Part("Star", Shapes.Extrude(Outline.Star(0.25f), 0.17f, 0.02f, 0.2f), Materials.Enamel(Color.Hex(0xFFEDA6)));
        return spinner;
    }
}
