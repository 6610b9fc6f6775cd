namespace Showroom.App.Content.Poi.Markers;

/// <summary>The sign of a point of interest: its category's icon on a colour, and its name.</summary>
public sealed class Pointer : Component
{
    private const float PixelsPerUnit = 100;

    public required Label pointerText { get; init; }
    public required Picture pointerImage { get; init; }
    public required Picture backGroundIm { get; init; }
    public CheckVisible? CheckVisible { get; init; }
    public required CollisionChecker CollisionChecker { get; init; }

    /// <summary>The part that flies.</summary>
    public required SceneObject moveMarker { get; init; }

    /// <summary>How much of the sign shows, as it fades with its view.</summary>
    public Group? Fade { get; init; }

    public Surface _canvas { get; private set; } = null!;

    public void SetPointer(Artwork poiImage, string poiName) => (pointerImage.Source, pointerText.Text) = (poiImage, poiName);

    public void SetPointer(Artwork poiImage, string poiName, Colour colorBG)
    {
        SetPointer(poiImage, poiName);
        pointerImage.Box.Size = poiImage.Size / PixelsPerUnit;
        backGroundIm.Colour = colorBG;
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    protected override void OnWake() => _canvas = Owner.FindBelow<Surface>()!;
}
