namespace Dawdle.Toys;

/// <summary>A ball of goo in a net, which comes through each mesh like a grape.</summary>
sealed class StressBallScene : ModuleScene<StressBallModule>
{
    const float NetRadius = 3.15f;

    public override ModuleCard Card { get; } = new("StressBall", "Stress Ball", Palette.Mint, "Hold to squeeze, drag to turn")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 865), new(1395, 1215)),
    };

    protected override void Build(Stage stage, StressBallModule manager)
    {
        stage.Front(Vector3.Zero, 7.4f, wallBehind: 3.6f);
        manager.Sound(Sounds.Squish);
        manager.multiplier = 0.16f;
        var ball = manager.targetTransform = stage.Root.Part("Ball", Shapes.Sphere(NetRadius - 0.2f), Materials.Slime(Palette.Rose)).Turned(-22, 14, -24);
        var cells = Cells();
        ball.Part("Net", Cache.Get(() => Net(cells)), Materials.Fabric(Palette.Ink));
        ball.Part("Knot", Shapes.Cylinder(0.5f, 0.8f, 0.16f, ridges: 12), Materials.Plastic(Palette.Sun), cells[0] * 3.45f).Turned(Quaternion.Between(Vector3.Up, cells[0]));
        foreach (var cell in cells.Skip(1))
        {
            // Each swells from a point deep inside, so that it comes out as it grows.
            var bulge = ball.Part("Bulge", Shapes.Sphere(0.72f, 0.6f).Moved(0, 0.75f, 0), Materials.Slime(), cell * 2.05f).Turned(Quaternion.Between(Vector3.Up, cell));
            bulge.Need<Model>().Tint = Gradient.Of(Palette.Sky, Palette.Lilac, Palette.Rose, Palette.Coral, Palette.Sun).Evaluate(0.5f + cell.Y / 2);
            manager.balls.Add(bulge);
        }
        ball.With(new SphereCollider(3.5f), new FingerZone { Entered = manager.ScaleUp, Exited = manager.ScaleDown });
    }

    /// <summary>The corners of an icosahedron and the middles of its edges: 42 directions, evenly spread.</summary>
    static List<Vector3> Cells()
    {
        List<Vector3> corners = [Vector3.Up, Vector3.Down, .. Spread.Ring(10, 2).Select(place => place.At.AtHeight(place.Index % 2 * 2 - 1).Normalized)];
        return [.. corners, .. Neighbours(corners, 70).Select(pair => (pair.A + pair.B).Normalized)];
    }

    /// <summary>Cords between the points where three cells meet.</summary>
    static Mesh Net(List<Vector3> cells)
    {
        var knots = from pair in Neighbours(cells, 40)
                    from third in cells.Skip(cells.IndexOf(pair.B) + 1)
                    where third.AngleTo(pair.A) < 40 && third.AngleTo(pair.B) < 40
                    select (pair.A + pair.B + third).Normalized;
        return Shapes.Merge(Neighbours([.. knots], 26).Select(cord => Shapes.Rod(cord.A * NetRadius, cord.B * NetRadius, 0.09f, 0.25f)));
    }

    static IEnumerable<(Vector3 A, Vector3 B)> Neighbours(List<Vector3> points, float withinDegrees) =>
        points.SelectMany((a, index) => points.Skip(index + 1).Where(b => a.AngleTo(b) < withinDegrees).Select(b => (a, b)));
}
