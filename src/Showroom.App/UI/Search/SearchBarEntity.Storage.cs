using System.Text.Json;
using Diagnostics = Showroom.Platform.Diagnostics;

namespace Showroom.App.UI.Search;

public sealed partial class SearchBarEntity
{
    /// <summary>Criteria that belong to no building are not kept.</summary>
    public void SaveSearchBarEntity()
    {
        if (BuildingID.Length == 0)
            return;

        var json = ToJson();
        Diagnostics.Log.Warning("Save " + json);
        Preferences.Current.Set(KeyOf(BuildingID), json);
    }

    /// <summary>Overwrites this record with a building's stored criteria; nothing when there are none that can be read.</summary>
    public SearchBarEntity? GetEntityByBuildId(string buildingId)
    {
        var json = Preferences.Current.GetText(KeyOf(buildingId));
        if (json.Length == 0)
            return null;

        Diagnostics.Log.Warning("Load " + json);
        try
        {
            Overwrite(json);
            return this;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Clear()
    {
        Diagnostics.Log.Info("Clear");
        Preferences.Current.Remove(KeyOf(BuildingID));
    }

    public void Log() => Diagnostics.Log.Info(Preferences.Current.GetText(KeyOf(BuildingID)));

    internal string ToJson() => Json.Write(new Stored(
        CountRooms, FilteredBeadrooms, BuildingID, MinBudget, MaxBudget, OldMinBudget, OldMaxBudget, MinBudgetRange,
        MaxBudgetRange, IsRent, IsSale, MinFloor, MaxFloor, MinFloorRange, MaxFloorRange, AvailableOnly));

    /// <summary>Keys that the text lacks leave their fields as they are.</summary>
    internal void Overwrite(string json)
    {
        var stored = Json.ReadStrict<Stored>(json);
        CountRooms = stored.countRooms ?? CountRooms;
        FilteredBeadrooms = stored.filteredBedrooms ?? FilteredBeadrooms;
        BuildingID = stored.buildingId ?? BuildingID;
        MinBudget = stored.minBudget ?? MinBudget;
        MaxBudget = stored.maxBudget ?? MaxBudget;
        OldMinBudget = stored.oldMinBudget ?? OldMinBudget;
        OldMaxBudget = stored.oldMaxBudget ?? OldMaxBudget;
        MinBudgetRange = stored.minBudgetRange ?? MinBudgetRange;
        MaxBudgetRange = stored.maxBudgetRange ?? MaxBudgetRange;
        IsRent = stored.isRent ?? IsRent;
        IsSale = stored.isSale ?? IsSale;
        MinFloor = stored.minFloor ?? MinFloor;
        MaxFloor = stored.maxFloor ?? MaxFloor;
        MinFloorRange = stored.minFloorRange ?? MinFloorRange;
        MaxFloorRange = stored.maxFloorRange ?? MaxFloorRange;
        AvailableOnly = stored.availableOnly ?? AvailableOnly;

        // Every bedroom button needs a flag to flip.
        if (FilteredBeadrooms.Length < RoomChoices)
            FilteredBeadrooms = [.. FilteredBeadrooms, .. new bool[RoomChoices - FilteredBeadrooms.Length]];
    }

    private static string KeyOf(string buildingId) => "SBE" + buildingId;

    /// <summary>The stored form: these keys, in this order.</summary>
    private sealed record Stored(
        List<int>? countRooms, bool[]? filteredBedrooms, string? buildingId, int? minBudget, int? maxBudget, int? oldMinBudget,
        int? oldMaxBudget, int? minBudgetRange, int? maxBudgetRange, bool? isRent, bool? isSale, int? minFloor, int? maxFloor,
        int? minFloorRange, int? maxFloorRange, bool? availableOnly);
}
