/*
 * Builds the gallery twice under one root, in portrait and in landscape, each with its own strip,
 * header, viewer and controller. Layout does this for one orientation, and Build then adds the
 * download manager and the wrap, which work on both. Within a layout the panels, the album starts
 * and the viewer's pictures are matched by index, so all three must keep the order of
 * project.Gallery.
 */
namespace Showroom.Scenes.Gallery;

/// <summary>The picture gallery, a scene over the main one: a column in portrait, a row in landscape.</summary>
public static class GalleryScene
{
    /// <summary>
    /// Portrait needs the taller header because its titles take a row of their own below the
    /// heading; in landscape they share the heading's row.
    /// </summary>
    private const float HeaderHeight = 96, PortraitHeaderHeight = 136;

    /// <summary>The shape of a panel until its picture arrives.</summary>
    private const int PanelWidth = 16, PanelHeight = 10;

    private static readonly Colour Shade = Colour.Hex(0x24363F);

    public static void Build(Scene scene, ProjectFolder project)
    {
        var root = scene.Root.AddChild("Gallery");
        var (portrait, landscape) = (Layout(root, project, portrait: true), Layout(root, project, portrait: false));

        // The manager first: it gathers the slots of both layouts before the wrap hides one.
        root.Add(new GalleryDownloadManager
        {
            contentGalleryPortrait = portrait.contentRect.Owner,
            contentGalleryLandscape = landscape.contentRect.Owner,
        });
        root.Add(new GalleryWrap
        {
            galleryCanvasPortrait = portrait.Owner,
            galleryCanvasLandscape = landscape.Owner,
            galleryControllerPortrait = portrait,
            galleryControllerLandscape = landscape,
        });
    }

    private static GalleryController Layout(SceneObject root, ProjectFolder project, bool portrait)
    {
        var surface = root.Surface(portrait ? "Portrait" : "Landscape", Depth.Pages);
        var margin = portrait ? Theme.PortraitMargin : Theme.Margin;
        var ground = surface.Panel("Ground", Theme.Ink).Fill();
        var strip = Strip(ground, portrait, margin);

        var header = ground.Row(Theme.Gap).Named("Header").At(Align.Top, 0, margin).Across(margin).Tall(Theme.Floating);
        header.Title().Coloured(Theme.Paper).Grow().Translated("gallery");
        // The manager is named by type, since it joins the root only after both layouts are built.
        header.RoundButton("Close gallery", IconKind.Close).Dismisses().Calls<GalleryDownloadManager>(gallery => gallery.Close())
            .OnClick(() => UIManagerMobile.Instance.onGalleryClickedBackButton());

        var albums = project.Gallery;
        // One flat list in album order. The panels and the viewer both use it, so an index means
        // the same picture in each.
        ProjectPicture[] pictures = [.. albums.SelectMany(album => album.Pictures)];
        var viewer = new GalleryViewer(surface, portrait);
        // An album's start is the sum of the counts before it: albums of 4, 2 and 5 pictures start
        // at 0, 4 and 6. An empty album shares its start with the next one.
        var gallery = surface.Owner.Add(new GalleryController
        {
            typeGallery = portrait ? GalleryController.TypeGallery.Portrait : GalleryController.TypeGallery.Landscape,
            scrollRect = strip,
            instPans = [.. pictures.Select(picture => Panel(strip.Content, picture, project.EndPoints.Pictures))],
            galleryTitlesImages = [.. albums.Select((_, i) => albums.Take(i).Sum(album => album.Pictures.Count))],
            BigImage = viewer.Image,
            BigImageCanvas = viewer.Owner,
        });

        // Viewer and controller need each other: the viewer is made first, for its image and
        // canvas, and gets the controller here.
        viewer.Bind(gallery, pictures);
        strip.DragStarted += () => gallery.Scrolling(true);
        strip.DragEnded += () => gallery.Scrolling(false);
        // Both kinds of title read the album starts from the controller, so they can be built only
        // after it.
        if (portrait)
            GalleryTitles.Strip(ground, albums, gallery).At(Align.Top, 0, margin + Theme.Floating + Theme.Gap).Across();
        else
            GalleryTitles.Row(ground, albums, gallery).At(Align.Top, 0, margin + 2).Across(160);

        surface.Having(new Resizing(() =>
        {
            // The margin is taken off both sides, hence twice.
            var room = strip.Box.Area.Size - new Vector2(2 * margin);
            // Portrait sizes pictures by the width, landscape by the height or half the width,
            // whichever is less: a room of 1600 by 900 gives 800. Theme.Target is the floor, so a
            // tiny or empty area never yields a size of zero or below.
            gallery.ReferenceSize = MathF.Max(portrait ? room.X : MathF.Min(room.Y, room.X * 0.5f), Theme.Target);
            // Refit comes after the new ReferenceSize, and the viewer's own refit after the
            // controller's.
            gallery.Refit();
            viewer.Refit(gallery);
        }));
        return gallery;
    }

    private static ScrollView Strip(Widget parent, bool portrait, float margin)
    {
        if (portrait)
        {
            return parent.Scroll("Strip", LayoutAxis.Vertical).Across().Down(PortraitHeaderHeight, 0)
                .With(it => it.BarColour = Theme.Paper.WithAlpha(0.35f))
                .With(it => it.Content.At(Align.Centre).Across().AsColumn(Theme.Gap, new(margin, 0, margin, margin), Align.Top));
        }

        return parent.Scroll("Strip", LayoutAxis.Horizontal).Across().Down(HeaderHeight - margin, margin)
            .With(it => it.Content.At(Align.Centre).Down().AsRow(margin, (margin, 0)));
    }

    private static SceneObject Panel(Widget strip, ProjectPicture picture, string folder)
    {
        // A plain texture of 16 by 10 gives the panel a ratio of 1.6, so it has a shape in the
        // strip before its picture arrives.
        var placeholder = Texture.Plain(Shade, PanelWidth, PanelHeight, picture.Name);
        var panel = strip.Image(picture.Name, placeholder, Theme.CardRadius).Having(new AspectFit { Ratio = placeholder.Ratio });
        if (picture.Caption is { } caption)
        {
            // The band lets presses through to the panel's button; a picture without a caption
            // gets no band.
            panel.Panel("Caption", Theme.Ink.WithAlpha(0.78f), Theme.Round).At(Align.BottomStart, Theme.Gap, Theme.Gap).Tall(32)
                .Within(Theme.Gap).PassThrough().AsRow(0, (14, 0))
                .Label("", Theme.SmallText, Font.SemiBold).Coloured(Theme.Paper).InBothLanguages(caption.English, caption.Hebrew);
        }

        // This holder and the missing notice both start hidden and are handed to DataImage below,
        // along with the label for its progress.
        var loading = panel.Holder("Loading").Hidden();
        loading.Spinner(56, Theme.Available);
        return panel.Having(new Button { Highlights = false }).Having(new DataImage
        {
            Endpoint = folder,
            AnimationLoadImage = loading.Owner,
            Loader = loading.Note().Coloured(Theme.Paper).Centred(),
            MissingImage = Missing(panel, 56).Owner,
        }).Owner;
    }

    /// <summary>Says, in place of a picture, that it could not be had.</summary>
    internal static Box Missing(Widget parent, float size)
    {
        // Returned hidden, so whoever asks for it has to show it. It lets presses through, as it
        // lies over a panel that is a button.
        var missing = parent.Column(Theme.Gap, Theme.Gap, Align.Centre).Named("Missing").At(Align.Centre).Across().Hidden();
        missing.PassThrough().Emblem(IconKind.ImageBrokenVariant, size, Theme.Paper, Theme.Paper.WithAlpha(0.14f));
        missing.Paragraph().Coloured(Theme.Paper).Centred()
            .InBothLanguages("The picture could not be loaded.", "לא ניתן היה לטעון את התמונה.");
        return missing;
    }
}
