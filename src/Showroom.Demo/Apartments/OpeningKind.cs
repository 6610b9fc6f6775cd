namespace Showroom.Demo.Apartments;

/// <summary>What fills a gap in a wall.</summary>
internal enum OpeningKind
{
    Door,
    FrontDoor,
    Window,
    Glazing,
    Doorway,
}
