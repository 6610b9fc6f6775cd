namespace Showroom.App.Content.Gallery.Older;

/// <summary>An album that deals its pictures out two to a row. It sits on the label of its title.</summary>
public sealed class GalleryAlbum_TypeTwo : Component
{
    public int MyGalleryNum { get; set; }
    public string MyAlbumTitle { get; set; } = "";
    public List<Artwork?> GalleryImagesSprites { get; } = [];
    public List<GalleryPicCouple> MyGalleryPicCouples { get; } = [];
    public int picCounter { get; private set; }

    /// <summary>The row being filled.</summary>
    public int GalleryCouplscounter { get; private set; }

    /// <summary>How many places of that row are taken.</summary>
    public int x { get; private set; }

    public void SetAllMyGalleryCouples(GalleryPicCouple couple) => MyGalleryPicCouples.Add(couple);

    /// <summary>A missing picture leaves its place empty; those beyond the last row are kept and not shown.</summary>
    public void AddAlbumSprite(Artwork? sprite)
    {
        GalleryImagesSprites.Add(sprite);
        if (x == 2)
            (GalleryCouplscounter, x) = (GalleryCouplscounter + 1, 0);

        if (sprite is not null && MyGalleryPicCouples.ElementAtOrDefault(GalleryCouplscounter) is { } row)
        {
            if (x == 0)
                row.SetPicOne(sprite, MyGalleryNum, picCounter);
            else
                row.SetPicTwo(sprite, MyGalleryNum, picCounter);
        }

        picCounter++;
        x++;
    }

    public void SetTitle(string title)
    {
        var categoryTitle = Owner.Require<Label>();
        categoryTitle.Text = MyAlbumTitle = title;
        categoryTitle.Align = LanguageManager.IsHebrew ? Align.Right : Align.Left;
    }
}
