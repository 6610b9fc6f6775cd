namespace Showroom.App.Core.Records;

/// <summary>The packaged apartment lists of the local-data mode.</summary>
public sealed class LocalDBAssets
{
    public List<BuildingRecord> buildingRecords { get; set; } = [];
}
