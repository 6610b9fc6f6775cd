namespace Showroom.Demo.Site;

/// <summary>Generates the demo's site file, with the node names of docs/scene-contract.md.</summary>
public static class SiteModel
{
    /// <summary>The site as a glTF binary; the same estate always gives the same bytes.</summary>
    public static byte[] Build(EstatePlan estate) => GltfWriter.Write(
    [
        .. estate.Towers.Select(tower => new TowerModel(tower).Build()),
        Environment(LayOut(estate)),
        new DraftNode("Streets", estate.Streets.Select(NameAnchor)),
    ]);

    internal static Landscape LayOut(EstatePlan estate)
    {
        var land = new Landscape();
        StreetGrid.Build(land);
        Seaside.Build(land);
        Gardens.Build(land, estate.Towers);
        foreach (var landmark in estate.Landmarks)
            Landmarks.Build(land, landmark);
        Town.Build(land);
        Seaside.Plant(land);
        return land;
    }

    private static DraftNode NameAnchor(Street street) =>
        new(street.NodeName) { Position = street.Position.At(0), Yaw = street.Heading };

    private static DraftNode Environment(Landscape land) => new(
        "Environment",
        land.Ground.ToNode("Ground", castsShadow: false),
        land.Built.ToNode("Town"),
        land.Green.ToNode("Trees"),
        Traffic.Routes(),
        Traffic.Airplane(),
        Traffic.FlightVolume());
}
