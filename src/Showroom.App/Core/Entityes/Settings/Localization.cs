/*
 * Holds each unit and format as unparsed text, so a bad value shows only where it is used.
 */
namespace Showroom.App.Core.Entityes.Settings;

/// <summary>The project's units and formats.</summary>
public sealed class Localization
{
    public string? currency { get; set; }
    public string? distance { get; set; }
    public string? dateFormat { get; set; }
    public string? timeFormat { get; set; }
    public string? area { get; set; }
    public string? projectTimeZone { get; set; }
}
