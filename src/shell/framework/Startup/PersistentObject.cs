/*
 * Survives scene changes as a single instance and listens to Scenes.Loaded, spawning its canvas
 * whenever the loaded scene is not the hub.
 */
namespace Dawdle.Shell;

/// <summary>Puts a copy of its canvas into every scene but the hub.</summary>
public sealed class PersistentObject : Component
{
    public static bool instanceExists;

    public Template canvas = null!;

    public void OnSceneLoaded()
    {
        Log.Info("Scene loaded: " + Scenes.CurrentName);
        CustomCodeForNewScene();
    }

    public void CustomCodeForNewScene()
    {
        if (Scenes.CurrentIndex != BuildIndex.Hub) canvas.Spawn().SetActive(true);
    }

    protected override void OnWake()
    {
        // A duplicate leaves before it subscribes, since two subscribers would each spawn a
        // canvas.
        if (instanceExists)
        {
            Owner.Destroy();
            return;
        }
        instanceExists = true;
        Owner.KeepAcrossScenes();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;
}
