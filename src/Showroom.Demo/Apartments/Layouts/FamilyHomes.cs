/*
 * Lays out three homes by adding rooms to a storey and furnishing them, each method on its own.
 * Coordinates are metres from the home's south-west corner, so balconies, patio and lawn have
 * negative south edges. A wall between two rooms exists because both name the same edge, and a
 * door in it is declared by just one of them. Which room lies behind a door follows from its
 * position along that wall. Wherever an edge moves, the neighbour's edge, the doors in it and the
 * furniture along it have to move as well.
 */
using static Showroom.Demo.Apartments.Decor;
using static Showroom.Demo.Apartments.Side;

namespace Showroom.Demo.Apartments.Layouts;

/// <summary>The layouts of the homes of four and five rooms and of the garden apartment.</summary>
internal static class FamilyHomes
{
    public static void FourRooms(Storey storey)
    {
        // The position 3.25 puts the door in the stretch of the north wall that borders the hall,
        // 2.7 to 3.8. Anything below 2.7 would lead into the en-suite instead.
        var master = storey.Room(Use.Master, 0, 0, 3.8f, 4.2f).Door(North, 3.25f).Window(South, 1.9f, 1.8f).Accent(West, Pebble);
        master.Against(West, 1.95f).DoubleBed(Teal);
        // The wardrobe covers 0.3 to 2.8 of the east wall. The 1.4 m left up to the north wall is
        // where the open door stands.
        master.Against(East, 1.55f).Wardrobe(2.5f);
        storey.Room(Use.EnSuite, 0, 4.2f, 2.7f, 5.9f).Door(South, 2.15f).Window(West, 5.05f, 0.7f).Plumbed(North, West);
        storey.Room(Use.Bathroom, 0, 5.9f, 2.7f, 7.8f).Door(East, 6.45f).Plumbed(North, West, hasBath: true);
        // The hall has no door calls of its own: the master, the bathroom and the second bedroom
        // declare the doors that open onto it.
        storey.Room(Use.Hall, 2.7f, 4.2f, 3.8f, 7.8f);

        var second = storey.Room(Use.Bedroom, 0, 7.8f, 3.8f, 11).Door(South, 3.25f).Window(North, 2.4f, 1.6f).Accent(West, Blush);
        second.Against(North, 0.8f).SingleBed(Clay);
        second.Against(North, 2.6f).Desk(Teal, 1.4f);
        second.Against(South, 1.9f).Wardrobe(1.5f);
        storey.At(2.1f, 9.2f).RoundRug(0.65f, Blush);

        // The south wall borders the dining room, so this bedroom is entered from there and not
        // from the hall.
        var third = storey.Room(Use.Bedroom, 3.8f, 7.8f, 6.6f, 11).Door(South, 4.35f).Window(North, 4.7f, 1.2f)
            .Accent(East, Sage);
        third.Against(North, 5.98f).SingleBed(Mustard);
        third.Against(North, 4.6f).Desk(Ocean);
        third.Against(South, 5.8f).Wardrobe(1.4f);

        storey.Room(Use.Kitchen, 6.6f, 7.8f, 9, 11).FrontDoor(North, 7.25f).Against(East, 9.3f).Kitchen("BS-HF", Sage);
        storey.Room(Use.Dining, 3.8f, 4.4f, 9, 7.8f).Window(East, 6, 2).Against(North, 5.75f).Sideboard(1.5f);
        // Rug and table share one centre; move them together.
        storey.At(6.6f, 5.8f).Rug(3.1f, 2.3f, Sage);
        storey.At(6.6f, 5.8f).DiningTable(3, Linen);

        var living = storey.Room(Use.Living, 3.8f, 0, 9, 4.4f).Glazing(South, 6.4f, 3.8f).Window(East, 2.3f, 2);
        living.Against(West, 2.2f).Television(2.2f);
        // The sofa faces west at 2.2, level with the television on the opposite wall.
        storey.At(8.1f, 2.2f, West).SittingArea(2.7f, Linen, Clay, hasChaise: true);
        storey.At(5.4f, 1).Moved(0, 0, 45).Armchair(Clay);
        storey.At(5.4f, 3.2f).Pouffe(Teal);
        storey.At(8.45f, 0.75f).FloorLamp();
        storey.At(8.35f, 4.2f).Plant(1.3f);

        // The north side has no railing because it is the outer wall of the home, with the living
        // room's glazing in it. The balcony starts at 1.8 and so also passes part of the master's
        // window.
        storey.Room(Use.Balcony, 1.8f, -2.5f, 9, 0).Railed(West, South, East).Against(East).Planter(2.1f);
        storey.At(6.8f, -1.25f).Moved(0, 0, 45).RoundTable(4, White);
        // The heads lie at the west end and the beds reach east to 4.0. A pitch of 0.95 leaves 27
        // cm between them.
        storey.At(2.1f, -0.8f, East).Lounger(Ocean);
        storey.At(2.1f, -1.75f, East).Lounger(Ocean);
        storey.At(4.9f, -1.9f).Plant();
    }

    public static void FiveRooms(Storey storey)
    {
        var master = storey.Room(Use.Master, 0, 0, 4, 4.4f).Door(North, 3.45f).Window(South, 1.7f, 2).Accent(West, Sage);
        master.Against(West, 2.05f).DoubleBed(Navy, 1.8f);
        master.Against(East, 1.75f).Wardrobe(3);
        storey.Room(Use.EnSuite, 0, 4.4f, 2.9f, 6.6f).Door(South, 2.35f).Window(West, 5.5f, 0.8f).Plumbed(North, West);
        storey.Room(Use.Hall, 2.9f, 4.4f, 4, 9.8f);
        // The hall is 1.1 m wide, so a runner of 0.7 leaves 20 cm on each side. It ends at 5.7 and
        // 9.1, inside the hall's 4.4 to 9.8.
        storey.At(3.45f, 7.4f).Rug(0.7f, 3.4f, Clay);

        var child = storey.Room(Use.Bedroom, 0, 6.6f, 2.9f, 9.8f).Door(East, 7.15f).Window(West, 7.9f, 1.4f).Accent(North, Blush);
        child.Against(West, 9.17f).SingleBed(Mustard);
        child.Against(West, 7.7f).Desk(Teal);
        storey.At(1.95f, 8.1f).RoundRug(0.55f, Teal);

        var second = storey.Room(Use.Bedroom, 0, 9.8f, 4, 13).Door(South, 3.45f).Window(West, 11.3f, 1.4f).Accent(North, Pebble);
        second.Against(North, 1.65f).DoubleBed(Clay, 1.4f);
        second.Against(East, 11.8f).Wardrobe(1.9f);

        // The study opens east into the kitchen, since its other inner walls border the second
        // bedroom and the bathroom.
        var study = storey.Room(Use.Study, 4, 9.8f, 7.2f, 13).Door(East, 10.35f).Window(North, 5.9f, 1.6f);
        study.Against(North, 5.9f).Desk(Mustard, 1.6f);
        study.Against(West, 11.9f).Bookcase(1.6f);
        storey.At(4.75f, 10.55f).Moved(0, 0, 50).Armchair(Teal);
        storey.At(5.6f, 11.2f).RoundRug(0.8f, Sage);

        // Plumbed hands back the room, so the washing machine can be chained on; the door is on
        // the west, off the hall.
        storey.Room(Use.Bathroom, 4, 7.6f, 7.2f, 9.8f).Door(West, 8.15f).Plumbed(North, East, hasBath: true)
            .Against(South, 5.6f).WashingMachine();

        storey.Room(Use.Kitchen, 7.2f, 7.6f, 11, 13).FrontDoor(North, 7.85f).Window(North, 9.4f, 1.2f)
            .Against(East, 10.4f).Kitchen("B-S--H-F", Navy);
        storey.At(8.9f, 9.2f, West).Island(4, Navy);

        storey.Room(Use.Dining, 4, 4.6f, 11, 7.6f).Window(East, 6, 2.2f).Against(North, 5.6f).Sideboard(2);
        storey.At(8.3f, 6).DiningTable(4, Sage);
        storey.At(10.35f, 4.55f).Plant(1.4f);

        var living = storey.Room(Use.Living, 4, 0, 11, 4.6f).Glazing(South, 7.5f, 5.4f).Accent(West, Walnut);
        living.Against(West, 2.3f).Television(2.4f);
        living.Against(East, 2.4f).Piano();
        storey.At(8.5f, 2.3f, West).SittingArea(3, Teal, Mustard, hasChaise: true);
        // The headings 35 and 145 lie 55 degrees either side of 90, so the two chairs mirror each
        // other and turn towards the sofa.
        storey.At(5.9f, 1).Moved(0, 0, 35).Armchair(Linen);
        storey.At(5.9f, 3.7f).Moved(0, 0, 145).Armchair(Linen);
        storey.At(8.8f, 1.1f).FloorLamp();

        var balcony = storey.Room(Use.Balcony, 3, -3, 11, 0).Railed(West, South, East);
        balcony.Against(West).Moved(0, 0.2f).SittingArea(2, White, Ocean);
        balcony.Against(East).Planter(2.6f);
        storey.At(8.6f, -1.5f).DiningTable(2, White);
        storey.At(6.6f, -2.4f).Plant(1.3f);
    }

    public static void Garden(Storey storey)
    {
        var master = storey.Room(Use.Master, 5.2f, 0, 9, 3.8f).Door(North, 5.75f).Glazing(South, 7.2f, 2).Accent(East, Sage);
        master.Against(East, 1.75f).DoubleBed(Mustard);
        master.Against(West, 1.5f).Wardrobe(2.4f);
        // The en-suite opens south into the master at 6.85, while the master's own door at 5.75
        // falls in the hall's stretch, 5.2 to 6.3.
        storey.Room(Use.EnSuite, 6.3f, 3.8f, 9, 5.5f).Door(South, 6.85f).Window(East, 4.65f, 0.7f).Plumbed(North, East);
        storey.Room(Use.Bathroom, 6.3f, 5.5f, 9, 7.2f).Door(West, 6).Plumbed(North, East, hasBath: true);
        storey.Room(Use.Hall, 5.2f, 3.8f, 6.3f, 7.2f);

        var bedroom = storey.Room(Use.Bedroom, 5.2f, 7.2f, 9, 10).Door(South, 5.75f).Window(North, 6.6f, 1.6f)
            .Accent(East, Blush);
        bedroom.Against(North, 8.2f).SingleBed(Teal);
        bedroom.Against(North, 6.5f).Desk(Clay, 1.4f);
        bedroom.Against(South, 6.95f).Wardrobe(1.2f);

        storey.Room(Use.Kitchen, 0, 6.8f, 5.2f, 10).FrontDoor(North, 4.5f).Window(West, 8, 1.4f)
            .Against(North, 2).Kitchen("F-H-SB", Clay);
        storey.At(2.1f, 7.85f, South).Island(3, Clay);
        storey.Room(Use.Dining, 0, 4.2f, 5.2f, 6.8f).Window(West, 5.4f, 1.6f);
        storey.At(2.2f, 5.4f).DiningTable(3, Sage);

        var living = storey.Room(Use.Living, 0, 0, 5.2f, 4.2f).Glazing(South, 2.7f, 3.8f).Accent(West, Pebble);
        living.Against(East, 2).Television(2.1f);
        living.Against(West, 2.1f).SittingArea(2.7f, Sage, Clay, hasChaise: true);
        // The picture uses the same place on the wall as the sofa. Its default lower edge at 1.05
        // m puts it above the seats.
        living.Against(West, 2.1f).Picture(1.5f);
        storey.At(3.2f, 3.1f).Moved(0, 0, 230).Armchair(Clay);
        storey.At(0.55f, 3.8f).FloorLamp();
        storey.At(4.7f, 3.6f).Plant();

        storey.Room(Use.Patio, 0, -2.2f, 9, 0).Against(West).Barbecue();
        storey.At(2.7f, -1.1f).DiningTable(2, White);
        storey.At(8.7f, -0.7f, West).Lounger(Teal);
        storey.At(8.7f, -1.6f, West).Lounger(Teal);

        var lawn = storey.Room(Use.Garden, 0, -5, 9, -2.2f);
        // The hedges cover 0 to 4.3 and 5.7 to 9, which leaves an opening of 1.4 m centred on 5,
        // where the stepping stones lead.
        lawn.Against(South, 2.15f).Hedge(4.3f);
        lawn.Against(South, 7.35f).Hedge(3.3f);
        // The side hedges run from -4.35 to -2.25 and stop short of the corners, which the shrubs
        // along the south already fill.
        lawn.Against(West, -3.3f).Hedge(2.1f);
        lawn.Against(East, -3.3f).Hedge(2.1f);
        // The path runs south from the patio: the first stone is centred at -2.55, the fifth at
        // -4.75, and it ends at -4.95, just inside the lawn. A sixth would lie outside.
        lawn.Against(North, 5).Moved(0, 0.35f).SteppingStones(5);
        storey.At(1.6f, -3.6f).Tree();
        storey.At(7, -3.3f).Parasol(Mustard);
    }
}
