/*
 * Switches the unit card between its apartment parts and one of three amenity faces. The
 * constructor builds each face hidden, as a title and a row of facilities with a block component
 * that turns the row on and off. Each late frame compares the card's unit with the last one seen,
 * and only a change switches the parts.
 */
namespace Showroom.Scenes.Screens;

/// <summary>
/// The unit card words everything as an apartment. For the lobby, the roof and the spa, which have no price or rooms,
/// this shows their name and some of their facilities instead.
/// </summary>
internal sealed class AmenityFace : Component
{
    private readonly UnitCardMobile card;
    private readonly SceneObject[] apartmentParts;
    /// <summary>
    /// Key is both the translation key of the title and the text looked for in the unit's amenity
    /// key.
    /// </summary>
    private readonly List<(string Key, Label Title, IUnitCardProps Facilities)> faces = [];
    /// <summary>
    /// Starts as null, so a card without a unit stays as it was built.
    /// </summary>
    private AptEntity? shown;

    /// <param name="names">Where the card's title stands.</param>
    /// <param name="details">Where its details stand.</param>
    /// <param name="apartmentParts">What makes way.</param>
    public AmenityFace(UnitCardMobile card, Widget names, Widget details, SceneObject[] apartmentParts)
    {
        (this.card, this.apartmentParts) = (card, apartmentParts);
        Face(
            "lobby",
            row => new UnitCardPropsLobby { mainObject = row.Owner, ContentPos = row, MoreBtn = NoArrow(row) },
            ("reception", IconKind.RoomServiceOutline), ("lounge", IconKind.SofaOutline), ("coffeeShop", IconKind.CoffeeOutline));
        Face(
            "roof",
            row => new UnitCardPropsRoof { mainObject = row.Owner, ContentPos = row, MoreBtn = NoArrow(row) },
            ("pool", IconKind.Pool), ("snackBar", IconKind.FoodOutline), ("loungeRoof", IconKind.UmbrellaBeachOutline));
        Face(
            "spa",
            row => new UnitCardPropsSpa { mainObject = row.Owner, ContentPos = row, MoreBtn = NoArrow(row) },
            ("pool", IconKind.Pool), ("sauna", IconKind.HeatWave), ("gym", IconKind.Dumbbell));

        void Face(string key, Func<Box, UnitCardBlock> block, params (string Key, IconKind Icon)[] facilities)
        {
            // The rows all fill the same details area and overlap, so they start hidden.
            var row = details.Row(4).Named(key).Fill().Hidden();
            foreach (var (facility, icon) in facilities)
                row.Detail(facility, icon).Centred().Translated(facility).Box.Parent!.Grow();
            faces.Add((key, names.Title().Tall(Theme.Target).Translated(key).Hidden(), row.Owner.Add(block(row))));
        }

        static Box NoArrow(Box row) => row.Holder("MoreArrow").Hidden();
    }

    protected override void OnLateFrame()
    {
        if (card.AptEntity == shown)
            return;

        shown = card.AptEntity;
        // The unit can be null here, when the card is cleared after showing one.
        var amenity = AptPlanUI.AmenityKeyOf(shown);
        foreach (var part in apartmentParts)
            part.Active = amenity is null;
        foreach (var (key, title, facilities) in faces)
        {
            // For an apartment amenity is null, and null == true is false, so every face goes off.
            title.Owner.Active = amenity?.Contains(key) == true;
            if (title.Owner.Active)
                facilities.EnableContentObject();
            else
                facilities.DisableContentObject();
        }
    }
}
