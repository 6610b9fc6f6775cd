namespace Showroom.App.Net.Bus;

/// <summary>A received message, as text.</summary>
public sealed class MessageEventArgs(string message) : EventArgs
{
    public string message { get; } = message;
}
