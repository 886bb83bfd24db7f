namespace Dawdle.Shell;

/// <summary>Marks the music that a module brings with it. While one is running the theme rests, and it comes back once the module has gone.</summary>
public sealed class SceneMusic : Component
{
    /// <summary>Whether the scene has music of its own running.</summary>
    public static bool Plays => World.System<Registry>().Playing.Exists(music => music.IsRunning);

    protected override void OnEnabled() => World.System<Registry>().Playing.Add(this);

    protected override void OnDisabled() => World.System<Registry>().Playing.Remove(this);

    protected override void OnDestroyed() => World.System<Registry>().Playing.Remove(this);

    sealed class Registry : WorldSystem
    {
        public List<SceneMusic> Playing { get; } = [];

        protected override void OnSceneChange() => Playing.RemoveAll(music => music.IsDestroyed || !music.IsRunning);
    }
}
