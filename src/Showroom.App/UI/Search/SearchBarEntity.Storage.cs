/*
 * Stores the search criteria as JSON in the preferences, under one key per building, and reads
 * them back into the same object. Both directions go through Stored, which fixes the keys of the
 * text. Saving, clearing and logging find their entry by the current building ID, so that has to
 * be set before they are called.
 */
using System.Text.Json;
using Diagnostics = Showroom.Platform.Diagnostics;

namespace Showroom.App.UI.Search;

public sealed partial class SearchBarEntity
{
    /// <summary>Criteria that belong to no building are not kept.</summary>
    public void SaveSearchBarEntity()
    {
        if (buildingId.Length == 0)
            return;

        var json = ToJson();
        Diagnostics.Log.Warning("Save " + json);
        Preferences.Current.Set(KeyOf(buildingId), json);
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
            // The text is parsed before the first field is assigned, so a JsonException from the
            // parser leaves the fields untouched, and the caller gets the same null as for a
            // building with nothing stored.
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
        // Only the stored text goes; the fields in memory keep their values, and a later save
        // writes them again.
        Preferences.Current.Remove(KeyOf(buildingId));
    }

    /// <summary>
    /// Inside this class the name Log means this method, which is why the logger is reached through
    /// the Diagnostics alias.
    /// </summary>
    public void Log() => Diagnostics.Log.Info(Preferences.Current.GetText(KeyOf(buildingId)));

    /// <summary>
    /// The arguments are matched to Stored by position. Many neighbours share a type, so two
    /// swapped ones would still compile and be saved under each other's keys.
    /// </summary>
    internal string ToJson() => Json.Write(new Stored(
        countRooms, filteredBedrooms, buildingId, minBudget, maxBudget, oldMinBudget, oldMaxBudget, minBudgetRange,
        maxBudgetRange, isRent, isSale, minFloor, maxFloor, minFloorRange, maxFloorRange, availableOnly));

    /// <summary>Keys that the text lacks leave their fields as they are.</summary>
    internal void Overwrite(string json)
    {
        var stored = Json.ReadStrict<Stored>(json);
        // Only null counts as lacking: a stored 0 or false replaces the current value.
        countRooms = stored.countRooms ?? countRooms;
        // This can bring in a different array, while the bedroom buttons hold on to the earlier
        // one until UpdateSearchBarEntity hands them the new one.
        filteredBedrooms = stored.filteredBedrooms ?? filteredBedrooms;
        buildingId = stored.buildingId ?? buildingId;
        minBudget = stored.minBudget ?? minBudget;
        maxBudget = stored.maxBudget ?? maxBudget;
        oldMinBudget = stored.oldMinBudget ?? oldMinBudget;
        oldMaxBudget = stored.oldMaxBudget ?? oldMaxBudget;
        minBudgetRange = stored.minBudgetRange ?? minBudgetRange;
        maxBudgetRange = stored.maxBudgetRange ?? maxBudgetRange;
        isRent = stored.isRent ?? isRent;
        isSale = stored.isSale ?? isSale;
        minFloor = stored.minFloor ?? minFloor;
        maxFloor = stored.maxFloor ?? maxFloor;
        minFloorRange = stored.minFloorRange ?? minFloorRange;
        maxFloorRange = stored.maxFloorRange ?? maxFloorRange;
        availableOnly = stored.availableOnly ?? availableOnly;

        // Every bedroom button needs a flag to flip.
        if (filteredBedrooms.Length < RoomChoices)
            filteredBedrooms = [.. filteredBedrooms, .. new bool[RoomChoices - filteredBedrooms.Length]];
    }

    private static string KeyOf(string buildingId) => "SBE" + buildingId;

    /// <summary>The stored form: these keys, in this order.</summary>
    private sealed record Stored(
        List<int>? countRooms, bool[]? filteredBedrooms, string? buildingId, int? minBudget, int? maxBudget, int? oldMinBudget,
        int? oldMaxBudget, int? minBudgetRange, int? maxBudgetRange, bool? isRent, bool? isSale, int? minFloor, int? maxFloor,
        int? minFloorRange, int? maxFloorRange, bool? availableOnly);
}
