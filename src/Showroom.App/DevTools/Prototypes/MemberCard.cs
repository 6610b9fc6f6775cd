namespace Showroom.App.DevTools.Prototypes;

/// <summary>Shows the first member of the sales team, and gives that member a sample photo for the next time.</summary>
public sealed class MemberCard : Component
{
    public required Label FName { get; init; }
    public required Label LName { get; init; }
    public required Label Address { get; init; }
    public required Label EMail { get; init; }
    public required Label WebSite { get; init; }
    public required Label Phone { get; init; }
    public required Label HeadQ { get; init; }
    public required Picture Photo { get; init; }

    /// <summary>The link that the member was left with.</summary>
    public string path { get; private set; } = "";

    /// <summary>The link of the sample photo.</summary>
    public string imgUrl { get; set; } = "";

    public void ShowContacts()
    {
        if (WorldGlobals.instance.Test is not [var member, ..])
        {
            Log.Warning("There is no contact to show");
            return;
        }

        FName.Text = member.fname ?? "";
        LName.Text = member.lname ?? "";
        Address.Text = member.adress ?? "";
        EMail.Text = member.email ?? "";
        WebSite.Text = member.webSite ?? "";
        Phone.Text = member.phone ?? "";
        HeadQ.Text = member.headquarterMail ?? "";
        Run(PictureDownload.Into(Photo, member.photo));
        path = member.photo = imgUrl;
    }
}
