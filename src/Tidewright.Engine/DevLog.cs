namespace Tidewright.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFault => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;

    public override string ToString() => IsFault ? $"[{Kind}] {Message}\n{StackTrace}" : $"[{Kind}] {Message}";
}

/// <summary>The developer log. Players never read it; hosts print it, and a fault in it fails any test.</summary>
public static class DevLog
{
    [field: PerRun]
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) =>
        Written?.Invoke(new LogEntry(LogKind.Error, message, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Written?.Invoke(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a call whose failure must not stop the frame.</summary>
    public static void Guard(Action call) => Guard(call, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
