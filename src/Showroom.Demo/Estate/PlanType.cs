namespace Showroom.Demo.Estate;

/// <summary>What all units of one kind share. Areas are square metres; a model of one storey is Width by Depth metres.</summary>
public sealed record PlanType(
    PlanKind Kind, LocalName Name, int Rooms, int Bathrooms, int Area, int Balcony, int Garden, int Storeys,
    float Width, float Depth)
{
    public static IReadOnlyList<PlanType> All { get; } =
    [
        new(PlanKind.Studio, new("Pearl", "פנינה"), 0, 1, 42, 8, 0, 1, 6, 7),
        new(PlanKind.TwoRooms, new("Breeze", "בריזה"), 2, 1, 56, 10, 0, 1, 8, 7),
        new(PlanKind.ThreeRooms, new("Coral", "אלמוג"), 3, 2, 88, 14, 0, 1, 8, 11),
        new(PlanKind.FourRooms, new("Lagoon", "לגונה"), 4, 2, 99, 18, 0, 1, 9, 11),
        new(PlanKind.FiveRooms, new("Horizon", "אופק"), 5, 2, 143, 24, 0, 1, 11, 13),
        new(PlanKind.Garden, new("Orchard", "בוסתן"), 3, 2, 90, 0, 45, 1, 9, 10),
        new(PlanKind.Penthouse, new("Skyline", "רקיע"), 6, 3, 240, 40, 0, 2, 10, 12),
        new(PlanKind.Lobby, new("Lobby", "לובי"), 0, 1, 99, 0, 0, 1, 9, 11),
        new(PlanKind.Roof, new("Roof", "גג"), 0, 1, 192, 0, 0, 1, 12, 16),
        new(PlanKind.Spa, new("Spa", "ספא"), 0, 2, 88, 0, 0, 1, 8, 11),
    ];

    /// <summary>A lower-case word for file names and links.</summary>
    public string Id => Kind.ToString().ToLowerInvariant();

    public bool IsAmenity => Kind is PlanKind.Lobby or PlanKind.Roof or PlanKind.Spa;

    public static PlanType Of(PlanKind kind) => All.First(plan => plan.Kind == kind);
}
