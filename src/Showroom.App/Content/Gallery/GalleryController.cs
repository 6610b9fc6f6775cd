namespace Showroom.App.Content.Gallery;

/// <summary>One layout of the gallery: a strip of picture panels, one of which is selected.</summary>
public sealed partial class GalleryController : Component
{
    private const float CloseEnough = 5, SlowestFling = 400;

    /// <summary>For each panel, the content's place along the strip that centres it.</summary>
    private float[] pansPos = [];

    private bool isScrolling;
    private int autoScrollSelectPan;

    public enum TypeGallery
    {
        Portrait,
        Landscape,
    }

    public required TypeGallery typeGallery { get; init; }
    public required ScrollView scrollRect { get; init; }

    /// <summary>The panels, each with a button, a picture and an aspect fitter.</summary>
    public required IReadOnlyList<SceneObject> instPans { get; init; }

    /// <summary>For each category, the index of its first panel.</summary>
    public required IReadOnlyList<int> galleryTitlesImages { get; init; }

    public float snapSpeed { get; init; } = 2.4f;
    public float autoscrollSpeed { get; init; } = 5;

    /// <summary>The panels' width in portrait and their height in landscape; 0 leaves them as they are.</summary>
    public float ReferenceSize { get; set; }

    public bool isImagesLoaded { get; set; }

    /// <summary>The panel nearest the middle.</summary>
    public int selectedPanID { get; private set; }

    public bool autoScroll { get; private set; }

    public int panCount => instPans.Count;

    /// <summary>Anchored in the middle of the scroll view.</summary>
    public Box contentRect => scrollRect.Content;

    private bool IsVertical => typeGallery == TypeGallery.Portrait;

    private float Place
    {
        get => Along(contentRect.Offset);
        set => contentRect.Offset = IsVertical ? contentRect.Offset with { Y = value } : contentRect.Offset with { X = value };
    }

    public void SetImagesPosition()
    {
        foreach (var panel in ReferenceSize == 0 ? [] : instPans)
            panel.Require<Box>().Size = new(IsVertical ? ReferenceSize : ReferenceSize * panel.Require<AspectFit>().Ratio, 0);
        UpdatePansPosition();
    }

    public void SetContentPosition(int index)
    {
        selectedPanID = index;
        scrollRect.Inertia = false;
        Place = PlaceCentring(instPans[index]);
    }

    public void UpdatePansPosition() => pansPos = [.. instPans.Select(PlaceCentring)];

    public void AutoScrolling(int TitleID)
    {
        selectedPanID = autoScrollSelectPan = galleryTitlesImages[TitleID];
        (autoScroll, scrollRect.Inertia) = (true, false);
    }

    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        scrollRect.Inertia |= scroll;
    }

    protected override void OnEnabled()
    {
        DataImage.SetImagesPosition += OnPictureArrived;
        if (isImagesLoaded)
            After(Wait.Seconds(0.1f), Refit);
    }

    protected override void OnDisabled()
    {
        DataImage.SetImagesPosition -= OnPictureArrived;
        autoScroll = isScrolling = false;
    }

    protected override void OnStart()
    {
        foreach (var (index, panel) in instPans.Index())
            panel.Require<Button>().Clicked += () => OnImageClick(index);
        Refit();
    }

    protected override void OnFixedStep()
    {
        var place = Place;
        selectedPanID = NearestTo(place);
        if (autoScroll)
        {
            ScrollOn(place);
            return;
        }

        var isPastAnEnd = (place - pansPos[0]) * (place - pansPos[^1]) >= 0;
        if (!isScrolling && (isPastAnEnd || MathF.Abs(Along(scrollRect.Velocity)) < SlowestFling))
            scrollRect.Inertia = false;
    }

    /// <summary>Sizes the panels afresh, keeping the selected one in the middle.</summary>
    public void Refit()
    {
        SetImagesPosition();
        SetContentPosition(selectedPanID);
    }

    private void OnPictureArrived()
    {
        SetImagesPosition();
        SetImageBig(currentImg);
    }

    private void ScrollOn(float place)
    {
        var target = pansPos[autoScrollSelectPan];
        var isFar = MathF.Abs(place - target) > CloseEnough;
        if (isFar)
            Place = Blend.Smooth(place, target, snapSpeed * Clock.Delta * autoscrollSpeed);
        if (!isFar || isScrolling)
            (autoScroll, autoScrollSelectPan) = (false, 0);
    }

    private int NearestTo(float place)
    {
        var nearest = 0;
        for (var i = 1; i < pansPos.Length; i++)
        {
            if (MathF.Abs(place - pansPos[i]) < MathF.Abs(place - pansPos[nearest]))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>Kept within what the strip scrolls: from further out it would spring back for ever.</summary>
    private float PlaceCentring(SceneObject panel)
    {
        var place = -Along(contentRect.FromScreen(panel.Require<Box>().ScreenArea.Centre));
        var reach = scrollRect.Range / 2;
        return Math.Clamp(!IsVertical && contentRect.IsMirrored ? -place : place, -reach, reach);
    }

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;
}
