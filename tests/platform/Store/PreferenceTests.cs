/*
 * Checks that preferences outlive restarts, damaged files, a failing disk and a killed process,
 * using real files in a temporary folder. A test calls Launch to start a headless host on that
 * folder, changes values through the static Preferences, and calls Launch again to play the next
 * run and read them back. Log lines from the hosts gather in one list across launches, so tests
 * can count reports too. SaveCoins puts a known value on disk before a test inspects or spoils the
 * files.
 */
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
        // The host goes first because it holds the folder and may still write to it. Some tests
        // have disposed of it already, so a second call has to be harmless.
        host?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesComeBackInTheNextRunWithTheirTypes()
    {
        // JSON has no numbers for NaN and infinity, and 0.1 and Epsilon show any lost precision.
        // The comparison below works because Equals treats NaN as equal to NaN.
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
        // Reading under another type gives the fallback instead of converting: f1 holds 3 as a
        // float, yet GetInt returns 9.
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
        // Nothing here waits for the write as SaveAndWait would, so the file is polled for up to
        // 20 seconds.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), 20_000));

        Preferences.SetInt("coins", 1);
        game.Dispose();
        // A second write would have kept the first file under the previous name, so its absence
        // proves that setting an equal value wrote nothing.
        Assert.False(File.Exists(Path.Combine(folder, StoreFile.PreviousName)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"settings\": {\"coins\": 5}}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        Launch();
        SaveCoins(1);
        // The second save leaves 2 in the main file and 1 in the previous one, which is why 1 is
        // expected after the damage.
        SaveCoins(2);
        // With this name taken, the newly damaged file must go to number 2 and not overwrite older
        // evidence.
        File.WriteAllText(MainFile + ".damaged-1", "older damage");
        File.WriteAllText(MainFile, damage);

        Launch();
        Assert.Equal(1, Preferences.GetInt("coins"));
        SaveCoins(3);
        Assert.Contains("damaged", Assert.Single(problems));
        Assert.Equal(("older damage", damage), (File.ReadAllText(MainFile + ".damaged-1"), File.ReadAllText(MainFile + ".damaged-2")));
    }

    [Fact]
    public void AValueOfTheWrongKindIsConvertedOrDroppedAndTheRestKept()
    {
        File.WriteAllText(MainFile, """
            {"integers": {"coins": 5, "GameSounds": "1", "half": 2.6, "huge": 1e99, "top": 2147483647, "low": -2147483648, "yes": true,
                          "list": [1], "word": "many"},
             "floats": {"speed": "0.5", "whole": 3, "none": null},
             "texts": {"name": "Ann", "number": 12, "nested": {"a": 1}},
             "extra": 1}
            """);
        Launch();
        Assert.Equal((5, 1, 3, 1), (Preferences.GetInt("coins"), Preferences.GetInt("GameSounds"), Preferences.GetInt("half"), Preferences.GetInt("yes")));
        // Out-of-range numbers, and even the int limits themselves, are pulled in to IntegerReach
        // on either side.
        Assert.Equal([Preferences.IntegerReach, Preferences.IntegerReach, -Preferences.IntegerReach], new[] { "huge", "top", "low" }.Select(key => Preferences.GetInt(key)));
        Assert.Equal((0.5f, 3f, "Ann", "12"), (Preferences.GetFloat("speed"), Preferences.GetFloat("whole"), Preferences.GetString("name"), Preferences.GetString("number")));
        Assert.False(Preferences.Has("list") || Preferences.Has("word") || Preferences.Has("none") || Preferences.Has("nested"));
        var report = Assert.Single(problems);
        Assert.Contains("dropped \"list\", \"word\", \"none\", \"nested\"", report);
        Assert.Contains("converted \"GameSounds\"", report);
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));

        // Counts read at the top of the range can still grow without wrapping round.
        Preferences.AddInt("top", int.MaxValue);
        Preferences.AddInt("low", int.MinValue);
        Assert.Equal((int.MaxValue, int.MinValue), (Preferences.GetInt("top"), Preferences.GetInt("low")));
    }

    [Fact]
    public void AByteOrderMarkIsReadAsTheJsonAfterIt()
    {
        Launch();
        SaveCoins(4);
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(MainFile)]);
        Launch();
        Assert.Equal(4, Preferences.GetInt("coins"));
        Assert.Empty(problems);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceInTheLogAndTheWindowAndAgainWhenSavingWorks()
    {
        Launch();
        SaveCoins(1);
        var saved = File.ReadAllText(MainFile);
        // A directory bearing the draft's name makes saving fail, as the store cannot write its
        // draft there. The main file must then keep its old text.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, StoreFile.DraftName));
        SaveCoins(2);
        Assert.Contains("cannot be saved", Device.Toast);
        // Four seconds let the first message vanish, so the null toast below shows that the next
        // failure raised no new one.
        host!.Wait(4);
        SaveCoins(3);
        Assert.Null(Device.Toast);
        Assert.Contains("cannot be saved", Assert.Single(problems));
        Assert.Equal(saved, File.ReadAllText(MainFile));

        // The store tries again by itself, and the frame after the write says so.
        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => Toasted(host, "saved again"), 20_000));
        Launch();
        Assert.Equal(3, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndKillingTheFirstLosesNoFinishedSave()
    {
        var chance = new Random(1);
        for (var round = 0; round < 4; round++)
        {
            // The saver is another process and can open the folder only once the host of the round
            // before has let go of it.
            host?.Dispose();
            // The test assembly is itself the program, with EndlessSaver.Main as its entry point.
            using var saver = Process.Start(new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder]) { RedirectStandardOutput = true })!;
            // The first line appears only after a finished save, so by then the saver surely holds
            // the folder and Launch must be refused.
            var printed = saver.StandardOutput.ReadLine() + "\n";
            var refusal = Record.Exception(Launch);
            Thread.Sleep(chance.Next(40));
            saver.Kill();
            printed += saver.StandardOutput.ReadToEnd();
            saver.WaitForExit();
            Assert.Contains("already running", Assert.IsType<DataFolderException>(refusal).Message);

            Launch();
            var (finished, number) = (printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse), Preferences.GetInt("number"));
            // The kill may fall between a save and its printing, so the disk can be one ahead:
            // with 7 printed last, 7 or 8 is right.
            Assert.InRange(number, finished, finished + 1);
            // The padding's letter follows from the number, so a match shows that both values come
            // from the same save.
            Assert.Equal(EndlessSaver.PaddingFor(number), Preferences.GetString("padding"));
            Assert.Empty(problems);
        }
    }

    [Fact]
    public void TheFolderItselfIsHeldSoThatNoFileInItCanBeDeletedToLetASecondCopyIn()
    {
        var first = Launch();
        Assert.Empty(Directory.GetFileSystemEntries(folder));
        SaveCoins(1);
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
        // With every file deleted the folder is still refused, so the hold cannot rest on a lock
        // file.
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new StoreFile(folder)).Message);

        first.Dispose();
        new StoreFile(folder).Dispose();
    }

    static bool Toasted(HeadlessHost game, string words)
    {
        // A frame has to run before each look, since the message appears in a frame after the
        // write.
        game.Frames();
        return Device.Toast?.Contains(words) == true;
    }

    static void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.SaveAndWait();
    }

    HeadlessHost Launch()
    {
        host = new(new() { DataFolder = folder, Scenes = [new("Scene", () => { })] });
        // Subscribing before Preferences.Open lets the list catch what is reported while the file
        // is read.
        host.World.Logged += (_, line) => problems.Add(line);
        Preferences.Open();
        return host;
    }
}
