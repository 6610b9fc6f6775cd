/*
 * Builds the full-size picture layer over its parent and keeps its caption and missing-picture
 * notice in step with the gallery controller. The constructor lays out a hidden layer, Bind adds
 * the buttons and one caption plate per picture, and Refit sizes the scrolling area. The chosen
 * index lives in the controller; a component reads it each late frame, so the buttons never touch
 * the captions themselves.
 */
namespace Showroom.Scenes.Gallery;

/// <summary>One picture at full size: whole in landscape, twice the screen's width and free to pan in portrait.</summary>
internal sealed class GalleryViewer
{
    private readonly Picture ground;
    private readonly ScrollView view;
    private readonly bool portrait;
    private readonly SceneObject missing;

    public GalleryViewer(Widget parent, bool portrait)
    {
        this.portrait = portrait;
        ground = parent.Panel("Viewer", Colour.Hex(0x0A1218)).Fill().Hidden();
        view = ground.Scroll("View", LayoutAxis.Horizontal).Fill();
        // The pivot comes last because At sets it too; the content then hangs by its left edge
        // from the view's centre.
        view.Content.At(Align.Centre).Down().Pivot = new(0, 0.5f);
        Image = view.Content.Image("Big picture").Having(new AspectFit { Mode = AspectRule.InsideParent });
        missing = GalleryScene.Missing(ground, 96).Owner;
    }

    public SceneObject Owner => ground.Owner;

    public Picture Image { get; }

    public void Bind(GalleryController gallery, IReadOnlyList<ProjectPicture> pictures)
    {
        var controls = ground.Holder("Controls").Fill(portrait ? Theme.PortraitMargin : Theme.Margin);
        controls.RoundButton("Close picture", IconKind.Close).Dismisses().At(Align.TopEnd).OnClick(gallery.CloseBigCard);
        // Handlers run in the order they are added, so the picture changes before it is centred.
        controls.RoundButton("Previous picture", IconKind.ChevronLeft).PressedBy(Key.Left).At(portrait ? Align.BottomStart : Align.Start)
            .OnClick(gallery.ClickedLeftArrowOnBigImage).OnClick(gallery.BigImageCentering);
        controls.RoundButton("Next picture", IconKind.ChevronRight).PressedBy(Key.Right).At(portrait ? Align.BottomEnd : Align.End)
            .OnClick(gallery.ClickedRightArrowOnBigImage).OnClick(gallery.BigImageCentering);

        // The side margins leave room for a round button and a gap, since in portrait the arrows
        // share the bottom edge.
        var plates = controls.Holder("Captions").At(Align.Bottom, 0, 4).Across(Theme.Floating + Theme.Gap).Tall(40);
        var captions = pictures.Select((picture, i) => Caption(plates, picture, i + 1, pictures.Count));
        // Spreading the lazy query here builds the plates, once each, in picture order.
        plates.Having(new Captions(gallery, [.. captions], missing));
    }

    public void Refit(GalleryController gallery)
    {
        // A view 400 wide gets content 800 wide in portrait and 400 otherwise; centring follows
        // because it concerns the new width.
        view.Content.Width = view.Box.Width * (portrait ? 2 : 1);
        gallery.BigImageCentering();
    }

    private static SceneObject Caption(Widget parent, ProjectPicture picture, int number, int count)
    {
        var plate = parent.Panel("Caption", Theme.Ink.WithAlpha(0.82f), Theme.Round).Tall(40).Within(0).PassThrough()
            .AsRow(Theme.Gap, (16, 0)).Hidden();
        plate.Note($"{number} / {count}").Coloured(Theme.Available);
        if (picture.Caption is { } caption)
            plate.Body().Coloured(Theme.Paper).InBothLanguages(caption.English, caption.Hebrew);
        return plate.Owner;
    }

    /// <summary>Shows the caption of the picture in the viewer, and says so when the picture is missing.</summary>
    private sealed class Captions(GalleryController gallery, SceneObject[] captions, SceneObject missing) : Component
    {
        protected override void OnLateFrame()
        {
            for (var i = 0; i < captions.Length; i++)
                captions[i].Active = i == gallery.currentImg;
            // The index must be valid in instPans; a pane without a DataImage counts as not
            // missing.
            missing.Active = gallery.instPans[gallery.currentImg].Get<DataImage>() is { IsMissing: true };
        }
    }
}
