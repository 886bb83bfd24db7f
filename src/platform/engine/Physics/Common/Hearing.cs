using System.Collections.Concurrent;
using System.Reflection;

namespace Dawdle.Engine;

/// <summary>The kinds of collider callback that something overrides. Pairs that nobody hears are not tracked at all.</summary>
[Flags]
enum Hearing
{
    None = 0,
    Contact = 1,
    Trigger = 2,
    Pointer = 4,
}

public sealed partial class SceneObject
{
    static readonly ConcurrentDictionary<Type, Hearing> HearingOfTypes = [];

    internal Hearing Hearing { get; private set; }

    /// <summary>Calls each component that is here now, for as long as the object stays active.</summary>
    internal void Tell<T>(Action<(Component Listener, T News)> call, T news)
    {
        for (int i = 0, count = components.Count; i < count && IsActive; i++)
        {
            if (components[i] is { IsDestroyed: false } listener) Log.Guard(call, (listener, news), listener);
        }
    }

    static Hearing HearingOf(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component));
        return Enum.GetValues<Hearing>()
            .Where(kind => overridden.Any(method => method.Name.StartsWith($"On{kind}", StringComparison.Ordinal)))
            .Aggregate(Hearing.None, (all, kind) => all | kind);
    }

    void NoteHearing(Component component)
    {
        Hearing |= HearingOfTypes.GetOrAdd(component.GetType(), HearingOf);
        if ((Hearing & Hearing.Pointer) != 0) World.System<ColliderPointer>().IsHeard = true;
    }
}
