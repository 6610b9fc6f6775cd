/*
 * Finds a browser's executable by testing candidate paths on disk, without starting any. Find
 * takes the first existing file among those Places lists: the path in the environment variable
 * alone if that is set, otherwise the usual locations for the system.
 */
namespace Showroom.Desktop.Browsing;

/// <summary>Finds the Chromium, Chrome or Edge on this computer.</summary>
public static class InstalledBrowser
{
    /// <summary>The environment variable that names a browser installed somewhere else.</summary>
    public const string Setting = "SHOWROOM_BROWSER";

    /// <summary>scripts/setup.sh looks for the same commands.</summary>
    private static readonly string[] Commands =
        ["chromium", "chromium-browser", "google-chrome", "google-chrome-stable", "microsoft-edge"];

    private static readonly string[] MacApps = ["Chromium", "Google Chrome", "Microsoft Edge"];

    private static readonly string[] WindowsPrograms =
        [@"Chromium\Application\chrome.exe", @"Google\Chrome\Application\chrome.exe", @"Microsoft\Edge\Application\msedge.exe"];

    private static readonly Environment.SpecialFolder[] WindowsFolders =
    [
        Environment.SpecialFolder.ProgramFiles,
        Environment.SpecialFolder.ProgramFilesX86,
        Environment.SpecialFolder.LocalApplicationData,
    ];

    public static string? Find() => Places().FirstOrDefault(File.Exists);

    private static IEnumerable<string> Places()
    {
        // The chosen path is the sole candidate, so a mistyped one makes Find return null instead
        // of falling back to another browser. An empty variable counts as unset.
        if (Environment.GetEnvironmentVariable(Setting) is { Length: > 0 } chosen)
            return [chosen];
        if (OperatingSystem.IsMacOS())
            return MacApps.Select(app => $"/Applications/{app}.app/Contents/MacOS/{app}");

        var (programs, folders) = OperatingSystem.IsWindows()
            ? (WindowsPrograms, WindowsFolders.Select(Environment.GetFolderPath))
            : (Commands, Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? []);
        // Programs form the outer loop, so the first name is tried in every folder before the
        // second in any. Relative PATH entries are skipped, as is the empty string that
        // GetFolderPath gives for a folder that does not exist.
        return from program in programs
               from folder in folders
               where Path.IsPathFullyQualified(folder)
               select Path.Combine(folder, program);
    }
}
