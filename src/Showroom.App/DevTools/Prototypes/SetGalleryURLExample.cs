namespace Showroom.App.DevTools.Prototypes;

/// <summary>Deals sample links out into nine lists, and offers albums of them to the screen manager.</summary>
public sealed class SetGalleryURLExample : Component
{
    private static readonly int[] Lengths = [2, 5, 2, 4, 2, 3, 2, 3, 3];

    private static readonly (int List, string Title)[] Offers =
    [
        (7, "םיבלכ"), (0, "APT"), (4, "םיעדרפצ"), (5, "CATS"), (1, "TREES"), (2, "FLOWERS"), (4, "FROGS AGAIN"),
        (7, "DOGS AGAIN"), (8, "MORE CATS"),
    ];

    /// <summary>Used in turn, and over again if they run out.</summary>
    public required IReadOnlyList<string> SampleLinks { get; init; }

    public List<string> GalleryAlbum0 { get; } = [];
    public List<string> GalleryAlbum1 { get; } = [];
    public List<string> GalleryAlbum2 { get; } = [];
    public List<string> GalleryAlbum3 { get; } = [];
    public List<string> GalleryAlbum4 { get; } = [];
    public List<string> GalleryAlbum5 { get; } = [];
    public List<string> GalleryAlbum6 { get; } = [];
    public List<string> GalleryAlbum7 { get; } = [];
    public List<string> GalleryAlbum8 { get; } = [];

    protected override void OnStart()
    {
        List<string>[] lists =
        [
            GalleryAlbum0, GalleryAlbum1, GalleryAlbum2, GalleryAlbum3, GalleryAlbum4, GalleryAlbum5, GalleryAlbum6,
            GalleryAlbum7, GalleryAlbum8,
        ];
        var dealt = 0;
        foreach (var (list, length) in lists.Zip(Lengths))
        {
            while (list.Count < length && SampleLinks.Count > 0)
                list.Add(SampleLinks[dealt++ % SampleLinks.Count]);
        }

        foreach (var (list, title) in Offers)
            CanvasManagerMobile.AddGalleryAlbum(lists[list], title);
    }
}
