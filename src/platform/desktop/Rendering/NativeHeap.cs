using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>
/// The C library's heap, where the software rasteriser keeps its copies of textures and meshes. Freed blocks in the middle of it
/// stay with the process until they are given back, so a long sitting would keep whatever the largest scenes once needed.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>glibc gives each new thread a heap of its own up to eight times the cores; the rasteriser's and the pool's threads then leave free room in each.</summary>
    const int Arenas = 4;
    const int ArenaMaximum = -8;

    static bool unavailable = !OperatingSystem.IsLinux();
    static int trimming;

    /// <summary>Before any threads start: keeps the C heap to a few arenas.</summary>
    public static void Limit()
    {
        if (unavailable) return;
        try
        {
            MallocOption(ArenaMaximum, Arenas);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    /// <summary>Gives the free pages back to the system; glibc only. It takes a few milliseconds, so it goes to a worker unless told to wait.</summary>
    public static void Trim(bool wait = false)
    {
        if (unavailable) return;
        if (wait)
        {
            TrimNow();
            return;
        }
        if (Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            TrimNow();
            Volatile.Write(ref trimming, 0);
        }, null);
    }

    static void TrimNow()
    {
        try
        {
            MallocTrim(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
