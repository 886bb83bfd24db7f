namespace Dawdle.Toys;

/// <summary>Five steel balls in a chrome frame on a walnut base.</summary>
sealed class NewtonScene : ModuleScene<NewtonModuleHandler>
{
    const float BallRadius = 0.6f;
    const float Top = 7.9f;
    const float Drop = 5.4f;
    const float HalfDepth = 1.7f;

    /// <summary>The uprights stand wide of the row, so that a ball pulled to its limit and its threads stay clear of them.</summary>
    const float Post = 6.1f;

    public override ModuleCard Card { get; } = new("Newton", "Newton's Cradle", Palette.Sky, "Pull a ball aside and let go")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 770), new(1340, 1150)),
    };

    protected override void Build(Stage stage, NewtonModuleHandler manager)
    {
        stage.Tabletop(new(0.3f, 5.6f, 0), 13.6f, pitch: 33, yaw: 12);
        var root = stage.Root;

        // A pale desk runs to the foot of the screen and takes the cradle's shadow.
        root.Part("Desk", Shapes.Box(60, 1, 40, 0.3f, 0.3f), Materials.Wood(Timber.Maple, 9, varnished: true), new(0, -0.5f, -8)).Shadowless();
        Wall(root);
        root.Part("Base", Shapes.Box(2 * Post + 1.2f, 0.7f, 4.6f, 0.25f).Grounded(), Materials.Wood(Timber.Walnut, 6, varnished: true));
        root.Part("Inlay", Shapes.Slab(2 * Post - 1.6f, 2.5f, 0.16f, 0.4f).LaidFlat(), Materials.Felt(Color.Hex(0x3E8F7A)), new(0, 0.72f, 0));
        var hoop = Shapes.Merge(
            Shapes.Rod(new(Post, 0.5f, 0), new(Post, Top - 0.8f, 0), 0.14f).BothSides(),
            Shapes.Arc(0.8f, 0.14f, 0, 90).Moved(Post - 0.8f, Top - 0.8f, 0).BothSides(),
            Shapes.Rod(new(0.8f - Post, Top, 0), new(Post - 0.8f, Top, 0), 0.14f),
            Shapes.Cylinder(0.27f, 0.22f, detail: 0.6f).Moved(Post, 0.78f, 0).BothSides());
        foreach (var (_, z) in Spread.Row(2, HalfDepth * 2)) root.Part("Frame", hoop, Materials.Chrome, new(0, 0, z));
        root.Add(new Cradle([.. Spread.Row(5, BallRadius * 2).Select(place => Pendulum(root, place.At, Palette.Rainbow[place.Index]))], Drop));
    }

    /// <summary>A papered wall where the desk ends, so that the room closes behind the cradle.</summary>
    static void Wall(SceneObject root)
    {
        var paper = Materials.Patterned(Textures.Dots(Color.Lerp(Palette.Paper, Palette.Sky, 0.5f), Color.Lerp(Palette.Paper, Palette.Sky, 0.25f), 0.1f), 2.4f, 0.9f);
        root.Part("Wall", Shapes.Quad(70, 30), paper, new(0, 14, 12)).Shadowless();
        root.Part("Skirting", Shapes.Box(70, 1.4f, 0.5f, 0.1f, 0.2f), Materials.Wood(Timber.Walnut, 7, varnished: true), new(0, 0.7f, 11.8f)).Shadowless();
    }

    static SceneObject Pendulum(SceneObject root, float x, Color color)
    {
        var pivot = root.Child("Pendulum", new(x, Top, 0));
        var eye = new Vector3(0, BallRadius + 0.1f - Drop, 0);
        pivot.Part("Ball", Shapes.Sphere(BallRadius), Materials.Chrome, new(0, -Drop, 0)).Add(new SphereCollider(BallRadius * 1.25f));
        pivot.Part("Eye", Shapes.Cylinder(0.12f, 0.26f, detail: 0.4f), Materials.Brass, eye);
        foreach (var (_, z) in Spread.Row(2, HalfDepth * 2))
        {
            pivot.Part("Thread", Shapes.Rod(eye, new(0, 0, z), 0.022f, 0.3f), Materials.Matte(Palette.SoftInk));
            root.Part("Bead", Shapes.Cylinder(0.21f, 0.3f, detail: 0.5f).Sideways(), Materials.Plastic(color), new(x, Top, z));
        }
        return pivot;
    }
}
