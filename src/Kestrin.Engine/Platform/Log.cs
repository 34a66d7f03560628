namespace Kestrin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's diagnostics. Any thread may write.</summary>
public static class Log
{
    private const int RepeatsInFull = 3;
    private const int MostFailuresRemembered = 256;

    private static readonly Lock s_Lock = new();
    private static readonly Dictionary<(Type, string?), long> s_Failures = [];

    /// <summary>Raised for every line. Subscriptions end with the host.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a failure as an error. One that keeps recurring is only noted at its 10th, 100th, 1,000th… time.</summary>
    public static void Exception(Exception error, string? context = null)
    {
        lock (s_Lock)
        {
            if (s_Failures.Count >= MostFailuresRemembered) s_Failures.Clear();
            var key = (error.GetType(), error.StackTrace ?? error.Message);
            var count = s_Failures[key] = s_Failures.GetValueOrDefault(key) + 1;

            var prefix = context == null ? "" : $"{context}: ";
            if (count <= RepeatsInFull) Error($"{prefix}{error}");
            else if (double.IsInteger(Math.Log10(count))) Error($"{prefix}{error.Message} ({count} times so far)");
        }
    }

    internal static void Reset()
    {
        lock (s_Lock)
        {
            Written = null;
            s_Failures.Clear();
        }
    }

    private static void Write(LogLevel level, string message)
    {
        lock (s_Lock) Written?.Invoke(new LogEntry(level, message));
    }
}
