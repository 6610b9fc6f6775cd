namespace Showroom.App.Projects;

/// <summary>The remote-event channel's connection. What is null keeps the module's default.</summary>
public sealed record ProjectServiceBus(string Key, string? KeyName, string? Namespace, string? Topic, string? Queue)
{
    /// <summary>The XML namespace of the tester's packets, which is also their cipher's password.</summary>
    public string? PacketNamespace { get; init; }

    /// <summary>Given when the packets' content is enciphered.</summary>
    public string? Salt { get; init; }

    public bool PacketsAreJson { get; init; }

    /// <summary>Leaves the key out, so that it cannot reach a log by accident.</summary>
    public override string ToString() => $"{Namespace}/{Queue}/{Topic}";
}
