using System.Diagnostics;

namespace Showroom.Desktop.Browsing;

/// <summary>The empty, temporary profile folder of one run of the browser.</summary>
internal sealed class BrowserProfile : IDisposable
{
    private const string Prefix = "showroom-browser-";

    /// <summary>Also clears away the profiles of apps that were killed before they could do so.</summary>
    public BrowserProfile()
    {
        foreach (var folder in new DirectoryInfo(System.IO.Path.GetTempPath()).EnumerateDirectories(Prefix + "*"))
        {
            if (int.TryParse(folder.Name[Prefix.Length..].Split('-')[0], out var owner) && !IsRunning(owner))
                Delete(folder.FullName);
        }

        Path = Directory.CreateTempSubdirectory($"{Prefix}{Environment.ProcessId}-").FullName;
    }

    public string Path { get; }

    public void Dispose() => Delete(Path);

    private static bool IsRunning(int process)
    {
        try
        {
            Process.GetProcessById(process).Dispose();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void Delete(string path)
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Another user's, or still in use: a later run tries again.
        }
    }
}
