using System.Runtime.InteropServices;

namespace Dawdle.Engine;

/// <summary>
/// The operating system's lock on a data folder, held for as long as this object lives and let go of when the process ends, however
/// it ends. On Linux and macOS the folder itself is locked, so that it works on a folder that cannot be written and cannot be undone
/// by deleting a file. Windows has no lock on a folder but keeps an open file from being deleted, so there a file in it is held open.
/// </summary>
sealed partial class FolderLock : IDisposable
{
    const int LockExclusive = 2, DoNotWait = 4;

    /// <summary>How Linux, macOS and Windows say that somebody else holds it.</summary>
    static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    readonly int descriptor = -1;
    readonly FileStream? file;

    FolderLock(int descriptor, FileStream? file) => (this.descriptor, this.file) = (descriptor, file);

    /// <summary>Nothing when somebody else holds the folder.</summary>
    /// <exception cref="IOException">The folder cannot be opened at all.</exception>
    public static FolderLock? TryTake(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new(-1, new(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException exception) when (InUseCodes.Contains(exception.HResult))
            {
                return null;
            }
        }

        var descriptor = Open(folder, OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000);
        if (descriptor < 0) throw new IOException($"The data folder {folder} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        if (Flock(descriptor, LockExclusive | DoNotWait) == 0) return new(descriptor, null);
        var error = Marshal.GetLastPInvokeError();
        Close(descriptor);
        if (InUseCodes.Contains(error)) return null;
        throw new IOException($"The data folder {folder} cannot be locked (error {error}).");
    }

    public void Dispose()
    {
        file?.Dispose();
        if (descriptor >= 0) Close(descriptor);
    }

    // The flags are read-only and close-on-exec, so that a program that the game starts does not inherit the lock.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
