/*
 * Builds the command line of the tour tool and turns the outcome of a run into an exit code. Each
 * verb pairs its own options with a call to one command class, and all share the scene names
 * argument. Verb wraps that call: it selects the scenes, runs the command and maps the result to 0
 * for success, 1 for failure and 2 for a play or desktop exception.
 */
using System.CommandLine;
using System.Globalization;
using Dawdle.Desktop;
using Dawdle.Tour;

// Set before anything runs, so that numbers are written with a decimal point on any machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// Must be assigned before the first call of Verb, which captures it and adds it to every command.
var names = new Argument<string[]>("NAME") { Description = "Scenes; with none, every scene", Arity = ArgumentArity.ZeroOrMore };
var draw = new Option<bool>("--draw") { Description = "Write screenshots, sound and contact sheets" };
var folder = new Option<string>("--out") { Description = "Where pictures go", DefaultValueFactory = _ => Path.Combine("out", "tour") };
var variation = new Option<int?>("--variation") { Description = "Only this variation" };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var seconds = new Option<float>("--seconds") { Description = "Game seconds in each scene", DefaultValueFactory = _ => 30 };
var minutes = new Option<int>("--minutes") { Description = "Game minutes in each scene", DefaultValueFactory = _ => 10 };
var low = new Option<bool>("--low") { Description = "Draw at the quality that software rasterisers get" };
var each = new Option<bool>("--each") { Description = "One key at a time, instead of all at once" };

// Without --draw, play passes a null folder and --out has no effect; icons uses the folder
// regardless. Soak raises minutes below 1 to 1, so --minutes 0 still runs for one.
RootCommand tour = new("Plays, draws, shakes and times Dawdle's scenes. Prints one JSON object a line.")
{
    Verb("list", "Name the scenes", [], (_, scenes) => SceneInfo.List(scenes)),
    Verb("play", "Run each playthrough in each variation", [draw, folder, variation, seed, low],
        (given, scenes) => PlayCommand.Run(scenes, given.GetValue(draw) ? given.GetValue(folder) : null, given.GetValue(variation), given.GetValue(seed),
            given.GetValue(low) ? Quality.Low : Quality.Full)),
    Verb("monkey", "Touch each scene at random, then find the way back to the hub", [seed, seconds],
        (given, scenes) => MonkeyCommand.Run(scenes, given.GetValue(seed), given.GetValue(seconds))),
    Verb("soak", "Leave the monkey in each scene for minutes, and fail a scene whose cost per frame or contents grow", [seed, minutes],
        (given, scenes) => SoakCommand.Run(scenes, given.GetValue(seed), Math.Max(1, given.GetValue(minutes)))),
    Verb("spoil", "Open each scene with nonsense under its stored keys, and with a decimal comma", [each], (given, scenes) => SpoilCommand.Run(scenes, given.GetValue(each))),
    Verb("round", "Play the modules twice over in one run, going on by the next-module button", [], (_, scenes) => RoundCommand.Run(scenes)),
    Verb("bench", "Time each playthrough, drawn at 540×960", [], (_, scenes) => BenchCommand.Run(scenes)),
    Verb("icons", "Draw the hub's tiles and the variation pictures", [folder], (given, scenes) => IconsCommand.Run(scenes, given.GetValue(folder)!)),
};
return tour.Parse(args).Invoke();

// The run delegate gets the parsed options and the selected scenes, and returns whether all went
// well. Only the options listed for a verb are accepted by it, so a value read in the delegate
// belongs in that list too.
Command Verb(string name, string description, Option[] options, Func<ParseResult, List<SceneInfo>, bool> run)
{
    var command = new Command(name, description) { names };
    foreach (var option in options) command.Add(option);
    command.SetAction(given =>
    {
        // Selecting the scenes happens inside the try as well, so a PlayException or
        // DesktopException thrown there also ends as a message on standard error, apart from the
        // JSON on standard output. Other exception types are not caught here.
        try
        {
            return run(given, SceneInfo.Select(given.GetValue(names) ?? [])) ? 0 : 1;
        }
        catch (Exception problem) when (problem is PlayException or DesktopException)
        {
            Console.Error.WriteLine(problem.Message);
            return 2;
        }
    });
    return command;
}
