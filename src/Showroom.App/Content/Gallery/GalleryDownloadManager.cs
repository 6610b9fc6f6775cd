namespace Showroom.App.Content.Gallery;

/// <summary>Loads the gallery's pictures into both of its layouts, owns them, and closes the gallery.</summary>
public sealed class GalleryDownloadManager : Component
{
    private const float SecondsBetweenPictures = 0.2f;

    private GalleryWrap galleryWrap = null!;
    private Routine? loading;

    /// <summary>The manager of the open gallery.</summary>
    public static GalleryDownloadManager? Instance { get; private set; }

    public required SceneObject contentGalleryPortrait { get; init; }
    public required SceneObject contentGalleryLandscape { get; init; }

    public List<Texture> textures { get; } = [];

    /// <summary>The slots of one layout; the same index shows the same picture in the other.</summary>
    public List<DataImage> PortraitImages { get; private set; } = [];

    public List<DataImage> LandscapeImages { get; private set; } = [];

    public void ConsistentlyLoad()
    {
        loading?.Stop();
        loading = Run(LoadAll());
    }

    public void Close()
    {
        // The scene lasts to the end of the frame, and must be neither drawn nor loaded into without its pictures.
        Owner.Active = false;
        ReleaseTextures();
        CanvasManagerMobile.instance.CloseGalleryScene();
    }

    protected override void OnWake()
    {
        (Instance, galleryWrap) = (this, Owner.Require<GalleryWrap>());
        PortraitImages = contentGalleryPortrait.FindAllBelow<DataImage>();
        LandscapeImages = contentGalleryLandscape.FindAllBelow<DataImage>();
        ConsistentlyLoad();
    }

    protected override void OnDestroyed()
    {
        ReleaseTextures();
        if (Instance == this)
            Instance = null;
    }

    private IEnumerable<Wait> LoadAll()
    {
        if (PortraitImages.Count != LandscapeImages.Count)
        {
            Log.Warning("PortraitImages.Count != LandscapeImages.Count");
            yield break;
        }

        foreach (var (portrait, landscape) in PortraitImages.Zip(LandscapeImages))
        {
            yield return Wait.Seconds(SecondsBetweenPictures);
            var source = portrait.GetData();
            var load = new PictureLoad(source, portrait, landscape);
            yield return Wait.For(load.Fetch());
            if (load.Picture is { } picture)
            {
                textures.Add(picture);
            }
            else
            {
                Log.Error(load.Error);
                Log.Error("URL Path: " + source.Link);
            }
        }

        galleryWrap.SetOnImagesLoaded();
    }

    private void ReleaseTextures()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
    }
}
