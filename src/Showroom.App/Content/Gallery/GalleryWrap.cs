/*
 * Switches between two layouts, each with its own canvas and controller. A turn activates one
 * canvas, then copies three things from the controller used before: whether the viewer is open,
 * its picture and the selected panel. At the first orientation there is no earlier controller, so
 * nothing is copied.
 */
namespace Showroom.App.Content.Gallery;

/// <summary>Shows the gallery's layout for the present orientation, and carries the user's place across a turn.</summary>
public sealed class GalleryWrap : OrientationListener
{
    public required SceneObject galleryCanvasPortrait { get; init; }
    public required SceneObject galleryCanvasLandscape { get; init; }
    public required GalleryController galleryControllerPortrait { get; init; }
    public required GalleryController galleryControllerLandscape { get; init; }

    public GalleryController? GalleryControllerCurrent { get; private set; }

    /// <summary>
    /// Both controllers get the flag, as either may be enabled next; it makes them refit their
    /// panels shortly after that.
    /// </summary>
    public void SetOnImagesLoaded() =>
        galleryControllerPortrait.isImagesLoaded = galleryControllerLandscape.isImagesLoaded = true;

    public void SetGalleryOrientation(ScreenOrientation orientation)
    {
        if (orientation.Pick(galleryControllerPortrait, galleryControllerLandscape) is not { } current)
            return;

        // Read before the property is overwritten, or the place to carry over would be lost.
        var galleryControllerLast = GalleryControllerCurrent;
        GalleryControllerCurrent = current;
        (galleryCanvasPortrait.Active, galleryCanvasLandscape.Active) = (orientation.IsPortrait(), orientation.IsLandscape());
        Log.Error(orientation.IsPortrait() ? "GalleryMobilePortrait Active" : "GalleryMobileLandscape Active");
        if (galleryControllerLast is null)
            return;

        current.BigImageCanvas.Active = galleryControllerLast.BigImageCanvas.Active;
        // The viewer's panel and the strip's are carried separately, because they can differ while
        // the viewer is closed.
        current.SetImageBig(galleryControllerLast.currentImg);
        current.SetContentPosition(galleryControllerLast.selectedPanID);
    }

    protected override void OnOrientation(ScreenOrientation orientation) => SetGalleryOrientation(orientation);
}
