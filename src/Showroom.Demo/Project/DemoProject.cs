/*
 * Makes the demo's project folder as pairs of file name and bytes, which ProjectGenerator writes
 * to disk. Files yields them in turn, and most are anonymous objects that Wire turns into
 * documents. Settings, Client and Links write the server's address and the two secrets as markers
 * of the form ${NAME}, and Variables gives the values under the same names. A finished folder
 * therefore does not depend on the address in use.
 */
namespace Showroom.Demo.Project;

/// <summary>The files of the demo's project folder.</summary>
internal static class DemoProject
{
    private const string HostVariable = "SHOWROOM_DEMO_HOST";
    private const string AppSecretVariable = "SHOWROOM_DEMO_APP_SECRET";
    private const string UserSecretVariable = "SHOWROOM_DEMO_USER_SECRET";

    /// <summary>
    /// A marker, not an address: joined to a path it stays text, ${SHOWROOM_DEMO_HOST} and then the
    /// path, until the variable's value is put in.
    /// </summary>
    private static readonly string Host = Placeholder(HostVariable);

    /// <summary>
    /// Keyed by the same constants that the markers are made from. A marker with a new name needs
    /// an entry here too.
    /// </summary>
    public static Dictionary<string, string> Variables(string address, OAuthClients clients) => new()
    {
        [HostVariable] = address,
        [AppSecretVariable] = clients.AppSecret,
        [UserSecretVariable] = clients.UserSecret,
    };

    /// <summary>
    /// Runs lazily: each file is made when the caller's loop asks for it. A clip missing from the
    /// build therefore throws partway, after earlier files have been written, and
    /// ProjectGenerator.Ensure then deletes its draft.
    /// </summary>
    public static IEnumerable<(string Name, byte[] Content)> Files(EstatePlan estate)
    {
        // One instance serves both the amenities in Settings and the apartment files below, with
        // the marker standing where the host goes.
        var listings = new Listings(estate, Host);
        yield return ("project.json", Wire.Document(Settings(estate, listings)));
        yield return ("client.json", Wire.Document(Client()));
        yield return ("links.json", Wire.Document(Links()));
        yield return ("about.json", Wire.Document(About(estate)));
        yield return ("dictionary.en.json", Wire.Document(Dictionary(phrase => phrase.English)));
        yield return ("dictionary.he.json", Wire.Document(Dictionary(phrase => phrase.Hebrew)));
        yield return ("site.glb", SiteModel.Build(estate));
        yield return (RenderedMedia.LandscapeClip, RenderedMedia.Read(RenderedMedia.LandscapeClip));
        yield return (RenderedMedia.PortraitClip, RenderedMedia.Read(RenderedMedia.PortraitClip));
        // Settings refers to these files by name, so both sides take the name from ApartmentsFile:
        // a tower with the id x gets apartments.x.json.
        foreach (var tower in estate.Towers)
            yield return (ApartmentsFile(tower), Wire.Document(listings.Of(tower.Id)!));
    }

    private static object Settings(EstatePlan estate, Listings listings) => new
    {
        name = Both(estate.Name),
        defaultLanguage = "en",
        origin = new { latitude = EstatePlan.Latitude, longitude = EstatePlan.Longitude },
        buildings = estate.Towers.Select(tower => new
        {
            id = tower.Id,
            node = tower.NodeName,
            name = Both(tower.Name),
            apartments = ApartmentsFile(tower),
            amenities = tower.Amenities.Select(unit => new { node = unit.NodeName, record = listings.Record(tower, unit) }),
        }),
        streets = estate.Streets.Select(street => new { node = street.NodeName, name = Both(street.Name) }),
        gallery = DemoGallery.Albums.Select(album => new
        {
            title = Both(album.Title),
            pictures = album.Pictures.Select(picture => new { name = picture.Id, caption = Both(picture.Title) }),
        }),
        endPoints = new
        {
            tokenServer = Host,
            pingHost = "127.0.0.1",
            pictures = Host + DemoPaths.Pictures,
            points = Host + DemoPaths.Points,
            pointOffsets = Host + DemoPaths.PointOffsets,
            bundleExtension = DemoPaths.BundleExtension,
        },
        links = new
        {
            customerPortal = Host + DemoPaths.Portal,
            schedule = Host + DemoPaths.Schedule,
            applyNow = Host + DemoPaths.Apply,
            whatsApp = "https://wa.me/",
            mapSearch = Host,
        },
        contactPhoneNumber = SalesOffice.OfficePhone,
        pricePrefixes = new { en = "from ₪", he = "₪" },
        aboutProject = Both(Prose.Project),
        aboutDeveloper = Both(Prose.Developer),
    };

    /// <summary>
    /// The ids are written as they are, while the secrets are markers that only Variables can fill
    /// from the OAuthClients it is given.
    /// </summary>
    private static object Client() => new
    {
        CREDENTIALS_CLIENT_ID = OAuthClients.AppId,
        CREDENTIALS_CLIENT_SECRET = Placeholder(AppSecretVariable),
        RESOURCE_CLIENT_ID = OAuthClients.UserId,
        RESOURCE_CLIENT_SECRET = Placeholder(UserSecretVariable),
        SERVER_END_POINT = Host,
    };

    private static object Links() => new
    {
        MapURL = Host + DemoPaths.Map,
        ContConfig = Host + DemoPaths.CameraConfiguration,
        AddContacts = Host + DemoPaths.Contacts,
        ProjectAbout = Host + DemoPaths.About,
        ProjectGalery = Host + DemoPaths.Gallery,
    };

    /// <summary>The terms come before any choice of language, so the one text holds both.</summary>
    private static object About(EstatePlan estate) => new
    {
        name = Prose.DeveloperName.English,
        role = "Developer",
        title = estate.Name.English,
        about = Prose.Project.English,
        aggrement = $"{Prose.Terms.English}\n\n{HebrewOrder.Flagged(Prose.Terms.Hebrew)}",
    };

    /// <summary>
    /// Both languages walk the same Phrases.All, so the two dictionaries hold the same keys in the
    /// same order and differ only in what text picks.
    /// </summary>
    private static object Dictionary(Func<Phrase, string> text) =>
        Phrases.All.Select(phrase => new { KeyString = phrase.Key, ValueString = text(phrase) });

    private static object Both(LocalName text) => new { en = text.English, he = HebrewOrder.Flagged(text.Hebrew) };

    private static string ApartmentsFile(Tower tower) => $"apartments.{tower.Id}.json";

    /// <summary>
    /// Doubled braces are literal ones, so the string is a dollar sign and the name in single
    /// braces: ${SHOWROOM_DEMO_HOST}.
    /// </summary>
    private static string Placeholder(string variable) => $"${{{variable}}}";
}
