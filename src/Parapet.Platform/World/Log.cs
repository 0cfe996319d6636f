namespace Parapet.Platform;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Plain text lines for whoever listens: the log file in the game, the test under test.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}
