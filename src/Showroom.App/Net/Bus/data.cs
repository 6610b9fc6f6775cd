namespace Showroom.App.Net.Bus;

/// <summary>Which apartment and which client a remote event is about.</summary>
#pragma warning disable CS8981 // Named after its key in the message.
public record struct data(string[]? uniqueOrvaneIDs, int propId, string? clientId);
