using Showroom.Platform.Scenes;

namespace Showroom.Demo.Estate;

/// <summary>An apartment or an amenity. The footprint is measured from its tower's centre; amenities have number 0.</summary>
public sealed record Unit(int Floor, int Number, PlanType Plan, Plot Footprint)
{
    /// <summary>The name of its node in the site file.</summary>
    public string NodeName => Plan.Kind switch
    {
        PlanKind.Roof => "RoofTerrace",
        PlanKind.Lobby or PlanKind.Spa => Plan.Kind.ToString(),
        _ => SiteNames.Apartment(Floor, $"{Number}"),
    };

    /// <summary>The sides it has windows on, as letters of "NSEW" in that order.</summary>
    public string Facing => string.Concat(
        Footprint.North == Tower.Footprint.North ? "N" : "",
        Footprint.South == Tower.Footprint.South ? "S" : "",
        Footprint.East == Tower.Footprint.East ? "E" : "",
        Footprint.West == Tower.Footprint.West ? "W" : "");
}
