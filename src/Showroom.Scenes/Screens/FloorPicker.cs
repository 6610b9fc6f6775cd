namespace Showroom.Scenes.Screens;

/// <summary>The strip of floor numbers at the edge of the floor view.</summary>
public static class FloorPicker
{
    private const int FloorsInView = 5;

    /// <summary>
    /// In portrait the floor view puts the plan about the middle of the tall screen, as wide as the screen allows, so a
    /// strip in the middle of the edge would stand over the plan's side corner: it hangs from below the top row of
    /// buttons instead. Counted to the strip's middle, which the wrap then lifts by 90.
    /// </summary>
    private const float PortraitFromTop = Theme.PortraitMargin + Theme.Floating + Theme.PortraitMargin + StripHeight / 2 + 90;

    private const float StripHeight = 4 + FloorsInView * Theme.Target + 4 + 1 + 4 + Theme.Target + 4;

    public static FloorsScrollerWrap Build(SceneObject parent)
    {
        var canvas = parent.Surface("FloorPicker", Depth.Buttons);

        // The wrap moves the strip by fixed offsets, so this is the point they are counted from.
        var origin = canvas.Holder("Origin").Sized(1)
            .Adapting((box, portrait) => box.At(portrait ? Align.TopEnd : Align.End, portrait ? 42 : -20, portrait ? PortraitFromTop : 60));
        var strip = origin.Panel("Strip", Theme.Paper, Theme.Round).Raised().Wide(52).AsColumn(4, 4).Hidden();

        var window = strip.Holder("Window").Tall(FloorsInView * Theme.Target);
        window.Panel("Chosen", Theme.Accent, Theme.Round).Sized(40).PassThrough();
        var pager = window.Pager("Floors").Fill();
        strip.Divider();
        var restart = strip.IconButton("WholeBuilding", IconKind.OfficeBuildingOutline);

        var scroller = strip.Owner.Add(new FloorsScroller { floorScroller = pager, panelPrefab = Panel() });
        pager.Settled += scroller.floorWasChosen;
        pager.Centred += centred => Highlight(pager, centred);
        restart.OnClick(scroller.RestartButtonClicked);

        return scroller.wrap = canvas.Owner.Add(new FloorsScrollerWrap
        {
            floorsScrollerVertical = scroller,
            MinFloor = 0,
            MaxFloor = int.MaxValue,
        });
    }

    private static SceneObject Panel()
    {
        var panel = new SceneObject("Floor").Add<Box>().Sized(Theme.Target);
        panel.Having(new FloorScrollerObject { NumberText = panel.Strong().Centred().Fill((6, 0)) });
        return panel.Owner;
    }

    private static void Highlight(Pager pager, int centred)
    {
        foreach (var (index, panel) in pager.Panels.Index())
            panel.Require<FloorScrollerObject>().NumberText.Colour = index == centred ? Theme.Paper : Theme.Muted;
    }
}
