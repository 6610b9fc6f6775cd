/*
 * Handles the heart of the unit card: presses, the favourite events and the picture that follows
 * the wish list. SetFavStatus only announces the user's wish through static events, while the
 * RESTModule events, subscribed to for as long as the card is enabled, reach SetFavoriteState when
 * their id matches the apartment in aptVO. A press runs a timer that ends in
 * UnitCardWrap.OnLongFavClick unless it is released first.
 */
namespace Showroom.App.Apartment.Card;

public sealed partial class UnitCardMobile
{
    public delegate void MarkedAsFavorite(string _UnitNum);
    public delegate void UnMarkedAsFavorite(string _UnitNum);

    private Routine? CheckPressCoroutine;

    public static event MarkedAsFavorite? OnMarkedAsFavorite;
    public static event UnMarkedAsFavorite? OnUnMarkedAsFavorite;

    public required SceneObject FavoritesObject { get; init; }

    /// <summary>The empty heart, then the full one.</summary>
    public required SceneObject[] _favImages { get; init; }

    public float longClickTime { get; init; }
    public float pressedTime { get; private set; }

    /// <summary>
    /// Ids are announced and compared as text, so the int ids from RESTModule are formatted the
    /// same way before they are matched.
    /// </summary>
    private string Id => $"{aptVO.kavoPropID}";

    public void SetFavStatus(bool _addToFav)
    {
        if (_addToFav)
            OnMarkedAsFavorite?.Invoke(Id);
        else
            OnUnMarkedAsFavorite?.Invoke(Id);
    }

    /// <summary>Someone who is not logged in always sees the empty heart.</summary>
    public void SetFavoriteState(bool state) => Hearts.Show(_favImages, state);

    public void SetAsFavorite(string _engineID)
    {
        if (_engineID == Id)
            SetFavoriteState(true);
    }

    public void SetAsUnFavorite(string _engineID)
    {
        if (_engineID == Id)
            SetFavoriteState(false);
    }

    public void Press(bool isPressed)
    {
        // Stopping the earlier timer first means that a release cancels the long press, and that a
        // second press counts from zero.
        CheckPressCoroutine?.Stop();
        if (isPressed)
            CheckPressCoroutine = Run(CheckPress());
    }

    protected override void OnEnabled()
    {
        LanguageManager.OnLanguageChanged += OnLanguageChanged;
        RESTModule.OnAddToWishList += OnAdded;
        RESTModule.OnRemoveFromWishList += OnRemoved;
        RESTModule.OnGetToWishList += OnListed;
    }

    protected override void OnDisabled()
    {
        LanguageManager.OnLanguageChanged -= OnLanguageChanged;
        RESTModule.OnAddToWishList -= OnAdded;
        RESTModule.OnRemoveFromWishList -= OnRemoved;
        RESTModule.OnGetToWishList -= OnListed;
    }

    private void OnAdded(int id) => SetAsFavorite($"{id}");

    private void OnRemoved(int id) => SetAsUnFavorite($"{id}");

    private void OnListed(List<int> ids)
    {
        if (ids.Contains(aptVO.kavoPropID))
            SetFavoriteState(true);
    }

    private IEnumerable<Wait> CheckPress()
    {
        // With longClickTime 1 and frames of 0.4, pressedTime goes 0, 0.4, 0.8, 1.2, so the event
        // comes after three waits; with 0 there is no wait.
        for (pressedTime = 0; pressedTime < longClickTime; pressedTime += Clock.Delta)
            yield return Wait.Frame;

        Log.Info("Open Fav by long click");
        UnitCardWrap.OnLongFavClick?.Invoke();
    }
}
