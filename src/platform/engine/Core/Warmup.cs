using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>
/// Compiles the game's code on a worker as soon as the first run starts. Otherwise the first tap in a scene, its first collision or its first
/// popup stops a frame for tens of milliseconds while the runtime compiles what they call.
/// </summary>
static class Warmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static int started;

    public static void Begin()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        new Thread(CompileAll) { IsBackground = true, Name = "Warm-up", Priority = ThreadPriority.BelowNormal }.Start();
    }

    static void CompileAll()
    {
        foreach (var assembly in GameAssemblies())
        {
            foreach (var type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared)) Compile(method);
                foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
            }
        }
    }

    /// <summary>The engine, what it simulates with, and everything from the entry point down that is built on the engine.</summary>
    static List<Assembly> GameAssemblies()
    {
        var engine = typeof(Warmup).Assembly;
        List<Assembly> found = [engine, typeof(Jitter2.World).Assembly];
        var seen = new HashSet<string>(found.Select(each => each.FullName!));
        var waiting = new Stack<Assembly>();
        if (Assembly.GetEntryAssembly() is { } entry) waiting.Push(entry);
        while (waiting.TryPop(out var assembly))
        {
            if (!seen.Add(assembly.FullName!)) continue;
            var references = assembly.GetReferencedAssemblies();
            if (!references.Any(reference => reference.FullName == engine.FullName)) continue;
            found.Add(assembly);
            foreach (var reference in references)
            {
                if (seen.Contains(reference.FullName)) continue;
                try
                {
                    waiting.Push(Assembly.Load(reference));
                }
                catch (IOException)
                {
                    // Not shipped with this build; nothing of ours lives there.
                }
            }
        }
        return found;
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    static void Compile(MethodBase method)
    {
        var skipped = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & skipped) != 0) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception problem) when (problem is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or FileNotFoundException)
        {
            // Compiled at its first call instead, as without the warm-up.
        }
    }
}
