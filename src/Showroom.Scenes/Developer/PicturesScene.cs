using Showroom.App.DevTools.Prototypes;

namespace Showroom.Scenes.Developer;

/// <summary>The scripts that download pictures, cache them, save one to a file, and fill a contact card.</summary>
public static class PicturesScene
{
    public static void Build(Scene scene, ProjectFolder project)
    {
        var (_, world, _) = ServicesObject.Build(scene.Root, project);
        var links = project.SampleLinks();
        scene.Root.Add(new SetGalleryURLExample { SampleLinks = links });

        var column = scene.ExhibitColumn();
        var sample = column.Exhibit("A download").Row().PictureSlot("Sample").Sized(320, 200).Having(new TestCompression());
        sample.Having(new loader { Logo = sample, SampleLink = links.FirstOrDefault("") });
        var saver = sample.Owner.Add<DataSaver>();
        var cached = column.Exhibit("Through the picture cache").Row();
        var names = project.Gallery.SelectMany(album => album.Pictures).Select(picture => picture.Name).ToList();
        var manager = Slots(cached, names.Take(3), project.EndPoints.Pictures);
        var single = column.Exhibit("One picture through the cache").Row().PictureSlot("Single").Sized(160, 100);
        DownloaderObject.ImageDownloaded += (_, picture) => single.Source = picture;
        var member = Member(column.Exhibit("The first contact"), links.LastOrDefault(""));

        var tools = scene.ToolCard("Pictures", "A contact that is shown a second time has the sample photo.");
        tools.Tools(("Read picture", saver.ReadData), ("Save picture", saver.SaveData));
        tools.Tools(("Refill slots", manager.СonsistentlyLoad), ("Fetch one", FetchOne));
        tools.Tools(("Show contact", member.ShowContacts));
        tools.Option("There is a contact", true, Stock);
        tools.LastLogLine();
        Stock(true);

        void FetchOne() => scene.Add("Downloader").Add<DownloaderObject>()
            .SetupDownload(names.LastOrDefault("none").ToLowerInvariant() + ".jpg", project.EndPoints.Pictures);

        void Stock(bool any) => world.Test = any ? [SampleContact(links.ElementAtOrDefault(1))] : [];
    }

    private static DownloadManager Slots(Box row, IEnumerable<string> names, string folder)
    {
        foreach (var name in names)
        {
            var slot = row.Image(name, Texture.Plain(Theme.Mist, 16, 10, name), Theme.ControlRadius).Wide(108);
            var percent = slot.Note().Centred().Hidden();
            slot.Having(new AspectFit { Ratio = 1.6f })
                .Having(new DataImage { Endpoint = folder, AnimationLoadImage = percent.Owner, Loader = percent });
        }

        return row.Having(new FileCacheObject()).Owner.Add<DownloadManager>();
    }

    private static ContactsEntity SampleContact(string? photo) => new()
    {
        fname = "Noa",
        lname = "Example",
        adress = "1 Park Avenue",
        email = "noa@sales.example",
        webSite = "https://sales.example",
        phone = "03-555-0100",
        headquarterMail = "office@sales.example",
        photo = photo,
    };

    private static MemberCard Member(Picture card, string sampleLink)
    {
        var heading = card.Row();
        return card.Owner.Add(new MemberCard
        {
            Photo = heading.PictureSlot("Photo").Sized(64).Rounded(),
            FName = heading.Heading(),
            LName = heading.Heading(),
            Address = card.DetailRow("Address", IconKind.MapMarkerOutline),
            EMail = card.DetailRow("Email", IconKind.EmailOutline),
            WebSite = card.DetailRow("Site", IconKind.Web),
            Phone = card.DetailRow("Phone", IconKind.PhoneOutline),
            HeadQ = card.DetailRow("Head office", IconKind.Domain),
            imgUrl = sampleLink,
        });
    }
}
