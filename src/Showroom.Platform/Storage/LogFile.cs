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

    private readonly TextWriter terminal;
    private bool isFailing;

    /// <param name="folder">Where the log is kept.</param>
    /// <param name="sizeLimit">The size past which a file is replaced.</param>
    /// <param name="terminal">Told once when the log cannot be written, as nothing else then can be.</param>
    public LogFile(DataFolder folder, long sizeLimit = 1 << 20, TextWriter? terminal = null)
    {
        (this.folder, this.sizeLimit, this.terminal) = (folder, sizeLimit, terminal ?? Console.Error);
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
                isFailing = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                while (pending.Reader.TryRead(out _))
                {
                }

                // One line for as long as the failure lasts: the log may be written every frame.
                if (!isFailing)
                    terminal.WriteLine($"The log {folder.PathOf(Name)} cannot be written: {DiskFull.Describe(failure)}");
                isFailing = true;
            }
        }
    }

    private void Append()
    {
        using var exclusive = folder.Lock(Name);
        folder.MakeRoomFor(Name);
        using (var file = new FileStream(folder.PathOf(Name), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            using var lines = new MemoryStream();
            while (file.Position + lines.Length < sizeLimit && pending.Reader.TryRead(out var next))
                lines.Write(Line(next.Time, next.Entry));

            // A full disk takes a part of a write: the file then ends where it did, and never in the middle of a line.
            var end = file.Position;
            try
            {
                lines.WriteTo(file);
            }
            catch (IOException)
            {
                file.SetLength(end);
                throw;
            }

            if (file.Position < sizeLimit)
                return;
        }

        folder.MakeRoomFor(PreviousName);
        File.Move(folder.PathOf(Name), folder.PathOf(PreviousName), overwrite: true);
    }
}
