namespace Dawdle.Craft;

/// <summary>A striped bar of soap that comes off in curls, a layer to each stroke.</summary>
sealed class SoapLayersScene : ModuleScene<SoapCutManager>
{
    const int Columns = 4, Rows = 10, LayerCount = 5;
    const float Width = 1.2f, Length = 1.6f, Middle = -0.24f;
    const float Thickness = 0.1f, Heel = 0.09f, Corner = 0.24f;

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
        TileFrame = Rect.Around(new(560, 985), new(1320, 1320)),
    };

    static Outline Bar => Outline.Rectangle(Width, Length, Corner);

    protected override void Build(Stage stage, SoapCutManager manager)
    {
        stage.Frame(new(0.16f, 0.25f, -0.12f), 2.05f, pitch: 56, yaw: 38);
        stage.Ambience.ShadowArea = (Vector3.Zero, 2.8f);
        // A sunny washroom: the warm key keeps the blue tiles from cooling the pastel soap.
        stage.Key.Color = Color.Hex(0xFFE6CC);
        SoapCrumb.SetUpLayers(catchOnBar: true);
        SoapSet.Build(stage.Root, Bars[manager.StoredVariation].Room, new(Width + 0.36f, Length + 0.36f), Middle, towelsBack: 0.2f);
        manager.Variations((root, variation) => BuildBar(root, Bars[variation].Stamp, Bars[variation].Layers));

        // The finger has less play sideways than the lane allows, so that a slanting stroke still takes the whole layer.
        var reach = KnifePositionHandler.Lane.Max with { X = 0.35f };
        var drag = new DragToMove { Damping = KnifePositionHandler.FreeDamping, Limits = new(-reach, reach), MaxSpeed = 2.4f };
        var knife = SoapSet.Knife(stage.Root, KitchenKnife.Chef, 0.72f, Thickness / 2, drag).At(0, HeightOf(0), KnifeCutterManager.Rest);
        var flecks = Effects.Crumbs(Color.White, 0.25f).Under(stage.Root);
        var cutter = knife.Add(new KnifeCutterManager { _knifeDrag = drag, Struck = piece => Curl(piece, knife, flecks) });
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
                // A face that the knife bares is smoother than the poured top, and shines.
                var soap = layer == 0 ? Materials.Soap(color) : Cache.Get(color, () => Materials.Soap(color) with { Coat = 0.4f, Roughness = 0.3f });
                var piece = root.Part("Piece", PieceAt(at), soap, new(at.X, HeightOf(layer), at.Y + Middle));
                // Heavy, so that the knife's knock lifts a curl only a little off the bar.
                piece.Tagged(KnifeCutterManager.PieceTag).OnLayer(SoapCrumb.BarLayer)
                    .With(new BoxCollider(Cell.AtHeight(Thickness)), new Body { IsKinematic = true, Mass = 320, AngularDrag = 1 });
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

    static void Curl(Body piece, SceneObject knife, Particles flecks)
    {
        var model = piece.Need<Model>();
        model.Mesh = Cache.Get(() =>
        {
            // Shaved from a face that is wider at one end, a curl winds tighter there: a loose cone rather than a tube.
            var span = Cell.X * 0.6f;
            return Shapes.Extrude(CurlRibbon(), span, 0, 0.3f).Turned(0, 90, 0).Deformed(point =>
            {
                var flare = Maths.Lerp(0.8f, 1.15f, point.X / span + 0.5f);
                return new(point.X, point.Y * flare, point.Z * flare);
            });
        });
        model.Material = Materials.Soap(model.Material.Color.Lighter(0.12f));
        piece.Owner.FindChild("Stamp")?.Destroy();
        flecks.Color = model.Material.Color;
        flecks.Emit(2, piece.Owner.Position);

        // A curl rolls out from under the blade onto the shaved face, each at its own slant. It starts where the blade, which leans
        // back over the cut, hides it and yet is clear of the steel; near the far end there is no room there, and it goes over the end onto the dish.
        var curl = piece.Owner;
        var behind = knife.Position.Z + Chance.Range(0.16f, 0.24f) - Middle;
        curl.Position = behind < Length / 2 - 0.06f
            ? OnBar(new(curl.Position.X, behind)).AtHeight(curl.Position.Y) + Vector3.Forward * Middle
            : new(curl.Position.X * 0.8f, 0.06f, Middle + Length / 2 + Chance.Range(0.06f, 0.11f));
        curl.Rotation = Quaternion.Euler(0, Chance.Range(-40, 40), 0);
        curl.LocalScale = Vector3.One * Chance.Range(0.75f, 0.95f);
        piece.Velocity += new Vector3(-MathF.Sign(curl.Position.X) * Chance.Range(0, 0.12f), 0, Chance.Range(0.25f, 0.55f));
        piece.AngularVelocity = new Vector3(Chance.Range(3, 6), 0, 0);
        SoapCrumb.Loosen(piece, 1.1f);
    }

    /// <summary>The nearest point to a spot, from the bar's middle, that is far enough inside its rounded outline for a curl to lie on.</summary>
    static Vector2 OnBar(Vector2 spot)
    {
        const float Margin = 0.1f, Round = Corner - Margin;
        var core = new Vector2(Width / 2, Length / 2) - new Vector2(Margin + Round);
        var nearest = Vector2.Clamp(spot, -core, core);
        var off = spot - nearest;
        return off.Length() > Round ? nearest + off.Normalized * Round : spot;
    }

    /// <summary>A thin ribbon wound two turns, widening outwards, whose free end trails off straight.</summary>
    static Outline CurlRibbon()
    {
        const int Steps = 22;
        const float Turns = 2.1f, Inner = 0.016f, Outer = 0.06f, Sheet = 0.01f;
        var line = Enumerable.Range(0, Steps + 1).Select(i => Vector2.FromAngle(360 * Turns * i / Steps) * Maths.Lerp(Inner, Outer, i / (float)Steps)).ToList();
        var end = line[^1];
        var away = (end - line[^2]).Normalized;
        line.AddRange([end + away * 0.03f, end + away * 0.06f]);
        var sides = line.Select((point, i) =>
        {
            var along = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
            return along.Normalized.Perpendicular * Sheet / 2;
        }).ToList();
        return Outline.Polygon([.. line.Select((point, i) => point + sides[i]), .. line.Select((point, i) => point - sides[i]).Reverse()]);
    }
}
