/*
 * Calls one callback on the components that override it, in the order they were offered. Offer
 * lists a component once, and Call drops those that no longer run, clearing their flag so that
 * they can be offered again.
 */
using System.Reflection;

namespace Dawdle.Engine;

[Flags]
enum Callback
{
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>The running components that override one per-frame callback; the others cost nothing.</summary>
sealed class CallbackList(Callback callback, Action<Component> call)
{
    readonly List<Component> members = [];
    readonly Dictionary<Type, bool> overriders = [];

    public void Offer(Component component)
    {
        if ((component.Listed & callback) != 0 || !Overrides(component.GetType())) return;
        component.Listed |= callback;
        members.Add(component);
    }

    public void Call(SceneObject? within = null)
    {
        var kept = 0;
        // Fixed before the loop, so a component offered during a call waits for the next one. With
        // five members, two of them stopped, RemoveRange(3, 2) closes the gap and keeps the
        // newcomer behind it.
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }
            members[kept++] = component;
            if (component.HasStarted && (within is null || component.Owner.IsWithin(within))) Log.Guard(call, component, component);
        }
        members.RemoveRange(kept, count - kept);
    }

    bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var known)) return known;
        // The name is built from the enum member, Frame giving OnFrame, so rename both together: a
        // method that is not found counts as overridden.
        var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method?.DeclaringType != typeof(Component);
    }
}
