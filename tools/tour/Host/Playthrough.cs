using System.Reflection;

namespace Dawdle.Tour;

public enum Ending
{
    Endless,

    /// <summary>The toy ran out and starts again.</summary>
    Finished,

    /// <summary>The level-complete panel showed.</summary>
    Complete,
    Failed,
}

/// <summary>
/// Plays one scene as a person would: only touches, tilt and waiting go in. It may read the scene to aim, and checks what a player would notice.
/// It is the scene's main test, its screenshots and its benchmark. Every subclass is found by itself, and runs once for each variation.
/// </summary>
public abstract class Playthrough(string scene, Ending ending = Ending.Endless)
{
    static readonly Dictionary<string, Type> Types = Assembly.GetExecutingAssembly().GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract)
        .ToDictionary(type => Create(type).Scene);

    public string Scene => scene;

    /// <summary>For a module whose subject is drawn on its own canvas, which tiles otherwise leave out.</summary>
    public virtual bool TileShowsHud => false;

    public static Playthrough? Of(string scene) => Types.TryGetValue(scene, out var type) ? Create(type) : null;

    /// <summary>How the last game of the playthrough must end. The tour waits a few seconds for it after <see cref="Play"/>.</summary>
    public virtual Ending EndingOf(int variation) => ending;

    /// <summary>Plays, calling <see cref="TestGame.Snap"/> once at the best moment of the action.</summary>
    public abstract void Play(TestGame game);

    static Playthrough Create(Type type) => (Playthrough)Activator.CreateInstance(type, nonPublic: true)!;
}

/// <summary>Something a player should have seen did not happen.</summary>
public sealed class PlayException(string message) : Exception(message);
