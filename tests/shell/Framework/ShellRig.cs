/*
 * Runs the shell without a display around 122 generated modules, for tests that need a line-up of
 * full size. The constructor starts the host, restores static state, runs the caller's
 * preparation, starts the scene and settles it, in that order. Tests then drive it through Tap and
 * Arrive, and Dispose fails any test during which the shell raised an exception.
 */
namespace Dawdle.Shell.Tests;

/// <summary>A run of the whole shell round a full-sized line-up of one trivial module.</summary>
sealed class ShellRig : HeadlessHost
{
    /// <summary>
    /// Names count from zero, so the first family runs from Toy0 to Toy63.
    /// </summary>
    public static readonly Lineup Lineup = new(Family("Toy", 64), Family("Craft", 21), Family("Arcade", 29), Family("Puzzle", 8), _ => null);

    public ShellRig(string? scene, Action? prepare = null, string? folder = null, ServiceSettings? services = null)
        : base(new() { Scenes = Lineup.Scenes, DataFolder = folder, Services = services })
    {
        StaticState.Restore();
        prepare?.Invoke();
        Lineup.Start(scene);
        Settle();
    }

    public static GenericUIhandler Layer => GenericUIhandler.Instance;
    public static GameUIManager ModuleUi => GameUIManager.instance;

    public static Vector2 Where(string name) => Find.AllNamed(name)[^1].Need<Box>().ScreenRect.Center;

    /// <summary>Taps the newest active object of a name, and gives panels time to open.</summary>
    public void Tap(string name)
    {
        Tap(Where(name));
        Wait(0.6f);
    }

    /// <summary>Waits for the next scene, sitting through any ad.</summary>
    public void Arrive(string? scene = null)
    {
        // The count is read on entry, so the load must still be ahead when this is called; one
        // that finished during the preceding Tap would go unseen and the wait would time out.
        var loads = Scenes.LoadCount;
        for (var frame = 0; frame < FramesIn(40) && Scenes.LoadCount == loads; frame++) Frames();
        Assert.NotEqual(loads, Scenes.LoadCount);
        if (scene is not null) Assert.Equal(scene, Scenes.CurrentName);
        Settle();
    }

    public override void Dispose()
    {
        // Asserting only after the base has been disposed means the host is shut down even when
        // the check fails.
        var exceptions = World.ExceptionCount;
        base.Dispose();
        Assert.Equal(0, exceptions);
    }

    static ModuleScene[] Family(string prefix, int count) => [.. Enumerable.Range(0, count).Select(index => new TapScene(prefix + index))];

    void Settle()
    {
        Wait(3);
        // An open daily reward panel would cover the scene, so it is closed before the test
        // begins.
        if (Layer.dailyRewardPanel.IsActive) Tap("Back");
    }

    /// <summary>Counts presses in the middle of the screen, and is complete at the third.</summary>
    public sealed class TapCounter : Component, IPausedByPopups
    {
        public int Taps { get; private set; }

        protected override void OnFrame()
        {
            // Only an exact hit on the centre counts, and the increment comes last so that other
            // presses leave it alone. A fourth press makes 4, so completion is not reported again.
            if (Input.MousePressed && Input.MousePosition == Screen.Center && ++Taps == 3) ModuleUi.ShowLevelComplete();
        }
    }

    sealed class TapScene(string name) : ModuleScene<GenericModuleHandler>
    {
        /// <summary>
        /// Toy60 carries Breathing as its first name, which is the name tests open it by.
        /// </summary>
        public override ModuleCard Card => new(name == "Toy60" ? "Breathing" : name, name, Palette.Sky, "Tap three times")
        {
            Variations = name == "Toy5" ? 4 : name == "Toy6" ? 6 : 3,
            CoinBar = CoinBar.Tap(),
            LockedBehindVideo = name == "Toy3",
        };

        protected override void Build(Stage stage, GenericModuleHandler manager) => manager.Variations((root, index) => root.Child($"Look {index}").Add<TapCounter>());
    }
}
