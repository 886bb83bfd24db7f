/*
 * Builds the carving scene in one pass: camera and light, a scaled-down workshop, the Wood, the
 * MoveCutter carriage below it, and then the tools. A tool is described by one tip profile, from
 * which Tool derives both the contour of its Cutter template and the outline for its button's
 * icon. The button carries the template in a Button_Cutter, and the tool at place 0 starts out
 * selected. ShopScale ties together the workshop, the log's length and the handles.
 */
namespace Dawdle.Craft;

/// <summary>A barked log to carve freely with four tools, until little of it is left.</summary>
sealed class WoodCarvingScene : ModuleScene<GenericModuleHandler>
{
    const float ShopScale = 0.3f;
    const float Radius = 1.35f;

    /// <summary>As tall as the log's radius, so that no tool can be buried in it.</summary>
    const float BodyHeight = 1.4f;

    public override ModuleCard Card => new("WoodCarving", "Wood Carving", Palette.Mint, "Drag the tool up into the log")
    {
        CoinBar = CoinBar.Drag(0.0008f),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1010), new(1080, 1000)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Frame(new(0.1f, -0.75f, 0), 6.45f, pitch: 12, yaw: 8);
        stage.Key.Owner.Turned(26, 18, 0);
        stage.Ambience.ShadowArea = (new(0, -0.5f, 1), 5.5f);
        var shop = stage.Root.Child("Workshop").Scaled(ShopScale);
        LatheShop.Machine(shop, Palette.Sky);
        LatheShop.Bench(shop);
        LatheShop.Wall(shop, Palette.Mint);
        LatheShop.Saw(shop).At(1.5f, 7.8f, LatheShop.WallZ - 0.5f).Turned(0, 0, 4);
        LatheShop.Mallet(shop).At(-7.6f, 6.8f, LatheShop.WallZ - 1);
        shop.Sound(Sounds.MotorLoop(60, 0.2f), loop: true, volume: 0.2f, playOnWake: true);

        var timber = LatheTimber.Oak;
        // The log hangs from the root and not from the scaled workshop, so its length has to apply
        // ShopScale itself.
        stage.Root.Child("Wood").Add(new Wood
        {
            Size = new(LatheShop.HalfLength * ShopScale, Radius),
            MaterialIn = timber.Inside(Radius),
            MaterialOut = timber.Bark(Radius),
        });
        var carriage = stage.Root.Child("Carriage", new(0, -3.3f, 0));
        carriage.Add(new MoveCutter
        {
            audioSource = carriage.Sound(Sounds.LatheLoop, loop: true),
            PS_shavings = new("Shavings", puff => puff.Add(Effects.Shavings(timber.Pale, 1.3f).Bursting(1).Aimed(new(0, 0.4f, -1), 70).WhenShown())),
        });

        Tool(0, "Gouge", Palette.Coral, 0.3f, [.. Arc(0.3f, 1)]);
        Tool(1, "Point", Palette.Sun, 0.24f, [new(0, 0.42f)]);
        Tool(2, "Flat", Palette.Lilac, 0.36f, []);
        // The arc hangs down from 0.33, so its middle lies at 0.03, in a hollow between two horns
        // 0.3 high.
        Tool(3, "Beader", Palette.Rose, 0.4f, [new(-0.36f, 0.3f), .. Arc(0.3f, -1).Select(point => point + new Vector2(0, 0.33f)), new(0.36f, 0.3f)]);
    }

    /// <summary>
    /// Angles from 30 to 150 degrees run left to right and leave out the ends at 0 and 180. A
    /// radius of 0.3 with bulge 1 starts near (-0.26, 0.15) and peaks at (0, 0.3); bulge -1 mirrors
    /// it downwards.
    /// </summary>
    static IEnumerable<Vector2> Arc(float radius, float bulge) =>
        Enumerable.Range(1, 5).Select(i => new Vector2(-Maths.Cos(i * 30), bulge * Maths.Sin(i * 30)) * radius);

    /// <param name="tip">Measured from the top of the tool's body.</param>
    void Tool(int place, string name, Color color, float halfWidth, Vector2[] tip)
    {
        var handle = new Template("Handle", grip => LatheTools.Handle(grip, color).Turned(0, 0, 180).Scaled(ShopScale));
        var tool = new Template(name, blade => blade.Add(new Cutter
        {
            chiselPrefab = handle,
            MaterialChisel = LatheTools.Steel,
            Size = new(halfWidth, BodyHeight),
            contour = [.. tip.Select(point => point + new Vector2(0, BodyHeight))],
        }));

        Vector2[] outline = [new(-halfWidth, -BodyHeight), new(-halfWidth, 0), .. tip, new(halfWidth, 0), new(halfWidth, -BodyHeight)];
        // The icon's points are shifted to put the highest at zero, whatever the tip's height; a
        // tool without a tip uses the body's top.
        var top = new Vector2(0, outline.Max(point => point.Y));
        var card = Hud.Card(164, 164, radius: 40).Place(Anchor.BottomLeft, 130 + place * 182, 172);
        var button = card.Picture(null, 140).Named(name).Owner.Clickable(null);
        // A disabled button stays opaque, because the ring below already marks it.
        button.DisabledAlpha = 1;
        button.Owner.Add(new Button_Cutter { prefab = tool, sprite = LatheTools.Icon(outline.Select(point => point - top), 0.45f, color), isSelect = place == 0 });
        var ring = card.Patch(164, 164, Palette.Ink, 40);
        ring.Outline = 6;
        card.Add(new ShownWhile(ring.Owner, () => !button.Interactable));
    }
}
