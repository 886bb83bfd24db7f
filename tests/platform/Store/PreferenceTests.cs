using System.Diagnostics;

namespace Dawdle.Platform.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dawdle-").FullName;
    readonly List<string> problems = [];
    HeadlessHost? host;

    string MainFile => Path.Combine(folder, StoreFile.Name);

    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesComeBackInTheNextRunWithTheirTypes()
    {
        float[] floats = [0.1f, 3, float.NaN, float.NegativeInfinity, float.Epsilon];
        Launch();
        Preferences.SetString("coins", "replaced");
        Preferences.SetInt("coins", -7);
        Preferences.SetString("\"é\"", "{\n}");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        for (var i = 0; i < floats.Length; i++) Preferences.SetFloat($"f{i}", floats[i]);

        Launch();
        Assert.Equal((-7, "{\n}", false), (Preferences.GetInt("coins"), Preferences.GetString("\"é\""), Preferences.Has("gone")));
        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"f{i}")));
        Assert.Equal((9f, "none", 9), (Preferences.GetFloat("coins", 9), Preferences.GetString("coins", "none"), Preferences.GetInt("f1", 9)));
    }

    [Theory]
    [InlineData("time")]
    [InlineData("focus")]
    [InlineData("scene")]
    public void AChangeIsWrittenUnaskedAndOnlyOnce(string occasion)
    {
        var game = Launch();
        Preferences.SetInt("coins", 1);
        if (occasion == "time") game.Wait(2);
        else if (occasion == "focus") game.World.SetFocus(false);
        else Scenes.LoadNow("Scene");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), 20_000));

        Preferences.SetInt("coins", 1);
        game.Dispose();
        Assert.False(File.Exists(Path.Combine(folder, StoreFile.PreviousName)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"integers\": {\"coins\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        Launch();
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(MainFile + ".damaged-1", "older damage");
        File.WriteAllText(MainFile, damage);

        Launch();
        Assert.Equal(1, Preferences.GetInt("coins"));
        SaveCoins(3);
        Assert.Contains("damaged", Assert.Single(problems));
        Assert.Equal(("older damage", damage), (File.ReadAllText(MainFile + ".damaged-1"), File.ReadAllText(MainFile + ".damaged-2")));
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndCaughtUpWithLater()
    {
        Launch();
        SaveCoins(1);
        var saved = File.ReadAllText(MainFile);
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, StoreFile.DraftName));
        SaveCoins(2);
        SaveCoins(3);
        Assert.Contains("cannot be saved", Assert.Single(problems));
        Assert.Equal(saved, File.ReadAllText(MainFile));

        obstacle.Delete();
        Launch();
        Assert.Equal(3, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndKillingTheFirstLosesNoFinishedSave()
    {
        var chance = new Random(1);
        for (var round = 0; round < 4; round++)
        {
            host?.Dispose();
            using var saver = Process.Start(new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder]) { RedirectStandardOutput = true })!;
            var printed = saver.StandardOutput.ReadLine() + "\n";
            var refusal = Record.Exception(Launch);
            Thread.Sleep(chance.Next(40));
            saver.Kill();
            printed += saver.StandardOutput.ReadToEnd();
            saver.WaitForExit();
            Assert.Contains("already running", Assert.IsType<DataFolderException>(refusal).Message);

            Launch();
            var (finished, number) = (printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse), Preferences.GetInt("number"));
            Assert.InRange(number, finished, finished + 1);
            Assert.Equal(EndlessSaver.PaddingFor(number), Preferences.GetString("padding"));
            Assert.Empty(problems);
        }
    }

    static void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.SaveAndWait();
    }

    HeadlessHost Launch()
    {
        host = new(new() { DataFolder = folder, Scenes = [new("Scene", () => { })] });
        host.World.Logged += (_, line) => problems.Add(line);
        Preferences.Open();
        return host;
    }
}
