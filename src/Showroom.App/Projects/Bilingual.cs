namespace Showroom.App.Projects;

/// <summary>One thing in both of the app's languages.</summary>
public sealed record Bilingual(string English, string Hebrew);
