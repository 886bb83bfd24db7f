namespace Dawdle.Toys;

/// <summary>A ball of goo in a net, which comes through each mesh like a grape.</summary>
sealed class StressBallScene : ModuleScene<StressBallModule>
{
    const float NetRadius = 3.15f;

    /// <summary>About the height of the ball's middle, with its beads on the coaster.</summary>
    const float Rest = 3.9f;

    /// <summary>The floor of the saucer, inside its lip.</summary>
    const float CoasterTop = 0.5f;
    const float BeadRadius = 0.72f;
    static readonly Vector3 BeadMiddle = new(0, 0.75f, 0);

    public override ModuleCard Card { get; } = new("StressBall", "Stress Ball", Palette.Mint, "Hold to squeeze, drag to turn")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 865), new(1395, 1215)),
    };

    protected override void Build(Stage stage, StressBallModule manager)
    {
        // Seen a little from above, so that the ball sits on its coaster and its shadow.
        stage.Tabletop(new(0, Rest, 0), 8.8f, pitch: 16).Room(-0.01f, 6, boards: Materials.Wood(Timber.Maple, 6, varnished: true));
        stage.Root.Part("Coaster", Shapes.Revolve("M0 0H3.4Q4 0 4 .55V.7Q4 .88 3.78 .88Q3.6 .88 3.45 .5H0", 0.1f, 1), Materials.Ceramic(Palette.Lilac.Lighter(0.3f)));
        Desk(stage.Root);
        manager.Sound(Sounds.Squish);
        manager.multiplier = 0.16f;
        var ball = manager.targetTransform = stage.Root.Part("Ball", Shapes.Sphere(NetRadius - 0.2f, 0.5f), Materials.Slime(Palette.Lilac), new(0, Rest, 0)).Turned(-22, 14, -24);
        var cells = Cells();

        // A pale cord, as such nets are, so that the gaps between the beads read as netting and not as holes.
        ball.Part("Net", Cache.Get(() => Net(cells)), Materials.Fabric(Palette.Paper));
        foreach (var cell in cells)
        {
            // Each swells from a point deep inside, so that it comes out as it grows.
            var bulge = ball.Part("Bulge", Shapes.Sphere(BeadRadius, 0.6f).Moved(BeadMiddle), Materials.Slime(), cell * 2.05f).Turned(Quaternion.Between(Vector3.Up, cell));
            bulge.Need<Model>().Tint = Gradient.Of(Palette.Sky, Palette.Lilac, Palette.Rose, Palette.Coral, Palette.Sun).Evaluate(0.5f + cell.Y / 2);
            manager.balls.Add(bulge);
        }
        ball.With(new SphereCollider(3.5f), new FingerZone { Entered = manager.ScaleUp, Exited = manager.ScaleDown }, new OnCoaster(manager.balls));
    }

    /// <summary>A note pad and a pencil on the desk before the ball.</summary>
    static void Desk(SceneObject root)
    {
        var pad = root.Part("Pad", Shapes.Box(2.8f, 0.36f, 2.8f, 0.06f, 0.3f), Materials.Paper(Palette.Sun.Lighter(0.35f)), new(2.3f, 0.18f, -5.4f)).Turned(0, -16, 0);
        Vector3 tail = new(-1.5f, 0.31f, -0.3f), tip = new(1, 0.31f, 0.7f);
        pad.Part("Pencil", Shapes.Rod(tail, tip, 0.13f, 0.3f), Materials.Enamel(Palette.Coral));
        pad.Part("Point", Shapes.Cone(0.13f, 0.45f), Materials.Wood(Timber.Maple, 2), tip).Turned(Quaternion.Between(Vector3.Up, tip - tail));
    }

    /// <summary>Keeps the lowest bead on the coaster as the ball turns and swells, so that a squeeze lifts the ball rather than pushing beads into the felt.</summary>
    sealed class OnCoaster(List<SceneObject> beads) : Component
    {
        protected override void OnLateFrame()
        {
            var lowest = float.MaxValue;
            foreach (var bead in beads) lowest = MathF.Min(lowest, bead.PointToWorld(BeadMiddle).Y - BeadRadius * bead.WorldScale.Y);
            Owner.Position += Vector3.Up * (CoasterTop - lowest);
        }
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
