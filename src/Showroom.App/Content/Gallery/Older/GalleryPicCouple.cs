/*
 * Fills either place of a row, setting the picture together with the album and picture numbers on
 * its object, so that the two agree. GalleryAlbum_TypeTwo fills the first place before the second.
 */
namespace Showroom.App.Content.Gallery.Older;

/// <summary>A row of two pictures.</summary>
public sealed class GalleryPicCouple : Component
{
    public required Picture Image1 { get; init; }
    public required Picture Image2 { get; init; }
    public required Gallery_TypeTwo_pic pic1 { get; init; }
    public required Gallery_TypeTwo_pic pic2 { get; init; }

    public void SetPicOne(Artwork sprite, int galleryNum, int picNumInGallery) =>
        (Image1.Source, pic1.MyGalleryNum, pic1.MyNumInGallery) = (sprite, galleryNum, picNumInGallery);

    public void SetPicTwo(Artwork sprite, int galleryNum, int picNumInGallery) =>
        (Image2.Source, pic2.MyGalleryNum, pic2.MyNumInGallery) = (sprite, galleryNum, picNumInGallery);

    /// <summary>
    /// Turns off the picture component alone; pic2 keeps its numbers.
    /// </summary>
    public void DisableSecondImage() => Image2.Enabled = false;
}
