using System.Diagnostics;

namespace Showroom.Platform.Diagnostics;

/// <summary>
/// Logs an error that may come back at once, time after time, as a retried request's does: once, then again only when it
/// changes or after a pause. Any thread may report.
/// </summary>
public sealed class RepeatedErrors(TimeSpan pause)
{
    private readonly Lock gate = new();
    private string? last;
    private long loggedAt;

    public void Report(string message)
    {
        lock (gate)
        {
            if (message == last && Stopwatch.GetElapsedTime(loggedAt) < pause)
                return;

            (last, loggedAt) = (message, Stopwatch.GetTimestamp());
        }

        Log.Error(message);
    }
}
