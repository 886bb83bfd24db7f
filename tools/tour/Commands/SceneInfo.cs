/*
 * Builds the list of scenes that the commands work through, by joining the catalogue's scenes to
 * their module cards, and prints results as one JSON object a line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dawdle.Tour;

/// <summary>A scene as the tour sees it. Only modules have a card.</summary>
public sealed record SceneInfo(string Name, int Index, ModuleCard? Card)
{
    public int Variations => Card?.Variations ?? 0;

    /// <summary>The named scenes, or all of them.</summary>
    public static List<SceneInfo> Select(params string[] names)
    {
        var cards = Catalog.Modules.Select(module => module.Card).ToDictionary(card => card.Scene);
        // The index is the place in the whole catalogue and stays the same when only some scenes
        // are named.
        var all = Catalog.Scenes.Select((scene, index) => new SceneInfo(scene.Name, index, cards.GetValueOrDefault(scene.Name))).ToList();
        // Named scenes keep the order given, repeats included, and an unknown name throws.
        return names.Length == 0 ? all : [.. names.Select(name => all.Find(scene => scene.Name == name) ?? throw new PlayException($"There is no scene {name}."))];
    }

    internal static bool List(List<SceneInfo> scenes)
    {
        foreach (var scene in scenes) Report.Line(new { scene = scene.Name, index = scene.Index, family = Catalog.FamilyOf(scene.Name), variations = scene.Variations });
        return true;
    }
}

static class Report
{
    /// <summary>
    /// Leaves accents and signs such as &amp; readable instead of escaping them, which suits a
    /// console but not HTML.
    /// </summary>
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Line(object fields) => Console.WriteLine(JsonSerializer.Serialize(fields, Plain));
}
