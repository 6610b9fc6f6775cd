namespace Showroom.Tests;

/// <summary>A folder that lasts as long as one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("showroom-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
