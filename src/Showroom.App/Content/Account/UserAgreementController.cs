namespace Showroom.App.Content.Account;

/// <summary>The terms of use, shown before anything else until they have been accepted. Declining quits.</summary>
public sealed class UserAgreementController : OrientationListener
{
    public const string EulaKey = "EULA";

    private bool isNextWindowFadingIn;

    public required Button agreeButton { get; init; }
    public required Label agreementText { get; init; }
    public required ScrollView sRect { get; init; }
    public required Box contentRectTtransform { get; init; }

    /// <summary>The box around the scrolling text; it takes the place of one of the two templates.</summary>
    public required Box ScrollView { get; init; }

    public required Box ScrollViewPortrait { get; init; }
    public required Box ScrollViewLandscape { get; init; }

    public float fadeTimeSec { get; set; } = 3;

    /// <summary>The opening screen comes up at the first step of the fade whose alpha is at least this.</summary>
    public float AlphaMixCoefficient { get; set; } = 0.5f;

    private Group cg => Owner.Require<Group>();

    public void ShowTermsOfUse()
    {
        Owner.Active = true;
        RESTModule.Instance.GetLocalAbout();
        if (Globals.About is not { } about)
            return;

        SetTerms(about.aggrement?.Trim() ?? "");
        agreementText.RightToLeft = true;
        agreementText.Align = Align.TopRight;
        FitText();
        Run(FadeIn());
    }

    public void AgreeBtn_Clicked()
    {
        Preferences.Current.Set(EulaKey, 1);
        HideTermOfUseAndContinue();
    }

    public void DeclineAgreeClick() => WorldGlobals.instance.closeApp();

    public void HideTermOfUseAndContinue()
    {
        // A second click must neither restart the fade nor land on "decline" as it vanishes.
        cg.Interactable = false;
        StopRoutines();
        Run(FadeOut());
    }

    public void ClearEula() => Preferences.Current.Remove(EulaKey);

    public void SetTerms(string s) => agreementText.Text = s;

    public void SetUserAgreementOrientation(ScreenOrientation orientation)
    {
        if (orientation.Pick(ScrollViewPortrait, ScrollViewLandscape) is not { } template)
            return;

        ScrollView.PlaceLike(template);
        FitText();
    }

    protected override void OnStart()
    {
        agreeButton.Interactable = false;
        UIManagerMobile.Instance.openAgreementScreen();
    }

    protected override void OnOrientation(ScreenOrientation orientation) => SetUserAgreementOrientation(orientation);

    private void FitText()
    {
        contentRectTtransform.Height = agreementText.Box.Height = agreementText.WrappedHeight;
        sRect.Position = 0;
    }

    private IEnumerable<Wait> FadeIn()
    {
        yield return Wait.For(ScreenFade.In(cg, fadeTimeSec));

        // The fade's last step leaves the screen a hundredth see-through, and the backdrop's shading would show on the card
        // as a faint band behind the text: at rest the card is whole.
        cg.Alpha = 1;
        agreeButton.Interactable = true;
    }

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.For(ScreenFade.Out(cg, fadeTimeSec, OpenNextWindow));
        cg.Interactable = true;
        Owner.Active = false;
    }

    private void OpenNextWindow(float alpha)
    {
        if (isNextWindowFadingIn || alpha < AlphaMixCoefficient)
            return;

        isNextWindowFadingIn = true;
        CanvasManagerMobile.instance.OpenScreen.Require<OpeningScreenController>().ShowOpeningScreen();
    }
}
