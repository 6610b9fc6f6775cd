/*
 * Lays out three homes of growing size, one method to a home, each filling the single Storey it is
 * given. A method calls Room for each rectangle, hangs openings and wall finishes on the Room it
 * gets back, and places furniture with Against, which turns a piece's back to a side, or with At,
 * which takes free coordinates. Walls are worked out later from all the rooms and openings
 * together, so a door is given to only one of the two rooms it joins.
 */
using static Showroom.Demo.Apartments.Decor;
using static Showroom.Demo.Apartments.Side;

namespace Showroom.Demo.Apartments.Layouts;

/// <summary>The layouts of the studio and of the homes of two and three rooms.</summary>
internal static class SmallHomes
{
    public static void Studio(Storey storey)
    {
        storey.Room(Use.Bathroom, 0, 4.8f, 2.7f, 7).Door(East, 5.35f).Plumbed(North, West);

        var kitchen = storey.Room(Use.Kitchen, 2.7f, 4.8f, 6, 7).FrontDoor(North, 3.35f);
        kitchen.Against(East, 5.3f).Kitchen("BS-HF", Sage);
        storey.At(4.15f, 4.6f).RoundTable(2, Mustard);

        // The window spans 0.6 to 2 and the glazing 2.8 to 5.4, so only the glazing opens onto the
        // balcony, which starts at 2 east.
        var main = storey.Room(Use.Studio, 0, 0, 6, 4.8f).Window(South, 1.3f, 1.4f).Glazing(South, 4.1f, 2.6f).Accent(West, Sage);
        main.Against(West, 1.95f).DoubleBed(Clay, 1.4f);
        // The studio has no inner walls of its own. At 1.25 east the wardrobe backs onto the
        // bathroom's south wall, which ends at 2.75; beyond that this side is open to the kitchen.
        main.Against(North, 1.25f).Wardrobe(2);
        main.Against(East, 2).Television(1.7f);
        storey.At(2.95f, 2, East).SittingArea(1.8f, Teal, Mustard);
        storey.At(5.4f, 3.3f).Plant(0.95f);

        storey.Room(Use.Balcony, 2, -2, 6, 0).Railed(West, South, East).Against(West).Planter(1.6f);
        storey.At(4.5f, -1, East).RoundTable(2, White);
    }

    public static void TwoRooms(Storey storey)
    {
        // The door's gap, 3.65 to 4.45, crosses the line at 3.9 between living room and kitchen.
        // Both are open uses, so no wall there runs into it.
        var bedroom = storey.Room(Use.Bedroom, 0, 0, 3.4f, 4.6f).Door(East, 4.05f).Window(South, 1.8f, 1.8f).Accent(West, Blush);
        bedroom.Against(West, 2).DoubleBed(Ocean);
        bedroom.Against(North, 1.25f).Wardrobe(2);
        storey.At(2.95f, 0.6f).Plant(1);

        var bathroom = storey.Room(Use.Bathroom, 0, 4.6f, 3.4f, 7).Door(East, 5.15f).Window(West, 5.8f, 0.8f);
        bathroom.Plumbed(North, West, hasBath: true).Against(South, 1.6f).WashingMachine();

        storey.Room(Use.Kitchen, 3.4f, 3.9f, 8, 7).FrontDoor(North, 4.05f).Window(East, 5, 1.4f)
            .Against(North, 6.3f).Kitchen("BS-HF", Navy);
        storey.At(6.3f, 4.85f).DiningTable(2, Linen);

        var living = storey.Room(Use.Living, 3.4f, 0, 8, 3.9f).Glazing(South, 5.7f, 3.2f);
        living.Against(West, 2).Television();
        living.Against(East, 2).SittingArea(2.4f, Teal, Mustard);
        living.Against(East, 2).Picture(1.3f);
        // At faces only the four compass points, so Moved with no step adds the turn: 55 degrees
        // clockwise from north, roughly north-east.
        storey.At(4.95f, 0.95f).Moved(0, 0, 55).Armchair(Clay);
        storey.At(7.5f, 3.5f).FloorLamp();
        storey.At(3.85f, 0.65f).Plant();

        storey.Room(Use.Balcony, 3, -2, 8, 0).Railed(West, South, East).Against(East).Planter(1.6f);
        storey.At(6.2f, -1, East).RoundTable(2, White);
        storey.At(3.25f, -1.3f, East).Lounger(Teal);
    }

    public static void ThreeRooms(Storey storey)
    {
        var master = storey.Room(Use.Master, 0, 7.4f, 4.3f, 11).Door(South, 3.75f).Window(West, 9.4f, 1.6f).Accent(North, Sage);
        master.Against(North, 1.8f).DoubleBed(Clay);
        master.Against(East, 9.75f).Wardrobe(2);

        var bedroom = storey.Room(Use.Bedroom, 4.3f, 7.4f, 8, 11).Door(South, 4.85f).Window(North, 5.7f, 1.6f)
            .Accent(East, Blush);
        bedroom.Against(North, 7.2f).SingleBed(Ocean);
        bedroom.Against(North, 5.6f).Desk(Mustard, 1.4f);
        bedroom.Against(South, 6.95f).Wardrobe(1.6f);
        storey.At(5.8f, 8.95f).RoundRug(0.7f, Ocean);

        // Opens north into the main bedroom, not the hall. Its gap, 2.25 to 3.05, stays clear of
        // the bedroom's own door at 3.35 to 4.15 in the same wall.
        storey.Room(Use.EnSuite, 0, 5.7f, 3.2f, 7.4f).Door(North, 2.65f).Window(West, 6.55f, 0.7f).Plumbed(South, West);
        storey.Room(Use.Bathroom, 0, 4, 3.2f, 5.7f).Door(East, 4.5f).Plumbed(North, West, hasBath: true);
        storey.Room(Use.Hall, 3.2f, 4, 5.4f, 7.4f).Against(West, 6.2f).Sideboard(1.4f);
        storey.At(4.5f, 5.6f).Rug(0.9f, 2.2f, Clay);

        var kitchen = storey.Room(Use.Kitchen, 5.4f, 4, 8, 7.4f);
        kitchen.Against(North, 6.6f).Kitchen("B-HF", Teal);
        kitchen.Against(East, 5.85f).Kitchen("-S-", Teal);
        storey.At(5.95f, 5.2f, West).Island(2, Teal);

        var living = storey.Room(Use.Living, 0, 0, 4.6f, 4).Glazing(South, 2.5f, 3.2f).Accent(West, Pebble);
        living.Against(West, 2.1f).Television(2.1f);
        living.Against(North, 1.9f).Picture(1.2f);
        storey.At(4, 2.1f, West).SittingArea(2.5f, Ocean, Mustard, hasChaise: true);
        storey.At(1.6f, 3.25f).Moved(0, 0, 140).Armchair(Mustard);
        storey.At(0.65f, 0.65f).Plant();

        // The front door takes 2.975 to 3.925 of the east side and the window 0.8 to 2.4, which
        // leaves 0.575 m of wall between them.
        storey.Room(Use.Dining, 4.6f, 0, 8, 4).FrontDoor(East, 3.45f).Glazing(South, 6.1f, 2.2f).Window(East, 1.6f, 1.6f);
        storey.At(6.2f, 1.75f).DiningTable(3, Linen);

        var balcony = storey.Room(Use.Balcony, 0.5f, -2, 7.5f, 0).Railed(West, South, East);
        balcony.Against(East).Planter(1.6f);
        storey.At(5.6f, -1, East).RoundTable(2, White);
        storey.At(0.8f, -1.3f, East).Lounger(Clay);
        storey.At(3.5f, -1.45f).Plant();
    }
}
