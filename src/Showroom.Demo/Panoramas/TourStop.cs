namespace Showroom.Demo.Panoramas;

/// <summary>A place in a plan's layout that its tour looks around from, and the compass heading of the first look.</summary>
/// <param name="Plan">The plan type toured.</param>
/// <param name="Storey">The layout it stands in.</param>
/// <param name="Position">Metres east and north of the layout's corner.</param>
/// <param name="Heading">Degrees clockwise from the layout's north.</param>
/// <param name="Level">Storeys above the entrance.</param>
public sealed record TourStop(PlanType Plan, Storey Storey, Vector2 Position, float Heading, int Level)
{
    public const string Prefix = "tour-";

    /// <summary>The name of its panorama among the rendered media.</summary>
    public string FileName => $"{Prefix}{Plan.Id}-{Room.Use.Name.English.ToLowerInvariant().Replace(' ', '-')}.webp";

    public Room Room => Storey.Rooms.First(room => room.Plot.Contains(Position));

    /// <summary>The stops of a plan's tour, each on free floor and in a room of a different use.</summary>
    public static TourStop[] Of(PlanType plan)
    {
        var storeys = ApartmentModel.Storeys(plan);
        return plan.Kind switch
        {
            PlanKind.Studio => [At(3, 3.8f, 185), At(3.3f, -0.9f, 150)],
            PlanKind.TwoRooms => [At(4.7f, 3.5f, 145), At(2.7f, 3.1f, 230), At(5.2f, -0.7f, 150)],
            PlanKind.ThreeRooms => [At(4.4f, 3.7f, 225), At(3.2f, 8.4f, 310), At(5.4f, 8.5f, 45), At(4.3f, -0.7f, 160)],
            PlanKind.FourRooms => [At(5.2f, 4.1f, 140), At(7.3f, 8, 45), At(2.7f, 3.1f, 230), At(5.5f, -0.6f, 125)],
            PlanKind.FiveRooms => [At(7.6f, 4.4f, 205), At(7.9f, 11.2f, 125), At(2.9f, 3.3f, 230), At(6.6f, -0.9f, 200)],
            PlanKind.Garden => [At(4.1f, 4.1f, 220), At(4.3f, 7, 305), At(6.3f, 2.8f, 125), At(5, -3.6f, 345)],
            PlanKind.Penthouse => [At(5.7f, 4.5f, 230), At(5.2f, 8.4f, 310), At(3.9f, 3.4f, 240, 1), At(4.7f, -0.6f, 150)],
            PlanKind.Lobby => [At(4.6f, 4.6f, 235), At(3.6f, 5.6f, 320)],
            PlanKind.Roof => [At(4.8f, 10.3f, 190), At(8.4f, 5.8f, 150)],
            _ => [At(4.6f, 5.3f, 225), At(6.3f, 3.1f, 165)],
        };

        TourStop At(float east, float north, float heading, int level = 0) =>
            new(plan, storeys[^(level + 1)], new(east, north), heading, level);
    }
}
