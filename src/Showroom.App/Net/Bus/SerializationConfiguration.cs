namespace Showroom.App.Net.Bus;

/// <summary>The form that packets are written in.</summary>
public sealed class SerializationConfiguration
{
    /// <summary>A packet's event is JSON rather than hexadecimal.</summary>
    public bool IsJsonEnabled { get; set; }

    /// <summary>The XML namespace shared with the packets' sender, which is also the cipher's password.</summary>
    public string PacketNamespace { get; set; } = GamePacket.DeclaredNamespace;
}
