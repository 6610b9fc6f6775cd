namespace Showroom.App.Core.Entityes;

/// <summary>The answer to adding a favourite.</summary>
public sealed class WishListItem
{
    public int kavoPropId { get; set; }
}
