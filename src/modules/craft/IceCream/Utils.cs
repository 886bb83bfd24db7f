/*
 * Offers a wait that outlives a scene load, event calls that tolerate having no listeners, and
 * shortcuts for lists and positions.
 */
namespace Utils;

/// <summary>Calls back after a wait, whatever scene is loaded by then.</summary>
sealed class Timer : Component
{
    public static Timer Instance => Find.Any<Timer>() ?? new SceneObject("Timer").Add<Timer>();

    public void TimerWait(float time, Action? callback) => After(time, () => callback?.Invoke());

    /// <summary>
    /// A scene load would otherwise destroy this object and the waits pending on it.
    /// </summary>
    protected override void OnWake() => Owner.KeepAcrossScenes();
}

static class ZemboExtensionMethods
{
    public static void SafeInvoke(this Action? listeners) => listeners?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? listeners, T a) => listeners?.Invoke(a);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? listeners, T1 a, T2 b) => listeners?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? listeners, T1 a, T2 b, T3 c) => listeners?.Invoke(a, b, c);

    /// <summary>
    /// The list is new, but how deep the copy goes is up to each item's own Clone.
    /// </summary>
    public static List<T> Clone<T>(this List<T> list) where T : ICloneable => list.ConvertAll(item => (T)item.Clone());

    public static void ChangePositionY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };
}
