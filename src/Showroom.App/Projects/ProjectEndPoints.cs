namespace Showroom.App.Projects;

/// <summary>Where the app fetches things from, beyond the back end and the resource links. Most may be empty.</summary>
/// <param name="TokenServer">The OAuth server's base address.</param>
/// <param name="PingHost">The host that the reachability test pings.</param>
/// <param name="Pictures">The content host's picture folder, ending in a slash.</param>
/// <param name="Points">The points-of-interest document.</param>
/// <param name="PointOffsets">The document of their offsets.</param>
/// <param name="BundleExtension">The file extension of apartment model bundles, with its dot.</param>
public sealed record ProjectEndPoints(
    string TokenServer, string PingHost, string Pictures, string Points, string PointOffsets, string BundleExtension);
