using System.IO.Hashing;
using System.Text;

namespace Showroom.Platform.Storage;

/// <summary>Downloaded model bundles, kept by link and version. Only the newest version of a link stays.</summary>
public sealed class BundleCache(DataFolder folder, HttpTransport transport)
{
    private const int VersionDigits = 32;

    private Task clearing = Task.CompletedTask;

    public static BundleCache Current => Stage.Current.Services.Find<BundleCache>()
        ?? Stage.Current.Services.Add(new BundleCache(DataFolder.Current.Subfolder("bundles"), HttpTransport.Current));

    /// <summary>False while it is being emptied.</summary>
    public bool IsReady => clearing.IsCompleted;

    public static bool IsVersion(string text) => text.Length == VersionDigits && text.All(char.IsAsciiHexDigit);

    /// <summary>Loads off the main thread: from the cache if this version is there and whole, else by download.</summary>
    /// <param name="link">Where the bundle is downloaded from.</param>
    /// <param name="version">32 hexadecimal digits.</param>
    /// <param name="checksum">The CRC-32 of the file.</param>
    /// <param name="root">A top-level node that the bundle must hold to be of use, if any.</param>
    /// <exception cref="ArgumentException">The version is not 32 hexadecimal digits.</exception>
    public BundleLoad Load(string link, string version, uint checksum, string? root = null) => IsVersion(version)
        ? new(this, HttpCall.Get(link), transport, $"{KeyOf(link)}-{version.ToLowerInvariant()}.bundle", checksum, root)
        : throw new ArgumentException($"'{version}' is not a version hash.", nameof(version));

    public Task Clear() => clearing = Task.Run(() => DeleteAll("*.bundle"));

    internal byte[]? Read(string file)
    {
        byte[]? content = null;
        Try(() => content = folder.Read(file));
        return content;
    }

    /// <summary>The older versions go only once the new one is whole, so a kill or a full disk leaves one of them.</summary>
    internal void Keep(string link, string file, byte[] content) => Try(() =>
    {
        folder.Write(file, content);
        Forget(link, except: file);
    });

    internal void Forget(string link, string? except = null) => DeleteAll($"{KeyOf(link)}-*.bundle", except);

    private static string KeyOf(string link) => Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(link)));

    private void DeleteAll(string pattern, string? except = null) => Try(() =>
    {
        foreach (var path in Directory.GetFiles(folder.Root, pattern).Where(path => Path.GetFileName(path) != except))
            File.Delete(path);
    });

    /// <summary>A full or read-only disk costs the next visit a download, and no more.</summary>
    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            DiskFull.Note(failure);
            Log.Warning($"The bundle cache is out of order: {DiskFull.Describe(failure)}");
        }
    }
}
