namespace Showroom.Platform.Device;

/// <summary>The host's side of <see cref="Links"/>.</summary>
public interface ILinkOpener
{
    /// <returns>
    /// Whether the system took the link; false when it reported that it could not open it. The system may take a moment
    /// to say, so the answer can come after the call.
    /// </returns>
    Task<bool> Open(string link);

    bool Handles(string scheme);
}
