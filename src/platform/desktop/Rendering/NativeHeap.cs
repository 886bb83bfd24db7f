using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>
/// The C library's heap, where the software rasteriser keeps its copies of textures and meshes. Freed blocks in the middle of it
/// stay with the process until they are given back, so a long sitting would keep whatever the largest scenes once needed.
/// </summary>
static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();
    static int trimming;

    /// <summary>Gives the free pages back to the system, on a worker, since it takes a few milliseconds; glibc only.</summary>
    public static void Trim()
    {
        if (unavailable || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
            {
                unavailable = true;
            }
            Volatile.Write(ref trimming, 0);
        }, null);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
