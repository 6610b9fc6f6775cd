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
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(Root);
            else
                Directory.CreateDirectory(Root, OwnerOnly | UnixFileMode.UserExecute);
        }
        catch (IOException) when (FileInTheWay(Root) is { } file)
        {
            // The runtime's own words speak of a file that "already exists", or of a path it cannot find.
            throw new IOException($"{file} is a file, so the data folder {Root} cannot be made.");
        }
    }

    public static DataFolder Current => Stage.Current.Services.Get<DataFolder>();

    private static UnixFileMode OpenToOthers => UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Where the operating system keeps this user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Showroom");

    public string Root { get; }

    /// <summary>
    /// Closes the folder and everything in it to other users, as an older version or a folder made by hand may have left
    /// them open. Only a folder of the app's own is touched: an empty one, or one that holds its log or the device's
    /// identifier. A folder of other things given by mistake, a home folder say, is left as it is.
    /// </summary>
    public void MakePrivate()
    {
        var root = new DirectoryInfo(Root);
        var isOwn = !root.EnumerateFileSystemInfos().Any()
            || Path.Exists(PathOf(LogFile.Name)) || Path.Exists(PathOf(DeviceInfo.IdentifierFile));
        if (OperatingSystem.IsWindows() || !isOwn)
            return;

        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0, IgnoreInaccessible = true };
        foreach (var entry in root.EnumerateFileSystemInfos("*", everything).Prepend(root))
        {
            try
            {
                // Changing a link's mode would change what it points to, which need not be ours.
                if (entry.LinkTarget is null && (entry.UnixFileMode & OpenToOthers) != 0)
                    entry.UnixFileMode &= ~OpenToOthers;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another user's file, or one that has just gone; neither is ours to close.
            }
        }
    }

    private static string? FileInTheWay(string path)
    {
        for (var at = path; at is not null; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return at;
        }

        return null;
    }

    /// <summary>Whether a text names a file directly inside a folder, on every operating system.</summary>
    public static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && !name.AsSpan().ContainsAny(Forbidden);

    /// <exception cref="ArgumentException">The name is not a plain file name.</exception>
    public string PathOf(string name) =>
        IsPlainName(name) ? Path.Combine(Root, name) : throw new ArgumentException($"'{name}' is not a file name.", nameof(name));

    public DataFolder Subfolder(string name) => new(PathOf(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Sets aside a folder that stands where a file of the app's state should be: otherwise that file could never be read or
    /// written again, and the app would not start.
    /// </summary>
    public void MakeRoomFor(string name)
    {
        if (Directory.Exists(PathOf(name)))
            SetAside(name, "is a folder, not a file");
    }

    /// <summary>Renames what is wrong beside itself, with the time, so that nothing in it is lost, and logs so.</summary>
    public void SetAside(string name, string problem)
    {
        var aside = AsideName(name);
        try
        {
            if (Directory.Exists(PathOf(name)))
                Directory.Move(PathOf(name), PathOf(aside));
            else
                File.Move(PathOf(name), PathOf(aside), overwrite: true);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Another copy of the app has just set it aside.
            return;
        }

        Log.Warning($"{PathOf(name)} {problem}, and was set aside as {aside}");
    }

    /// <summary>The name under which what is wrong with a file is kept, beside it.</summary>
    public string AsideName(string name) => $"{name}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";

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
        MakeRoomFor(name + ".lock");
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
                // Another process holds the lock, and nothing tells when it lets go.
#pragma warning disable RS0030
                Thread.Sleep(2);
#pragma warning restore RS0030
            }
        }
    }
}
