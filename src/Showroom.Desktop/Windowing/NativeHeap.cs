using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Showroom.Desktop.Windowing;

/// <summary>Tunes the C library's allocator for a software rasteriser.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3, MostArenas = -8;
    private const int Megabyte = 1 << 20;

    private static bool isGlibc;

    /// <summary>
    /// The rasteriser allocates and frees megabytes of triangle lists in every frame. By default glibc hands them back to the
    /// system each time and faults them in again, which nearly triples the cost of a triangle. What is kept is kept
    /// once for each arena, so those are limited before the app's threads ask for theirs.
    /// </summary>
    [ModuleInitializer]
    internal static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // Each returns 0 for a setting it refused, which leaves that one at the library's default.
            var refused = new[] { (TrimThreshold, 48 * Megabyte), (TopPad, 16 * Megabyte), (MapThreshold, 2 * Megabyte), (MostArenas, 2) }
                .Where(setting => SetOption(setting.Item1, setting.Item2) == 0)
                .Select(setting => setting.Item1)
                .ToList();
            if (refused.Count > 0)
                Log.Warning($"The C library kept its own allocator settings {string.Join(", ", refused)}: drawing may be slower");
            isGlibc = true;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    /// <summary>Hands what is free back to the system after all, for a moment when one slow frame will not show.</summary>
    public static void ReleaseFreedMemory()
    {
        // It answers whether there was anything to hand back; either way is fine.
        if (isGlibc)
            _ = Trim(keep: 0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
