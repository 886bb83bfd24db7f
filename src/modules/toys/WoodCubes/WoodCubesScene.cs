/*
 * Sets out ten blocks in a pyramid on a shelf, with flat physics under a solid look. Build makes
 * the scenery and a closed boundary once, then gives the manager a callback that fills a root with
 * blocks for a variation. Each block is a 2D body that carries the collider, dragging and
 * knocking, while a child named Look holds the visible shapes, dressed by DressAsLetter or
 * DressAsPicture.
 */
namespace Dawdle.Toys;

/// <summary>Alphabet blocks or painted picture cubes on a shelf, to pick up, stack and toss.</summary>
sealed class WoodCubesScene : ModuleScene<WoodCubeManager>
{
    const float Size = 1.8f;
    const float HalfWidth = 4.9f;
    const float Height = 11.5f;

    /// <summary>How far a block may be turned about the upright, in degrees: enough to look set down by hand, and narrow enough to stand in its row.</summary>
    const float MostTurn = 4;

    /// <summary>
    /// The count of variations must agree with the choice in Build, where 0 gives letters and any
    /// other number pictures.
    /// </summary>
    public override ModuleCard Card { get; } = new("WoodCubes", "Wood Cubes", Palette.Sun, "Drag a block to stack or toss it")
    {
        Variations = 2,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 850), new(1080, 960)),
    };

    protected override void Build(Stage stage, WoodCubeManager manager)
    {
        stage.Frame(new(0, 4, 0), 8, pitch: 14);
        AddNurseryWall(stage.Root, 1.6f);
        // Half its thickness below zero, so that its top lies at y 0, where the boundary's floor
        // runs.
        var shelf = stage.Root.Part("Shelf", Shapes.Box(9.6f, 0.5f, 3.2f, 0.2f), Materials.Wood(Timber.Walnut, 6), new(0, -0.25f, 0));
        var bracket = Shapes.Extrude(Outline.Path("M0 0 H3 Q.9 -.4 .45 -2.2 H0 Z"), 0.4f).Turned(0, -90, 0);
        foreach (var (_, x) in Spread.Row(2, 6.6f)) shelf.Part("Bracket", bracket, Materials.Wood(Timber.Walnut, 6), new(x, -0.25f, 1.55f));
        AddBunting(stage.Root);
        // The first point is repeated at the end because an edge collider is an open line; without
        // it the left side would be missing and blocks could leave there.
        stage.Root.Child("Bounds").Add(new EdgeCollider2D([new(-HalfWidth, 0), new(HalfWidth, 0), new(HalfWidth, Height), new(-HalfWidth, Height), new(-HalfWidth, 0)]));

        // One source serves all the blocks, and each brings its own clip.
        var knock = stage.Root.Sound(volume: 0.4f);
        manager.Variations((root, variation) =>
        {
            // Rows of 4, 3, 2 and 1, counted from the bottom, so index 0 is at the lower left and
            // 9 on top. The gaps of 0.16 across and 0.03 up keep blocks from starting inside one
            // another.
            var places = Enumerable.Range(0, 4).SelectMany(row => Spread.Row(4 - row, Size + 0.16f).Select(cell => new Vector3(cell.At, (row + 0.5f) * (Size + 0.03f), 0)));
            foreach (var (index, at) in places.Index())
            {
                // A block turned a little about the upright shows wider from the front, and its box must cover that, or it sinks into its neighbours.
                var turn = (Noise.Hash(index) - 0.5f) * 2 * MostTurn;
                // At the full 4 degrees this is 1.8 * (0.998 + 0.070) = 1.92, still under the 1.96
                // between neighbours. A larger MostTurn needs a wider gap.
                var across = Size * (MathF.Cos(float.DegreesToRadians(turn)) + MathF.Abs(MathF.Sin(float.DegreesToRadians(turn))));
                // The drag limits hold the block's centre: 0.9 is half its height, so it rests on
                // the shelf at the lowest, and 1 from each side leaves room for half of the widest
                // box.
                var cube = root.Child("Cube", at).With(
                    new BoxCollider2D(new(across, Size)) { Surface = new(0.7f, 0.12f) },
                    new Body2D { GravityScale = 3, AngularDrag = 1 },
                    new DragToMove { Plane = Vector3.Forward, Damping = 14, Limits = new(new(1 - HalfWidth, 0.9f, 0), new(HalfWidth - 1, Height - 1, 0)) },
                    new Cubetti { wooddenAudioSource = knock, audioClip = Sounds.Struck(Substance.Wood, Note.C5.Pentatonic(index % 5), 0.4f) });
                // Only the look is turned, since a 2D body can't turn about the upright.
                var look = cube.Child("Look").Turned(0, turn, 0);
                if (variation == 0) DressAsLetter(look, index);
                else DressAsPicture(look, index);
            }
        });
    }

    /// <summary>
    /// The remainder keeps any block's index within the palette, and steps of 5 go through all its
    /// colours before repeating unless their count is a multiple of 5.
    /// </summary>
    static Color Paint(int index) => Palette.Rainbow[index * 5 % Palette.Rainbow.Count];

    static void DressAsLetter(SceneObject look, int index)
    {
        // The letters follow the order of places, bottom row first, so the pyramid reads A, BC,
        // DEF, GHIJ from the top. There is one for each of the ten blocks, and an index past 9
        // would throw.
        var face = Outline.Rectangle(1.56f, 1.56f, 0.2f).Border(0.13f) + Outline.Text("GHIJDEFBCA"[index..(index + 1)], 0.86f, FontWeight.ExtraBold);
        look.Showing(Shapes.Cube(Size, 0.12f, 0.6f), Materials.Wood(Timber.Maple, 3));
        look.Part("Letter", Shapes.Extrude(face, 0.14f, 0.03f, 0.4f), Materials.Plastic(Paint(index).Darker(0.06f)), new(0, 0, -Size / 2));
        // One sheet on top, repeated in four quarter turns about the depth axis, covers top,
        // bottom and both sides but not the front. The extra 0.01 keeps it from flickering against
        // the wood.
        look.Part("Sides", Shapes.Sheet(Outline.Rectangle(1.5f, 1.5f, 0.2f)).LaidFlat().Moved(0, Size / 2 + 0.01f, 0).Around(4, Vector3.Forward), Materials.Plastic(Paint(index)));
    }

    static void DressAsPicture(SceneObject look, int index)
    {
        Outline[] pictures =
        [
            Outline.Star(0.66f).Rounded(0.06f), Outline.Heart(1.2f), Outline.Flower(0.64f) - Outline.Circle(0.18f),
            Outline.Circle(0.6f) - Outline.Circle(0.5f, new(0.32f, 0.16f)), Outline.Regular(3, 0.78f).Rounded(0.12f).Moved(0, -0.16f),
        ];
        look.Showing(Shapes.Cube(Size, 0.24f, 0.7f), Materials.PaintedWood(Paint(index), 3));
        look.Part("Picture", Shapes.Extrude(pictures[index % pictures.Length], 0.2f, 0.05f, 0.5f), Materials.Plastic(Color.White), new(0, 0, -Size / 2));
    }

    /// <summary>A striped wall, sprinkled with little dots, that the shelf hangs on and the blocks throw their shadows on.</summary>
    static void AddNurseryWall(SceneObject root, float z)
    {
        var paper = Cache.Get(() => Textures.Tile(128, uv =>
        {
            // Three bands to a tile; the cap keeps a uv.X of exactly 1 in the last one, which
            // stays plain.
            var band = Math.Min((int)(uv.X * 3), 2);
            var ground = band == 2 ? Color.Hex(0xFCE7C6) : Color.Hex(0xFFF1D6);
            if (band == 2) return ground;
            var middle = new Vector2((band + 0.5f) / 3, band == 0 ? 0.25f : 0.75f);
            // Full colour is reached 1/120 inside the radius of 0.055, about one pixel of the 128,
            // which gives the dot a smooth edge.
            var dot = Maths.Clamp01((0.055f - Vector2.Distance(uv, middle)) * 120);
            return Color.Lerp(ground, band == 0 ? Color.Hex(0xF7C9B4) : Color.Hex(0xBFDCEB), dot);
        }));
        root.Part("Wallpaper", Shapes.Quad(40, 40), Materials.Patterned(paper, 1.6f, 0.9f), new(0, 4, z)).Shadowless();
    }

    static void AddBunting(SceneObject root)
    {
        // String and flags share this curve, so the flags stay on the string: it hangs at 8.75 in
        // the middle and rises to about 9.42 at the outer flags.
        static Vector3 Along(float x) => new(x, 8.75f + x * x * 0.035f, 1.4f);
        root.Part("String", Shapes.Tube([.. Spread.Row(7, 2).Select(point => Along(point.At))], 0.03f, 0.4f), Materials.Matte(Color.White));
        var flag = Shapes.Extrude(Outline.Polygon(new(-0.52f, 0), new(0, -1.25f), new(0.52f, 0)).Rounded(0.06f), 0.04f, detail: 0.3f);
        // The curve's slope is 0.07 * x, close to x * 4 degrees, so each flag hangs square to the
        // string: at x 4.375 that is 17.5 degrees against a true 17.
        foreach (var (index, x) in Spread.Row(8, 1.25f)) root.Part("Flag", flag, Materials.Felt(Palette.Rainbow[index % 6].Lighter(0.25f)), Along(x)).Turned(0, 0, x * 4);
    }
}
