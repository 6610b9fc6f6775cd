/*
 * Builds one hidden card of facility rows for each of three keys, and shows those that match the
 * unit on the plan screen. Build makes each card and its rows once and keeps the props by key in a
 * dictionary, which it hands to a Chooser on the parent. From then on the Chooser alone switches
 * cards, checking in each late frame whether the plan's unit has changed.
 */
using Showroom.App.Apartment.Amenities;

namespace Showroom.Scenes.Apartment;

/// <summary>The list of facilities that stands beside the model of the lobby, the roof or the spa.</summary>
internal static class AmenityCards
{
    public static void Build(Widget parent, AptPlanUI plan)
    {
        Dictionary<string, AmenityProps> cards = [];
        Card("lobby", row => new LobbyProps
        {
            _reception = row("Reception", IconKind.RoomServiceOutline),
            _lounge = row("Lounge", IconKind.SofaOutline),
            _coffeeShop = row("CoffeeShop", IconKind.CoffeeOutline),
            _restaurant = row("Restaurant", IconKind.SilverwareForkKnife),
            _supermarket = row("Supermarket", IconKind.BasketOutline),
            _restroom = row("Restroom", IconKind.HumanMaleFemale),
        });
        Card("roof", row => new RoofProps
        {
            _pool = row("Pool", IconKind.Pool),
            _vantage360 = row("Vantage360", IconKind.Binoculars),
            _snackBar = row("SnackBar", IconKind.FoodOutline),
            _barbecueArea = row("BarbecueArea", IconKind.GrillOutline),
            _loungeRoof = row("LoungeRoof", IconKind.UmbrellaBeachOutline),
        });
        Card("spa", row => new SpaProps
        {
            _pool = row("Pool", IconKind.Pool),
            _sauna = row("Sauna", IconKind.HeatWave),
            _jacuzzi = row("Jacuzzi", IconKind.HotTub),
            _treatmentRoom = row("TreatmentRoom", IconKind.SpaOutline),
            _openLounge = row("OpenLounge", IconKind.SofaOutline),
            _gym = row("Gym", IconKind.Dumbbell),
            _wardrobes = row("Wardrobes", IconKind.Hanger),
            _restroomSPA = row("RestroomSPA", IconKind.HumanMaleFemale),
            _conferenceRoom = row("ConferenceRoom", IconKind.Presentation),
            _bar = row("Bar", IconKind.GlassCocktail),
        });
        parent.Having(new Chooser(plan, cards));

        // The key is what the Chooser looks for in the unit's amenity key, so the two must agree.
        void Card(string key, Func<Func<string, IconKind, Label>, AmenityProps> fill)
        {
            var card = parent.Card("Facilities").AsRow(10, 16).Hidden().Adapting((it, portrait) =>
            {
                it.At(portrait ? Align.Bottom : Align.BottomStart, 0, portrait ? 68 : 0).Wide(portrait ? 360 : 200);
                var stack = it.Owner.Require<Stack>();
                (stack.Axis, stack.Stretch) = (portrait ? LayoutAxis.Horizontal : LayoutAxis.Vertical, true);
            });

            // Two half lists: side by side in portrait, one above the other in landscape.
            Box[] halves = [Half(), Half()];
            // Rows alternate between the halves in the order the initialisers call for them:
            // Reception goes to the first, Lounge to the second, CoffeeShop to the first.
            // Reordering the assignments above therefore moves rows on screen.
            var count = 0;
            cards[key] = card.Owner.Add(fill((name, icon) => halves[count++ % 2].DetailRow(name, icon)));

            Box Half() => card.Column(10).Adapting((it, portrait) => it.Grow(portrait ? 1 : 0));
        }
    }

    /// <summary>Shows the card, if any, that goes with what the plan screen shows.</summary>
    private sealed class Chooser(AptPlanUI plan, Dictionary<string, AmenityProps> cards) : Component
    {
        private AptEntity? shown;

        /// <summary>
        /// Forgetting the unit makes the next late frame choose again and refill the card, even if
        /// the unit is the same.
        /// </summary>
        protected override void OnEnabled() => shown = null;

        protected override void OnLateFrame()
        {
            // While the plan has no unit, the cards stay as they were.
            if (plan.dataApt is not { } unit || unit == shown)
                return;
            shown = unit;
            var amenity = AptPlanUI.AmenityKeyOf(unit);
            foreach (var (key, card) in cards)
            {
                // A unit without an amenity key compares as null == true, which is false, so every
                // card is hidden.
                card.Owner.Active = amenity?.Contains(key) == true;
                if (card.Owner.Active)
                    card.SetData();
            }
        }
    }
}
