using System.Globalization;

namespace Parapet.Desktop;

/// <summary>Writes the log of this run to a file. A log that cannot be written never stops the game.</summary>
sealed class LogFile : IDisposable
{
    // An error that repeats on every step must not fill the disk.
    const int MostCharacters = 4_000_000;

    readonly string path;
    long written;

    /// <summary>Starts a new log. That of the run before stays beside it, in case that run went wrong.</summary>
    public LogFile(string path)
    {
        this.path = path;
        Try(() => File.Move(path, Path.ChangeExtension(path, "previous" + Path.GetExtension(path)), overwrite: true));
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(LogLevel level, string text)
    {
        if (written > MostCharacters)
            return;
        string line = string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -5} {text}\n"
        );
        written += line.Length;
        Try(() => File.AppendAllText(path, line));
    }

    static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The log is where this would be reported.
        }
    }
}
