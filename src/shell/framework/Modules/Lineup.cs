namespace Dawdle.Shell;

/// <summary>Turns the four families of modules into the scene list and the hub's order, and starts a run of them.</summary>
public sealed class Lineup
{
    const string PausedModule = "Breathing";

    readonly Dictionary<string, string> families = [];
    readonly ModuleShelf.Contents shelf;

    /// <param name="findPicture">Gives the picture named "PopIt" (a tile) or "PopIt.v0" (a variation), or nothing.</param>
    public Lineup(ModuleScene[] toys, ModuleScene[] craft, ModuleScene[] arcade, ModuleScene[] puzzles, Func<string, Sprite?> findPicture)
    {
        foreach (var (family, modules) in new[] { ("toys", toys), ("craft", craft), ("arcade", arcade), ("puzzles", puzzles) })
        {
            foreach (var module in modules)
            {
                families.Add(module.Card.Scene, family);
                foreach (var extra in module.ExtraScenes) families.Add(extra.Name, family);
            }
        }
        Modules = [.. toys, .. craft, .. Mixed(arcade, puzzles)];
        shelf = new([.. Modules.Select(module => module.Card)], toys.Length, toys.Length + craft.Length, findPicture);
        Scenes =
        [
            new(SplashScene.Name, SplashScene.Build),
            new(HubScene.Name, HubScene.Build, "Main", "main", "mainmenu", "Home Scene"),
            .. InBuildOrder(Mixed(toys, craft, arcade, puzzles)).Select(module => new SceneEntry(module.Card.Scene, module.Assemble, module.Card.Aliases)),
            .. Modules.SelectMany(module => module.ExtraScenes),
            RewardWindowsScene.Entry,
            FortuneWheelScene.Entry,
        ];
    }

    /// <summary>In the order of their build indexes.</summary>
    public IReadOnlyList<SceneEntry> Scenes { get; }

    /// <summary>In the hub's order.</summary>
    public IReadOnlyList<ModuleScene> Modules { get; }

    /// <summary>"toys", "craft", "arcade", "puzzles" or "shell".</summary>
    public string FamilyOf(string scene) => families.GetValueOrDefault(scene, "shell");

    /// <summary>Begins the running world at the splash, or straight in a scene as if the hub had opened it.</summary>
    public void Start(string? scene = null)
    {
        ModuleShelf.Stock(shelf);
        scene ??= SplashScene.Name;
        var index = Engine.Scenes.IndexOf(scene);
        if (index != BuildIndex.Splash) Engine.Scenes.Assemble(PersistentLayer.Build);
        if (index >= BuildIndex.FirstModule)
        {
            MainSceneHandler.WelcomeFirstUser();
            MainSceneHandler.RestoreSwitches();
            GenericUIhandler.Instance.allModuleList.AddRange(shelf.Cards.Select(card => card.Scene));
            MainSceneHandler.isLoadedFromMainScene = true;
        }
        Engine.Scenes.LoadNow(scene);
    }

    /// <summary>Spreads each family evenly through the whole, keeping its own order.</summary>
    static IEnumerable<ModuleScene> Mixed(params ModuleScene[][] families) =>
        families.SelectMany(family => family.Select((module, index) => (module, Place: (float)index / family.Length)))
            .OrderBy(entry => entry.Place)
            .Select(entry => entry.module);

    // Locked modules go last, out of the random button's reach.
    static List<ModuleScene> InBuildOrder(IEnumerable<ModuleScene> modules)
    {
        var ordered = modules.OrderBy(module => module.Card.LockedBehindVideo).ToList();
        if (ordered.Find(module => module.Card.Scene == PausedModule) is not { } paused) return ordered;
        ordered.Remove(paused);
        ordered.Insert(Math.Min(BuildIndex.StartsPaused - BuildIndex.FirstModule, ordered.Count), paused);
        return ordered;
    }
}
