namespace Dawdle.Shell;

/// <summary>A module as its family lists it. Derive from <see cref="ModuleScene{TManager}"/>.</summary>
public abstract class ModuleScene
{
    public abstract ModuleCard Card { get; }

    /// <summary>Scenes that belong to the module but are not modules, such as a home screen of its own; make them with <see cref="PlainScene"/>.</summary>
    public virtual IEnumerable<SceneEntry> ExtraScenes => [];

    /// <summary>A scene with a stage and a canvas for its widgets, but no manager and no in-module UI.</summary>
    public static SceneEntry PlainScene(string name, Color tint, Action<Stage, SceneObject> build) => new(name, () =>
    {
        new SceneObject("Arrival").Add<PlainSceneArrival>();
        build(new Stage(tint), NewHud());
    });

    internal abstract void Assemble();

    private protected static SceneObject NewHud() => Widgets.Canvas("Hud", UiOrder.Module);

    /// <summary>Held by the world, since a module's own object lasts the run and would keep a scene that was left in memory.</summary>
    private protected sealed class Parts : WorldSystem
    {
        public GameUIManager Ui { get; set; } = null!;
        public SceneObject Hud { get; set; } = null!;
    }

    sealed class PlainSceneArrival : Component
    {
        protected override void OnEnabled()
        {
            adsManager1.Instance.HideRectBannerAd();
            GenericUIhandler.Instance.GameplayWakeCall();
            Switches.Unmute();
            Clock.Scale = 1;
        }
    }
}

/// <summary>
/// A module's scene. The stage, the manager (filled from the card), the first-touch overlay and the in-module UI are made here;
/// <see cref="Build"/> adds the toy. A module driven by components that are not managers uses <see cref="GenericModuleHandler"/>.
/// </summary>
public abstract class ModuleScene<TManager> : ModuleScene where TManager : ToysGameManager, new()
{
    /// <summary>The in-module UI of the scene being built. During play it keeps to the top 15 % and the bottom 16 % of the screen.</summary>
    protected GameUIManager Ui => World.System<Parts>().Ui;

    /// <summary>A canvas for the module's own widgets and panels, beneath the shell's.</summary>
    protected SceneObject Hud => World.System<Parts>().Hud;

    /// <summary>Nothing wakes until this returns, so fields of the manager, and of anything added here, may be set in any order.</summary>
    protected abstract void Build(Stage stage, TManager manager);

    internal sealed override void Assemble()
    {
        var card = Card;
        var stage = new Stage(card.Tint) { Clear = card.Clear };
        var manager = new TManager
        {
            moduleName = card.Title,
            tutorialLine = card.Tutorial,
            totalVariations = card.Variations,
            variationGroupIndex = card.Scene == GameUIManager.SlimeScene ? GameUIManager.SlimeGroup : 0,
            hasCoinBar = card.CoinBar is not null,
            inputType = (int)(card.CoinBar?.Input ?? CoinInput.Tap),
            scoreMultiplier = card.CoinBar?.Multiplier ?? 0,
        };

        // The UI wakes first: it sets the time scale and the volume, which the module may then change.
        World.System<Parts>().Ui = ModuleUiView.Build(card, manager.variationGroupIndex);
        World.System<Parts>().Hud = NewHud();
        new SceneObject(typeof(TManager).Name).Add(manager);
        Build(stage, manager);
    }
}
