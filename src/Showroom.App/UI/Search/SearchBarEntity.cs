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

    /// <summary>Beyond any building's: the helper narrows the ranges to each building's own.</summary>
    private const int HighestFloor = 99, HighestPrice = 100_000_000;

    private List<int> countRooms = [];
    private bool[] filteredBedrooms = new bool[RoomChoices];
    private string buildingId = "";
    private int minBudget, maxBudget, oldMinBudget, oldMaxBudget, minBudgetRange, maxBudgetRange;
    private bool isRent = true, isSale = true;
    private int minFloor, maxFloor, minFloorRange, maxFloorRange;
    private bool availableOnly;

    public static event BudgetRangeChanged? OnBudgetRangeChanged;
    public static event AvailabilityChangedDel? OnAvailabilityChanged;
    public static event FloorRangeChanged? OnFloorRangeChanged;
    public static event BedroomRoomRangeChanged? OnBedroomRoomRangeChanged;
    public static event RentSaleStatusChanged? OnRentSaleStatusChanged;
    public static event SearchBarEntityUpdated? OnSearchBarEntityUpdated;

    /// <summary>The room counts that the building has.</summary>
    public List<int> CountRooms { get => countRooms; set => countRooms = value; }

    /// <summary>Which room counts are wanted. The bedroom buttons work on this very array.</summary>
    public bool[] FilteredBeadrooms { get => filteredBedrooms; set => filteredBedrooms = value; }

    public string BuildingID { get => buildingId; set => buildingId = value; }
    public int MinBudget { get => minBudget; set => minBudget = value; }
    public int MaxBudget { get => maxBudget; set => maxBudget = value; }

    /// <summary>The budget to return to when <see cref="AvailableOnly"/> is switched on again; 0 for none.</summary>
    public int OldMinBudget { get => oldMinBudget; set => oldMinBudget = value; }

    public int OldMaxBudget { get => oldMaxBudget; set => oldMaxBudget = value; }
    public int MinBudgetRange { get => minBudgetRange; set => minBudgetRange = value; }
    public int MaxBudgetRange { get => maxBudgetRange; set => maxBudgetRange = value; }
    public bool IsRent { get => isRent; set => isRent = value; }
    public bool IsSale { get => isSale; set => isSale = value; }
    public int MinFloor { get => minFloor; set => minFloor = value; }
    public int MaxFloor { get => maxFloor; set => maxFloor = value; }
    public int MinFloorRange { get => minFloorRange; set => minFloorRange = value; }
    public int MaxFloorRange { get => maxFloorRange; set => maxFloorRange = value; }

    /// <summary>The budget applies only while this is on.</summary>
    public bool AvailableOnly { get => availableOnly; set => availableOnly = value; }

    /// <summary>
    /// Sets the criteria that a building's first search starts from: every room count, floor and price, for sale and for
    /// rent, available or not. The panel starts with them, and a building with nothing stored goes back to them.
    /// </summary>
    public void StartAfresh()
    {
        (countRooms, filteredBedrooms) = ([], [.. Enumerable.Repeat(true, RoomChoices)]);
        (minBudget, maxBudget, oldMinBudget, oldMaxBudget, minBudgetRange, maxBudgetRange) = (0, HighestPrice, 0, 0, 0, HighestPrice);
        (minFloor, maxFloor, minFloorRange, maxFloorRange) = (0, HighestFloor, 0, HighestFloor);
        (isRent, isSale, availableOnly) = (true, true, false);
    }

    public void budgetRangeChanged(int min, int max)
    {
        (minBudget, maxBudget) = (min, max);
        OnBudgetRangeChanged?.Invoke();
    }

    public void floorRangeChanged(int min, int max)
    {
        (minFloor, maxFloor) = (min, max);
        OnFloorRangeChanged?.Invoke();
    }

    public void bedroomRoomRangeChanged(bool[] searchBedrooms)
    {
        filteredBedrooms = searchBedrooms;
        OnBedroomRoomRangeChanged?.Invoke(searchBedrooms);
    }

    public void rentSaleStatusChanged() => OnRentSaleStatusChanged?.Invoke(isSale, isRent);

    public void AvailabilityChangede(bool availability)
    {
        availableOnly = availability;
        if (!availability || oldMinBudget == 0 || oldMaxBudget == 0)
            (oldMinBudget, oldMaxBudget) = (minBudget, maxBudget);

        if (availability)
            budgetRangeChanged(oldMinBudget, oldMaxBudget);
        else
            budgetRangeChanged(minBudgetRange, maxBudgetRange);
        OnAvailabilityChanged?.Invoke();
    }

    public void UpdateSearchBarEntity() => OnSearchBarEntityUpdated?.Invoke(this);
}
