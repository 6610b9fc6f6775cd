namespace Showroom.Platform.Diagnostics;

/// <summary>One message of the log; faults carry their stack.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
