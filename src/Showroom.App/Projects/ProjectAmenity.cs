namespace Showroom.App.Projects;

/// <summary>A lobby, roof or spa: the name of its node below the building, and its apartment record as JSON.</summary>
public sealed record ProjectAmenity(string Node, string Record);
