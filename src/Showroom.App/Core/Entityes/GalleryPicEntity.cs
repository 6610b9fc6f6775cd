/*
 * Holds data only: nothing here sorts by order or checks that url is set.
 */
namespace Showroom.App.Core.Entityes;

/// <summary>A picture of an album.</summary>
public sealed class GalleryPicEntity
{
    public string? album { get; set; }
    public string? desc { get; set; }
    public string? name { get; set; }
    public int order { get; set; }
    public string? url { get; set; }
}
