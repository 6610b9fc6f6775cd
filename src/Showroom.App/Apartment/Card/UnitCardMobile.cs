namespace Showroom.App.Apartment.Card;

/// <summary>The card of the selected apartment. It announces its buttons and leaves acting on them to the hub.</summary>
public sealed partial class UnitCardMobile : Component
{
    public delegate void ClickedEnterUnit();
    public delegate void ClickedFloorPlan();

    public enum CardState { Close, Small, Big }

    public enum UnitCardMode { Apt, Lobby, Spa, Roof, None }

    public enum TypeUnitCard { Portrait, Landscape }

    private AptEntity aptVO = new();
    private Routine? sliding;

    public static event ClickedEnterUnit? OnClickedEnterUnit;
    public static event ClickedFloorPlan? OnClickedFloorPlan;

    public required Box CardObject { get; init; }
    public required Box CardOpenRect { get; init; }
    public required Box CardCloseRect { get; init; }
    public required StatePlayer _moreDetAnim { get; init; }

    /// <summary>The short section, then the one with more information.</summary>
    public required SceneObject[] _moreInfoSection { get; init; }

    public required SceneObject FloorPlan { get; init; }
    public required SceneObject BackFloorPlan { get; init; }
    public Label? AptPlanText { get; init; }

    public CardState CurrentCardState { get; private set; }
    public UnitCardMode CurrentCardMode { get; set; }
    public bool isCardShown { get; private set; }

    /// <summary>The apartment on show; an empty record until there is one.</summary>
    public AptEntity AptEntity => aptVO;

    public void SetUpUnitCard(AptEntity _aptVO)
    {
        aptVO = _aptVO;

        // A card brought in inside an apartment counts as small without being on show; a tap outside must bring it in.
        // A card that stays where it stands words the new apartment at once: the apartment is lit in the same frame, and
        // a still card naming the one before would name an apartment that is no longer chosen.
        if (CurrentCardState == CardState.Small && isCardShown)
        {
            Fill();
            return;
        }

        EnableTopInfoCard();
        Fill();
        AptPlanText?.Text = LanguageManager.fields["floorPlan"];
        if (!BackFloorPlan.Active)
            FloorPlan.Active = true;
        BringInCard();
    }

    public void BringInCard()
    {
        // A card made big while it was on its way out is not on show, and must slide in like any other.
        if (CurrentCardState == CardState.Big && isCardShown)
        {
            LessInfoClicked();
        }
        else
        {
            // A big card that was just taken out is still on its way, and would carry the new one off with it.
            sliding?.Stop();
            Owner.Active = true;
            ShowSection(more: false);
            if (WorldGlobals.instance.curMode != VIEW_MODE.Apt)
            {
                sliding = Run(LerpRectPos(0));
                isCardShown = true;
            }
        }

        CurrentCardState = CardState.Small;
        CanvasManagerMobile.instance.floorScrollerWrap.UpdateScrollers();
    }

    public void TakeOutCard()
    {
        if (!isCardShown)
            return;

        var wasBig = CurrentCardState == CardState.Big;
        Close();
        sliding = Run(wasBig ? ShrinkThenLeave() : LerpRectPosOut(0));
        CanvasManagerMobile.instance.floorScrollerWrap.UpdateScrollers();
    }

    /// <summary>For the twin that stops being current.</summary>
    public void HideUnitCard()
    {
        if (!isCardShown)
            return;

        Close();
        CardObject.Offset = CardCloseRect.Offset;
        Owner.Parent!.Active = false;
    }

    public void CloseUnitCard()
    {
        // Closing the card lets go of its apartment, as a tap on open ground does, so no apartment stays lit without one.
        WorldGlobals.instance.curAptVO = null;
        WorldGlobals.instance.currentBuildingManager?.LetGoOfSelection();
        CanvasManagerMobile.instance.TakeOutCard();
        CanvasManagerMobile.instance.ShowButtonsCylinder();
    }

    public void MoreInfoClicked()
    {
        Log.Info("MoreInfoClicked");
        ShowSection(more: true);
        _moreDetAnim.Play("Open");
        CurrentCardState = CardState.Big;
    }

    public void LessInfoClicked()
    {
        if (CurrentCardState != CardState.Big || !isCardShown)
            return;

        _moreDetAnim.Play("Close");
        Log.Info("less info");
        CurrentCardState = CardState.Small;
        After(Wait.Seconds(0.2f), () =>
        {
            ShowSection(more: CurrentCardState == CardState.Big);
            CardObject.Owner.Active = true;
        });
    }

    public void clickedEnterUnit() => OnClickedEnterUnit?.Invoke();

    public void clickedFloorPlan() => OnClickedFloorPlan?.Invoke();

    private void Close()
    {
        StopRoutines();
        LessInfoClicked();
        (isCardShown, CurrentCardState) = (false, CardState.Close);
    }

    private IEnumerable<Wait> ShrinkThenLeave()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(LerpRectPosOut(0.5f));
    }

    private IEnumerable<Wait> LerpRectPos(float timeOfTravel) => Slide.To(CardObject, CardOpenRect, timeOfTravel);

    private IEnumerable<Wait> LerpRectPosOut(float timeOfTravel) => Slide.To(CardObject, CardCloseRect, timeOfTravel);

    private void ShowSection(bool more) => (_moreInfoSection[0].Active, _moreInfoSection[1].Active) = (!more, more);
}
