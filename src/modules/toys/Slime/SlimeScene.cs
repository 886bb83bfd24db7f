namespace Dawdle.Toys;

/// <summary>A puddle of slime that dents under every finger, with a list of slimes, a creator, colouring and ambient sounds.</summary>
sealed class SlimeScene : ModuleScene<SlimeModuleHandler>
{
    const int Rows = 80;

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

        var main = stage.Root.Child("Main screen").Add(new UIMain { m_localCenterY = 730 });
        main.SlimeAudioSource = main.Sound(Sounds.SlimeLoop, loop: true);
        var list = SlimePanels.List(Hud, main);
        main.m_uiSimulator = list.Owner;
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
            if (SlimePuddle.Inset(point.XY) > 0) Effects.Bubbles(0.7f).Bursting(4).PlayAt(point);
        };
    }
}
