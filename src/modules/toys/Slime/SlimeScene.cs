/*
 * Puts the slime toy together on a flat stage. Build lays down the mat, then the spring grid that
 * forms the slime, and then a UIMain that the panels are built around. SlimeScreens receives the
 * finished panels together with the row of variation buttons. Afterwards the scene itself reacts
 * only to a finger going down, with bubbles; the motion of the sheet comes from VectorGrid's own
 * frames.
 */
namespace Dawdle.Toys;

/// <summary>A puddle of slime that dents under every finger, with a list of slimes, a creator, colouring and ambient sounds.</summary>
sealed class SlimeScene : ModuleScene<SlimeModuleHandler>
{
    const int Rows = 80;

    /// <summary>
    /// The height of the puddle shared among the rows. The grid uses the same step across, so its
    /// cells are square.
    /// </summary>
    static readonly float Spacing = SlimePuddle.Size.Y / Rows;

    public override ModuleCard Card { get; } = new("SlimModule", "Slime", Palette.Lilac, "Poke and stir the slime")
    {
        Variations = SlimeFlavours.Count,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 1060), new(1470, 1260)),
    };

    protected override void Build(Stage stage, SlimeModuleHandler manager)
    {
        stage.Flat(SlimePuddle.Size.Y / 2);
        stage.Key.CastsShadows = false;
        SlimeAssets.Provide();
        stage.Root.Child("Mat", new(0, 0, 1)).Add(new SpriteView(Cache.Get(Mat)) { Size = SlimePuddle.Size, SortingOrder = -10 });
        // The grid's home positions lie half a spacing too far left and down, and this offset
        // centres them. The width is left out because the grid derives it from the screen. A loose
        // interval of 1 ties each inner point to its home, with ten times the default stiffness.
        stage.Root.Child("Vector_Grid", new(Spacing / 2, Spacing / 2, 0)).With(new Model(new(), SlimePuddle.NewMaterial()) { CastsShadow = false }, new VectorGrid
        {
            m_RenderMode = VectorGrid.RenderMode.Plane,
            m_GridHeight = Rows,
            m_GridScale = Spacing,
            m_SpringStiffness = 0.2f,
            m_LooseSpringStiffness = 0.02f,
            m_LooseSpringInterval = 1,
            m_CalculateNormals = true,
        });

        // Comes before the panels, since each of their builders takes it; the list is handed back
        // to it once built.
        var main = stage.Root.Child("Main screen").Add(new UIMain { m_localCenterY = 730 });
        main.SlimeAudioSource = main.Sound(Sounds.SlimeLoop, loop: true);
        var list = SlimePanels.List(Hud, main);
        main.m_uiSimulator = list.Owner;
        // The variation row is found as the grandparent of this toy's button, so a change in how
        // the buttons are nested would hand over the wrong object.
        Hud.Add(new SlimeScreens(main)
        {
            Splash = SlimePanels.Splash(Hud, main),
            Menu = SlimePanels.Menu(Hud, main),
            List = list,
            Creator = SlimeCreatorPanel.Build(Hud, main),
            Colouring = SlimePanels.Colouring(Hud, main),
            Ambient = SlimePanels.Ambient(Hud, main),
            VariationRow = Ui.variationButtons[manager.variationGroupIndex].Parent!.Parent!,
        });
        GestureService.Current.FingerDown += finger =>
        {
            var point = stage.PointAt(finger.Position, -1);
            // Touches outside the puddle's outline have no positive inset and make no bubbles.
            if (SlimePuddle.Inset(point.XY) > 0) Effects.Bubbles(0.7f).Bursting(4).PlayAt(point);
        };
    }

    /// <summary>
    /// A soft craft mat on the desk, ruled in squares, for the slime to lie on; the shade pooled under the puddle,
    /// a little down and to the right of it, keeps it from floating.
    /// </summary>
    static Sprite Mat()
    {
        // Rules squares of 55: the uprights stand at x = 85 to 635 and the level lines at y = 205
        // to 1140, which keeps them inside the mat.
        var lines = string.Concat(Enumerable.Range(1, 11).Select(i => $"""<path d="M{30 + i * 55} 150V1180" stroke="#E9B7C6" stroke-width="2" opacity=".6"/>""")
            .Concat(Enumerable.Range(1, 18).Select(i => $"""<path d="M30 {150 + i * 55}H690" stroke="#E9B7C6" stroke-width="2" opacity=".6"/>""")));
        // Later shapes cover earlier ones. The mat's shadow ends at y = 1190 and the mat at 1178,
        // so a strip of 12 shows below it; the pool comes last and darkens the ruling too.
        return Pictures.Svg(720, 1280, $"""
            <linearGradient id="desk" x2="0" y2="1"><stop stop-color="#E9DDF6"/><stop offset="1" stop-color="#CDBCEA"/></linearGradient>
            <linearGradient id="mat" x2=".4" y2="1"><stop stop-color="#FFF8F0"/><stop offset="1" stop-color="#F8E6DC"/></linearGradient>
            <radialGradient id="pool"><stop stop-color="#5A2E5E" stop-opacity=".45"/><stop offset=".8" stop-color="#5A2E5E" stop-opacity=".36"/><stop offset=".92" stop-color="#5A2E5E" stop-opacity=".14"/><stop offset="1" stop-color="#5A2E5E" stop-opacity="0"/></radialGradient>
            <rect width="720" height="1280" fill="url(#desk)"/>
            <rect x="26" y="156" width="668" height="1034" rx="46" fill="#B48FC8" opacity=".55"/>
            <rect x="22" y="146" width="676" height="1032" rx="46" fill="url(#mat)"/>
            <rect x="22" y="146" width="676" height="1032" rx="46" fill="none" stroke="#FFFFFF" stroke-width="5" opacity=".8"/>
            {lines}
            <ellipse cx="388" cy="628" rx="330" ry="385" fill="url(#pool)"/>
            """, 0.5f);
    }
}
