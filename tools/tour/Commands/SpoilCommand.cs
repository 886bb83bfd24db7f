/*
 * Runs every scene it is given in two ways and fails one that counts an exception. First the scene
 * is played with a decimal comma as the current culture, while the keys it asks the store for are
 * collected. Then it is opened again for each kind of nonsense written under those keys, and
 * shaken for a few seconds. The playthrough has to come first, because the set it fills decides
 * what is spoilt.
 */
using System.Globalization;

namespace Dawdle.Tour;

/// <summary>Whatever is in the store, and however the player's culture writes numbers, a scene must open and play.</summary>
static class SpoilCommand
{
    const float Seconds = 3;

    static readonly (string Name, Action<string> Write)[] Nonsense =
    [
        ("negative", key => Preferences.SetInt(key, -7)),
        ("huge", key => Preferences.SetInt(key, int.MaxValue)),
        ("a negative fraction", key => Preferences.SetFloat(key, -1e9f)),
        ("a huge fraction", key => Preferences.SetFloat(key, 1e30f)),
        ("text", key => Preferences.SetString(key, "nonsense")),
    ];

    public static bool Run(List<SceneInfo> scenes, bool oneKeyAtATime)
    {
        var allOk = true;
        foreach (var scene in scenes.Select(scene => scene.Name))
        {
            var (asked, failures) = (new SortedSet<string>(), new List<string>());
            if (!PlaysWithDecimalComma(scene, asked)) failures.Add("decimal comma");
            // Three keys taken singly make 3 × 5 = 15 runs, and taken together 5. A scene that
            // asks for no key gets no runs in the first case, but still five with nothing written
            // in the second.
            foreach (var keys in oneKeyAtATime ? asked.Chunk(1) : [[.. asked]])
            {
                foreach (var (name, write) in Nonsense)
                {
                    // The nonsense is written before the scene is entered, so that its very first
                    // read meets it.
                    using var game = TestGame.Open(scene, prepare: () => Array.ForEach(keys, write));
                    new Monkey(game, seed: 1).Shake(scene, Seconds);
                    if (game.World.ExceptionCount > 0) failures.Add($"{(oneKeyAtATime ? keys[0] : "every key")} {name}");
                }
            }
            allOk &= failures.Count == 0;
            Report.Line(new { scene, keys = asked.Count, ok = failures.Count == 0, failures });
        }
        return allOk;
    }

    /// <summary>Runs the playthrough, which also shows which keys the scene reads.</summary>
    static bool PlaysWithDecimalComma(string scene, SortedSet<string> asked)
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            // Listens from before the scene is entered, so that keys read while it loads are
            // caught too.
            using var game = TestGame.Open(scene, prepare: () => Preferences.Asked += key => asked.Add(key));
            Playthrough.Of(scene)?.Play(game);
            return game.World.ExceptionCount == 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"{scene}, with a decimal comma: {problem.Message}");
            return false;
        }
        finally
        {
            // Happens after a failed playthrough as well, so the nonsense runs do not inherit the
            // comma.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }
}
