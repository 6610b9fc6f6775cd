namespace Showroom.App.Projects;

/// <summary>One picture of the project's gallery. Its file in the picture folder is its name in lower case, with ".jpg".</summary>
public sealed record ProjectPicture(string Name, Bilingual? Caption);
