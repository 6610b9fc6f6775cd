/*
 * Turns the estate's plan into the sales records that the app reads, building them on request and
 * storing none. Of finds a building and hands its apartments to Record, which joins the unit's
 * plan with its id from IdOf, its SalesTerms and its links. The terms are drawn from the id, so
 * ids must stay stable for prices and offers to stay the same.
 */
namespace Showroom.Demo.Backend;

/// <summary>The sales records of an estate's units, the same on every run.</summary>
/// <param name="estate">What is for sale.</param>
/// <param name="host">The content host that the records' links point at.</param>
public sealed class Listings(EstatePlan estate, string host)
{
    /// <summary>
    /// Each tower owns a block of this many ids. Apartment numbers must stay below FirstAmenityId,
    /// or they could meet an amenity's id; from 1000 on they would run into the next tower's block.
    /// </summary>
    private const int IdsPerTower = 1000;
    private const int FirstAmenityId = 900;

    // One record serves both languages, so an offer is worded in both.
    private static readonly LocalName[] Offers =
    [
        new("3% off", "3% הנחה"),
        new("Free parking", "חניה במתנה"),
        new("Free storage", "מחסן במתנה"),
    ];

    public IReadOnlyList<Tower> Towers => estate.Towers;

    /// <summary>A building's apartments, or null when the estate has no such building.</summary>
    public IEnumerable<object>? Of(string? towerId) =>
        Towers.FirstOrDefault(tower => tower.Id == towerId) is { } tower
            ? tower.Apartments.Select(unit => Record(tower, unit))
            : null;

    public bool Has(int id) => Towers.Any(tower => tower.Units.Any(unit => IdOf(tower, unit) == id));

    /// <summary>
    /// The tower's position, counted from 1, picks the block: apartment 12 of the second tower gets
    /// 2 * 1000 + 12 = 2012. Wishes are stored under these ids, so reordering the towers or
    /// renumbering PlanKind would make stored ones point elsewhere.
    /// </summary>
    public int IdOf(Tower tower, Unit unit) =>
        (Towers.TakeWhile(other => other != tower).Count() + 1) * IdsPerTower
        + (unit.Plan.IsAmenity ? FirstAmenityId + (int)unit.Plan.Kind : unit.Number);

    /// <summary>A unit's record, with the member names that the app reads.</summary>
    public object Record(Tower tower, Unit unit)
    {
        var (id, plan) = (IdOf(tower, unit), unit.Plan);
        var terms = SalesTerms.Of(unit, id, isFirstTower: tower == Towers[0]);
        var number = plan.IsAmenity ? plan.Name.English : $"{unit.Number}";
        var model = terms.HasModel ? host + DemoPaths.Bundle(plan) : "";
        return new
        {
            engineId = $"{tower.Id}_{unit.Floor}_{number}",
            kavoPropID = id,
            buildingName = tower.Name.English,
            propNum = number,
            propName = $"{tower.Name.English} {number}",
            propType = TypeName(plan.Kind),
            modelName = plan.Name.English,
            floorNum = unit.Floor,
            facing = string.Join(',', unit.Facing.Select(SideName)),
            roomNum = plan.Rooms,
            bathRooms = plan.Bathrooms,
            toilets = plan.Bathrooms,
            totalSpace = plan.Area,
            balconySize = plan.Balcony,
            gardenSize = plan.Garden,
            parking = plan.IsAmenity ? 0 : plan.Rooms >= 5 ? 2 : 1,
            status = terms.IsSold ? "Sold" : "Available",
            saleStatus = plan.IsAmenity ? [] : terms.Rent > 0 ? ["Sale", "Rent"] : (string[])["Sale"],
            salePrice = terms.Price,
            propPricePerSqm = terms.Price / plan.Area,
            rentPrice = terms.Rent,
            concessions = terms.HasOffer ? [Concession(id % Offers.Length)] : Array.Empty<object>(),
            android3D = model,
            desktop3D = model,
            ios3D = model,
            tours360 = terms.HasModel ? host + DemoPaths.Tour(plan) : "",
            vantage = unit.Floor > 0 ? host + DemoPaths.Vantage(tower, unit) : "",
        };
    }

    /// <summary>
    /// Record passes the unit's id modulo the number of offers. Unit 2012 gives 2012 % 3 = 2, so it
    /// gets "Free storage", whose id is 3 because offer ids count from 1.
    /// </summary>
    private static object Concession(int offer) =>
        new { id = offer + 1, title = $"{Offers[offer].English} • {HebrewOrder.Visual(Offers[offer].Hebrew)}" };

    private static string TypeName(PlanKind kind) =>
        kind switch { PlanKind.Garden => "Garden Apartment", PlanKind.Penthouse => "Penthouse", _ => "Apartment" };

    /// <summary>
    /// Any letter but N, S and E comes out as west, a mistyped one too.
    /// </summary>
    private static string SideName(char side) => side switch { 'N' => "north", 'S' => "south", 'E' => "east", _ => "west" };
}
