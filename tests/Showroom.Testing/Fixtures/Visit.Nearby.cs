namespace Showroom.App.Tests.Fixtures;

// The points of interest and the gallery.
public sealed partial class Visit
{
    public InterestPointModule Places => CanvasManagerMobile.instance._ipModule;

    /// <summary>The markers, nearest first.</summary>
    public List<MarkerPoi2D> Markers =>
        [.. Places._ipInstaller!.Owner.FindAllBelow<MarkerPoi2D>().OrderBy(marker => marker.MarkerPriority)];

    /// <summary>The gallery's layout that is on show.</summary>
    public GalleryController Gallery => Stage.Find<GalleryWrap>()!.GalleryControllerCurrent!;

    /// <summary>To the overview, until the signs are up.</summary>
    public Visit ToPlaces()
    {
        ToOverview();
        Until(() => Places.isInited);
        Pass(0.5f);
        return this;
    }

    public Pointer SignOf(MarkerPoi marker) => Places.TargetFo2dMarker.Child(marker.Owner.Name)!.Require<Pointer>();

    /// <summary>Opens the gallery from the overview, and waits until it has tried every picture.</summary>
    public void OpenGallery()
    {
        Press("Open gallery");
        Until(() => Gallery.isImagesLoaded);
    }
}
