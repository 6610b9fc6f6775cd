namespace Showroom.App.Net.Bus;

/// <summary>A packet that could not be handled, and why.</summary>
public sealed class GamePacketErrorArgs : EventArgs
{
    public GamePacket? GameEvent { get; init; }

    public Exception? Exception { get; init; }

    public string? Message { get; init; }
}
