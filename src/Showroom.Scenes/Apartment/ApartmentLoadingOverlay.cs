namespace Showroom.Scenes.Apartment;

/// <summary>Covers the view while an apartment's model loads, and says so if it will not.</summary>
public static class ApartmentLoadingOverlay
{
    /// <param name="goBack">What the plan screen's back arrow does. A model that is not wanted or cannot come leaves the plan
    /// screen with nothing on it, so cancelling leads back to where the apartment was entered from.</param>
    public static LoadingAptScreen Build(SceneObject parent, Action goBack)
    {
        var group = new Group { Alpha = 0, BlocksInput = false, Interactable = false };
        var surface = parent.Surface("Apartment loading", Depth.Plan + 5).Having(group);
        var column = surface.Panel("Backdrop", ApartmentRig.Sky.Horizon).Fill().Column(24, align: Align.Top).Wide(320).Within();

        var progress = column.Column(16, align: Align.Top).Named("Progress");
        var dial = progress.Holder("Dial").Sized(96);
        var spinner = dial.Spinner(96).Hidden().With(it => it.Thickness = 5);
        var percentage = dial.Title().Centred();
        progress.Body().Coloured(Theme.Muted).Centred().Translated("loadingApartment");

        var failure = column.Column(16, align: Align.Top).Named("Failure").Hidden();
        failure.Emblem(IconKind.CloudAlertOutline, 96);
        failure.Paragraph().Centred().Translated("modelNotLoaded", logical: true);

        var overlay = surface.Owner.Add(new LoadingAptScreen
        {
            group = group,
            loadingImage = spinner.Owner,
            Loader = percentage,
            timeShow = 0.1f,
            timeHide = 0.3f,
        });
        column.PillButton("Cancel loading", "cancel").AtLeast(120).Dismisses()
            .OnClick(overlay.StopLoadAndHide).OnClick(overlay.Hide).OnClick(() => ShowFailure(false)).OnClick(goBack);
        surface.Having(new Presence(shown =>
        {
            if (shown)
                AssetBundleLoader.OnLoadFailed += OnLoadFailed;
            else
                AssetBundleLoader.OnLoadFailed -= OnLoadFailed;
        }));
        return overlay;

        void OnLoadFailed() => ShowFailure(true);

        void ShowFailure(bool failed) => (failure.Owner.Active, progress.Owner.Active) = (failed, !failed);
    }
}
