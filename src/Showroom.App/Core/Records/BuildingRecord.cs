namespace Showroom.App.Core.Records;

/// <summary>One building's packaged apartment list, as JSON.</summary>
public sealed class BuildingRecord
{
    public string buildingId { get; set; } = "";
    public string localAsset { get; set; } = "";
}
