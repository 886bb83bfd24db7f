namespace Dawdle.Craft;

/// <summary>A striped bar of soap that comes off in curls, a layer to each stroke.</summary>
sealed class SoapLayersScene : ModuleScene<SoapCutManager>
{
    const int Columns = 4, Rows = 10, LayerCount = 5;
    const float Width = 1.2f, Length = 1.6f, Middle = -0.24f;
    const float Thickness = 0.1f, Heel = 0.09f;

    static readonly Vector2 Cell = new(Width / Columns, Length / Rows);

    static readonly (Color Room, string Stamp, Color[] Layers)[] Bars =
    [
        (Palette.Sky, "SOAP", [Palette.Rose, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac]),
        (Palette.Rose, "MINT", [Palette.Mint, Palette.Paper, Color.Hex(0x35B597), Color.Hex(0xC8F2A6), Color.Hex(0x3AA6B9)]),
        (Palette.Lilac, "HONEY", [Palette.Sun, Color.Hex(0xFFF0C9), Color.Hex(0xFF9F4A), Palette.Coral, Color.Hex(0xB9734A)]),
    ];

    public override ModuleCard Card { get; } = new("SoapLayers", "Soap Curls", Palette.Sky, "Pull the knife down, then let go")
    {
        Variations = 3,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(540, 930), new(1080, 1080)),
    };

    static Outline Bar => Outline.Rectangle(Width, Length, 0.24f);

    protected override void Build(Stage stage, SoapCutManager manager)
    {
        stage.Frame(new(0.16f, 0.25f, -0.12f), 2f, pitch: 56, yaw: 34);
        stage.Ambience.ShadowArea = (Vector3.Zero, 2.8f);
        SoapCrumb.SetUpLayers(catchOnBar: true);
        SoapSet.Build(stage.Root, Bars[manager.StoredVariation].Room, new(Width + 0.36f, Length + 0.36f), Middle);
        manager.Variations((root, variation) => BuildBar(root, Bars[variation].Stamp, Bars[variation].Layers));

        // The finger has less play sideways than the lane allows, so that a slanting stroke still takes the whole layer.
        var reach = KnifePositionHandler.Lane.Max with { X = 0.35f };
        var drag = new DragToMove { Damping = KnifePositionHandler.FreeDamping, Limits = new(-reach, reach), MaxSpeed = 2.4f };
        var knife = SoapSet.Knife(stage.Root, KitchenKnife.Chef, 0.72f, Thickness / 2, drag).At(0, HeightOf(0), KnifeCutterManager.Rest);
        var flecks = Effects.Crumbs(Color.White, 0.25f).Under(stage.Root);
        var cutter = knife.Add(new KnifeCutterManager { _knifeDrag = drag, Struck = piece => Curl(piece, flecks) });
        (drag.PickedUp, drag.Released) = (cutter.OnKnifeTouch, cutter.MoveBackKnife);
    }

    static float HeightOf(int layer) => Heel + (LayerCount - layer - 0.5f) * Thickness;

    static void BuildBar(SceneObject root, string stamp, Color[] colors)
    {
        root.Part("Heel", Shapes.Extrude(Bar, Heel, 0.02f, 0.5f).LaidFlat(), Materials.Soap(Palette.Paper), new(0, Heel / 2, Middle));
        var relief = Cache.Get(stamp, () => Outline.Text(stamp, 1, FontWeight.ExtraBold).Fitted(0.78f) + Bar.Offset(-0.09f).Border(0.035f)
            + Outline.Flower(0.15f).Moved(0, 0.4f) + Outline.Heart(0.28f).Moved(0, -0.4f));
        foreach (var (layer, color) in colors.Index())
        {
            root.Child("Wall", new(0, HeightOf(layer), Middle)).Tagged(KnifePositionHandler.WallTag).OnLayer(SoapCrumb.BarLayer)
                .Add(new BoxCollider(new(Width, Thickness / 2, Length)) { IsTrigger = true });
            foreach (var (_, _, at) in Spread.Grid(Columns, Rows, Cell))
            {
                var piece = root.Part("Piece", PieceAt(at), Materials.Soap(color), new(at.X, HeightOf(layer), at.Y + Middle));
                piece.Tagged(KnifeCutterManager.PieceTag).OnLayer(SoapCrumb.BarLayer)
                    .With(new BoxCollider(Cell.AtHeight(Thickness)), new Body { IsKinematic = true, Mass = 95, AngularDrag = 1 });
                if (layer > 0) continue;
                var share = Cache.Get((stamp, at), () => relief.Moved(-at.X, -at.Y) & Outline.Rectangle(Cell.X, Cell.Y));
                if (share.Area <= 0) continue;
                piece.Part("Stamp", Shapes.Extrude(share, 0.03f, 0, 0.3f).LaidFlat(), Materials.Soap(color.Lighter(0.55f)), Vector3.Up * Thickness / 2);
            }
        }
        root.Sound(volume: 0.45f);
        root.Add(new SoapModule
        {
            soapCutClip = Sounds.Crunch,
            layerCount = [.. Enumerable.Repeat(Columns * Rows, LayerCount)],
            knifeYPos = [.. Enumerable.Range(0, LayerCount).Select(HeightOf), HeightOf(LayerCount - 1)],
        });
    }

    static Mesh PieceAt(Vector2 at)
    {
        var whole = Outline.Rectangle(Cell.X, Cell.Y);
        var share = Cache.Get(at, () => Bar.Moved(-at.X, -at.Y) & whole);
        return Shapes.Extrude(share.Area > whole.Area * 0.999f ? whole : share, Thickness, 0, 0.3f).LaidFlat();
    }

    static void Curl(Body piece, Particles flecks)
    {
        var model = piece.Need<Model>();
        model.Mesh = Cache.Get(() =>
        {
            Vector2[] coil = [.. Enumerable.Range(0, 15).Select(i => Vector2.FromAngle(i * 36) * (0.02f + i * 0.0045f))];
            var ribbon = Outline.Polygon([.. coil, .. coil.Reverse().Select(point => point - point.Normalized * 0.014f)]);
            return Shapes.Extrude(ribbon, Cell.X * 0.6f, 0, 0.3f).Turned(0, 90, 0);
        });
        piece.Owner.FindChild("Stamp")?.Destroy();
        flecks.Color = model.Material.Color;
        flecks.Emit(2, piece.Owner.Position);
        // Curls peel back over the blade onto the shaved bar behind it, and stay on the dish.
        SoapCrumb.Scatter(piece, 0.45f, 1.8f, towards: -1);
    }
}
