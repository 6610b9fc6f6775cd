namespace Showroom.Platform.Storage;

/// <summary>Tells a full disk from other file faults, because the user can mend that one, and should hear so plainly.</summary>
public static class DiskFull
{
    private const int NoSpace = 28;

    public static bool IsCause(Exception? failure) => failure switch
    {
        null => false,
        IOException io when OperatingSystem.IsWindows() => (io.HResult & 0xFFFF) is 112 or 39,
        IOException io => io.HResult == NoSpace || io.HResult == (OperatingSystem.IsMacOS() ? 69 : 122),
        _ => IsCause(failure.InnerException),
    };

    /// <summary>The failure's own words, or plainly that the disk is full.</summary>
    public static string Describe(Exception failure) => IsCause(failure) ? "the disk is full" : failure.Message;
}
