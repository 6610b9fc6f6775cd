namespace Showroom.App.Net.Bus;

/// <summary>The one configuration of the remote-event channel.</summary>
public sealed class CommonConfiguration
{
    public static CommonConfiguration Instance { get; set; } = new();

    public EncryptionConfiguration EncryptionConfiguration { get; set; } = new();

    public SerializationConfiguration SerializationConfiguration { get; set; } = new();

    public BackboneConfiguration BackboneConfiguration { get; set; } = new();

    public int GameId { get; set; }

    /// <summary>The name of the subscription that is polled.</summary>
    public string Topic { get; set; } = "";

    /// <summary>The path of the topic that the subscription belongs to.</summary>
    public string? Queue { get; set; }
}
