namespace Showroom.App.Content.Gallery;

/// <summary>The title of one category, marked while one of its panels is in the middle of the gallery.</summary>
public sealed class ShowHideGalleryTitle : Component
{
    /// <summary>The indexes of the category's first and last panel.</summary>
    public required int Min { get; init; }

    public required int Max { get; init; }
    public required SceneObject ShowText { get; init; }
    public required SceneObject HideText { get; init; }
    public required GalleryController galleryController { get; init; }

    public void OnTitleClick(int indexID) => galleryController.AutoScrolling(indexID);

    public void Show() => (ShowText.Active, HideText.Active) = (true, false);

    public void Hide() => (ShowText.Active, HideText.Active) = (false, true);

    protected override void OnFrame()
    {
        // The titles do not light up one by one on the way to a category.
        var selected = galleryController.selectedPanID;
        if (galleryController.autoScroll && selected != 1)
            return;

        if (Min <= selected && selected <= Max)
            Show();
        else
            Hide();
    }
}
