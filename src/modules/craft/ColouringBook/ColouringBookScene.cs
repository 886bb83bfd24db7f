/*
 * Builds the colouring page as a scene object and lays the zoom and colour controls over it. Each
 * region has its own collider, so SpriteTouchHandler can find the one under a tap and have
 * Scetchbook tint it. Slider and pinch both set the page's scale, from which Panned sizes an empty
 * scroll area before copying the scroll position back to the page.
 */
namespace Dawdle.Craft;

/// <summary>A page to fill by tapping, which can be enlarged and moved about.</summary>
sealed class ColouringBookScene : ModuleScene<Scetchbook>
{
    const float PixelsPerUnit = 100;

    public override ModuleCard Card { get; } = new("ColouringBook", "Colouring Book", Palette.Sun, "Tap to fill. Ctrl and drag zooms")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 1070), new(1240, 1080)),
    };

    protected override void Build(Stage stage, Scetchbook manager)
    {
        stage.Flat(Screen.Height / PixelsPerUnit / 2, new(0, -1.25f)).Wall(0.62f);
        AddBoard(stage.Root);
        manager.Sound();
        manager.clickSound = Sounds.Pop(620);
        // Must be filled before the swatches below are made from it and before Scetchbook.OnStart
        // takes its first entry.
        manager.colorList = [.. Palette.Rainbow, Color.Hex(0xFF9F5A), Color.Hex(0xA5DB6B), Color.Hex(0xB97F45), Color.White];
        var page = manager.contentRect = stage.Root.Part("Page", Shapes.Slab(8.8f, 10.4f, 0.1f, 0.3f).Moved(0, 0, 0.1f), Materials.Paper(Color.White)).With(new SpriteTouchHandler());
        manager.Variations((root, index) =>
        {
            root.SetParent(page, keepWorldPose: false);
            foreach (var (depth, region) in ColouringPages.Page(index).Index())
            {
                // Regions step 0.02 towards the viewer, so later ones cover earlier ones. Region 3
                // lies at 0.08, its line at 0.07 and region 2 at 0.06, so a line shows over the
                // regions before it.
                var part = root.Part($"Region {depth}", Shapes.Sheet(region.Offset(-0.04f)),
                    Materials.Paper(Color.White), Vector3.Back * (0.02f + depth * 0.02f)).With(new PolygonCollider2D(region.Loops[0]));
                // Grown by 0.04 where the fill is shrunk by 0.04, which leaves an ink rim around
                // the fill.
                part.Part("Line", Shapes.Sheet(region.Offset(0.04f)), Materials.Flat(Palette.Ink), Vector3.Forward * 0.01f);
            }
            root.Shadowless();
        });

        var view = Hud.ScrollArea(Screen.Width, 1100).Place(0, 125);
        view.Horizontal = true;
        view.Content.Owner.Pivoted(Anchor.Center).Place(0, 0);
        var tools = Hud.Card(984, 210).Place(Anchor.Bottom, 0, 452);
        var slider = manager.sizeSlider = tools.Slider(760, color: Palette.Sun).Place(40, -55);
        (slider.Min, slider.Max) = (1, 3);
        slider.SetQuietly(1);
        slider.Changed += _ => manager.OnSliderValueChanged();
        tools.Icon(Icons.Zoom).Place(-420, -55);
        // The limits 1 and 3 repeat the slider's range and must change with it, as the pinch
        // writes its scale to the slider.
        page.With(new DualTouchZoom { scrollRect = view, slider = slider, minDistanceToZoom = 1, zoomSpeed = 0.2f, minScale = 1, maxScale = 3 }, new Panned(view));

        manager.selectorTransform = tools.Disc(96, Palette.Ink).Place(-423, 42).Owner;
        foreach (var (index, x) in Spread.Row(manager.colorList.Count, 94))
        {
            tools.Disc(82, Color.Hex(0xDDD6CC)).Place(x, 42);
            var swatch = tools.Disc(76, manager.colorList[index]).Named("Colour").Place(x, 42).Owner;
            swatch.Clickable(() => manager.OnColorBTn(swatch));
        }
    }

    /// <summary>A wooden drawing board for the page to lie on.</summary>
    static void AddBoard(SceneObject root)
    {
        root.Part("Wood", Shapes.Extrude(Outline.Rectangle(9.7f, 11.5f, 0.45f), 0.36f, 0.1f), Materials.Wood(Timber.Maple, 5, upright: true, varnished: true),
            new(0, 0.1f, 0.42f));
    }

    /// <summary>The page is in the scene; an empty scroll view of its size moves it.</summary>
    sealed class Panned(ScrollView view) : Component
    {
        protected override void OnLateFrame()
        {
            // The page's 8.8 by 10.4 units at 100 pixels each; at scale 2 the content is 1760 by
            // 2080, but never smaller than the view.
            view.Content.Size = Vector2.Max(view.Box.Rect.Size, new Vector2(880, 1040) * Owner.LocalScale.X);
            Owner.At((view.Content.Position / PixelsPerUnit).AtZ());
        }
    }
}
