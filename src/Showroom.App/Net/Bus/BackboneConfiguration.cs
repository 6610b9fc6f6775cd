namespace Showroom.App.Net.Bus;

/// <summary>Where the service bus is, and the shared access policy that opens it.</summary>
public sealed class BackboneConfiguration
{
    public const string SBHostName = "servicebus.windows.net";
    public const string ACSHostName = "accesscontrol.windows.net";

    public string? ServiceNamespace { get; set; }

    public string? SharedAccesKeyName { get; set; }

    public string? SharedAccessKey { get; set; }

    /// <summary>A DELETE of this address takes the next message, waiting up to 30 seconds for one.</summary>
    public string GetServiceSubscriptionsAddress(string? queue, string subscription) =>
        $"https://{ServiceNamespace}.{SBHostName}/{queue}/subscriptions/{subscription}/messages/head?timeout=30";

    public string GetServiceMessagesAddress(string queue) => $"https://{ServiceNamespace}.{SBHostName}/{queue}/messages";

    /// <summary>The audience of the tokens.</summary>
    public string GetRealm() => $"http://{ServiceNamespace}.{SBHostName}/";

    public string GetACSEndpoint() => $"https://{ServiceNamespace}-sb.{ACSHostName}/WRAPv0.9/";
}
