namespace Dawdle.Platform.Tests;

/// <summary>Saves ever higher numbers into the folder that it is given, printing each once it is on disk, until it is killed.</summary>
static class EndlessSaver
{
    public static string PaddingFor(int number) => new((char)('a' + number % 26), 50_000);

    static void Main(string[] arguments)
    {
        using var world = new World(new() { DataFolder = arguments[0] });
        for (var number = Preferences.GetInt("number") + 1; ; number++)
        {
            Preferences.SetInt("number", number);
            Preferences.SetString("padding", PaddingFor(number));
            Preferences.SaveAndWait();
            Console.WriteLine(number);
        }
    }
}
