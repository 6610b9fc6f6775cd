/*
 * Holds plain apartment values without logic or checks. Unset strings stay null and unset numbers
 * read 0, so a missing number looks like a real zero.
 */
namespace Showroom.App.Core.Records.Older;

/// <summary>An earlier form of <see cref="AptEntity"/>.</summary>
public sealed class ObjectVO
{
    public string? EngineId { get; set; }
    public int balconySize { get; set; }
    public int bathRooms { get; set; }
    public int kavoPropID { get; set; }
    public string? buildingName { get; set; }
    public string? facing { get; set; }
    public string? floorLevel { get; set; }
    public int floorNum { get; set; }
    public string? floorPost { get; set; }
    public int gardenSize { get; set; }
    public int parking { get; set; }
    public string? propNum { get; set; }
    public int roomNumd { get; set; }
    /// <summary>
    /// Text here, while PriceLine compares the AptEntity price with the number 0.
    /// </summary>
    public string? salePrice { get; set; }
    public string? status { get; set; }
    public int totalSpace { get; set; }
}
