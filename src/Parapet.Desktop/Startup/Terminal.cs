using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>The terminal that the game was started from, if there is one.</summary>
static partial class Terminal
{
    const int ParentProcess = -1;

    /// <summary>The Windows build opens no console of its own, so it borrows this one for --help and errors.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);
}
