namespace Showroom.App.Apartment.Card;

public sealed partial class UnitCardMobile
{
    /// <summary>How far the detail row may be scrolled before its "more" arrow has done its work.</summary>
    private const float MoreArrowReach = 75;

    public Label? PriceText { get; init; }
    public Label? CardTitleText { get; init; }
    public Label? Model { get; init; }
    public SceneObject? TourLabel { get; init; }
    public SceneObject? PlanLabel { get; init; }
    public required SceneObject AptPlan { get; init; }
    public required SceneObject GiftImage { get; init; }
    public required SceneObject Ofers { get; init; }
    public required Label TextOfer { get; init; }
    public required Colour priceColorAvailable { get; init; }
    public required Colour priceColorUnavailable { get; init; }
    public required UnitCardProps unitCardPropsApt { get; init; }

    public bool MoreBtnShown { get; private set; }

    private IUnitCardProps unitCardProps => unitCardPropsApt;
    private Box ContentPos => unitCardProps.GetContentObject();
    private Box MoreBtn => unitCardProps.GetButtonObject();

    public void EnableTopInfoCard() => ShowTopInfo(true);

    public void DisableTopInfoCard() => ShowTopInfo(false);

    /// <summary>Offsets mirror with the layout, so one test serves both directions.</summary>
    public void HideShowBtn() => MoreBtn.Owner.Active = MoreBtnShown = ContentPos.Offset.X > -MoreArrowReach;

    /// <summary>A card left open while the language changes words its apartment anew, as if it had just opened.</summary>
    private void OnLanguageChanged(Languages language, LanguageDirections direction)
    {
        if (CurrentCardState == CardState.Close)
            return;

        Fill();
        AptPlanText?.Text = LanguageManager.fields["floorPlan"];
    }

    private void Fill()
    {
        ContentPos.Offset = ContentPos.Offset with { X = 0 };
        SetDatInUI();
    }

    private bool IsLandscapeCard => CanvasManagerMobile.instance?.unitCardWrap?.unitCardMobileLandscape == this;

    private void SetDatInUI()
    {
        CurrentCardMode = UnitCardMode.Apt;
        AptPlan.Require<Button>().Interactable = aptVO.IsAvailable && !string.IsNullOrEmpty(aptVO.android3D);
        FavoritesObject.Active = aptVO.IsAvailable;
        if (TourLabel is not null && PlanLabel is not null)
            (PlanLabel.Active, TourLabel.Active) = string.IsNullOrEmpty(aptVO.tours360) ? (true, false) : (false, true);

        Model?.Text = aptVO.modelName?.Contains("K (") == true ? LanguageManager.fields["specialModelName"] : aptVO.modelName;
        CardTitleText?.Text = UnitTexts.Title(aptVO);
        PriceText?.Text = UnitTexts.Price(aptVO);
        PriceText?.Colour = aptVO.IsAvailable ? priceColorAvailable : priceColorUnavailable;

        // On a floor the landscape card leaves its offer out, as entering the floor did: filled again there, for the
        // floor's own apartment, it would bring the badge back a moment later.
        GiftImage.Active = aptVO.concessions is [_, ..];
        Ofers.Active = GiftImage.Active && !(BackFloorPlan.Active && IsLandscapeCard);
        if (aptVO.concessions is [var offer, ..])
            TextOfer.Text = offer.title;

        unitCardProps.DisableContentObject();
        unitCardProps.SetData(aptVO);
        unitCardProps.EnableContentObject();
        HideShowBtn();
    }

    private void ShowTopInfo(bool shown)
    {
        FavoritesObject.Active = shown;
        PriceText?.Owner.Active = shown;
        Model?.Owner.Active = shown;
    }
}
