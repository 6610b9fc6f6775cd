/*
 * Opens the card of an apartment and takes the user into and out of its model. Entering checks the
 * selection, switches the view mode to Apt and starts in 2D; showAptUI keeps the model's state and
 * the plan panel in step. Leaving hands over to the model, then restores what the resulting mode
 * needs: the apartment is selected again in the building, or its card is brought back on a floor.
 * The selection is shared through World.curAptVO and AptBehavior.currentApt.
 */
namespace Showroom.App.UI.Hub;

// The selected apartment: its card, and the view of its model.
public sealed partial class UIManagerMobile
{
    public bool is360 { get; set; }

    /// <summary>
    /// The null warning is silenced here, so callers need a current apartments controller to be in
    /// place.
    /// </summary>
    private static AptsController Model => World.currentAptsController!;

    public void openAptCard(AptEntity? pAptVO)
    {
        if (OpenCard(pAptVO))
            Screens.ArrowEntrance.Active = false;
    }

    public void openAptCardCur() => OpenCard(World.curAptVO);

    public void closeOpenedCard()
    {
        if (Screens.unitCardWrap.IsLive)
            Screens.TakeOutCard();
    }

    public void DoubleclickApt() => onEnterUnitClicked();

    public void onEnterUnitClicked()
    {
        // unitClicked is false for a second after the floor-plan button, and a tap in that time is
        // dropped without a message.
        if (!unitClicked || IsBusy)
            return;

        // A null apartment fails this pattern too, as does a null or empty android3D. These cases,
        // a missing currentApt and an unsuitable view mode all end in the same message.
        var hasModel = World.curAptVO is { android3D.Length: > 0, IsAvailable: true };
        if (!hasModel || AptBehavior.currentApt is null || !KavoContext.isCurrentMode(VIEW_MODE.BuildingNav, VIEW_MODE.Floor))
        {
            ShowError(Text("no model available"));
            return;
        }

        CurrentBuilding?.ShowApts();
        Stage.Current.Find<AptMode>()?.SetActiveAptMode(true);
        KavoContext.changeMode(VIEW_MODE.Apt);
        Screens.aptPlanUI.Owner.Active = true;
        MapManager.instance.showAptModel(true);
        showAptUI(AptsController.DSTATE.twoD);
    }

    public void showAptUI(AptsController.DSTATE aptState)
    {
        if (AptBehavior.currentApt?.aptVO is { } apartment)
            Screens.SetUpAptPlan2DUI(apartment);

        // The model is given whichever state was asked for, but only threeD and twoD reset is360
        // and switch the plan panel.
        Model.changeState(aptState);
        switch (aptState)
        {
            case AptsController.DSTATE.threeD:
                is360 = false;
                Screens.aptPlanUI.Show3DUI();
                break;
            case AptsController.DSTATE.twoD:
                is360 = false;
                Screens.aptPlanUI.show2DUI();
                break;
        }
    }

    public void onClicked2D()
    {
        showAptUI(AptsController.DSTATE.twoD);
        Model.changeModeTo2D();
    }

    public void onClicked3D()
    {
        showAptUI(AptsController.DSTATE.threeD);
        Model.changeModeTo3D();
    }

    public void onClicked3DAdditional() => Model.ChangeModeToAdditional3D();

    public void onMeasures() => ToFloorLevelMover.Instance?.OnShowMeasures();

    /// <summary>Tours open in the browser by themselves, which leaves the hub nothing to do.</summary>
    public void on360Clicked()
    {
    }

    public void OnAptEntered() => showAptUI(AptsController.DSTATE.twoD);

    public IEnumerable<Wait> WaitAndShowApt(float dalay)
    {
        yield return Wait.Seconds(dalay);
        KavoContext.changeMode(VIEW_MODE.Apt);
    }

    public void callAptExit()
    {
        if (!KavoContext.isCurrentMode(VIEW_MODE.Apt))
            return;

        // The mode is still Apt here, so the branches below can match only if onExit has changed
        // it; they act on the mode it leaves behind.
        Model.onExit();
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingNav))
        {
            Stage.Current.Find<TouchCameraControllerImpl>()?.UpdateControllerValue();
            AptBehavior.currentApt?.Select();
        }
        else if (KavoContext.isCurrentMode(VIEW_MODE.Floor))
        {
            World.cameraControl?.Active = true;
            Run(BringCardBackOnceStill());
        }
    }

    /// <summary>
    /// False means that no apartment was given and no control was touched; openAptCard then leaves
    /// the entrance arrow as it is.
    /// </summary>
    private static bool OpenCard(AptEntity? apartment)
    {
        if (apartment is null)
        {
            Log.Warning("Cannot open small card - aptVo is null");
            return false;
        }

        Screens.ShowAptCard(apartment);
        ShowHeart(apartment.kavoPropID.ToString(), apartment.isInFavorites);
        Screens.ShowHideSearchButton(false);
        Screens.PutSearchBarAside();

        return true;
    }

    private static IEnumerable<Wait> BringCardBackOnceStill()
    {
        if (CurrentBuilding is null)
            yield break;

        while (IsBusy)
            yield return Wait.Frame;

        // The wait can last many frames, in which the user may have left the floor, so the mode is
        // checked again before the card comes in.
        if (KavoContext.isCurrentMode(VIEW_MODE.Floor))
            Card.BringInCard();
    }
}
