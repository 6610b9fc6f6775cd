/*
 * Sends a heart change to the back end and shows it on the card and in the apartment data without
 * waiting for the answer. A change needs a logged-in user and a connection; lacking either,
 * nothing is sent or repainted. ShowConfirmedHearts rebuilds the hearts from World.WishListIds,
 * overriding whatever was shown ahead of confirmation.
 */
namespace Showroom.App.UI.Hub;

// The hearts. They change at once, and are put right if the back end disagrees.
public sealed partial class UIManagerMobile
{
    public delegate void gotWishlistIDs();

    /// <summary>Raised after the next wish list has arrived; its listeners are then forgotten.</summary>
    public event gotWishlistIDs? ongotWishlistIDs;

    public void cardMarkedAsFavorite(string engineID) => ChangeCardFavoriteState(engineID, true);

    public void cardUnMarkedAsFavorite(string engineID) => ChangeCardFavoriteState(engineID, false);

    public void ChangeCardFavoriteState(string _kavoPropId, bool shouldfFav)
    {
        var backEnd = RESTModule.Instance;
        if (!backEnd.IsLogedIn)
        {
            Screens.OpenLogIn();
            return;
        }

        if (!backEnd.IsInternetAvailable())
        {
            ShowError("No internet connection");
            return;
        }

        // The id must be a whole number: int.Parse throws otherwise, before anything is sent or
        // painted.
        var id = int.Parse(_kavoPropId);
        if (shouldfFav)
            backEnd.AddToWishList(id);
        else
            backEnd.RemoveFromWishList(id);

        ShowHeart(_kavoPropId, shouldfFav);
        addOrRemoveCardFromFavorites(_kavoPropId, shouldfFav);
    }

    /// <summary>
    /// The flag is set in two places, the record in Globals.Props and the aptVO of the building's
    /// own apartment. Without a current building or a matching record, neither is changed.
    /// </summary>
    public void addOrRemoveCardFromFavorites(string _kavoPropId, bool shouldfFav)
    {
        if (CurrentBuilding is not { } building
            || Globals.Props.GetValueOrDefault(building.buildingID)?.getAptByKavoPropID(_kavoPropId) is not { } record)
            return;

        record.isInFavorites = shouldfFav;
        building.getAptByKavoPropID(_kavoPropId)?.aptVO?.isInFavorites = shouldfFav;
    }

    public void onSendMessageClick(int propID, string message) => RESTModule.Instance.AddToWishList(propID, message);

    private static void ShowHeart(string id, bool isFull)
    {
        if (isFull)
            Card.SetAsFavorite(id);
        else
            Card.SetAsUnFavorite(id);
    }

    /// <summary>Leaves a heart on exactly the apartments the back end has confirmed.</summary>
    private static void ShowConfirmedHearts()
    {
        // A missing wish list counts as an empty one, which clears the hearts.
        var confirmed = World.WishListIds ?? [];
        foreach (var record in Globals.Props.Values.SelectMany(apartments => apartments))
            record.isInFavorites = confirmed.Contains(record.kavoPropID);

        Card.SetFavoriteState(confirmed.Contains(Card.AptEntity.kavoPropID));
    }

    private void AnnounceWishList()
    {
        // The event is emptied before the call, so a listener that subscribes again while it runs
        // is kept for the next list instead of being wiped.
        var listeners = ongotWishlistIDs;
        ongotWishlistIDs = null;
        listeners?.Invoke();
    }
}
