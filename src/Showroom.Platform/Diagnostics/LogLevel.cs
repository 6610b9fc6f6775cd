namespace Showroom.Platform.Diagnostics;

/// <summary>How serious a log entry is. A fault is an exception that escaped a callback or routine.</summary>
public enum LogLevel { Info, Warning, Error, Fault }
