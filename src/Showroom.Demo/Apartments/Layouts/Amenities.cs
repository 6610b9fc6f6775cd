/*
 * Lays out the lobby, roof and spa by adding rooms to the storey passed in and then furnishing
 * them. Room takes its west, south, east and north edges in metres, and rooms that touch repeat
 * the same edge. Openings and Against give a side and a position along it in the storey's
 * coordinates, not from the room's corner; At places free-standing pieces in the same coordinates.
 * Moving a room therefore means moving its openings and furniture too. The three methods don't
 * depend on each other.
 */
using static Showroom.Demo.Apartments.Decor;
using static Showroom.Demo.Apartments.Side;

namespace Showroom.Demo.Apartments.Layouts;

/// <summary>The layouts of the spaces that all residents share.</summary>
internal static class Amenities
{
    /// <summary>
    /// The plan is 9 by 11 m in three bands: lounge and café up to 5.2, reception up to 8.6, and
    /// market, lifts and toilets behind. The widths at the back, 2.6, 2, 2 and 2.4, add up to 9.
    /// </summary>
    public static void Lobby(Storey storey)
    {
        var market = storey.Room(Use.Market, 0, 8.6f, 2.6f, 11).Doorway(South, 1.9f, 1);
        market.Against(North).Bookcase(2.2f);
        market.Against(West, 9.5f).Bookcase(1.5f);
        storey.Room(Use.Lift, 2.6f, 8.6f, 4.6f, 11).Lift(South);
        storey.Room(Use.Lift, 4.6f, 8.6f, 6.6f, 11).Lift(South);
        var toilets = storey.Room(Use.Toilets, 6.6f, 8.6f, 9, 11).Door(South, 7.15f);
        toilets.Against(North, 8.3f).Toilet();
        toilets.Against(North, 7.25f).Vanity(1);

        var reception = storey.Room(Use.Reception, 0, 5.2f, 9, 8.6f).Accent(North, Walnut).Accent(West, Teal)
            .Window(East, 6.9f, 2.4f);
        reception.Against(West, 6.8f).ReceptionDesk(2.6f);
        reception.Against(East).Sofa(2, Clay, Linen);
        storey.At(4.7f, 6.7f).RoundRug(1.2f, Teal);
        storey.At(4.7f, 6.7f).Pedestal(0.55f, 0.72f, Walnut);
        // The lift of 0.72 matches the pedestal's second argument, so the pot stands on its top;
        // change both together.
        storey.At(4.7f, 6.7f).Moved(0, 0, y: 0.72f).Plant(0.8f);
        storey.At(8.4f, 8.2f).FloorLamp();

        var lounge = storey.Room(Use.Lounge, 0, 0, 5.4f, 5.2f).Glazing(South, 1.9f, 3).Glazing(West, 2.6f, 4)
            .Doorway(South, 4.5f, 1.6f);
        lounge.Against(West, 2.6f).Moved(0, 0.2f).SittingArea(2.9f, Teal, Mustard);
        // The armchairs sit 0.6 m either side of 2.6, the middle of the sofa and of the window
        // behind it.
        storey.At(3.1f, 2, West).Armchair(Mustard);
        storey.At(3.1f, 3.2f, West).Armchair(Mustard);
        storey.At(4.5f, 2.4f).Rug(1.3f, 4, Pebble, Navy);
        storey.At(3.2f, 0.75f).Plant(1.4f);
        storey.At(0.7f, 4.6f).FloorLamp();

        var cafe = storey.Room(Use.Cafe, 5.4f, 0, 9, 5.2f).Glazing(South, 7.1f, 2.8f);
        cafe.Against(East, 3.85f).Kitchen("FS-B", Navy);
        storey.At(6.95f, 3.85f, West).Island(4, Navy);
        storey.At(6.4f, 1.3f).RoundTable(2, Clay);
        storey.At(7.95f, 1.3f).RoundTable(2, Clay);
    }

    public static void Roof(Storey storey)
    {
        storey.IsOpenAir = true;

        storey.Room(Use.Pool, 0, 0, 7.4f, 11).Railed(West, South);
        // The water covers 0.8 to 4.4 by 0.9 to 9.9, and its rim adds 12 cm, which leaves a strip
        // on the east for the sunbeds.
        storey.At(2.6f, 5.4f).Pool(3.6f, 9);
        // The beds come in three pairs, and the test picks the middle pair, 4.9 and 5.9, for the
        // second colour. With their heads at 7.1 they reach west to 5.2, clear of the pool's rim.
        foreach (var north in (float[])[1.6f, 2.6f, 4.9f, 5.9f, 8.2f, 9.2f])
            storey.At(7.1f, north, West).Lounger(north is > 4 and < 6 ? Clay : Ocean);
        // Each parasol stands midway between two pairs of beds: 3.75 lies between 2.6 and 4.9, and
        // 7.05 between 5.9 and 8.2.
        storey.At(6.7f, 3.75f).Parasol(Clay);
        storey.At(6.7f, 7.05f).Parasol(Ocean);

        var lounge = storey.Room(Use.RoofLounge, 7.4f, 0, 12, 6).Railed(South, East);
        lounge.Against(South).Planter(4);
        storey.At(11.4f, 3.3f, West).SittingArea(3, White, Teal, hasChaise: true);
        storey.At(8.6f, 2.7f, East).Armchair(Teal);
        storey.At(8.6f, 3.9f, East).Armchair(Teal);
        // Centred between the sofa and the armchairs, it spans 7.95 to 11.65 by 1.2 to 5.4 and so
        // covers both.
        storey.At(9.8f, 3.3f).Pergola(3.7f, 4.2f);

        storey.Room(Use.Barbecue, 7.4f, 6, 12, 11).Railed(East).Against(East, 8.6f).Moved(0, 0.15f).Barbecue();
        storey.At(9.3f, 8.6f, East).DiningTable(5, Linen);
        storey.At(11.4f, 6.6f).Plant(1.6f);
        storey.At(11.4f, 10.4f).Plant(1.6f);

        storey.Room(Use.Garden, 7.4f, 11, 12, 13.4f).Railed(East).Against(East).Hedge(2.2f);
        // The path heads north to the lift: the fourth stone is centred at 11.4 + 3 × 0.55 = 13.05
        // and ends at 13.25, just short of the wall at 13.4.
        storey.At(8.55f, 11.4f).SteppingStones(4);
        storey.At(10.3f, 12).Tree();
        storey.Room(Use.Lift, 7.4f, 13.4f, 9.6f, 16).Lift(South);
        var toilets = storey.Room(Use.Toilets, 9.6f, 13.4f, 12, 16).Door(South, 10.15f);
        toilets.Against(North, 11.3f).Toilet();
        toilets.Against(North, 10.25f).Vanity(1);

        var bar = storey.Room(Use.SnackBar, 0, 11, 7.4f, 16).Railed(West, North);
        bar.Against(East, 14.6f).Kitchen("B-SF", Teal);
        bar.Against(North, 2.4f).Planter(4.2f);
        storey.At(5.3f, 14.3f, West).Island(4, Teal);
        storey.At(1.4f, 12.2f).HotTub();
        storey.At(2.6f, 14.2f).Moved(0, 0, 45).RoundTable(4, Mustard);
        storey.At(4.3f, 12, East).RoundTable(2, Mustard);
    }

    public static void Spa(Storey storey)
    {
        var hall = storey.Room(Use.Pool, 0, 0, 5.3f, 7.6f).Glazing(South, 2.7f, 4.2f).Glazing(West, 2.6f, 4).Accent(West, Sage);
        storey.At(2.6f, 2.5f).Pool(3.6f, 3.6f);
        storey.At(1.25f, 5.65f).HotTub();
        // From their heads at 6.7 the beds run south to 4.8; the pool's rim ends at 4.42, so there
        // is room to pass.
        storey.At(2.85f, 6.7f, South).Lounger(Teal);
        storey.At(3.75f, 6.7f, South).Lounger(Teal);
        hall.Against(West, 7.1f).Moved(0, 0.4f).Plant(1.1f);

        var gym = storey.Room(Use.Gym, 5.3f, 0, 8, 4).Glazing(South, 6.6f, 2).Door(West, 3.45f).Accent(East, Mirror);
        gym.Against(South, 6.05f).Moved(0, 0.1f).Treadmill();
        gym.Against(South, 7.1f).Moved(0, 0.1f).Treadmill();
        gym.Against(North, 7.15f).WeightRack();
        storey.At(6.9f, 2.75f).Rug(1.5f, 0.6f, Teal);

        // The two changing rooms share one plan 1.8 m apart, each with its door 0.52 north of its
        // south wall. Their west wall is the hall's east edge, so both open onto the pool.
        storey.Room(Use.Changing, 5.3f, 4, 8, 5.8f).Door(West, 4.52f).Plumbed(North, East);
        storey.Room(Use.Changing, 5.3f, 5.8f, 8, 7.6f).Door(West, 6.32f).Plumbed(North, East);

        var sauna = storey.Room(Use.Sauna, 0, 7.6f, 2.4f, 11).Door(South, 1.85f).Accent(North, Oak).Accent(West, Oak)
            .Accent(East, Oak);
        sauna.Against(North).SaunaBenches(2.1f);
        sauna.Against(West, 8.3f).SaunaStove();

        var reception = storey.Room(Use.Reception, 2.4f, 7.6f, 5.3f, 11).FrontDoor(North, 4.65f).Accent(West, Teal);
        reception.Against(West, 9.5f).ReceptionDesk(1.9f);

        var treatment = storey.Room(Use.Treatment, 5.3f, 7.6f, 8, 11).Door(West, 8.15f).Window(East, 9.2f, 1.4f)
            .Accent(North, Blush);
        treatment.Against(North).Sideboard(1.6f);
        storey.At(6.8f, 9.2f).Rug(1.6f, 2.2f, Linen);
        // The table starts 15 cm inside the north end of the rug, which lies from 8.1 to 10.3;
        // move the two together.
        storey.At(6.8f, 10.15f, South).MassageTable();
    }
}
