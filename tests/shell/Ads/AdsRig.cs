/*
 * Starts a headless game whose one scene is the ads layer, and gives tests short ways to its
 * managers, log and screen. The constructor runs three seconds, so test bodies begin at about time
 * 3 with start-up lines already in Lines. Dispose fails the test if an exception was logged.
 */
namespace Dawdle.Shell.Tests;

/// <summary>A run with nothing but the ads layer, which has had time to start and to load its ads.</summary>
sealed class AdsRig : HeadlessHost
{
    public AdsRig(ServiceSettings? services, Action? prepare = null, string? folder = null)
        : base(new() { Scenes = [new("Loading", AdsLayer.Build)], Services = services, DataFolder = folder })
    {
        StaticState.Restore();
        // Subscribing before the scene loads catches its start-up lines, and prepare runs after
        // the restore so that the preferences it sets are still there when the layer reads them.
        World.Logged += (level, line) => Lines.Add((level, line, Clock.Now));
        prepare?.Invoke();
        Scenes.LoadNow("Loading");
        Wait(3);
    }

    public static AdsManager Ads => AdsManager.Instance;
    public static UIHandlerFB Remote => UIHandlerFB.Instance;
    public static AdFormat? FullScreen => Services.Screen.FullScreen?.Format;

    public List<(LogLevel Level, string Text, float Time)> Lines { get; } = [];

    public static AdsRig With(params (string Key, object Value)[] remote) => new(Serving(remote));

    public static ServiceSettings Serving(params (string Key, object Value)[] remote) =>
        new() { Remote = remote.ToDictionary(entry => entry.Key, object? (entry) => entry.Value) };

    public List<string> Logged(string start) => [.. Lines.Select(line => line.Text).Where(text => text.StartsWith(start, StringComparison.Ordinal))];

    public void Tap(string name) => Tap(Box.Of(Find.Named(name)!).ScreenRect.Center);

    /// <summary>Leaves the game, comes back and says whether an app-open ad greeted the return.</summary>
    public bool ReturnShowsAd()
    {
        World.SetFocus(false);
        World.SetFocus(true);
        // The first wait gives an ad time to appear; the second lets it finish, so that the next
        // step starts with a free screen.
        Wait(2.1f);
        var shown = FullScreen == AdFormat.AppOpen;
        Wait(2.5f);
        return shown;
    }

    public override void Dispose()
    {
        // Closing the host first releases it even if the check fails, and includes exceptions
        // logged while closing.
        base.Dispose();
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Exception);
    }
}
