/*
 * Downloads the picture at url when the component starts, so url must be set before then.
 */
namespace Showroom.App.Content.Gallery.Older;

/// <summary>A picture that downloads itself.</summary>
public sealed class GallerySmallImage : Component
{
    public required Picture image { get; init; }
    public string url { get; set; } = "";

    protected override void OnStart() => Run(PictureDownload.Into(image, url));
}
