namespace Showroom.App.Net.Bus;

/// <summary>A remote event, as its JSON has it.</summary>
public record struct Message(data _data, notificationData _notificationData, string? action);
