namespace Dawdle.Toys;

/// <summary>Silicone boards whose bubbles dent inwards: a rainbow tablet, a round pool and a marbled ice lolly.</summary>
sealed class PopItScene : ModuleScene<PopITController>
{
    public override ModuleCard Card => new("PopIt", "Pop It", Palette.Sky, "Press every bubble")
    {
        Variations = 3,
        CoinBar = CoinBar.Both(0.02f),
        TileFrame = Rect.Around(Screen.Center, new(1480, 1480)),
    };

    /// <summary>
    /// Looks from below the board's face, as at a toy on a table, with a low light that rounds the bubbles and shades the dents.
    /// The table is unseen but for the board's shadow, unless a <paramref name="table"/> is given.
    /// </summary>
    public static void Frame(Stage stage, float width, float pitch = -13, Material? table = null)
    {
        stage.Frame(Vector3.Zero, width, pitch);
        var top = PopItMould.Depth + 0.2f;
        if (table is null) stage.Wall(top);
        else stage.Root.Part("Table", Shapes.Quad(60, 60), table, new(0, 0, top)).Shadowless();
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.45f, -0.6f, 1));
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.15f, 1.12f);
    }

    protected override void Build(Stage stage, PopITController manager)
    {
        stage.DispatchTaps();
        manager.Variations((root, index) =>
        {
            // Seen from further down, the board lies on a maple table and shows its thick rim; a steeper light lays its shadow out beside it.
            Frame(stage, index switch { 0 => 5.3f, 1 => 6.4f, _ => 6f }, pitch: -30, Materials.Wood(Timber.Maple, 10));
            stage.Key.Owner.Rotation = Quaternion.Looking(new(0.62f, -0.75f, 1));
            var board = root.Child("Board");
            (index switch { 0 => Tablet(), 1 => Pool(), _ => Lolly(board) }).CastPlayable(board);
        });
    }

    static PopItMould Tablet()
    {
        const float RowHeight = 1.14f;
        Vector2[] bubbles = [.. Spread.Grid(5, 6, new(1.01f, RowHeight)).Select(cell => cell.At)];
        return new("Tablet", Outline.Rectangle(5.66f, 7.3f, 0.8f), bubbles, at => PopItMould.Band(3 - at.Y / RowHeight, [.. Palette.Rainbow]))
        {
            Ribs = Outline.Union(Spread.Row(5, RowHeight).Select(rib => Outline.Rectangle(6, 0.075f).Moved(0, rib.At))),
        };
    }

    static PopItMould Pool()
    {
        const float Step = 1.01f;
        Vector2[] bubbles = [.. Enumerable.Range(0, 4).SelectMany(ring => Spread.Ring(Math.Max(1, ring * 6), ring * Step)).Select(spot => spot.At)];
        Color Dye(Vector2 at) => PopItMould.Band(at.Length() / Step + 0.5f, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac);
        return new("Pool", Outline.Circle(3.72f, detail: 2), bubbles, Dye)
        {
            Ribs = Outline.Union(Enumerable.Range(0, 3).Select(ring => Outline.Circle((ring + 0.5f) * Step + 0.035f).Border(0.07f))),
        };
    }

    static PopItMould Lolly(SceneObject board)
    {
        board.Part("Stick", Shapes.Slab(1.1f, 2.6f, 0.22f, 0.54f), Materials.Wood(upright: true), new(0, -3.3f, 0.25f));
        var edge = Outline.Path("M-2.35 -2.75 H2.35 V2.1 A2.35 2.35 0 0 1 -2.35 2.1 Z").Rounded(0.6f);
        Vector2[] bubbles = [.. Spread.Grid(4, 5, new(1, 1.04f)).Select(cell => cell.At + new Vector2(0, 0.04f)), new(-1, 3.05f), new(0, 3.3f), new(1, 3.05f)];
        var swirl = Gradient.Of(Palette.Lilac, Palette.Lilac, Palette.Rose, Palette.Paper, Palette.Rose, Palette.Coral, Palette.Sun);
        return new("Lolly", edge, bubbles, at => swirl.Evaluate(0.38f + at.Y * 0.12f + at.X * 0.04f + (Noise.At(at.AtZ() * 0.7f) - 0.5f) * 0.45f));
    }
}
