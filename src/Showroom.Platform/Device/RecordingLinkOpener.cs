namespace Showroom.Platform.Device;

/// <summary>Notes links instead of opening them, for a run with no window.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public HashSet<string> InstalledSchemes { get; } = ["http", "https", "mailto", "tel"];

    public Task<bool> Open(string link)
    {
        Opened.Add(link);
        return Task.FromResult(true);
    }

    public bool Handles(string scheme) => InstalledSchemes.Contains(scheme);
}
