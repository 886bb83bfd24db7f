namespace Dawdle.Toys;

/// <summary>Steel balls on a board set with horseshoe and bar magnets.</summary>
sealed class TiltMagnetsScene : ModuleScene<GenericModuleHandler>
{
    const float BallRadius = 0.52f;
    const float Floor = BallRadius;

    public override ModuleCard Card { get; } = new("TiltMagnets", "Magnets", Palette.Coral, "Arrow keys roll the balls") { TileFrame = Rect.Around(new(540, 1005), new(1130, 985)) };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Front(Vector3.Zero, 8.8f, wallBehind: 1.3f).Camera.Owner.Add<TiltView>();
        var outline = Outline.Rectangle(8.8f, 13, 1.4f);
        var tray = stage.Root.Child("Tray", new(0, 0, Floor + 0.4f));
        // A low wall, little higher than the balls, so that seen from the middle its inner face hides no more floor than it must.
        tray.Showing(Shapes.Tray(outline, 1.25f, 0.4f).Facing(), Materials.Plastic(Palette.Sun), Materials.Patterned(Textures.Dots(Palette.Paper, Color.Hex(0xE6DCCB), 0.1f), 1.4f));
        // The wall's rounded top leans inwards and stands nearer the eye than the balls, so they stop well short of its foot.
        var inside = outline.Offset(-0.78f).Loops[0];
        tray.With(new EdgeCollider2D([.. inside, inside[0]]) { Surface = Surface.Bouncy(0.45f, 0) }, new MagnetSounds { magnetClip = Sounds.PlasticTap }).Sound(volume: 0.6f);

        Vector2[] starts = [new(0, 0), new(0, 2.4f), new(0, -2.4f), new(-1, 1.2f), new(1, -1.2f)];
        List<Body2D> balls = [.. starts.Select(at => AddBall(stage.Root, at))];
        var horseshoe = Outline.Path("M-1.15 -1.2 V.2 A1.15 1.15 0 0 0 1.15 .2 V-1.2 H.42 V.2 A.42 .42 0 0 1 -.42 .2 V-1.2 Z").Rounded(0.08f);
        var poles = Outline.Rectangle(3, 0.62f).Moved(0, -0.9f);
        var bar = Outline.Rectangle(0.95f, 2.7f, 0.14f);
        var south = Outline.Rectangle(2, 2).Moved(0, -1);
        // A horseshoe in each corner opens towards the middle, and a bar stands on each side, so the board is laid out as a set and not strewn.
        foreach (var (at, angle, color) in new[] { (new Vector2(-1.95f, 4.1f), 28, Palette.Coral), (new Vector2(1.95f, 4.1f), -28, Palette.Mint), (new Vector2(-1.95f, -4.1f), 152, Palette.Lilac), (new Vector2(1.95f, -4.1f), 208, Palette.Sky) })
        {
            AddMagnet(stage.Root, at, angle, horseshoe, poles, color, balls);
        }
        foreach (var (at, angle) in new[] { (new Vector2(-2.45f, 0), 0), (new Vector2(2.45f, 0), 180) })
        {
            var magnet = AddMagnet(stage.Root, at, angle, bar, south, Palette.Coral, balls, Materials.Enamel(Palette.Sky));
            foreach (var (pole, y) in new[] { ("N", 0.7f), ("S", -0.7f) }) magnet.Part("Pole", Shapes.Lettering(pole, 0.55f), Materials.Matte(Color.White), new(0, y, -0.47f));
        }
    }

    // The tilt's force is tiny, so the ball weighs next to nothing.
    static Body2D AddBall(SceneObject root, Vector2 at)
    {
        var ball = root.Part("Ball", Shapes.Sphere(BallRadius, 0.7f), Materials.Chrome, at.AtZ());
        List<SoundClip> clicks = [Sounds.MagnetSnap, Sounds.SteelClack, Sounds.Struck(Substance.Metal, Note.E6, 0.3f)];
        ball.With(new CircleCollider2D(BallRadius) { Surface = new(0, 0.3f) }, new GyroController { soundList = clicks }).Sound(volume: 0.75f);
        return ball.Add(new Body2D { GravityScale = 0, Mass = 0.00022f, Drag = 0.9f, Constraints = Freeze.Rotation });
    }

    static SceneObject AddMagnet(SceneObject root, Vector2 at, float angle, Outline shape, Outline end, Color color, List<Body2D> balls, Material? endMaterial = null)
    {
        var magnet = root.Part("Magnet", Shapes.Extrude(shape - end, 0.9f, 0.12f, 0.6f), Materials.Enamel(color), at.AtZ(Floor - 0.45f)).Turned(0, 0, angle).Tagged(GyroController.MagnetTag);
        magnet.Part("End", Shapes.Extrude(shape & end, 0.9f, 0.12f, 0.6f), endMaterial ?? Materials.Steel);
        // The ball stands taller than the magnet, so it is held a hair off the steel; a thin line of floor and shadow then shows the two apart.
        return magnet.With(new PolygonCollider2D(shape.Offset(0.12f).Loops[0]), new MagnetPull(balls));
    }
}
