namespace Parapet.Platform;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Plain text lines for whoever listens: the log file in the game, the test under test.</summary>
/// <remarks>
/// Information that comes while nobody listens, such as what the profile met as it was opened before the log, goes
/// to the first listener.
/// </remarks>
public static class Log
{
    const int MostUnheard = 100;

    static readonly Lock Gate = new();
    static readonly Queue<string> Unheard = [];
    static Action<LogLevel, string>? listeners;

    public static event Action<LogLevel, string>? Written
    {
        add
        {
            lock (Gate)
            {
                listeners += value;
                while (Unheard.TryDequeue(out var line))
                    value?.Invoke(LogLevel.Info, line);
            }
        }
        remove
        {
            lock (Gate)
                listeners -= value;
        }
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line)
    {
        Action<LogLevel, string>? now;
        lock (Gate)
        {
            now = listeners;
            if (now is null && level == LogLevel.Info && Unheard.Count < MostUnheard)
                Unheard.Enqueue(line);
        }
        now?.Invoke(level, line);
    }
}
