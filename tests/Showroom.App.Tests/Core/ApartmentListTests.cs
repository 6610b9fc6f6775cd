/*
 * Checks how apartments are filtered, sorted, named and kept as favourites, using hand-made
 * entities on a bare stage instead of the whole app. The constructor puts a WorldGlobals in the
 * scene before each test, since the filter and wishlist tests read its static instance. Filter
 * results land in shared state, Globals.PropsFiltered and the filtered list of WorldGlobals, and
 * the two are compared.
 */
namespace Showroom.App.Tests.Core;

public sealed class ApartmentListTests : IDisposable
{
    private readonly BareStage app = new();

    public ApartmentListTests() => app.Load(scene => scene.Add("World").Add<WorldGlobals>());

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Apartments 6 to 9 fail in every row: floor 10 is above MaxFloor, three rooms meets a false
    /// flag, twelve rooms lies past the four flags, and a null saleStatus matches no offer. With
    /// sales asked for, the sold apartment 4 and apartment 5, one over the budget, drop out only
    /// once availableOnly is set.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "1 3 4 5")]
    [InlineData(false, true, false, "2 3")]
    [InlineData(true, true, true, "1 2 3")]
    [InlineData(false, false, false, "")]
    public void The_budget_counts_only_among_available_apartments(bool sale, bool rent, bool availableOnly, string ids)
    {
        AptEntityList list =
        [
            Apartment(1, apt => apt.floorNum = 9),
            Apartment(2, apt => apt.saleStatus = ["Rent"]),
            Apartment(3, apt => apt.saleStatus = ["Sale", "Rent"]),
            Apartment(4, apt => apt.status = "Sold"),
            Apartment(5, apt => apt.salePrice = 1001),
            Apartment(6, apt => apt.floorNum = 10),
            Apartment(7, apt => apt.roomNum = 3),
            Apartment(8, apt => apt.roomNum = 12),
            Apartment(9, apt => apt.saleStatus = null),
        ];
        // Seeds the result with apartment 9, which no row expects, so a filter that added to an
        // earlier result would fail.
        Globals.PropsFiltered.Add(list[^1]);

        list.filterApts(new()
        {
            IsSale = sale,
            IsRent = rent,
            AvailableOnly = availableOnly,
            MinBudget = 0,
            MaxBudget = 1000,
            MinFloor = 1,
            MaxFloor = 9,
            FilteredBeadrooms = [false, false, true, false],
        });

        Assert.Equal(ids, string.Join(' ', Globals.PropsFiltered.Select(apt => apt.kavoPropID)));
        Assert.Equal(Globals.PropsFiltered, WorldGlobals.instance.filtered);
    }

    /// <summary>
    /// Apartment 5 has a price of 0, yet the expected minimum is 1000, so a zero price does not
    /// count as the lowest.
    /// </summary>
    [Theory]
    [InlineData(Languages.Hebrew, "B2 הריד")]
    [InlineData(Languages.English, "דירה B2")]
    public void A_parsed_list_is_sorted_and_in_the_letter_order_of_the_moment(Languages language, string name)
    {
        LanguageManager.ChangeLanguage(language);

        var list = new AptEntityList(
            [Apartment(5, apt => apt.salePrice = 0), Apartment(12, apt => apt.propName = "דירה B2"), Apartment(7)]);

        Assert.Equal([12, 7, 5], list.Select(apt => apt.kavoPropID));
        Assert.Equal((name, 1000), (list[0].propName, list.minSalePrice()));
    }

    /// <summary>
    /// The unit is the second number after APT_, wherever that stands in the name; without a second
    /// number, or with another prefix, the result is null.
    /// </summary>
    [Theory]
    [InlineData("APT_3_12", "12")]
    [InlineData("Tower APT_3_12_east", "12")]
    [InlineData("APT_3", null)]
    [InlineData("F_3_12", null)]
    public void An_apartment_object_is_known_by_the_unit_part_of_its_name(string name, string? unit) =>
        Assert.Equal(unit, AptEntity.buildingAptNameToEngineID(name));

    [Theory]
    [InlineData("Available", "Sale Rent Sale", "For sale/For rent")]
    [InlineData("Available", "Rent", "For rent")]
    [InlineData("Available", "", "")]
    [InlineData("Sold", "Sale", "Unavailable")]
    public void The_status_names_the_first_two_offers_of_an_available_apartment(string status, string offers, string shown)
    {
        app.Stage.Scenes[0].Root.Add(new LanguageManager
        {
            EnglishLocalization = """
                [{"KeyString":"sale","ValueString":"For sale"},{"KeyString":"rent","ValueString":"For rent"},
                 {"KeyString":"unavailable","ValueString":"Unavailable"}]
                """,
        });

        var apt = Apartment(1, apt => (apt.status, apt.saleStatus) = (status, [.. offers.Split(' ', StringSplitOptions.RemoveEmptyEntries)]));

        Assert.Equal(shown, apt.getStatusString());
    }

    [Fact]
    public void A_favourite_added_twice_goes_with_one_removal()
    {
        var world = WorldGlobals.instance;
        world.AddToWishlistIds(4);
        world.AddToWishlistIds(4);
        Assert.Equal([4], world.WishListIds);

        // The list is set with 4 in it twice, and a single removal must leave neither copy.
        world.SettWishlistIds([4, 5, 4]);
        world.RemoveFromWishlistIds(4);
        Assert.Equal([5], world.WishListIds);
    }

    /// <summary>
    /// The defaults sit on the filter's edges, price 1000 and floor 1, so the test also shows those
    /// limits to be inclusive. vary runs last and overrides them.
    /// </summary>
    private static AptEntity Apartment(int id, Action<AptEntity>? vary = null)
    {
        var apt = new AptEntity
        {
            kavoPropID = id,
            status = "Available",
            saleStatus = ["Sale"],
            salePrice = 1000,
            floorNum = 1,
            roomNum = 2,
        };
        vary?.Invoke(apt);
        return apt;
    }
}
