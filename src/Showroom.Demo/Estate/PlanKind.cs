namespace Showroom.Demo.Estate;

/// <summary>The kinds of apartment and shared space the estate is made of.</summary>
public enum PlanKind
{
    Studio,
    TwoRooms,
    ThreeRooms,
    FourRooms,
    FiveRooms,
    Garden,
    Penthouse,
    Lobby,
    Roof,
    Spa,
}
