namespace Showroom.App.Core;

/// <summary>The apartments of one building, or a selection of them. Records are shared, never copied.</summary>
public sealed class AptEntityList : List<AptEntity>
{
    public AptEntityList()
    {
    }

    /// <summary>A building's list: highest id first, its texts in visual order if the direction is right to left.</summary>
    public AptEntityList(IEnumerable<AptEntity> parsed)
        : base(parsed.OrderByDescending(apt => apt.kavoPropID))
    {
        if (LanguageManager.IsRightToLeft)
            ForEach(TurnToVisualOrder);
    }

    public AptEntity? getAptByEngineID(string? pEngineID) => Find(apt => apt.propNum == pEngineID);

    public AptEntity? getAptByKavoPropID(string _kavoPropId) => Find(apt => apt.kavoPropID.ToString() == _kavoPropId);

    public List<AptEntity> getAllFavorites() => FindAll(apt => apt.isInFavorites);

    public void addAptVO(AptEntity apt) => Add(apt);

    /// <summary>The room counts that occur, in order of first appearance.</summary>
    public List<int> CountRooms() => [.. this.Select(apt => apt.roomNum).Distinct()];

    public int maxSalePrice() => this.Max(apt => apt.salePrice);

    /// <summary>The lowest price among the apartments that have one.</summary>
    public float minSalePrice() =>
        this.Select(apt => apt.salePrice).Where(price => price > 0).DefaultIfEmpty(maxSalePrice()).Min();

    public float maxRentPrice() => this.Max(apt => apt.rentPrice);

    public int maxBedrooms() => this.Max(apt => apt.roomNum);

    /// <summary>Refills <see cref="Globals.PropsFiltered"/> and <see cref="WorldGlobals.filtered"/> with the matches.</summary>
    public void filterApts(SearchBarEntity entity)
    {
        var matches = FindAll(apt => Matches(apt, entity));
        Refill(Globals.PropsFiltered);
        Refill(WorldGlobals.instance.filtered);

        void Refill(List<AptEntity> results)
        {
            results.Clear();
            results.AddRange(matches);
        }
    }

    public void attachFavoritesData(List<int> wishList)
    {
        foreach (var id in wishList)
        {
            if (Find(apt => apt.kavoPropID == id) is { } favourite)
                favourite.isInFavorites = true;
            else
                Log.Warning($"could not attach wishlistID to a prop. wishlistID: {id}");
        }
    }

    public void ClearAttachedFavorites()
    {
        Log.Info("DeAttaching favorites data to props...");
        ForEach(apt => apt.isInFavorites = false);
        Log.Info("~~~~~~deattaching favorites to data  succefully");
    }

    private static bool Matches(AptEntity apt, SearchBarEntity wanted)
    {
        var offered = apt.saleStatus is { } offers
            && ((wanted.IsSale && offers.Contains("Sale")) || (wanted.IsRent && offers.Contains("Rent")));

        // The budget counts only among available apartments; the search panel greys its slider out otherwise.
        var affordable = !wanted.AvailableOnly
            || (apt.IsAvailable && apt.salePrice >= wanted.MinBudget && apt.salePrice <= wanted.MaxBudget);

        return offered
            && affordable
            && apt.floorNum >= wanted.MinFloor
            && apt.floorNum <= wanted.MaxFloor
            && wanted.FilteredBeadrooms.ElementAtOrDefault(apt.roomNum);
    }

    private static void TurnToVisualOrder(AptEntity apt)
    {
        apt.propType = Globals.ReverseOnlyHebrew(apt.propType);
        apt.propName = Globals.ReverseOnlyHebrew(apt.propName);
        apt.facing = Globals.ReverseOnlyHebrew(apt.facing);
        apt.tags?.title = Globals.ReverseOnlyHebrew(apt.tags.title);
    }
}
