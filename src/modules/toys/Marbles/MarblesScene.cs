namespace Dawdle.Toys;

/// <summary>A felt-lined tray of cat's-eye and swirled marbles to stir.</summary>
sealed class MarblesScene : ModuleScene<MarbleModuleManager>
{
    const float Rim = 0.45f;

    static readonly Vector2 Tray = new(8.8f, 11.8f);

    public override ModuleCard Card { get; } = new("Marbles", "Marbles", Palette.Mint, "Stir the marbles") { CoinBar = CoinBar.Drag() };

    protected override void Build(Stage stage, MarbleModuleManager manager)
    {
        stage.Front(Vector3.Zero, Tray.X, wallBehind: 1.05f);
        var outline = Outline.Rectangle(Tray.X, Tray.Y, 2);
        stage.Root.Child("Tray", new(0, 0, 1.05f)).Showing(Shapes.Tray(outline, 1.9f, Rim).Facing(), Materials.Wood(size: 6, upright: true), Materials.Felt(Color.Hex(0x3D4C86)));
        // Seen in perspective, a marble at the wall's foot hangs over it; stopping the marbles a little short keeps them off the rim.
        var inside = outline.Offset(-Rim - 0.15f).Loops[0];
        stage.Root.Child("Rim").Add(new EdgeCollider2D([.. inside, inside[0]]) { Surface = Surface.Bouncy(0.6f, 0) });

        var marbles = new List<Body2D>();
        foreach (var (index, cell) in Spread.Grid(5, 7, new(1.42f, 1.46f)).Index())
        {
            var radius = index % 8 == 1 ? 0.7f : 0.48f + Noise.Hash(index) * 0.1f;
            var jitter = new Vector2(Noise.Hash(index, 1) - 0.5f, Noise.Hash(index, 2) - 0.5f) * (0.7f - radius) * 1.6f;
            var marble = stage.Root.Child("Marble", (cell.At + jitter).AtZ()).Tagged(MarbleObj.Tag);
            var look = marble.Child("Look", new(0, 0, 0.6f - radius)).Scaled(radius).Turned(index * 47, index * 113, index * 71);
            Dress(look, index, radius);
            marble.With(new CircleCollider2D(radius) { Surface = Surface.Bouncy(0.8f, 0) }, new MarbleObj(), new RollingLook(look, radius, Vector3.Back));
            marble.Sound(Sounds.MarbleClack, volume: 0.27f).Pitch = 0.55f / radius;
            marbles.Add(marble.Add(new Body2D { GravityScale = 0, Drag = 0.9f, Mass = radius * radius * 4, Constraints = Freeze.Rotation }));
        }
        stage.Root.Add(new MarbleStirrer(marbles));
    }

    static void Dress(SceneObject look, int index, float radius)
    {
        var color = Palette.Rainbow[(index + index / 5) % 6].Darker(0.08f);
        var second = Palette.Rainbow[(index + index / 5 + 2) % 6];
        // Sixteen sides keep a marble's outline within half a pixel of round; the big ones need twenty.
        var ball = Shapes.Sphere(1, radius > 0.6f ? 0.55f : 0.45f);
        if (index % 2 == 1)
        {
            look.Showing(ball, Cache.Get((color, second), () => Materials.Enamel() with { Texture = Swirl(color, second), Translucency = 0.4f }));
            return;
        }
        look.Showing(ball, Materials.Glass(color.Lighter(0.45f), 0.3f));
        look.Part("Eye", Shapes.Ellipsoid(0.52f, 0.88f, 0.13f, 0.45f).Twisted(110), Materials.Candy(second));
    }

    static Texture Swirl(Color color, Color second) => Textures.Tile(128, uv =>
    {
        var band = Maths.Repeat(uv.X * 2 + uv.Y * 1.6f + Noise.Tiled(uv, 3, 3) * 0.35f, 1);
        float Streak(float at, float width) => Maths.SmoothStep(width + 0.03f, width - 0.03f, MathF.Abs(band - at));
        return Color.Lerp(Color.Lerp(color, Color.White, Streak(0.45f, 0.17f)), second, Streak(0.5f, 0.06f));
    });
}
