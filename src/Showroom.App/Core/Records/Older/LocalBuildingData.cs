namespace Showroom.App.Core.Records.Older;

/// <summary>An earlier form of <see cref="BuildingRecord"/>.</summary>
public sealed class LocalBuildingData
{
    public string? buildingId { get; set; }
    public string? data { get; set; }
}
