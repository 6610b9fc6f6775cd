namespace Showroom.Demo.Content;

/// <summary>One picture of the demo's gallery.</summary>
public sealed record GalleryPicture(string Id, LocalName Title)
{
    /// <summary>Its name in the Media folder and under <see cref="DemoPaths.Pictures"/>.</summary>
    public string File => Id + ".jpg";
}
