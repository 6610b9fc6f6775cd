namespace Showroom.App.Core.Entityes;

/// <summary>A member of the sales team, as the back end lists them.</summary>
public sealed class ContactsEntity
{
    public string? adress { get; set; }
    public string? email { get; set; }
    public string? headquarterMail { get; set; }
    public string? lname { get; set; }
    public string? fname { get; set; }
    public string? phone { get; set; }
    public string? photo { get; set; }
    public string? status { get; set; }
    public string? webSite { get; set; }
}
