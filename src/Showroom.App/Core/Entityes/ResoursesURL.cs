namespace Showroom.App.Core.Entityes;

/// <summary>Where the project's pages and documents are. A page link ends where "en" or "he" is appended.</summary>
public sealed class ResoursesURL
{
    public string MapURL { get; set; } = "";
    public string ContConfig { get; set; } = "";
    public string AddContacts { get; set; } = "";
    public string ProjectAbout { get; set; } = "";
    public string ProjectGalery { get; set; } = "";
}
