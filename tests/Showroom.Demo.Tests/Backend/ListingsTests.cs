using System.Text.Json;
using System.Text.Json.Nodes;
using Showroom.Demo.Backend;
using Showroom.Demo.Content;
using Showroom.Demo.Estate;

namespace Showroom.Demo.Tests.Backend;

public sealed class ListingsTests
{
    private static readonly Listings Listings = new(EstatePlan.Demo, "http://host");

    private readonly Row[] rows = JsonSerializer.Deserialize<Row[]>(
        JsonSerializer.Serialize(Listings.Towers.SelectMany(tower => Listings.Of(tower.Id)!)), JsonSerializerOptions.Web)!;

    [Fact]
    public void Every_building_has_something_of_each_kind_and_the_estate_has_its_two_odd_cases()
    {
        Assert.Distinct(rows.Select(row => row.KavoPropId));
        Assert.Equal("Available", Assert.Single(rows, row => row.SalePrice == 0).Status);
        Assert.Equal("Available", Assert.Single(rows, row => row.Android3D == "").Status);
        Assert.All(rows.GroupBy(row => row.BuildingName), building =>
        {
            Assert.InRange(building.Count(row => row.Status != "Available"), 1, building.Count() / 2);
            Assert.Contains(building, row => row.RentPrice > 0 && row.Status == "Available");
            Assert.Contains(building, row => row.Concessions.Length > 0);
        });
    }

    [Fact]
    public void The_same_apartment_costs_more_higher_up() => Assert.All(
        rows.Where(row => row.SalePrice > 0).GroupBy(row => (row.BuildingName, row.ModelName, row.Facing)),
        stack => Assert.Equal(stack.OrderBy(row => row.FloorNum), stack.OrderBy(row => row.SalePrice)));

    [Fact]
    public async Task The_pages_name_a_home_s_plan_as_its_listing_does_in_either_language()
    {
        using var demo = new RunningDemo();
        using var client = new HttpClient();
        async Task<JsonNode> Read(string path) => JsonNode.Parse(await client.GetStringAsync(demo.Deployment.Address + path))!;

        var plans = (await Read("/pages/estate.json"))["plans"]!.AsArray().Select(plan => plan!).ToList();
        foreach (var plan in PlanType.All)
            plans.Add((await Read(DemoPaths.Tour(plan) + ".json"))["plan"]!);

        var models = rows.Select(row => row.ModelName).ToHashSet();
        Assert.All(plans.Where(plan => !(bool)plan["isAmenity"]!), plan =>
        {
            var name = plan["name"]!;
            Assert.Contains((string)name["English"]!, models);
            Assert.Equal((string)name["English"]!, (string)name["Hebrew"]!);
        });

        // An amenity the app names from its dictionary, in Hebrew too.
        Assert.Contains(plans.Where(plan => (bool)plan["isAmenity"]!), plan =>
            (string)plan["name"]!["English"]! != (string)plan["name"]!["Hebrew"]!);
    }

    private sealed record Row(
        int KavoPropId, string BuildingName, string ModelName, string Facing, int FloorNum, string Status, int SalePrice,
        int RentPrice, string Android3D, object[] Concessions);
}
