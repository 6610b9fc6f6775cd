namespace Showroom.App.Core;

/// <summary>A full-screen cover that can fade away to the first screen: the terms of use, or the opening screen.</summary>
public abstract class FadingCover : Component
{
    /// <summary>The terms or the opening screen have been opened, by this cover or another.</summary>
    private static bool isFirstScreenOpen;

    private bool isFading;

    /// <summary>The cover itself, on a child object: hiding it must not end this component's routines.</summary>
    public required Group _canvasGroup { get; init; }

    public required SceneObject loadingText { get; init; }

    public required SceneObject noInternetHebrew { get; init; }

    public required SceneObject noInternetEnglish { get; init; }

    public float timeToFadeSeconds { get; set; } = 3;

    /// <summary>The next screen opens at the first step of the fade whose alpha is at least this.</summary>
    public float AlphaMixCoefficient { get; set; } = 0.5f;

    /// <summary>The next screen has been opened, which happens once in a run.</summary>
    public bool isNextScreenFadingIn { get; private set; }

    public bool IsFirstShowTerm => Preferences.Current.GetNumber(UserAgreementController.EulaKey) == 0;

    public void EnableDisable(bool shouldEnable) => _canvasGroup.Owner.Active = shouldEnable;

    /// <summary>Hides the cover, unless it is still there for the start-up: what is behind it then is not ready.</summary>
    public void EndBusy()
    {
        if (isNextScreenFadingIn && !isFading)
            EnableDisable(false);
    }

    public void ShowNextScreen()
    {
        // Once the app is under way the cover only means "busy", and a notice that nothing dismisses would lock the user out.
        if (!isNextScreenFadingIn && !RESTModule.Instance.IsInternetAvailable())
            ShowNoInternetNotice();
        else if (!isFading)
            Run(FadeAway());
    }

    public void ClearEula() => Preferences.Current.Remove(UserAgreementController.EulaKey);

    public void ClearAll() => Preferences.Current.Clear();

    protected override void OnDisabled() => isFading = false;

    private void ShowNoInternetNotice()
    {
        EnableDisable(true);
        loadingText.Active = false;
        (LanguageManager.IsHebrew ? noInternetHebrew : noInternetEnglish).Active = true;
    }

    private IEnumerable<Wait> FadeAway()
    {
        isFading = true;
        yield return Wait.For(ScreenFade.Out(_canvasGroup, timeToFadeSeconds, OpenNextScreen));
        EnableDisable(false);
        isFading = false;

        // Ready to be shown again as the busy cover.
        _canvasGroup.Alpha = 1;
        loadingText.Active = true;
        noInternetHebrew.Active = noInternetEnglish.Active = false;
    }

    private void OpenNextScreen(float alpha)
    {
        if (isNextScreenFadingIn || alpha < AlphaMixCoefficient)
            return;

        isNextScreenFadingIn = true;

        // The first screens show once in a run: the opening screen lets its clips go when it is left, and shown again it
        // would hold the user there.
        if (isFirstScreenOpen)
            return;

        isFirstScreenOpen = true;
        var screens = CanvasManagerMobile.instance;
        if (IsFirstShowTerm)
            screens.userAgreementController.ShowTermsOfUse();
        else
            screens.OpenScreen.Require<OpeningScreenController>().ShowOpeningScreen();
    }
}
