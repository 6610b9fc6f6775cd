namespace Showroom.App.Content.Gallery.Older;

/// <summary>An album's entry in the slideshow. It plays its pictures, with a line for each, then hands over.</summary>
public sealed class GalleryAlbum : Component
{
    public List<Artwork> GalleryImagesSprites { get; } = [];
    public List<Picture> linesList { get; } = [];

    /// <summary>How many pictures' time the next run of pictures waits before it begins.</summary>
    public int timeMultiplier { get; private set; }

    /// <summary>The picture on show; −1 after stepping back from the first.</summary>
    public int curentSpriteNum { get; private set; }

    public SceneObject? myCreatedlinesParent { get; private set; }
    public int myAlbumNum { get; set; }
    public bool IsCurrentlyShowing { get; private set; }
    public required Picture IconImage { get; init; }
    public required Picture AlbumImage { get; init; }
    public required SceneObject AlbumCurrentlyShownMark { get; init; }
    public GalleryManager galleryManager { get; set; } = null!;

    /// <summary>The template of one line.</summary>
    public required SceneObject ImagedPlayedLine { get; init; }

    /// <summary>The template of the row that holds an album's lines.</summary>
    public required SceneObject ImagedPlayedLineParent { get; init; }

    public required SceneObject AllLinesParents { get; init; }
    public Colour lineOnColor { get; set; }
    public Colour lineOffColor { get; set; }
    public float TimeToWaitBetweenPics { get; set; } = 3;

    private int Count => GalleryImagesSprites.Count;

    /// <summary>Without an icon the entry appears all the same, or its pictures could not be reached.</summary>
    public void SetUpIconImage(Artwork? s)
    {
        Owner.Active = true;
        AlbumCurrentlyShownMark.Active = IsCurrentlyShowing;
        IconImage.Source = s ?? IconImage.Source;
    }

    public void AddAlbumSprite(Artwork sprite) => GalleryImagesSprites.Add(sprite);

    public void ShowAlbumImages() => BeginAt(0);

    public void CameBackFromNextAlbum() => BeginAt(Math.Max(Count - 1, 0));

    public void ClickedToSkipImage(bool isLastAlbumInGallery)
    {
        StopRoutines();
        if (!isLastAlbumInGallery || curentSpriteNum < Count - 1)
            (timeMultiplier, curentSpriteNum) = (0, curentSpriteNum + 1);

        if (!isLastAlbumInGallery && curentSpriteNum >= Count)
            Run(ChangeAlbum(galleryManager.ShowNextAlbum));
        else
            PlayOn();
    }

    /// <summary>Stepping back from the very first picture of the slideshow pauses it.</summary>
    public void ClickedToShowPreviousImage(bool isFirstAlbumInGallery)
    {
        StopRoutines();
        Log.Info($"{curentSpriteNum}");
        (timeMultiplier, curentSpriteNum) = (0, Math.Max(curentSpriteNum - 1, -1));

        if (curentSpriteNum >= 0)
        {
            for (var index = curentSpriteNum; index < Count; index++)
                Log.Info($"{index}");
            PlayOn();
        }
        else if (!isFirstAlbumInGallery)
        {
            Run(ChangeAlbum(galleryManager.ShowPreviesAlbum));
        }
    }

    public void ClickedToShowThisAlbum() => galleryManager.StopCurrentPlayingAlbumShowClickedAlbum(myAlbumNum);

    public void StopShowingThisAlbum()
    {
        StopRoutines();
        IsCurrentlyShowing = AlbumCurrentlyShownMark.Active = false;
        myCreatedlinesParent?.Active = false;
    }

    private void BeginAt(int first)
    {
        StopRoutines();
        IsCurrentlyShowing = AlbumCurrentlyShownMark.Active = Owner.Active = true;
        myCreatedlinesParent ??= ImagedPlayedLineParent.Clone(AllLinesParents);
        myCreatedlinesParent.Active = true;
        Show(first);
        Run(Play(first, delay: 0));
    }

    private void PlayOn()
    {
        Run(Play(curentSpriteNum, TimeToWaitBetweenPics * timeMultiplier));
        timeMultiplier += Count - curentSpriteNum;
    }

    // The count is read afresh at every step, as pictures may still be arriving. An empty album takes one picture's time.
    private IEnumerable<Wait> Play(int index, float delay)
    {
        yield return Wait.Seconds(delay);
        do
        {
            Show(index);
            yield return Wait.Seconds(TimeToWaitBetweenPics);
        }
        while (++index < Count);

        HandOver(galleryManager.ShowNextAlbum);
    }

    private IEnumerable<Wait> ChangeAlbum(Action showOther)
    {
        yield return Wait.Frame;
        HandOver(showOther);
    }

    private void HandOver(Action showOther)
    {
        StopShowingThisAlbum();
        curentSpriteNum = 0;
        showOther();
    }

    private void Show(int index)
    {
        curentSpriteNum = index;
        (AlbumImage.Source, AlbumImage.Fit) = (GalleryImagesSprites.ElementAtOrDefault(index), PictureFit.Contain);

        while (linesList.Count < Count)
            linesList.Add(ImagedPlayedLine.Clone(myCreatedlinesParent).Require<Picture>());
        foreach (var (number, line) in linesList.Index())
            (line.Owner.Active, line.Colour) = (true, number == index ? lineOnColor : lineOffColor);
    }
}
