/*
 * Lays out the rooms and furniture of a two-storey home through the storey's chained calls, in
 * metres east and north of its south-west corner. Room takes west, south, east and north; openings
 * and accents then name a side, and openings a coordinate along it. Upper and Lower each fill one
 * Storey and share the Flight rectangle, so the stairs below meet the stairwell above. Room edges
 * on the outer walls must equal the envelope's edges exactly, because IsOuter compares them with
 * ==.
 */
using static Showroom.Demo.Apartments.Decor;
using static Showroom.Demo.Apartments.Side;

namespace Showroom.Demo.Apartments.Layouts;

/// <summary>The layouts of the penthouse's two storeys, joined by a flight along the east wall.</summary>
internal static class Penthouse
{
    /// <summary>
    /// West, south, east, north: 1.3 m wide and 4 m long. Rooms around the stairs on both storeys
    /// take edges from here, but the 9.27 that places the stairs is a separate number to keep in
    /// step.
    /// </summary>
    private static readonly Plot Flight = new(8.7f, 3.2f, 10, 7.2f);

    public static void Upper(Storey storey)
    {
        // The door's gap runs from 3.65 to 4.45. The clear room ends at 4.55, so the north wall is
        // nearer and the hinge falls at 4.45.
        var master = storey.Room(Use.Master, 0, 0, 5, 4.6f).Door(East, 4.05f).Glazing(South, 2.6f, 3.4f).Accent(West, Walnut);
        master.Against(West, 2.2f).DoubleBed(Teal, 1.9f);
        master.Against(East, 2.3f).Sideboard(1.6f);
        storey.At(4.1f, 0.95f).Moved(0, 0, 310).Armchair(Mustard);
        storey.Room(Use.EnSuite, 0, 4.6f, 3.2f, 7.2f).Door(East, 5.15f).Window(West, 5.9f, 1.2f)
            .Plumbed(North, West, hasBath: true);
        // The doorway leads south into the main bedroom, so the en suite is reached through this
        // room. The door between the two is recorded once, by the en suite, and still cuts the
        // wall they share.
        storey.Room(Use.Dressing, 3.2f, 4.6f, 5, 7.2f).Doorway(South, 3.75f, 0.9f).Against(East).Wardrobe(2.4f);

        var second = storey.Room(Use.Bedroom, 0, 7.2f, 3.6f, 12).Door(East, 7.8f).Window(North, 1.9f, 2).Accent(West, Blush);
        second.Against(West, 9.9f).DoubleBed(Clay);
        second.Against(South, 1.3f).Wardrobe(2.1f);
        storey.At(3.1f, 11.35f).Plant(1);

        storey.Room(Use.Bathroom, 3.6f, 8.4f, 6.2f, 12).Door(South, 5.65f).Window(North, 5.3f, 0.8f).Plumbed(West, North)
            .Against(East, 10.2f).WashingMachine();

        var third = storey.Room(Use.Bedroom, 6.2f, 8.4f, 10, 12).Door(South, 6.75f).Window(North, 7.6f, 1.6f).Accent(East, Sage);
        third.Against(North, 9.2f).SingleBed(Ocean);
        third.Against(North, 7.5f).Desk(Mustard, 1.5f);
        third.Against(South, 8.85f).Wardrobe(1.8f);
        storey.At(7.7f, 9.9f).RoundRug(0.7f, Ocean);

        storey.Room(Use.Hall, 3.6f, 7.2f, 10, 8.4f);
        storey.At(6.8f, 7.8f).Rug(4, 0.7f, Clay);
        storey.Room(Use.Stairwell, Flight.West, Flight.South, Flight.East, Flight.North).Railed(West, South)
            .Window(East, 5.2f, 2.4f);
        // This hall and the family room are both open uses, so no wall rises between them and the
        // television faces the sitting area.
        storey.Room(Use.Hall, Flight.West, 0, Flight.East, Flight.South).Against(East, 1.7f).Television(2);

        var family = storey.Room(Use.Family, 5, 0, Flight.West, 7.2f).Glazing(South, 7, 2.8f);
        family.Against(West, 5.9f).Bookcase(2);
        storey.At(5.6f, 1.9f, East).SittingArea(2.5f, Ocean, Mustard);
        storey.At(7, 5.5f).RoundRug(1.1f, Mustard);
        storey.At(7.4f, 5.9f).Moved(0, 0, 220).Armchair(Linen);
        storey.At(6.7f, 5.1f).Pouffe(Clay);
        storey.At(8.2f, 6.3f).FloorLamp();

        var balcony = storey.Room(Use.Balcony, 0, -1.6f, 10, 0).Railed(West, South, East);
        balcony.Against(South, 5.2f).Planter(2.4f);
        storey.At(0.4f, -0.85f, East).Lounger(Teal);
        storey.At(8.3f, -0.8f, East).RoundTable(2, White);
    }

    public static void Lower(Storey storey)
    {
        var living = storey.Room(Use.Living, 0, 0, 10, 5).Glazing(South, 5, 8.4f).Window(East, 1.7f, 2).Accent(West, Walnut);
        living.Against(West, 2.5f).Television(2.8f);
        storey.At(4.6f, 2.5f, West).SittingArea(3.3f, Linen, Teal, hasChaise: true);
        storey.At(2, 1).Moved(0, 0, 35).Armchair(Teal);
        storey.At(1.8f, 4).Moved(0, 0, 140).Armchair(Teal);
        // Two centimetres behind the sitting area and facing the other way, so the two stand back
        // to back.
        storey.At(4.62f, 2.5f, East).Sideboard(2);
        storey.At(7.4f, 1.9f).RoundRug(1.3f, Clay);
        storey.At(6.6f, 1.9f, East).Armchair(Mustard);
        storey.At(8.2f, 1.9f, West).Armchair(Mustard);
        storey.At(7.4f, 1.9f).Pedestal(0.26f, 0.48f, White);
        storey.At(9.3f, 0.8f).Plant(1.5f);
        storey.At(0.6f, 4.6f).FloorLamp();

        storey.Room(Use.Dining, 0, 5, 5.8f, 8.2f).Window(West, 6.6f, 2.4f);
        storey.At(3, 6.55f).Rug(4.2f, 2.5f, Sage);
        storey.At(3, 6.55f).DiningTable(5, Linen);
        storey.Room(Use.Kitchen, 0, 8.2f, 5.8f, 12).Window(West, 9.8f, 2).Against(North, 2.9f).Kitchen("FF-H--S-B", Teal);
        storey.At(2.9f, 9.6f, South).Island(5, Teal);

        // The window spans 4 to 6.4 north though the hall begins at 5. That works because a gap is
        // cut from every wall strip it overlaps, here the living room's too. The upper stairwell's
        // window has the same numbers, so the two line up.
        storey.Room(Use.Hall, 5.8f, 5, 10, Flight.North).Window(East, 5.2f, 2.4f).Against(North, 7.9f).Piano();
        storey.Room(Use.Hall, 5.8f, Flight.North, 7.1f, 12).FrontDoor(North, 6.45f);
        storey.At(9.27f, Flight.South).Stairs(1.05f, Flight.Depth);
        storey.Room(Use.Bathroom, 7.1f, Flight.North, 10, 9).Door(West, 7.72f).Plumbed(North, East);

        var study = storey.Room(Use.Study, 7.1f, 9, 10, 12).Door(West, 9.55f).Window(North, 8.3f, 1.6f);
        study.Against(North, 8.3f).Desk(Clay, 1.6f);
        study.Against(East, 10.1f).Bookcase(1.8f);
        storey.At(8.5f, 10.2f).RoundRug(0.7f, Ocean);

        storey.Room(Use.Balcony, 0, -2.4f, 10, 0).Railed(West, South, East).Against(West).Planter(2);
        storey.At(2.6f, -1.2f).DiningTable(3, White);
        storey.At(8.85f, -1.2f).HotTub();
        storey.At(5.4f, -0.75f, East).Lounger(Clay);
        storey.At(5.4f, -1.7f, East).Lounger(Clay);
    }
}
