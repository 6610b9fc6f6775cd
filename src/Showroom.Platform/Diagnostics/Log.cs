namespace Showroom.Platform.Diagnostics;

/// <summary>The application log. It keeps nothing itself: the log file and the on-screen console listen.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Records an exception that nothing handled.</summary>
    public static void Fault(Exception exception)
    {
        var stack = exception.InnerException is { } cause ? $"{cause}\n{exception.StackTrace}" : exception.StackTrace ?? "";
        Written?.Invoke(new(LogLevel.Fault, $"{exception.GetType().Name}: {exception.Message}", stack));
    }
}
