/*
 * Checks how names for floors and apartments are built, recognised and read back. One theory sends
 * a floor and a unit through the builders and then through the readers, so both sides must agree.
 * The other tests feed in literal names, which pins spelling and letter case independently of the
 * builders.
 */
namespace Showroom.Platform.Tests.Scenes;

public sealed class SiteNamesTests
{
    [Theory]
    [InlineData(0, "1")]
    [InlineData(3, "12")]
    [InlineData(-1, "12b")]
    public void A_name_written_for_a_floor_or_an_apartment_reads_back_as_written(int floor, string unit)
    {
        var apartment = SiteNames.Apartment(floor, unit);

        Assert.Equal(floor, SiteNames.FloorNumber(SiteNames.Floor(floor)));
        Assert.Equal(unit, SiteNames.Unit(apartment));
        Assert.Equal(apartment, SiteNames.ApartmentOf($"{floor}_{unit}"));
        Assert.True(SiteNames.IsApartment(apartment) && SiteNames.IsApartmentPart(apartment));
        Assert.False(SiteNames.IsApartment(SiteNames.Floor(floor)));

        Assert.Equal((floor, floor), (SiteNames.NumberIn(SiteNames.Floor(floor)), SiteNames.NumberIn(apartment)));
        // For floor -1 the expected name is that of floor 0, so renumbering has to cope with a
        // minus sign that disappears.
        Assert.Equal(SiteNames.Floor(floor + 1), SiteNames.Renumbered(SiteNames.Floor(floor), floor + 1, keepUnit: false));
        Assert.Equal(SiteNames.Apartment(floor + 1, unit), SiteNames.Renumbered(apartment, floor + 1, keepUnit: true));
    }

    [Theory]
    [InlineData("apt_12b", true, false, null, null)]
    [InlineData("APT_3", true, true, null, null)]
    [InlineData("F_3", false, false, null, 3)]
    [InlineData("F_-1_Parking", false, false, null, -1)]
    [InlineData("Apt_3_12", true, false, null, null)]
    [InlineData("RoofTerrace", false, false, null, null)]
    public void Apartments_are_found_in_any_case_but_read_only_in_capitals(
        string name, bool isApartment, bool isPart, string? unit, int? floor)
    {
        // "Apt_3_12" has both a floor and a unit, yet its unit reads as null because of its case;
        // "APT_3" is in capitals but lacks a unit.
        Assert.Equal((isApartment, isPart), (SiteNames.IsApartment(name), SiteNames.IsApartmentPart(name)));
        Assert.Equal((unit, floor), (SiteNames.Unit(name), SiteNames.FloorNumber(name)));
    }

    [Fact]
    public void Only_a_key_with_floor_and_unit_names_an_apartment_and_rooms_match_in_their_own_case()
    {
        // A key without an underscore gives null rather than an exception.
        Assert.Null(SiteNames.ApartmentOf("12"));
        Assert.True(SiteNames.IsAmenity("RoofTerrace") && SiteNames.IsAmenity("Lobby_1"));
        Assert.False(SiteNames.IsAmenity("roof"));
    }
}
