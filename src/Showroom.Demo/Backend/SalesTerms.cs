namespace Showroom.Demo.Backend;

/// <summary>How a unit is offered, in shekels. A price of 0 is given on request; a rent of 0 means it is not to let.</summary>
internal sealed record SalesTerms(int Price, int Rent, bool IsSold, bool HasOffer, bool HasModel)
{
    private const double GroundFloorPricePerMetre = 31_000;
    private const double RisePerFloor = 0.018;
    private const double MonthlyYield = 0.0026;
    private const int ApartmentWithoutModel = 7;

    /// <summary>The first tower holds the odd cases: a penthouse priced on request and an apartment with no model.</summary>
    public static SalesTerms Of(Unit unit, int id, bool isFirstTower)
    {
        if (unit.Plan.IsAmenity)
            return new(0, 0, IsSold: false, HasOffer: false, HasModel: true);

        var dice = new Random(HashOf(id));
        var isPenthouse = unit.Plan.Kind == PlanKind.Penthouse;
        var hasModel = !(isFirstTower && unit.Number == ApartmentWithoutModel);
        var isSold = dice.NextDouble() < 0.24 && hasModel && unit.Floor > 0 && !isPenthouse;
        var value = ValueOf(unit);
        return new(
            Price: isFirstTower && isPenthouse ? 0 : Rounded(value, 5000),
            Rent: dice.NextDouble() < 0.35 && !isPenthouse ? Rounded(value * MonthlyYield, 50) : 0,
            isSold,
            HasOffer: dice.NextDouble() < 0.2 && !isSold,
            hasModel);
    }

    private static double ValueOf(Unit unit)
    {
        var metres = unit.Plan.Area + unit.Plan.Balcony * 0.4 + unit.Plan.Garden * 0.25;
        var seaView = unit.Facing.Contains('S') ? 1.05 : 1;
        return metres * GroundFloorPricePerMetre * (1 + RisePerFloor * unit.Floor) * seaView;
    }

    private static int Rounded(double amount, int step) => (int)Math.Round(amount / step) * step;

    /// <summary>Neighbouring seeds give related first numbers, which would sell the apartments in stripes.</summary>
    private static int HashOf(int id) => (int)System.IO.Hashing.XxHash32.HashToUInt32(BitConverter.GetBytes(id));
}
