/*
 * Runs the shell around two modules with empty variations, for tests of coins, tickets, gifts and
 * unlocking. The constructor starts the chosen scene on a movable calendar, Tap and PassTime drive
 * the game, and Held and Shows read the result. Stored opens a second host on a folder to see what
 * was saved.
 */
namespace Dawdle.Shell.Tests;

/// <summary>The whole shell round two bare modules, one of them locked, with a video ready unless the services say otherwise.</summary>
sealed class RewardsRig : HeadlessHost
{
    public const string Toy = "Toy";
    public const string LockedToy = "LockedToy";

    public RewardsRig(string scene = HubScene.Name, CoinBar? bar = null, ServiceSettings? services = null, string? dataFolder = null)
        : this(new Lineup([new Bare(Toy, bar), new Bare(LockedToy, null)], [], [], [], _ => null), scene, services, dataFolder)
    {
    }

    /// <summary>
    /// Split from the public constructor because the line-up has to exist before the base call and
    /// is needed again after it to start the scene.
    /// </summary>
    RewardsRig(Lineup lineup, string scene, ServiceSettings? services, string? dataFolder)
        : base(new() { Scenes = lineup.Scenes, Services = services, Calendar = new MovableCalendar(), DataFolder = dataFolder })
    {
        StaticState.Restore();
        lineup.Start(scene);
        Wait(2);
    }

    public static (int Coins, int Tickets) Held => (Balance.Coins.Amount, Balance.Tickets.Amount);

    public static bool Shows(string name) => Find.Named(name) is not null;

    /// <summary>
    /// The cast holds because the constructor always supplies a MovableCalendar.
    /// </summary>
    public MovableCalendar Calendar => (MovableCalendar)World.Options.Calendar;

    /// <summary>
    /// Only the calendar moves and no frame runs, so wait afterwards if the shell has to react.
    /// </summary>
    public void PassTime(TimeSpan span) => Calendar.Advance(span);

    /// <summary>Reads what a folder's store holds, as the next run would.</summary>
    public static T Stored<T>(string folder, Func<T> read)
    {
        // The reader runs while this host is open, so it must return finished values, not a lazy
        // query. End the game that used the folder first.
        using var next = new HeadlessHost(new() { DataFolder = folder, Calendar = new MovableCalendar() });
        return read();
    }

    public void Tap(string name, float thenWait = 0.5f)
    {
        var target = Find.Named(name);
        Assert.NotNull(target);
        Tap(Box.Of(target).ScreenRect.Center);
        Wait(thenWait);
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.Equal(0, World.ExceptionCount);
    }

    sealed class Bare(string name, CoinBar? bar) : ModuleScene<GenericModuleHandler>
    {
        public override ModuleCard Card { get; } = new(name, name, Palette.Sky, "Touch") { Variations = 3, CoinBar = bar, LockedBehindVideo = name == LockedToy };

        protected override void Build(Stage stage, GenericModuleHandler manager) => manager.Variations((_, _) => { });
    }
}
