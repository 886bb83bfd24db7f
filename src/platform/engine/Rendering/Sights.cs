using System.Runtime.InteropServices;

namespace Dawdle.Engine;

/// <summary>The renderer's view of the world, which copies nothing.</summary>
public static class Sights
{
    /// <summary>Every component of a class or interface, oldest first, running or not. It holds until the world next changes.</summary>
    public static ReadOnlySpan<Component> Of<T>() => CollectionsMarshal.AsSpan(World.Current.Index.OfType(typeof(T)));
}
