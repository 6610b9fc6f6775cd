/*
 * Holds the page addresses as plain nullable strings; nothing here checks that one is well formed.
 */
namespace Showroom.App.Core.Entityes.Settings;

/// <summary>The project's web pages.</summary>
public sealed class General
{
    public string? website { get; set; }
    public string? calendarUrl { get; set; }
    public string? privacyPolicy { get; set; }
    public string? galleryWebviewURL { get; set; }
    public string? aboutWebviewURL { get; set; }
}
