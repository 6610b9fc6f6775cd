namespace Showroom.App.Projects;

/// <summary>One category of the project's gallery.</summary>
public sealed record ProjectAlbum(Bilingual Title, IReadOnlyList<ProjectPicture> Pictures);
