namespace Showroom.App.UI.Search;

/// <summary>What the user is searching for in the current building, and the ranges its apartments span.</summary>
public sealed partial class SearchBarEntity : Component
{
    public delegate void BudgetRangeChanged();
    public delegate void AvailabilityChangedDel();
    public delegate void FloorRangeChanged();
    public delegate void BedroomRoomRangeChanged(bool[] bedrooms);
    public delegate void RentSaleStatusChanged(bool forSale, bool forRent);
    public delegate void SearchBarEntityUpdated(SearchBarEntity entity);

    /// <summary>Studios and one to six rooms.</summary>
    public const int RoomChoices = 7;

    public static event BudgetRangeChanged? OnBudgetRangeChanged;
    public static event AvailabilityChangedDel? OnAvailabilityChanged;
    public static event FloorRangeChanged? OnFloorRangeChanged;
    public static event BedroomRoomRangeChanged? OnBedroomRoomRangeChanged;
    public static event RentSaleStatusChanged? OnRentSaleStatusChanged;
    public static event SearchBarEntityUpdated? OnSearchBarEntityUpdated;

    /// <summary>The room counts that the building has.</summary>
    public List<int> CountRooms { get; set; } = [];

    /// <summary>Which room counts are wanted. The bedroom buttons work on this very array.</summary>
    public bool[] FilteredBeadrooms { get; set; } = new bool[RoomChoices];

    public string BuildingID { get; set; } = "";
    public int MinBudget { get; set; }
    public int MaxBudget { get; set; }

    /// <summary>The budget to return to when <see cref="AvailableOnly"/> is switched on again; 0 for none.</summary>
    public int OldMinBudget { get; set; }

    public int OldMaxBudget { get; set; }
    public int MinBudgetRange { get; set; }
    public int MaxBudgetRange { get; set; }
    public bool IsRent { get; set; } = true;
    public bool IsSale { get; set; } = true;
    public int MinFloor { get; set; }
    public int MaxFloor { get; set; }
    public int MinFloorRange { get; set; }
    public int MaxFloorRange { get; set; }

    /// <summary>The budget applies only while this is on.</summary>
    public bool AvailableOnly { get; set; }

    public void budgetRangeChanged(int min, int max)
    {
        (MinBudget, MaxBudget) = (min, max);
        OnBudgetRangeChanged?.Invoke();
    }

    public void floorRangeChanged(int min, int max)
    {
        (MinFloor, MaxFloor) = (min, max);
        OnFloorRangeChanged?.Invoke();
    }

    public void bedroomRoomRangeChanged(bool[] searchBedrooms)
    {
        FilteredBeadrooms = searchBedrooms;
        OnBedroomRoomRangeChanged?.Invoke(searchBedrooms);
    }

    public void rentSaleStatusChanged() => OnRentSaleStatusChanged?.Invoke(IsSale, IsRent);

    public void AvailabilityChangede(bool availability)
    {
        AvailableOnly = availability;
        if (!availability || OldMinBudget == 0 || OldMaxBudget == 0)
            (OldMinBudget, OldMaxBudget) = (MinBudget, MaxBudget);

        if (availability)
            budgetRangeChanged(OldMinBudget, OldMaxBudget);
        else
            budgetRangeChanged(MinBudgetRange, MaxBudgetRange);
        OnAvailabilityChanged?.Invoke();
    }

    public void UpdateSearchBarEntity() => OnSearchBarEntityUpdated?.Invoke(this);
}
