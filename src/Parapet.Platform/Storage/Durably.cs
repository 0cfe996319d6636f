using System.Runtime.InteropServices;

namespace Parapet.Platform;

/// <summary>What the disk must have taken before the game may count on it after a power cut.</summary>
static partial class Durably
{
    /// <summary>
    /// Puts a rename in the folder onto the disk. Windows does that with the rename itself, and has no way to ask.
    /// The rename has happened whatever this meets, so a folder that cannot be flushed (some shared folders refuse)
    /// is only logged: it leaves the file where a power cut may still take its new name back.
    /// </summary>
    public static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        int folder = Open(Path.GetDirectoryName(Path.GetFullPath(path))!, ReadOnly);
        if (folder < 0)
        {
            Log.Info(
                $"The folder of \"{path}\" could not be opened to flush it (error {Marshal.GetLastPInvokeError()})."
            );
            return;
        }
        if (Sync(folder) != 0)
            Log.Info($"The folder of \"{path}\" could not be flushed (error {Marshal.GetLastPInvokeError()}).");
        _ = Close(folder);
    }

    const int ReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
