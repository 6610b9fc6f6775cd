using System.Text.Json;
using System.Text.RegularExpressions;
using Showroom.App.Core;
using Showroom.Platform.Net;

namespace Showroom.App.Projects;

/// <summary>Everything that makes the app one particular project, read and checked once at start.</summary>
public sealed partial class ProjectFolder
{
    private const string SiteFile = "site.glb";
    private const int LongestBusKey = 256;

    private ProjectFolder(ProjectFiles files)
    {
        var settings = files.Document("project.json").Tracked();
        var nodes = files.NodeNames(SiteFile);

        Name = settings["name"].Bilingual();
        StartsInHebrew = settings["defaultLanguage"].TextOr("en") switch
        {
            "en" => false,
            "he" => true,
            _ => throw settings["defaultLanguage"].Wrong("must be \"en\" or \"he\""),
        };
        var origin = settings["origin"];
        Origin = new((float)origin["latitude"].Number(-90, 90), (float)origin["longitude"].Number(-180, 180));
        Buildings = ReadBuildings(settings["buildings"], nodes, files);
        UsesLocalApartments = settings["apartmentSource"].TextOr("backEnd") switch
        {
            "backEnd" => false,
            "local" => true,
            _ => throw settings["apartmentSource"].Wrong("must be \"backEnd\" or \"local\""),
        };
        Streets = [.. settings["streets"].Items().Select(s => new ProjectStreet(NodeOf(s, nodes), s["name"].Bilingual()))];
        EndPoints = ReadEndPoints(settings["endPoints"]);
        Gallery = ReadGallery(settings["gallery"], settings["endPoints"]["pictures"]);
        Links = ReadLinks(settings["links"]);
        ContactPhoneNumber = settings["contactPhoneNumber"].TextOr("");
        PricePrefixes = Optional(settings["pricePrefixes"]);
        AboutProject = Optional(settings["aboutProject"]);
        AboutDeveloper = Optional(settings["aboutDeveloper"]);
        ServiceBus = ReadServiceBus(settings["serviceBus"]);
        WarnOfUnread(settings);

        SiteModel = files.PathOf(SiteFile);
        LandscapeClip = files.Find("opening-landscape.webp");
        PortraitClip = files.Find("opening-portrait.webp");
        ClientConfiguration = ReadClientConfiguration(files.Document("client.json"));
        ResourceLinks = ReadResourceLinks(files.Document("links.json"));
        Pages = Json.ReadStrict<ResoursesURL>(ResourceLinks);
        About = ReadAbout(files.Document("about.json"));
        Dictionaries = ReadDictionaries(files.Document("dictionary.en.json"), files.Document("dictionary.he.json"));
    }

    /// <summary>The project's name. Here and in the two about texts the Hebrew is in logical order.</summary>
    public Bilingual Name { get; }

    public Bilingual? AboutProject { get; }

    public Bilingual? AboutDeveloper { get; }

    public bool StartsInHebrew { get; }

    /// <summary>Where on earth the site's origin lies: x is the latitude and y the longitude, in degrees.</summary>
    public Vector2 Origin { get; }

    public IReadOnlyList<ProjectBuilding> Buildings { get; }

    /// <summary>Whether the apartment lists are the saved or packaged copies, and the back end is not asked for them.</summary>
    public bool UsesLocalApartments { get; }

    public IReadOnlyList<ProjectStreet> Streets { get; }

    public ProjectEndPoints EndPoints { get; }

    /// <summary>The gallery's categories; a project with none has no gallery button.</summary>
    public IReadOnlyList<ProjectAlbum> Gallery { get; }

    public ProjectLinks Links { get; }

    public string ContactPhoneNumber { get; }

    /// <summary>What stands before the amount on the plan screen; null keeps that screen's defaults.</summary>
    public Bilingual? PricePrefixes { get; }

    /// <summary>Null unless the project gives a key for the remote-event channel.</summary>
    public ProjectServiceBus? ServiceBus { get; }

    /// <summary>The path of the site's glTF binary.</summary>
    public string SiteModel { get; }

    /// <summary>The path of the opening clip for wide windows, if there is one.</summary>
    public string? LandscapeClip { get; }

    /// <summary>The path of the opening clip for tall windows, if there is one.</summary>
    public string? PortraitClip { get; }

    /// <summary>The OAuth clients and the back end's address, as JSON.</summary>
    public string ClientConfiguration { get; }

    /// <summary>The links to the map, about and gallery pages and to the downloaded configuration, as JSON.</summary>
    public string ResourceLinks { get; }

    /// <summary>The same, read. A page that the project lacks has an empty link, and no button.</summary>
    public ResoursesURL Pages { get; }

    /// <summary>The about document with the terms of use, as JSON.</summary>
    public string About { get; }

    /// <summary>The two dictionaries, as JSON.</summary>
    public Bilingual Dictionaries { get; }

    /// <summary>Reads a folder. A <c>${NAME}</c> in any text is taken from the variables, or else from the environment.</summary>
    /// <exception cref="ProjectFolderException">A file or a field is missing or wrong.</exception>
    public static ProjectFolder Open(string folder, IReadOnlyDictionary<string, string>? variables = null) =>
        new(new ProjectFiles(folder, variables));

    /// <summary>Where the <see cref="SiteModel"/> of the project in a folder is, before the folder is opened.</summary>
    public static string SiteModelOf(string folder) => new ProjectFiles(folder, null).PathOf(SiteFile);

    /// <summary>A setting whose name is misspelt would otherwise do nothing, and say nothing.</summary>
    private static void WarnOfUnread(JsonField settings)
    {
        if (settings.Unread().ToList() is { Count: > 0 } unknown)
            Log.Warning($"{settings.File}: no such setting, ignored: {string.Join(", ", unknown)}");
    }

    private static Bilingual? Optional(JsonField text) => text.IsPresent ? text.Bilingual() : null;

    private static string NodeOf(JsonField owner, HashSet<string> nodes) =>
        nodes.Contains(owner["node"].Text()) ? owner["node"].Text() : throw owner["node"].Wrong($"names no node of {SiteFile}");

    private static List<ProjectBuilding> ReadBuildings(JsonField list, HashSet<string> nodes, ProjectFiles files)
    {
        List<ProjectBuilding> buildings = [];
        foreach (var building in list.Items())
        {
            var id = building["id"].Text();
            if (buildings.Exists(other => other.Id == id))
                throw building["id"].Wrong("is used twice");

            var packaged = building["apartments"].IsPresent ? files.Document(files.FileNamedBy(building["apartments"])).Json : null;
            ProjectAmenity[] amenities = [.. building["amenities"].Items().Select(amenity => ReadAmenity(amenity, nodes))];
            buildings.Add(new(id, NodeOf(building, nodes), building["name"].Bilingual(), amenities, packaged));
        }

        return buildings.Count > 0 ? buildings : throw list.Wrong("must list at least one building");
    }

    private static ProjectAmenity ReadAmenity(JsonField amenity, HashSet<string> nodes)
    {
        var record = amenity["record"];
        record["engineId"].Text();
        record["floorNum"].Integer();

        // The scene reads the record as it builds, where a value it cannot hold would stop the start without a word.
        try
        {
            Json.ReadLenient<AptEntity>(record.Json);
        }
        catch (JsonException wrong)
        {
            throw new ProjectFolderException(
                record.File, record.Path + wrong.Path?.TrimStart('$'), "is not a value that an apartment's record can hold");
        }

        return new(NodeOf(amenity, nodes), record.Json);
    }

    private static ProjectEndPoints ReadEndPoints(JsonField points) => new(
        points["tokenServer"].Link().TrimEnd('/'),
        points["pingHost"].TextOr(""),
        points["pictures"].LinkOrEmpty(),
        points["points"].LinkOrEmpty(),
        points["pointOffsets"].LinkOrEmpty(),
        points["bundleExtension"].TextOr(".glb"));

    private static List<ProjectAlbum> ReadGallery(JsonField list, JsonField pictureFolder)
    {
        List<ProjectAlbum> albums = [];
        foreach (var album in list.Items())
        {
            pictureFolder.Link();
            ProjectPicture[] pictures = [.. album["pictures"].Items().Select(ReadPicture)];
            if (pictures.Length == 0)
                throw album["pictures"].Wrong("must list at least one picture");
            albums.Add(new(album["title"].Bilingual(), pictures));
        }

        return albums;
    }

    private static ProjectPicture ReadPicture(JsonField picture) => DataFolder.IsPlainName(picture["name"].Text())
        ? new(picture["name"].Text(), Optional(picture["caption"]))
        : throw picture["name"].Wrong("must be a plain file name");

    private static ProjectLinks ReadLinks(JsonField links) => new(
        links["customerPortal"].LinkOrEmpty(),
        links["schedule"].LinkOrEmpty(),
        links["applyNow"].LinkOrEmpty(),
        links["whatsApp"].LinkOrEmpty(),
        links["mapSearch"].LinkOrEmpty());

    private static ProjectServiceBus? ReadServiceBus(JsonField bus)
    {
        // Every member is asked for before the key decides, so that none counts as unknown in a project without one.
        foreach (var member in (string[])["keyName", "namespace", "topic", "queue", "packetNamespace", "salt", "packetForm"])
            Given(member);
        if (Given("key") is not { } key)
            return null;

        // What the channel would otherwise refuse on every frame, once it is running.
        if (Given("namespace") is { } name && !HostLabel().IsMatch(name))
            throw bus["namespace"].Wrong("must be a host name: letters, digits and hyphens, beginning with a letter");
        foreach (var secret in (string[])["keyName", "key"])
        {
            if (Given(secret)?.Length > LongestBusKey)
                throw bus[secret].Wrong($"must be at most {LongestBusKey} characters");
        }

        return new(key, Given("keyName"), Given("namespace"), Given("topic"), Given("queue"))
        {
            PacketNamespace = Given("packetNamespace"),
            Salt = Given("salt"),
            PacketsAreJson = Given("packetForm") == "json",
        };

        string? Given(string name) => bus[name].TextOr("") is { Length: > 0 } text ? text : null;
    }

    private static string ReadClientConfiguration(JsonField client)
    {
        client["CREDENTIALS_CLIENT_ID"].Text();
        client["CREDENTIALS_CLIENT_SECRET"].Text();
        client["RESOURCE_CLIENT_ID"].Text();
        client["RESOURCE_CLIENT_SECRET"].Text();
        client["SERVER_END_POINT"].Link();
        return client.Json;
    }

    private static string ReadResourceLinks(JsonField links)
    {
        foreach (var name in (string[])["MapURL", "ContConfig", "AddContacts", "ProjectAbout", "ProjectGalery"])
            links[name].LinkOrEmpty();
        return links.Json;
    }

    private static string ReadAbout(JsonField about)
    {
        about["aggrement"].Text();
        return about.Json;
    }

    /// <summary>A key that one language lacks would only fail when somebody switched to it, so it is caught here.</summary>
    private static Bilingual ReadDictionaries(JsonField english, JsonField hebrew)
    {
        var (englishKeys, hebrewKeys) = (KeysOf(english), KeysOf(hebrew));
        if (englishKeys.Except(hebrewKeys).FirstOrDefault() is { } untranslated)
            throw hebrew.Wrong($"lacks the key \"{untranslated}\"");
        if (hebrewKeys.Except(englishKeys).FirstOrDefault() is { } stray)
            throw english.Wrong($"lacks the key \"{stray}\"");
        return new(english.Json, hebrew.Json);
    }

    private static HashSet<string> KeysOf(JsonField dictionary)
    {
        HashSet<string> keys = [];
        foreach (var entry in dictionary.Items())
        {
            entry["ValueString"].TextOr("");
            if (!keys.Add(entry["KeyString"].Text()))
                throw entry["KeyString"].Wrong($"repeats the key \"{entry["KeyString"].Text()}\"");
        }

        return keys;
    }

    [GeneratedRegex("^[A-Za-z]([A-Za-z0-9-]{0,61}[A-Za-z0-9])?$")]
    private static partial Regex HostLabel();
}
