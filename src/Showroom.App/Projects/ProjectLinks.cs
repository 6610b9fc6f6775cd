namespace Showroom.App.Projects;

/// <summary>The outside pages that buttons open. Each may be empty.</summary>
/// <param name="CustomerPortal">The buyers' portal.</param>
/// <param name="Schedule">The scheduling page, until the contacts document names one.</param>
/// <param name="ApplyNow">The application page, until the contacts document names one.</param>
/// <param name="WhatsApp">The click-to-chat link, to which a number is appended.</param>
/// <param name="MapSearch">The map service's base address, to which "/maps?q=" and a street address are appended.</param>
public sealed record ProjectLinks(string CustomerPortal, string Schedule, string ApplyNow, string WhatsApp, string MapSearch);
