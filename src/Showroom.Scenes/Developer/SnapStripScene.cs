/*
 * Lays the project's sample pictures in one horizontal strip that snaps, with a full viewer above
 * it and a card button for each album that has pictures. SnapScroll is the hub: the drag events,
 * the viewer's buttons and the card all call it. The links must come in the order of the albums,
 * because the albums are found by picture index.
 */
using Showroom.App.Content.Gallery.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The project's gallery as a strip that snaps to a picture, of pictures that download themselves.</summary>
public static class SnapStripScene
{
    public static void Build(Scene scene, ProjectFolder project)
    {
        var view = scene.ExhibitRoom().Scroll("Strip", LayoutAxis.Horizontal).Fill();
        view.Bounded = false;
        var content = view.Content.At(Align.Centre).Sized(1);

        var viewer = scene.Layer("Viewer").With(it => it.Order = Depth.Pages).Panel("Ground", Theme.Ink).Fill().Hidden();
        var big = viewer.PictureSlot("Picture");
        // An album's entry in galleryTitlesImages is the number of pictures before it: counts of
        // 3, 0 and 5 give 0, 3 and 3.
        var strip = content.Owner.Add(new SnapScroll
        {
            scrollRect = view,
            instPans = [.. project.SampleLinks().Select(link => Panel(content, link))],
            galleryTitlesImages = [.. project.Gallery.Select((_, i) => project.Gallery.Take(i).Sum(it => it.Pictures.Count))],
            scaleOffset = 3,
            autoscrollSpeed = 1.5f,
            BigImage = big,
            RatioFitterBigImage = big.Owner.Add(new AspectFit { Mode = AspectRule.InsideParent }),
            BigImageCanvas = viewer.Owner,
        });
        view.DragStarted += () => strip.Scrolling(true);
        view.DragEnded += () => strip.Scrolling(false);

        viewer.RoundButton("Previous", IconKind.ChevronLeft).At(Align.Left, Theme.Margin).OnClick(strip.ClickedLeftOnBigImage);
        viewer.RoundButton("Next", IconKind.ChevronRight).At(Align.Right, Theme.Margin).OnClick(strip.ClickedRightOnBigImage);
        viewer.RoundButton("Close", IconKind.Close).At(Align.TopRight, Theme.Margin, Theme.Margin).OnClick(strip.CloseBigCard);

        var tools = scene.ToolCard("Snap strip", "Drag or fling the strip. A press opens the picture in the middle.");
        // Index comes before Where, so an album keeps its place in the whole gallery. With counts
        // of 3, 0 and 5, the second button passes 2, not 1.
        foreach (var (title, album) in project.Gallery.Index().Where(it => it.Item.Pictures.Count > 0))
            tools.Tools((album.Title.English, () => strip.AutoScrolling(title)));
    }

    private static Picture Panel(Box content, string link)
    {
        var panel = content.PictureSlot("Panel").Sized(360, 260);
        // Panels are made while SnapScroll is still being filled in, before it joins the content,
        // so the button names the component's type instead of holding a reference.
        panel.Owner.Add<Button>().Calls<SnapScroll>(strip => strip.OnImageClick());
        return panel.Having(new GallerySmallImage { image = panel, url = link });
    }
}
