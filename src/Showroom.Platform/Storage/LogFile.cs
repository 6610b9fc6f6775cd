using System.Text;
using System.Threading.Channels;

namespace Showroom.Platform.Storage;

/// <summary>Writes the log to the data folder, off the main thread. A full file replaces the one before it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "showroom.log";
    public const string PreviousName = "showroom.previous.log";

    private const int LongestEntry = 8000;

    private readonly DataFolder folder;
    private readonly long sizeLimit;
    private readonly Task writing;

    // Some components log every frame; a slow disk then costs old lines, never memory or frames.
    private readonly Channel<(DateTime Time, LogEntry Entry)> pending = Channel.CreateBounded<(DateTime, LogEntry)>(
        new BoundedChannelOptions(10_000) { FullMode = BoundedChannelFullMode.DropOldest });

    public LogFile(DataFolder folder, long sizeLimit = 1 << 20)
    {
        (this.folder, this.sizeLimit) = (folder, sizeLimit);
        writing = Task.Run(WriteUntilClosed);
        Log.Written += Take;
    }

    /// <summary>Stops listening and writes what is left.</summary>
    public void Dispose()
    {
        Log.Written -= Take;
        pending.Writer.TryComplete();
        writing.Wait();
    }

    private static byte[] Line(DateTime time, LogEntry entry)
    {
        var text = $"{time:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}\n{entry.StackTrace}".TrimEnd();
        return Encoding.UTF8.GetBytes(text[..Math.Min(text.Length, LongestEntry)] + "\n");
    }

    private void Take(LogEntry entry) => pending.Writer.TryWrite((DateTime.Now, entry));

    private async Task WriteUntilClosed()
    {
        while (await pending.Reader.WaitToReadAsync())
        {
            try
            {
                Append();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // There is nowhere to report that the log cannot be written.
                while (pending.Reader.TryRead(out _))
                {
                }
            }
        }
    }

    private void Append()
    {
        using var exclusive = folder.Lock(Name);
        folder.MakeRoomFor(Name);
        using (var file = new FileStream(folder.PathOf(Name), FileMode.Append, FileAccess.Write, FileShare.Read))
        {
            while (file.Position < sizeLimit && pending.Reader.TryRead(out var next))
                file.Write(Line(next.Time, next.Entry));

            if (file.Position < sizeLimit)
                return;
        }

        folder.MakeRoomFor(PreviousName);
        File.Move(folder.PathOf(Name), folder.PathOf(PreviousName), overwrite: true);
    }
}
