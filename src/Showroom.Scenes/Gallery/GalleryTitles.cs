/*
 * Builds the titles of the albums, as a plain row or as a scrolling strip, and ties them to a
 * GalleryController whose galleryTitlesImages must already be filled. Both forms get their buttons
 * from Title, which also records the range of pictures each title stands for. In the row each
 * title has a component of its own, while in the strip one controller looks after them all. A
 * press passes the album's index, so titles and albums must keep the same order.
 */
namespace Showroom.Scenes.Gallery;

/// <summary>The gallery's category titles, each of which scrolls to its pictures.</summary>
internal static class GalleryTitles
{
    /// <summary>For landscape: side by side in the middle of the header.</summary>
    public static Box Row(Widget parent, IReadOnlyList<ProjectAlbum> albums, GalleryController gallery)
    {
        var row = parent.Row(align: Align.Centre).Named("Categories");
        foreach (var (index, album) in albums.Index())
        {
            var (button, category) = Title(row, album, gallery.galleryTitlesImages[index]);
            var title = button.Owner.Add(new ShowHideGalleryTitle
            {
                Min = category.Min,
                Max = category.Max,
                ShowText = category.BigText,
                HideText = category.SmallText,
                galleryController = gallery,
            });
            button.OnClick(() => title.OnTitleClick(index));
        }

        return row;
    }

    /// <summary>For portrait: a strip that scrolls when they do not fit.</summary>
    public static ScrollView Strip(Widget parent, IReadOnlyList<ProjectAlbum> albums, GalleryController gallery)
    {
        var strip = parent.ScrollRow("Categories", padding: (Theme.PortraitMargin, 0)).Tall(Theme.Target);
        // ToList matters: the query creates buttons as it is read, and the titles are read twice
        // below, so a lazy one would build them twice.
        var titles = albums.Zip(gallery.galleryTitlesImages, (album, first) => Title(strip.Content, album, first)).ToList();
        var categories = strip.Owner.Add(new GalleryCategoriesController
        {
            Content = strip.Content,
            galleryCategories = titles.ConvertAll(title => title.Category),
            galleryController = gallery,
        });

        foreach (var (index, title) in titles.Index())
            title.Button.OnClick(() => categories.OnTitleClick(index));
        strip.DragStarted += categories.DragGoToCategoryCoroutine;
        strip.DragEnded += categories.EndDragGoToCategoryCoroutine;
        // During an automatic scroll the titles are left alone, so those of the albums passed on
        // the way do not light up in turn.
        gallery.scrollRect.Scrolled += () =>
        {
            if (!gallery.autoScroll)
                categories.ShowHideGalleryCategories();
        };
        return strip;
    }

    private static (Button Button, GalleryCategoriesController.GalleryCategories Category) Title(
        Widget parent, ProjectAlbum album, int first)
    {
        var button = parent.Button(album.Title.English, Theme.Paper.WithAlpha(0.1f), Theme.Round).Tall(Theme.Target).AsRow(0);
        // Both looks are built at once and switched by Active; at the start the selected one shows
        // where the album begins at picture 0.
        var (selected, plain) = (Look(Theme.Paper, Theme.Ink), Look(Colour.Clear, Theme.Paper));
        (selected.Active, plain.Active) = (first == 0, first != 0);
        // The range includes both ends: 3 pictures from index 4 give 4 to 6. An empty album gives
        // 4 to 3, which holds no index.
        return (button, new(album.Title.English, selected, plain, first, first + album.Pictures.Count - 1));

        SceneObject Look(Colour face, Colour ink) =>
            button.Panel("Look", face, Theme.Round).Tall(Theme.Target).PassThrough().AsRow(0, (20, 0), Align.Centre)
                .With(look => look.Strong().Coloured(ink).Centred().InBothLanguages(album.Title.English, album.Title.Hebrew))
                .Owner;
    }
}
