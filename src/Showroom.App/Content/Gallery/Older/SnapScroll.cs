/*
 * Lays the panels out in a row, then on each fixed step picks the panel nearest the middle, scales
 * the panels and moves the content. OnStart fills pansPos, which the steps measure against.
 * AutoScrolling sets a target for Travel; with neither a target nor a drag, Settle eases the
 * selected panel to the middle. The viewer takes selectedPanID when it opens, then steps through
 * an index of its own.
 */
namespace Showroom.App.Content.Gallery.Older;

/// <summary>The content of a strip of pictures that comes to rest on one of them, with a viewer for that one.</summary>
public sealed class SnapScroll : Component
{
    private const float Overlap = 50, SmallestScale = 0.88f, GlidingSpeed = 400, CloseEnough = 5;

    /// <summary>
    /// The content's offset that centres each panel, which is the panel's own offset negated.
    /// </summary>
    private Vector2[] pansPos = [];
    /// <summary>
    /// The target panel's own offset, not negated, so Travel flips its sign.
    /// </summary>
    private Vector2 autoscrollPosition;

    /// <summary>The gap between panels, plus 50.</summary>
    public int panOffset { get; set; } = 50;

    public float snapSpeed { get; set; } = 10;

    /// <summary>A panel has its full size within this many times <see cref="panOffset"/> of the middle.</summary>
    public float scaleOffset { get; set; } = 1;

    public float scaleSpeed { get; set; } = 10;
    public float autoscrollSpeed { get; set; } = 5;
    public required ScrollView scrollRect { get; init; }
    public required Picture[] instPans { get; init; }

    /// <summary>The first panel of each title.</summary>
    public int[] galleryTitlesImages { get; init; } = [];

    public required Picture BigImage { get; init; }
    public required AspectFit RatioFitterBigImage { get; init; }
    public required SceneObject BigImageCanvas { get; init; }
    public int panCount => instPans.Length;
    public int selectedPanID { get; private set; }
    public bool isScrolling { get; private set; }
    public bool autoScroll { get; private set; }

    /// <summary>The panel that the viewer shows.</summary>
    public int currentImg { get; private set; }

    private Box contentRect => Owner.Require<Box>();

    /// <summary>A drag of the strip has begun, or ended.</summary>
    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        // Only a drag's beginning changes inertia; after its end the strip glides on until a fixed
        // step stops it.
        scrollRect.Inertia |= scroll;
    }

    public void AutoScrolling(int TitleID)
    {
        selectedPanID = galleryTitlesImages[TitleID];
        // The target is kept apart from selectedPanID, which the next fixed step sets back to the
        // nearest panel.
        autoscrollPosition = instPans[selectedPanID].Box.Offset;
        autoScroll = true;
    }

    public void OnImageClick()
    {
        BigImageCanvas.Active = true;
        currentImg = selectedPanID;
        OnImgClick();
    }

    public void OnImgClick()
    {
        BigImage.Source = instPans.ElementAtOrDefault(currentImg)?.Source;
        // Width over height, so 1600 by 900 gives about 1.78; with no picture the ratio is 1.
        RatioFitterBigImage.Ratio = BigImage.Source is { Size: var size } ? size.X / size.Y : 1;
    }

    public void ClickedRightOnBigImage() => View(currentImg < panCount - 1 ? currentImg + 1 : 0);

    public void ClickedLeftOnBigImage() => View(currentImg > 0 ? currentImg - 1 : panCount - 1);

    public void CloseBigCard() => BigImageCanvas.Active = false;

    protected override void OnStart()
    {
        pansPos = new Vector2[panCount];
        // Goes from left to right, as each panel is placed from the one before. With the first at
        // 0, widths of 300 and panOffset 80, the offsets are 0, 330, 660 and pansPos holds 0,
        // -330, -660.
        for (var i = 1; i < panCount; i++)
        {
            var panel = instPans[i].Box;
            panel.Offset = panel.Offset with { X = instPans[i - 1].Box.Offset.X + panel.Width - Overlap + panOffset };
            pansPos[i] = -panel.Offset;
        }
    }

    protected override void OnFixedStep()
    {
        if (pansPos.Length == 0)
            return;

        var place = contentRect.Offset.X;
        // Places fall from the first panel to the last, so these two tests mean that the strip is
        // at or past an end.
        if (!isScrolling && (place >= pansPos[0].X || place <= pansPos[^1].X))
            scrollRect.Inertia = false;

        ChooseAndScale(place);
        if (autoScroll)
            Travel(place);
        // Tested afresh because Travel may just have cleared autoScroll, in which case Settle
        // takes over in the same step.
        if (!autoScroll && !isScrolling)
            Settle(place);
    }

    private void ChooseAndScale(float place)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < panCount; i++)
        {
            var distance = MathF.Abs(place - pansPos[i].X);
            // On a tie the lower index wins.
            if (distance < nearest)
                (nearest, selectedPanID) = (distance, i);

            // With panOffset 50 and scaleOffset 1, a distance of 40 gives 1.25, cut to 1; 52 gives
            // about 0.96; 200 gives 0.25, raised to 0.88. Distance 0 is handled apart to avoid
            // dividing by it.
            var wanted = distance > 0 ? Math.Clamp(scaleOffset * panOffset / distance, SmallestScale, 1) : 1;
            var (scale, t) = (instPans[i].Owner.LocalScale, scaleSpeed * Clock.FixedStep);
            instPans[i].Owner.LocalScale = new(Blend.Smooth(scale.X, wanted, t), Blend.Smooth(scale.Y, wanted, t), 0);
        }
    }

    private void Travel(float place)
    {
        var underWay = MathF.Abs(place + autoscrollPosition.X) > CloseEnough;
        if (underWay)
            Approach(place, -autoscrollPosition.X, snapSpeed * autoscrollSpeed);

        // Arrival or a drag by the user ends the journey.
        autoScroll = underWay && !isScrolling;
    }

    private void Settle(float place)
    {
        var speed = MathF.Abs(scrollRect.Velocity.X);
        if (speed < GlidingSpeed)
            scrollRect.Inertia = false;
        // A faster fling is left to glide; easing starts only once it has slowed.
        if (speed <= GlidingSpeed)
            Approach(place, pansPos[selectedPanID].X, snapSpeed);
    }

    private void Approach(float from, float to, float speed) =>
        contentRect.Offset = new(Blend.Smooth(from, to, speed * Clock.FixedStep), 0);

    /// <summary>
    /// Moves the viewer alone; the strip and selectedPanID stay as they are.
    /// </summary>
    private void View(int panel)
    {
        currentImg = panel;
        OnImgClick();
    }
}
