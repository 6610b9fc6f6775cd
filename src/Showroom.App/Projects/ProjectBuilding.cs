namespace Showroom.App.Projects;

/// <summary>One building of the project.</summary>
/// <param name="Id">The back end's id of the building.</param>
/// <param name="Node">The name of its node in the site model.</param>
/// <param name="Name">Its name; the Hebrew is in logical order.</param>
/// <param name="Amenities">Its shared spaces, which the back end does not list.</param>
/// <param name="PackagedApartments">Its apartment list for local-data mode, as JSON, when the project brings one.</param>
public sealed record ProjectBuilding(
    string Id, string Node, Bilingual Name, IReadOnlyList<ProjectAmenity> Amenities, string? PackagedApartments);
