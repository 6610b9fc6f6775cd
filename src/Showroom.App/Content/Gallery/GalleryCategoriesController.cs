namespace Showroom.App.Content.Gallery;

/// <summary>A scrolling strip of category titles, which marks the category in the middle of the gallery.</summary>
public sealed class GalleryCategoriesController : Component
{
    private const float CloseEnough = 10;

    private Routine? gliding;

    /// <summary>The user is dragging the strip, which ends its own gliding.</summary>
    private bool exit;

    /// <summary>The content of the strip's scroll view.</summary>
    public required Box Content { get; init; }

    public required IReadOnlyList<GalleryCategories> galleryCategories { get; init; }
    public required GalleryController galleryController { get; init; }

    private ScrollView Strip => Content.Owner.FindAbove<ScrollView>()!;

    public void OnTitleClick(int indexID)
    {
        galleryController.AutoScrolling(indexID);
        for (var k = 0; k < galleryCategories.Count; k++)
            Mark(k, k == indexID);
    }

    public void ShowHideGalleryCategories()
    {
        for (var k = 0; k < galleryCategories.Count; k++)
        {
            var isSelected = galleryCategories[k].Min <= galleryController.selectedPanID
                && galleryController.selectedPanID <= galleryCategories[k].Max;
            Mark(k, isSelected);
            if (isSelected && k == 0)
                GoToFirstCategory();
            else if (isSelected && k == galleryCategories.Count - 1)
                GoToLastCategory();
        }
    }

    public void GoToFirstCategory() => GlideTo(0);

    public void GoToLastCategory() => GlideTo(Strip.Range);

    public void DragGoToCategoryCoroutine() => exit = true;

    public void EndDragGoToCategoryCoroutine() => exit = false;

    public void Show(int num) => Mark(num, true);

    public void Hide(int num) => Mark(num, false);

    private void Mark(int num, bool selected) =>
        (galleryCategories[num].BigText.Active, galleryCategories[num].SmallText.Active) = (selected, !selected);

    private void GlideTo(float end)
    {
        gliding?.Stop();
        gliding = Run(Glide(Strip, end));
    }

    private IEnumerable<Wait> Glide(ScrollView strip, float end)
    {
        while (!exit && MathF.Abs(strip.Position - MathF.Min(end, strip.Range)) > CloseEnough)
        {
            strip.Position = Blend.Linear(strip.Position, end, Clock.Delta * 10);
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(0.1f);
        exit = false;
    }

    /// <summary>A category's title in its selected and its plain look, and the indexes of its first and last panel.</summary>
    public readonly record struct GalleryCategories(
        string NameCategorie, SceneObject BigText, SceneObject SmallText, int Min, int Max);
}
