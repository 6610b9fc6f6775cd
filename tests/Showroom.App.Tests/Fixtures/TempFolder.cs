namespace Showroom.App.Tests.Fixtures;

/// <summary>An empty folder that is deleted after the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("showroom-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
