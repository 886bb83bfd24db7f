namespace Dawdle.Engine;

/// <summary>A scene of the build: its name, the function that makes its objects, and other names that lead to it.</summary>
public sealed record SceneEntry(string Name, Action Build, params string[] Aliases);

/// <summary>The loaded scene and the way to another. A load happens at the end of the frame; the last request wins.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's objects have woken and before they start.</summary>
    public static event Action Loaded
    {
        add => Loader.Listeners.Add(value);
        remove => Loader.Listeners.Remove(value);
    }

    public static int Count => World.Current.Options.Scenes.Count;
    public static int CurrentIndex => Loader.Index;
    public static string CurrentName => CurrentIndex < 0 ? "" : World.Current.Options.Scenes[CurrentIndex].Name;

    /// <summary>How many scenes this run has loaded, reloads included.</summary>
    public static int LoadCount => Loader.LoadCount;

    static SceneLoader Loader => World.Current.Scenes;

    public static void Load(string name) => Loader.Request(IndexOf(name), name);

    public static void Load(int buildIndex) => Loader.Request(buildIndex, $"with build index {buildIndex}");

    public static void Reload() => Load(CurrentIndex);

    /// <summary>For hosts, between frames: loads without waiting for the end of a frame.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        Loader.ApplyChange();
    }

    /// <summary>The build index of a name or an alias, or −1.</summary>
    public static int IndexOf(string name) =>
        World.Current.Options.Scenes.ToList().FindIndex(scene => scene.Name == name || scene.Aliases.Contains(name));

    /// <summary>Makes objects in play as a scene does: nothing wakes until all are whole.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        using var batch = World.Current.Lives.Batch();
        return build();
    }
}

sealed class SceneLoader(World world)
{
    int? requested;

    public List<Action> Listeners { get; } = [];
    public int Index { get; private set; } = -1;
    public int LoadCount { get; private set; }
    public double LoadedAt { get; private set; }

    public void Request(int index, string description)
    {
        if (index >= 0 && index < Scenes.Count) requested = index;
        else Log.Error($"There is no scene {description}.");
    }

    public void ApplyChange()
    {
        if (requested is not { } index) return;
        requested = null;
        world.Lives.DestroyRoots(persistentToo: false);
        world.ResetForScene();
        (Index, LoadedAt) = (index, world.Time);
        LoadCount++;
        Log.Info($"Loading scene {Scenes.CurrentName}");
        Cache.NoteVisit(Scenes.CurrentName);
        using (world.Lives.Batch())
        {
            Log.Guard(world.Options.Scenes[index].Build, "its building");
        }
        foreach (var listener in Listeners.ToArray()) Log.Guard(listener, listener.Target);
        world.Lives.StartNew();
    }
}
