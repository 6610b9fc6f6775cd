using System.Text.Json.Serialization;

namespace Showroom.App.Core;

/// <summary>One apartment as the back end describes it, and what the app has learnt about it since.</summary>
public sealed class AptEntity
{
    /// <summary>The record's identity: two records are the same apartment when their ids are equal.</summary>
    public string? engineId { get; set; }
    public int balconySize { get; set; }
    public int bathRooms { get; set; }
    /// <summary>The back end's id of the apartment, which favourites, messages and the log carry.</summary>
    public int kavoPropID { get; set; }
    public string? buildingName { get; set; }
    public string? facing { get; set; }
    public int floorNum { get; set; }
    public int gardenSize { get; set; }
    public int parking { get; set; }
    public string? propName { get; set; }
    public string? modelName { get; set; }
    /// <summary>The number a buyer sees on the card and the site; the model's "APT_" names carry it too.</summary>
    public string? propNum { get; set; }
    public int toilets { get; set; }
    public int propPricePerSqm { get; set; }
    public string? propRendering { get; set; }
    public string? propType { get; set; }
    public int rentPrice { get; set; }
    public int roomNum { get; set; }
    public int salePrice { get; set; }
    public string? priceLabel { get; set; }
    public List<string>? saleStatus { get; set; }
    public string? status { get; set; }
    public int totalSpace { get; set; }
    public Tag? tags { get; set; }
    public List<Concession>? concessions { get; set; }
    public string? shortPriceLabel { get; set; }
    public string? plan2D { get; set; }
    public string? preview2D { get; set; }
    public string? android3D { get; set; }
    public string? desktop3D { get; set; }
    public string? ios3D { get; set; }
    public string? tours360 { get; set; }
    public string? vantage { get; set; }

    public bool isInFavorites { get; set; }

    /// <summary>The building whose list held this record.</summary>
    public string? buildingEngineID { get; set; }

    /// <summary>The apartment's object on the site, once bound.</summary>
    [JsonIgnore]
    public AptBehavior? aptBehavior { get; set; }

    public bool IsAvailable => status == "Available";

    /// <summary>The unit part of an object name such as APT_3_12.</summary>
    public static string? buildingAptNameToEngineID(string aptName) => SiteNames.Unit(aptName);

    public static string? EngineIDtoBuildingAptName(string engineID) => SiteNames.ApartmentOf(engineID);

    /// <summary>How the apartment is offered, in the current language.</summary>
    public string getStatusString() => IsAvailable
        ? string.Join('/', (saleStatus ?? []).Take(2).Select(offer => LanguageManager.fields[offer.ToLowerInvariant()]))
        : LanguageManager.fields["unavailable"];

    public float GetSalePrise() => salePrice;
}
