namespace Showroom.App.Content.Gallery.Older;

/// <summary>A slideshow of albums, which play one after another.</summary>
public sealed class GalleryManager : Component
{
    public List<GalleryAlbum> galleryAlbums { get; } = [];

    /// <summary>The album on show; one past the last when the slideshow has run out.</summary>
    public int albumShownCounter { get; private set; }

    public int albumCreatedCounter { get; private set; }

    /// <summary>The template of an album's entry, with a <see cref="GalleryAlbum"/> on it.</summary>
    public required SceneObject galleryAlbumIcon { get; init; }

    public required SceneObject GalleryAlbumIconsContent { get; init; }
    public required GalleryLouder galleryLouder { get; init; }

    /// <summary>The area that the pictures play in.</summary>
    public required SceneObject AlbumImage { get; init; }

    private List<GalleryAlbum> Showing => galleryAlbums.FindAll(album => album.IsCurrentlyShowing);

    /// <param name="obj">The link of the album's icon.</param>
    public void AddGallery(List<string> urlList, string obj)
    {
        var album = galleryAlbumIcon.Clone(GalleryAlbumIconsContent).Require<GalleryAlbum>();
        galleryAlbums.Add(album);
        album.myAlbumNum = albumCreatedCounter++;
        galleryLouder.AddImageList(urlList, obj, album);
    }

    public void ShowNextAlbum()
    {
        StopShowing();
        Log.Info($"{++albumShownCounter}");
        galleryAlbums.ElementAtOrDefault(albumShownCounter)?.ShowAlbumImages();
    }

    public void ShowPreviesAlbum()
    {
        StopShowing();
        albumShownCounter = Math.Max(albumShownCounter - 1, 0);
        galleryAlbums.ElementAtOrDefault(albumShownCounter)?.CameBackFromNextAlbum();
    }

    public void StopCurrentPlayingAlbumShowClickedAlbum(int albumNum)
    {
        StopShowing();
        galleryAlbums[albumNum].ShowAlbumImages();
        albumShownCounter = albumNum;
    }

    public void ClickedAlbumRightButton() => Showing.ForEach(album => album.ClickedToSkipImage(album == galleryAlbums[^1]));

    public void ClickedAlbumLeftButton() => Showing.ForEach(album => album.ClickedToShowPreviousImage(album == galleryAlbums[0]));

    public void Clicked_X_Button()
    {
        StopShowing();
        Owner.Active = false;
    }

    /// <summary>A slideshow that has run out opens on its first album again.</summary>
    public void EnableDisable(bool shouldShow)
    {
        Owner.Active = AlbumImage.Active = shouldShow;
        if (!shouldShow)
            return;

        if (albumShownCounter >= galleryAlbums.Count)
            albumShownCounter = 0;

        galleryAlbums.ElementAtOrDefault(albumShownCounter)?.ShowAlbumImages();
    }

    private void StopShowing() => Showing.ForEach(album => album.StopShowingThisAlbum());
}
