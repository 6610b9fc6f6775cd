/*
 * Tests the older gallery parts: a timed slideshow of albums, an album that deals its pictures
 * into rows, and a snapping strip with a viewer. The slideshow tests first call Loaded, which
 * waits for the pictures, and then read the state through Playing as album and picture number. The
 * row test needs no scene and works on the album alone.
 */
using Showroom.App.Content.Gallery.Older;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.DevTools;

public sealed class OlderGalleryTests
{
    /// <summary>The album on show and its picture, like "1.3"; empty while none plays.</summary>
    private static string Playing(GalleryManager show) => string.Join(' ', show.galleryAlbums
        .Where(album => album.IsCurrentlyShowing).Select(album => $"{album.myAlbumNum}.{album.curentSpriteNum}"));

    /// <summary>
    /// Waits until the three albums of four pictures hold all twelve, as the slideshow could
    /// otherwise start on albums that are still filling.
    /// </summary>
    private static GalleryManager Loaded(Visit visit)
    {
        var show = visit.Stage.Scenes[0].Root.FindBelow<GalleryManager>(includeInactive: true)!;
        visit.Until(() => show.galleryAlbums.Sum(album => album.GalleryImagesSprites.Count) == 12);
        return show;
    }

    [Fact]
    public void The_slideshow_plays_every_picture_in_turn_passes_an_empty_album_and_can_be_played_again()
    {
        using var visit = new Visit(build: AlbumsScene.Build);
        var show = Loaded(visit);
        visit.Press("Add a failing album");
        visit.Press("Play slideshow");
        // Each picture stays for two seconds, so starting one second in puts every check in the
        // middle of a picture's turn.
        visit.Pass(1);

        foreach (var expected in "0.0 0.1 0.2 0.3 1.0 1.1 1.2 1.3 2.0 2.1 2.2 2.3 3.0".Split(' '))
        {
            Assert.Equal(expected, Playing(show));
            var album = show.galleryAlbums[show.albumShownCounter];
            // The failing album has no pictures, so ElementAtOrDefault gives null there and the
            // image must have no source.
            Assert.Same(album.GalleryImagesSprites.ElementAtOrDefault(album.curentSpriteNum), album.AlbumImage.Source);
            visit.Pass(2);
        }

        Assert.Empty(Playing(show));
        visit.Press("Close");
        visit.Press("Play slideshow");
        Assert.Equal("0.0", Playing(show));
    }

    [Fact]
    public void The_arrows_step_across_albums_and_stop_at_both_ends()
    {
        using var visit = new Visit(build: AlbumsScene.Build);
        var show = Loaded(visit);
        visit.Press("Play slideshow");

        // Going back from picture 0 stops at -1, so two presses end there and four presses forward
        // then reach picture 3.
        Assert.Equal("0.-1", After("Previous", 2));
        Assert.Equal("0.3", After("Next", 4));
        Assert.Equal("1.0", After("Next", 1));
        Assert.Equal("0.3", After("Previous", 1));
        // From 0.3, eight presses reach 2.3 and the other two have no effect.
        Assert.Equal("2.3", After("Next", 10));

        visit.Click(show.galleryAlbums[1].Owner.Position.AsVector2());
        Assert.Equal("1.0", Playing(show));

        string After(string arrow, int presses)
        {
            for (var i = 0; i < presses; i++)
                visit.Press(arrow);
            visit.Step(3);
            return Playing(show);
        }
    }

    [Fact]
    public void Pictures_are_dealt_two_to_a_row_past_gaps_and_beyond_the_last_row()
    {
        var album = new GalleryAlbum_TypeTwo { MyGalleryNum = 7 };
        for (var i = 0; i < 3; i++)
            album.SetAllMyGalleryCouples(new() { Image1 = new(), Image2 = new(), pic1 = new(), pic2 = new() });

        Artwork?[] pictures = [.. Enumerable.Range(0, 9).Select(i => i == 3 ? null : new Artwork(default, size: i))];
        Array.ForEach(pictures, album.AddAlbumSprite);

        // Three rows hold six pictures: the null at index 3 leaves its place empty, and pictures 6
        // to 8 find no row and are dropped.
        Assert.Equal(pictures[..6], album.MyGalleryPicCouples.SelectMany(row => new[] { row.Image1.Source, row.Image2.Source }));
        Assert.Equal((7, 4), (album.MyGalleryPicCouples[2].pic1.MyGalleryNum, album.MyGalleryPicCouples[2].pic1.MyNumInGallery));
    }

    [Fact]
    public void The_strip_comes_to_rest_on_a_panel_and_its_viewer_wraps_round()
    {
        using var visit = new Visit(build: SnapStripScene.Build);
        visit.Step(2);
        var strip = visit.Stage.Find<SnapScroll>()!;
        // Taken while panel 0 is at rest, so it marks the centre that each later panel must reach.
        var middle = strip.instPans[0].Owner.Position.AsVector2();

        visit.Drag(middle, middle - new Vector2(250, 0));
        RestsOn(1);
        visit.Press("Amenities");
        RestsOn(8);
        visit.Press("The estate");
        RestsOn(0);
        visit.Drag(middle, middle + new Vector2(300, 0), 0.1f, fling: true);
        RestsOn(0);

        visit.Until(() => strip.instPans.All(panel => panel.Texture is not null));
        visit.Click(middle);
        visit.Press("Previous");
        Assert.Same(strip.instPans[^1].Source, strip.BigImage.Source);
        visit.Press("Next");
        Assert.Same(strip.instPans[0].Source, strip.BigImage.Source);

        // Also expects the next panel to be scaled down to 0.88, so it cannot be asked of the last
        // panel, which has none after it.
        void RestsOn(int panel)
        {
            visit.Pass(2);
            Assert.Equal(panel, strip.selectedPanID);
            Assert.Equal(middle.X, strip.instPans[panel].Owner.Position.X, 1f);
            Assert.Equal(0.88f, strip.instPans[panel + 1].Owner.LocalScale.X, 0.01f);
        }
    }
}
