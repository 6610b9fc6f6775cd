/*
 * Groups the settings in sections that are null until filled, so a section needs a check before
 * its members are read.
 */
using System.Text.Json;

namespace Showroom.App.Core.Entityes;

/// <summary>The back end's settings for the project.</summary>
public sealed class SettingEntity
{
    public List<string>? languages { get; set; }
    public Settings.General? general { get; set; }
    public Settings.Localization? localization { get; set; }
    public Settings.Property? property { get; set; }
    public Settings.Environment? environment { get; set; }
    /// <summary>
    /// Kept as raw JSON, so the elements' shape is not checked here.
    /// </summary>
    public List<JsonElement>? communications { get; set; }
    public List<JsonElement>? holidays { get; set; }
}
