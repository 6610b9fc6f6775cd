namespace Showroom.App.Net.Bus;

/// <summary>How a remote event would be announced to the user.</summary>
public record struct notificationData(string? title, string? body, string? sound);
