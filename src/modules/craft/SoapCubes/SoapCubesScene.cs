namespace Dawdle.Craft;

/// <summary>A bar of soap scored into 864 cubes, which spray off the knife.</summary>
sealed class SoapCubesScene : ModuleScene<GenericModuleHandler>
{
    const int Columns = 9, Rows = 16;
    const float Cube = 0.4f, HalfLength = Rows * Cube / 2;
    const float HalfBlade = 2.05f, Sway = 0.4f;

    /// <summary>Each bar's colour by column, row and layer.</summary>
    static readonly Func<int, int, int, Color>[] Bars =
    [
        // Striped by layer alone, so that the top, the ends and the sides read as one block and each stroke bares a new colour.
        (_, _, layer) => Palette.Rainbow[layer % 6],
        (column, row, layer) => Outline.Heart(7.6f).Contains(new(column - 4, (7.5f - row) * 0.8f)) == (layer % 2 == 0)
            ? Color.Lerp(Palette.Coral, Palette.Lilac, layer / 5f)
            : Palette.Rose.Lighter(0.6f),
        (column, row, layer) => Color.Lerp(Palette.Mint, Color.Hex(0x4A8FE7), Maths.PingPong((row + layer * 3) / 12f, 1))
            .Lighter((Math.Abs(column - 4) + row + layer) % 5 == 0 ? 0.8f : 0),
    ];

    public override ModuleCard Card { get; } = new("SoapCubes", "Soap Cubes", Palette.Lilac, "Pull the knife down, then let go")
    {
        CoinBar = CoinBar.Drag(),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 860), new(1400, 1400)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        var root = stage.Frame(new(0.45f, 1.0f, 0.9f), 6.9f, pitch: 58, yaw: -20).Root;
        stage.Ambience.ShadowArea = (Vector3.Zero, 7);
        // A warm light from high over the player's left shoulder lights the ends and the top, and throws the bar's shadow back and to the right,
        // onto the board and under the knife, where it reads as the bar's own rather than a stray block on the floor.
        (stage.Key.Color, stage.Key.Intensity) = (Color.Hex(0xFFE4C4), 1.3f);
        stage.Key.Owner.Turned(55, 15, 0);
        SoapCrumb.SetUpLayers(catchOnBar: true, stack: true);
        SoapSet.Build(root, Color.Lerp(Palette.Lilac, Palette.Rose, 0.3f), new(Columns * Cube + 0.8f, Rows * Cube + 1.1f), 0, towels: false, dish: Materials.Wood(Timber.Maple, 2, upright: true, varnished: true));
        // The soap bottle would stand right behind the knife's rest and overlap it, so the board is left to the bar and the knife alone.
        root.FindChild("Dispenser")!.Hidden();

        var depth = new SoapKnifeDepth(Cube, HalfLength + 0.2f);
        var drag = new DragToMove { Damping = 6, MaxSpeed = 4.5f, Limits = new(new(-Sway, -10, -HalfLength - 0.5f), new(Sway, 10, HalfLength + 1)) };
        var knife = SoapSet.Knife(root, KitchenKnife.Chef, HalfBlade, Cube / 2, drag).With(depth).At(0, (SoapCutting.Stages - 0.5f) * Cube, depth.Rest);
        // The blade is drawn lying just above the layer it takes off and tilted towards the player, so that it rests on the clean face ahead
        // of the cut and the cubes it knocks loose hop up behind its edge rather than through it.
        knife.FindChild("Look")!.Turned(-75, 0, 0).LocalPosition = Vector3.Up * (Cube / 2 + 0.04f);
        var soap = root.Add(new SoapCutting
        {
            Knife = knife,
            KnifePositionColliders = [.. Enumerable.Range(0, 12).Select(index => Guide(root, index))],
            As = new("Knife sound", made => made.With(new DestroyMe { destroyTime = 1 }).Sound(Sounds.Slide, volume: 0.4f, playOnWake: true)),
            SoapType = [.. Bars.Select((_, index) => root.Child($"Bar {index}").Hidden())],
        });
        drag.PickedUp = (Action)(() => knife.KillTweens()) + soap.OnFingerDown + soap.PlaySound;
        drag.Released = (Action)soap.OnFingerUp + depth.Return;
        BuildBar(soap.SoapType[SoapCutting.SoapNo], Bars[SoapCutting.SoapNo]);
        Hud.Picker([.. Bars.Select((_, index) => PictureOf(index))], soap.SelectSoap).Place(Anchor.Bottom, 0, 156).Selected = SoapCutting.SoapNo;
    }

    /// <summary>A rail beside one layer, on the left for an even index, that narrows the knife's lane.</summary>
    static SceneObject Guide(SceneObject root, int index)
    {
        var x = (HalfBlade + 0.4f + 0.5f) * (index % 2 == 0 ? -1 : 1);
        var guide = root.Child("Guide", new(x, (SoapCutting.Stages - index / 2 - 0.5f) * Cube, 0)).OnLayer(SoapCrumb.BarLayer);
        return guide.With(new BoxCollider(new(1, Cube, HalfLength * 3)));
    }

    static void BuildBar(SceneObject bar, Func<int, int, int, Color> colorAt)
    {
        var crackle = Synth.Clip(0.14f, s => s.Click(1500, 0.6f).Grains(260, 1200, 4800, Envelope.Hit(0.13f)));
        SoundSource[] voices = [.. Enumerable.Range(0, Columns).Select(column => bar.Sound(crackle, volume: 0.25f, pitch: 0.7f + 0.7f * Noise.Hash(column)))];
        foreach (var (column, row, at) in Spread.Grid(Columns, Rows, new(Cube)))
        {
            KnifeTrigger? beneath = null;
            var isAtSide = column is 0 or Columns - 1 || row is 0 or Rows - 1;
            for (var layer = SoapCutting.Stages - 1; layer >= 0; layer--)
            {
                // Each layer a shade deeper than the one above, so that cubes knocked loose stand out against the layer they land on.
                var cube = bar.Child("Cube", at.AtHeight((SoapCutting.Stages - layer - 0.5f) * Cube)).OnLayer(SoapCrumb.BarLayer);
                cube.Add(new Model(Shapes.Cube(Cube, 0.08f, 0.2f), Materials.Soap()) { Tint = colorAt(column, row, layer).Darker(0.05f * layer), Enabled = isAtSide });
                beneath = cube.Add(new KnifeTrigger { AS = voices[column], beneath = beneath, Enabled = false });
            }
            beneath?.Expose();
        }
    }

    /// <summary>A bar's top, or its side for the first bar, whose colour goes by layer alone.</summary>
    static Sprite PictureOf(int bar) => Pictures.Svg(160, 160, string.Concat(Spread.Grid(Columns, 12, Vector2.One).Select(cell =>
        $"""<rect x="{26 + cell.Column * 12}" y="{8 + cell.Row * 12}" width="11" height="11" rx="2" fill="{Bars[bar](cell.Column, cell.Row + 2, bar == 0 ? cell.Row / 2 : 0)}"/>""")));
}
