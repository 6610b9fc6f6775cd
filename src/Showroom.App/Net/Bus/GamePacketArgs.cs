namespace Showroom.App.Net.Bus;

/// <summary>A received packet.</summary>
public sealed class GamePacketArgs(GamePacket packet) : EventArgs
{
    public GamePacket GamePacket { get; } = packet;
}
