/*
 * Parses the command line, then plays the game in one window until its loop ends. Only a parse
 * without errors invokes the command's action, which packs the values into the world's options for
 * Play. Foreseen failures go through Fail, giving one line on standard error and exit code 1.
 */
using System.CommandLine;
using Dawdle;
using Dawdle.Desktop;

var scene = new Option<string?>("--scene") { Description = "Go straight to a scene", HelpName = "NAME" };
var data = new Option<string?>("--data") { Description = "The folder for saved progress and services.json", HelpName = "DIR" };
var seed = new Option<int?>("--seed")
{
    Description = "Make chance repeat",
    HelpName = "N",
    CustomParser = given =>
    {
        if (int.TryParse(given.Tokens.Single().Value, System.Globalization.CultureInfo.InvariantCulture, out var number)) return number;
        given.AddError("--seed needs a whole number.");
        // This null never reaches Play, because the error just added stops the run before the
        // action is invoked.
        return null;
    },
};
var verbose = new Option<bool>("--verbose") { Description = "Show the game's trace lines" };

var command = new RootCommand("Dawdle: small toys and games to pass the time.") { scene, data, seed, verbose };
command.SetAction(given => Play(given.GetValue(scene), new()
{
    Scenes = Catalog.Scenes,
    DataFolder = given.GetValue(data) ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Dawdle"),
    Seed = given.GetValue(seed) ?? Random.Shared.Next(),
    Verbose = given.GetValue(verbose),
}));

var parsed = command.Parse(args);
return parsed.Errors.Count > 0 ? Fail($"{parsed.Errors[0].Message} See --help.") : parsed.Invoke(new() { ProcessTerminationTimeout = null });

static int Play(string? scene, WorldOptions options)
{
    // An empty --data is not null, so it slips past the default folder and is caught here.
    if (string.IsNullOrWhiteSpace(options.DataFolder)) return Fail("--data needs the name of a folder.");
    try
    {
        using var world = new World(options);
        // An unknown name ends the run before any window opens; null passes on to Catalog.Start.
        if (scene is not null && Scenes.IndexOf(scene) < 0) return Fail($"There is no scene named {scene}; ./tour list names them.");
        Preferences.Open();
        // Declared after the world, so it is disposed first.
        using var window = new GameWindow(world, "Dawdle");
        Catalog.Start(scene);
        window.Run();
        return 0;
    }
    catch (Exception problem) when (problem is DataFolderException or DesktopException)
    {
        return Fail(problem.Message);
    }
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
