/*
 * Shows the same project gallery in two ways: a scrolling column of picture pairs, and a slideshow
 * opened from the tool card. InPairs lays out each album's rows at once and starts its downloads
 * on the first frame; Slideshow builds a hidden screen and returns its GalleryManager. Build then
 * feeds that manager every album, also on the first frame, when the scene is awake.
 */
using Showroom.App.Content.Gallery.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The project's gallery in the two older album forms: two pictures to a row, and a slideshow.</summary>
public static class AlbumsScene
{
    private const float EntrySize = 56, RowHeight = 220;

    public static void Build(Scene scene, ProjectFolder project)
    {
        var (language, _, _) = ServicesObject.Build(scene.Root, project);
        var column = scene.ExhibitColumn().Having(new GalleryLouader_TypeTwo());
        foreach (var (number, album) in project.Gallery.Index())
            InPairs(column, number, album.Title, project.LinksOf(album));

        var show = Slideshow(scene);
        // Used twice: as the only picture and icon of the album that is meant to fail, and as the
        // icon of an album with no pictures.
        var deadLink = project.EndPoints.Pictures + "missing.jpg";
        var tools = scene.ToolCard("Albums", "Pictures take their places in the order they arrive.");
        tools.Tools(("Play slideshow", () => show.EnableDisable(true)), ("Switch language", language.SwitchLang));
        tools.Tools(("Add a failing album", () => show.AddGallery([deadLink], deadLink)));

        scene.Root.Add(new AtStart(() =>
        {
            // An album without links still gets an entry, with the dead link as its icon.
            foreach (var links in project.Gallery.Select(project.LinksOf))
                show.AddGallery(links, links.FirstOrDefault(deadLink));
        }));
    }

    /// <summary>
    /// The number counts from zero, as Index does, and becomes the album's MyGalleryNum.
    /// </summary>
    private static void InPairs(Box column, int number, Bilingual title, List<string> links)
    {
        var album = column.Heading().Owner.Add(new GalleryAlbum_TypeTwo { MyGalleryNum = number });
        album.Owner.Add(new EachLanguage(() =>
            album.SetTitle(LanguageManager.IsHebrew ? Globals.ReverseOnlyHebrew(title.Hebrew) : title.English)));

        // Five links make rows of two, two and one. A row always gets two slots, so
        // GalleryPicCouple has both images, and a lone picture's second slot is then disabled.
        foreach (var pair in links.Chunk(2))
        {
            var row = column.Row(Theme.Gap);
            var (first, second) = (Slot(row), Slot(row));
            var couple = row.Owner.Add(new GalleryPicCouple
            {
                Image1 = first,
                Image2 = second,
                pic1 = first.Owner.Add<Gallery_TypeTwo_pic>(),
                pic2 = second.Owner.Add<Gallery_TypeTwo_pic>(),
            });
            album.SetAllMyGalleryCouples(couple);
            if (pair.Length == 1)
                couple.DisableSecondImage();
        }

        // The downloads are all started together and each picture is added as it arrives, so its
        // slot need not match its link's position. The couples must be registered before this
        // runs.
        column.Owner.Add(new AtStart(() =>
            links.ForEach(link => album.Run(PictureDownload.From(link, picture => album.AddAlbumSprite(picture))))));

        // A slot is 220 tall in landscape and 110 in portrait.
        static Picture Slot(Box row) =>
            row.PictureSlot("Picture").Wide(1).Grow().Adapting((it, portrait) => it.Tall(portrait ? RowHeight / 2 : RowHeight));
    }

    /// <summary>
    /// The template album and the manager refer to each other, so the template is made first and
    /// gets its galleryManager as the manager is created.
    /// </summary>
    private static GalleryManager Slideshow(Scene scene)
    {
        var screen = scene.Layer("Slideshow").With(it => it.Order = Depth.Pages).Panel("Ground", Theme.Ink).Fill().Hidden();
        // The bottom inset holds the row of entries, 56 tall, with one margin below it and one
        // above. At the top, the progress lines end at 44 + 4 = 48, clear of the 80 where the
        // picture starts.
        var area = screen.Holder("Area").Fill(new(0, 80, 0, EntrySize + 2 * Theme.Margin));
        var picture = area.Panel("Picture", Theme.Ink).Fill();
        var lines = screen.Holder("Lines").At(Align.Top, 0, 44).Across(Theme.Margin, 88).Tall(4);
        var entries = screen.Row(16, align: Align.Centre).At(Align.Bottom, 0, Theme.Margin).Across().Tall(EntrySize);

        // Stays hidden because it serves as the pattern given to the manager as galleryAlbumIcon;
        // its line and line parent start hidden too.
        var face = screen.Button("Album", Theme.Muted, Theme.Round).Sized(EntrySize).Hidden()
            .Calls<GalleryAlbum>(album => album.ClickedToShowThisAlbum());
        var template = face.Owner.Add(new GalleryAlbum
        {
            IconImage = face.Face,
            AlbumImage = picture,
            AlbumCurrentlyShownMark = face.Panel("Mark", Colour.Clear, Theme.Round).Outlined(Theme.Match, 3).Fill(-5).Owner,
            ImagedPlayedLine = screen.Panel("Line", Theme.Paper, Theme.Round).Tall(4).Grow().Hidden().Owner,
            ImagedPlayedLineParent = screen.Row(4).Fill().Hidden().Owner,
            AllLinesParents = lines.Owner,
            lineOnColor = Theme.Paper,
            lineOffColor = Theme.Muted,
            TimeToWaitBetweenPics = 2,
        });

        // The downloads must go on while the slideshow is closed.
        var show = template.galleryManager = screen.Owner.Add(new GalleryManager
        {
            galleryAlbumIcon = template.Owner,
            GalleryAlbumIconsContent = entries.Owner,
            galleryLouder = scene.Root.Add<GalleryLouder>(),
            AlbumImage = area.Owner,
        });
        // Previous and Next sit inside the area that the manager holds as AlbumImage, so hiding it
        // hides them, while Close belongs to the whole screen.
        area.RoundButton("Previous", IconKind.ChevronLeft).At(Align.Left, Theme.Margin).OnClick(show.ClickedAlbumLeftButton);
        area.RoundButton("Next", IconKind.ChevronRight).At(Align.Right, Theme.Margin).OnClick(show.ClickedAlbumRightButton);
        screen.RoundButton("Close", IconKind.Close).At(Align.TopRight, Theme.Margin, 22).OnClick(show.Clicked_X_Button);
        return show;
    }
}
