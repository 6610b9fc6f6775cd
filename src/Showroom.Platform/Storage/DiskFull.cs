namespace Showroom.Platform.Storage;

/// <summary>Tells a full disk from other file faults, because the user can mend that one, and should hear so plainly.</summary>
public static class DiskFull
{
    private const int NoSpace = 28;

    private static int told;

    /// <summary>How many writes have met a full disk in this run. May be read on any thread.</summary>
    public static int Told => Volatile.Read(ref told);

    /// <summary>Notes a write that failed, if a full disk is why: the app then tells the user once.</summary>
    /// <returns>Whether the disk was full.</returns>
    public static bool Note(Exception failure)
    {
        if (!IsCause(failure))
            return false;

        Tell();
        return true;
    }

    /// <summary>Notes a write that failed for want of room, as another layer than the file system saw it.</summary>
    public static void Tell() => Interlocked.Increment(ref told);

    public static bool IsCause(Exception? failure) => failure switch
    {
        null => false,
        IOException io when OperatingSystem.IsWindows() => (io.HResult & 0xFFFF) is 112 or 39,
        IOException io => io.HResult == NoSpace || io.HResult == (OperatingSystem.IsMacOS() ? 69 : 122),
        _ => IsCause(failure.InnerException),
    };

    /// <summary>
    /// A file fault that says the disk is full, for a write that another layer than the file system saw fail for want of
    /// room, such as a database's: those who tell a full disk from other file faults then tell this one too.
    /// </summary>
    public static IOException Failure(string message, Exception cause) =>
        new(message, cause) { HResult = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : NoSpace };

    /// <summary>The failure's own words, or plainly that the disk is full.</summary>
    public static string Describe(Exception failure) => IsCause(failure) ? "the disk is full" : failure.Message;
}
