namespace Dawdle.Shell;

/// <summary>A component of which one lives for the whole run, found or made at first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance => instance is { IsDestroyed: false } ? instance : instance = Find.Any<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnWake() => ((T)this).KeepFirst(ref instance!);
}
