namespace Showroom.App.Content.Gallery.Older;

/// <summary>Says which picture of which album its object shows.</summary>
public sealed class Gallery_TypeTwo_pic : Component
{
    public int MyGalleryNum { get; set; }
    public int MyNumInGallery { get; set; }

    public void IwasClicked(Picture image) { }
}
