using System.Buffers;
using System.Diagnostics;

namespace Showroom.Platform.Storage;

/// <summary>
/// A folder of the user's data. Names are plain file names and cannot leave it; a write replaces a file whole or not at all,
/// also when the app is killed or a second copy of it writes the same file.
/// </summary>
public sealed class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|\0");
    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(5);

    /// <summary>Opens a folder, creating it for this user alone if it is missing.</summary>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Root);
        else
            Directory.CreateDirectory(Root, OwnerOnly | UnixFileMode.UserExecute);
    }

    public static DataFolder Current => Stage.Current.Services.Get<DataFolder>();

    /// <summary>Where the operating system keeps this user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Showroom");

    public string Root { get; }

    /// <summary>Whether a text names a file directly inside a folder, on every operating system.</summary>
    public static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && !name.AsSpan().ContainsAny(Forbidden);

    /// <exception cref="ArgumentException">The name is not a plain file name.</exception>
    public string PathOf(string name) =>
        IsPlainName(name) ? Path.Combine(Root, name) : throw new ArgumentException($"'{name}' is not a file name.", nameof(name));

    public DataFolder Subfolder(string name) => new(PathOf(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var target = PathOf(name);
        var draft = PathOf($"{Guid.NewGuid():N}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, target, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Keeps other threads and other copies of the app out of a read-change-write of a file until disposed.</summary>
    public IDisposable Lock(string name)
    {
        var path = PathOf(name + ".lock");
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException busy)
                when (busy is not DirectoryNotFoundException && Stopwatch.GetElapsedTime(started) < LockPatience)
            {
                Thread.Sleep(2);
            }
        }
    }
}
