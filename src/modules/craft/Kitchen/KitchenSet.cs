namespace Dawdle.Craft;

/// <summary>What the cutting modules stand on and among.</summary>
static class KitchenSet
{
    /// <summary>How far in front of the camera the cutting rules read the pointer.</summary>
    const float PointerDistance = 15;

    /// <summary>The world height of the pointer, by which the knives tell how low on the screen it is.</summary>
    public static float PointerHeight => Camera.Main.ScreenToWorld(Input.MousePosition, PointerDistance).Y;

    public static bool PointerHeld => Input.MouseHeld && !Ui.IsUnderPointer();

    /// <summary>Raises or lowers camera and stage together, until a pointer on a row of pixels has the given <see cref="PointerHeight"/>.</summary>
    public static void Level(Stage stage, float pixelRow, float height)
    {
        var shift = Vector3.Up * (height - stage.Camera.ScreenToWorld(new Vector2(Screen.Center.X, pixelRow), PointerDistance).Y);
        stage.Camera.Owner.Position += shift;
        stage.Root.Position += shift;
    }

    /// <summary>A solid floor of square tiles.</summary>
    public static SceneObject Tiles(SceneObject root, float y, Color tint, float tile)
    {
        var size = tile * 40;

        // Solids are drawn nearest middle first. With its middle well behind the scene, the floor is shaded only where it shows.
        var floor = root.Part("Tiles", Shapes.Floor(size, size), TileMaterial(tint) with { Tiling = new(20) }, new(0, y, tile * 8)).Shadowless();
        return floor.With(new BoxCollider(new(size, 2, size), Vector3.Down));
    }

    /// <summary>
    /// A tiled wall facing the viewer at <paramref name="z"/>, from <paramref name="y"/> up, with a hatch cut in it round <paramref name="hatch"/>
    /// (in x and y) for a belt to come through. It has no collider, so that what the belt carries passes it.
    /// </summary>
    public static SceneObject TiledWall(SceneObject parent, float y, float z, Color tint, float tile, Rect hatch)
    {
        var (width, height) = (tile * 24, tile * 12);
        var outline = Outline.Rectangle(width, height).Moved(0, y + height / 2) - Outline.Rectangle(hatch.Width, hatch.Height).Moved(hatch.Center.X, hatch.Center.Y);
        // Lit from above, a wall takes less light than the floor, so its tiles are paler to match.
        return parent.Part("Wall", Shapes.Sheet(outline), TileMaterial(tint.Lighter(0.4f)) with { Tiling = new(12, 6) }, new(0, 0, z)).Shadowless();
    }

    static Material TileMaterial(Color tint) => Materials.Pictured(Cache.Get(tint, () => Textures.Tile(128, uv =>
    {
        var toJoint = MathF.Min(Maths.PingPong(uv.X * 2, 0.5f), Maths.PingPong(uv.Y * 2, 0.5f));
        return Color.Lerp(tint.Lighter(uv.X < 0.5f == uv.Y < 0.5f ? 0.52f : 0.64f), tint.Lighter(0.9f), Maths.SmoothStep(0.035f, 0.015f, toJoint));
    })), 0.75f);

    /// <summary>A chopping board with a juice groove, whose solid top is at y = 0.</summary>
    public static SceneObject Board(SceneObject root, float width, float length, float z)
    {
        const float Thickness = 0.1f;
        var board = root.Part("Board", Shapes.Slab(width, length, Thickness, 0.2f, 0.03f).LaidFlat(), Materials.Wood(Timber.Maple, 1.6f), new(0, -Thickness / 2, z));
        var groove = Shapes.Sheet(Outline.Rectangle(width - 0.14f, length - 0.14f, 0.15f).Border(0.028f)).LaidFlat();
        board.Part("Groove", groove, Materials.Wood(Timber.Cherry, 1.6f), new(0, Thickness / 2 + 0.002f, 0)).Shadowless();
        return board.With(new BoxCollider(new(width, 1, length), new(0, Thickness / 2 - 0.5f, 0)));
    }

    /// <summary>A bowl of cherry tomatoes, a unit across.</summary>
    public static SceneObject Tomatoes(SceneObject root, Vector3 at, Color glaze)
    {
        var bowl = root.Part("Bowl", Shapes.Revolve("M0 0 H.24 Q.48 .08 .52 .34 H.47 Q.42 .1 0 .07", 0.02f, 0.8f), Materials.Ceramic(glaze), at);
        var calyx = Shapes.Extrude(Outline.Star(0.09f, 5, 0.3f), 0.02f, 0, 0.2f).LaidFlat();
        foreach (var (index, place) in Spread.Ring(5, 0.25f).Select(spot => spot.At.AtHeight(0.27f)).Append(new(0, 0.42f, 0)).Index())
        {
            var tomato = bowl.Part("Tomato", Shapes.Ellipsoid(0.16f, 0.145f, 0.16f, 0.45f), Materials.Plastic(Color.Hex(0xF0483A)), place).Turned(22, index * 130, 0);
            tomato.Part("Calyx", calyx, Materials.Matte(Color.Hex(0x4C9F45)), new(0, 0.145f, 0));
        }
        return bowl;
    }

    /// <summary>Unseen walls that keep loose pieces within a rectangle.</summary>
    public static void Fence(SceneObject root, Rect area)
    {
        foreach (var (_, side) in Spread.Row(2, 1))
        {
            root.Child("Fence", area.Center.AtHeight() + Vector3.Right * side * (area.Width + 1)).Add(new BoxCollider(new(1, 30, area.Height)));
            root.Child("Fence", area.Center.AtHeight() + Vector3.Forward * side * (area.Height + 1)).Add(new BoxCollider(new(area.Width, 30, 1)));
        }
    }

    /// <summary>Lays a vegetable's rounds under its object, each on a kinematic body, and returns them from the tip on.</summary>
    public static List<SceneObject> Rounds(SceneObject holder, Vegetable kind, float length, float radius, float[] thicknesses)
    {
        var pieces = kind.Rounds(length, radius, thicknesses);
        List<SceneObject> rounds =
        [
            .. pieces.Select(piece => holder.Child("Round", piece.At + Vector3.Up * radius)
                .Showing(piece.Mesh, kind.Skin, kind.Inside)
                .With(new HullCollider(), new Body { IsKinematic = true, AngularDrag = 2, MaxAngularSpeed = 14 })),
        ];
        kind.AddTop(rounds[^1], length - pieces[^1].At.Z, radius);
        return rounds;
    }

    /// <summary>Frees a round with a push, and tips it towards the player so that it lands with a cut face up.</summary>
    public static void Drop(SceneObject round, Vector3 push)
    {
        var body = round.Need<Body>();
        body.IsKinematic = false;
        body.AddForce(push, ForceMode.Acceleration);
        body.AngularVelocity = new(-Chance.Range(4f, 6f), Chance.Range(-1.5f, 1.5f), 0);
    }

    /// <summary>The strength, to the left or to the right at even chances.</summary>
    public static float EitherWay(float strength) => Chance.Range(0, 2) == 0 ? strength : -strength;
}
