/*
 * Chooses between the portrait and landscape cards and carries an open card's apartment across a
 * turn of the screen. OnStart makes the first choice and later turns arrive through OnOrientation;
 * both end in SetUnitCardOrientation, which fills the new card from WorldGlobals.curAptVO and then
 * hides the other. Entering or leaving a floor sets the plan buttons on both cards, so a turn on a
 * floor finds them already set.
 */
namespace Showroom.App.Apartment.Card;

/// <summary>Keeps one of the two unit cards current, and moves the apartment to the other when the screen turns.</summary>
public sealed class UnitCardWrap : OrientationListener
{
    private UnitCardMobile? unitCardMobileCurrent;

    /// <summary>Raised by a long press on either card's heart.</summary>
    public static Action? OnLongFavClick { get; set; }

    public required UnitCardMobile unitCardMobilePortrait { get; init; }
    public required UnitCardMobile unitCardMobileLandscape { get; init; }

    public UnitCardMobile UnitCardMobileCurrent => unitCardMobileCurrent ?? unitCardMobilePortrait;
    public bool IsInitialization { get; private set; }

    private SceneObject unitCardCanvasPortrait => unitCardMobilePortrait.Owner.Parent!;
    private SceneObject unitCardCanvasLandscape => unitCardMobileLandscape.Owner.Parent!;

    public void SetUnitCardOrientation(ScreenOrientation obj)
    {
        if (obj.Pick(unitCardMobilePortrait, unitCardMobileLandscape) is not { } current)
            return;

        var unitCardMobileLast = current == unitCardMobilePortrait ? unitCardMobileLandscape : unitCardMobilePortrait;
        // Read before the current card is replaced, because UnitCardMobileCurrent would then
        // answer for the new card.
        var wasOpen = UnitCardMobileCurrent.CurrentCardState != UnitCardMobile.CardState.Close;
        unitCardMobileCurrent = current;
        obj.Pick(unitCardCanvasPortrait, unitCardCanvasLandscape)?.Active = true;
        if (!wasOpen || WorldGlobals.instance.curMode is not (VIEW_MODE.BuildingNav or VIEW_MODE.Floor or VIEW_MODE.Apt))
            return;

        if (WorldGlobals.instance.curAptVO is { } apt)
        {
            current.CurrentCardMode = UnitCardMobile.UnitCardMode.None;
            current.SetUpUnitCard(apt);
            // SetUpUnitCard shows or hides the heart but does not choose its picture, so that is
            // done here.
            current.SetFavoriteState(apt.isInFavorites);
        }
        else
        {
            // With nothing to show, the turn closes the card as its own close button would, and gives the search back.
            current.TakeOutCard();
            CanvasManagerMobile.instance?.ShowButtonsCylinder();
        }

        unitCardMobileLast.HideUnitCard();
    }

    public void EnterFloorMode()
    {
        // SetDatInUI keeps the offer off on this card while BackFloorPlan is active, so a refill
        // on the floor agrees with this line.
        unitCardMobileLandscape.Ofers.Active = false;
        EntryExitFromFloor(true);
    }

    public void ExitFloorMode()
    {
        // A null or empty concessions list leaves the offer off.
        unitCardMobileLandscape.Ofers.Active = unitCardMobileLandscape.AptEntity.concessions is [_, ..];
        EntryExitFromFloor(false);
    }

    public void EntryExitFromFloor(bool state)
    {
        foreach (var card in (UnitCardMobile[])[unitCardMobilePortrait, unitCardMobileLandscape])
            (card.BackFloorPlan.Active, card.FloorPlan.Active) = (state, !state);
    }

    protected override void OnStart()
    {
        unitCardCanvasPortrait.Active = true;
        IsInitialization = true;
        SetUnitCardOrientation(Screen.Orientation);
    }

    protected override void OnOrientation(ScreenOrientation orientation)
    {
        // Turns that come before OnStart are dropped, since OnStart reads Screen.Orientation
        // itself.
        if (IsInitialization)
            SetUnitCardOrientation(orientation);
    }
}
