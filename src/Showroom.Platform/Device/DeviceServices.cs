namespace Showroom.Platform.Device;

/// <summary>Gives a run its storage, log file, network and links. They end with the stage.</summary>
public static class DeviceServices
{
    /// <param name="services">The stage's services.</param>
    /// <param name="dataPath">The folder of the user's data.</param>
    /// <param name="linkOpener">What becomes of links that leave the app.</param>
    /// <param name="httpHandler">Carries every request, in place of <see cref="HttpTransport.CreateHandler"/>.</param>
    /// <param name="log">The log, if it was started before the stage, to hear what happens while it is made.</param>
    public static void AddTo(
        Services services, string dataPath, ILinkOpener linkOpener, HttpMessageHandler? httpHandler = null, LogFile? log = null)
    {
        var data = services.Add(new DataFolder(dataPath));
        services.Add(log ?? new LogFile(data));
        services.Add(new Preferences(data));
        services.Add(new SecretStore(data));
        services.Add(new DeviceInfo(data));
        services.Add(new Links(linkOpener));
        services.Add(new HttpTransport(httpHandler ?? HttpTransport.CreateHandler()));
    }
}
