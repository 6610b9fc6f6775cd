namespace Showroom.Platform.Device;

/// <summary>The host's side of <see cref="Links"/>.</summary>
public interface ILinkOpener
{
    void Open(string link);

    bool Handles(string scheme);
}
