/*
 * Turns presses on the apartment screen into static events for the 2D, 3D and measurements views,
 * and itself opens the 360 and vantage tours in the shared in-app browser. SetUpAptPlan2D takes
 * the record and decides which buttons and texts appear; show2DUI and Show3DUI only move the
 * highlight. Between OnEnabled and OnDisabled the screen listens to the browser, the tour overlay
 * and the storey mover, so opening a page hides the controls and closing it asks for the 2D view.
 * Unlocking buttons and launching a tour are delayed steps, which the back button and
 * StartClosingScreen cut short.
 */
using static Showroom.App.Apartment.AptsController;

namespace Showroom.App.Apartment.Plan;

/// <summary>The screen inside an apartment. Its buttons raise events; what they do to the model is the hub's business.</summary>
public sealed partial class AptPlanUI : Component
{
    /// <summary>
    /// How long the view buttons ignore presses after one is taken, so that a second press cannot
    /// ask for another view meanwhile.
    /// </summary>
    private const float LockSeconds = 1;
    private const float ClickAnimationSeconds = 1;

    public delegate void ClickedBackButton();

    public delegate void Clicked2DBuutton();

    public delegate void Clicked3DBuutton();

    public delegate void ClickedMeasurmentsBuutton();

    public static event ClickedBackButton? OnClickedBackButton;

    public static event Clicked2DBuutton? OnClicked2DBuutton;

    public static event Clicked3DBuutton? OnClicked3DBuutton;

    public static event Clicked3DBuutton? OnClicked3DBuuttonAdditional;

    public static event ClickedMeasurmentsBuutton? OnClickedMeasurmentsBuutton;

    public required SceneObject Button2D { get; init; }

    public required SceneObject Button3D { get; init; }

    public required SceneObject Button360 { get; init; }

    public required SceneObject ButtonVantage { get; init; }

    public required SceneObject ButtonMeasures { get; init; }

    public required SceneObject ButtonChangeLevel { get; init; }

    public required Picture ButtonChangeLevelImage { get; init; }

    /// <summary>The storey button's icon while the lower storey is shown.</summary>
    public required Artwork ButtonChangeLevelSprite1 { get; init; }

    public required Artwork ButtonChangeLevelSprite2 { get; init; }

    public required SceneObject shadow2D { get; init; }

    public required SceneObject shadow3D { get; init; }

    /// <summary>The highlight of either tour.</summary>
    public required SceneObject shadow360 { get; init; }

    public required AptUITour tour { get; init; }

    public required SceneObject ApplyNowBtn { get; init; }

    private static WebViewModule Browser => UIManagerMobile.Instance.webViewModule;

    private Button Btn2D => Button2D.Require<Button>();

    private Button Btn3D => Button3D.Require<Button>();

    private Button Btn360 => Button360.Require<Button>();

    public void SetUpAptPlan2D(AptEntity data)
    {
        Log.Info("SetUpAptPlan2D");
        // A button shows only if the record has something for it to open. 2D and 3D both depend on
        // android3D, so they appear or vanish together.
        ButtonVantage.Active = !string.IsNullOrEmpty(data.vantage);
        Button360.Active = !string.IsNullOrEmpty(data.tours360);
        Button2D.Active = Button3D.Active = !string.IsNullOrEmpty(data.android3D);
        dataApt = data;
        SetDatInUI(data);
    }

    public void show2DUI()
    {
        Highlight(shadow2D);
        // Puts the light out directly, whereas UpdShadow would set it from the controller's
        // measures flag.
        ButtonMeasures.Require<mesuresButton>().Shadow.Active = false;
    }

    public void Show3DUI() => Highlight(shadow3D);

    public void clicked2DBuutton()
    {
        LockViewButtons();
        OnClicked2DBuutton?.Invoke();
    }

    public void clicked3DBuutton()
    {
        LockViewButtons();
        OnClicked3DBuutton?.Invoke();
    }

    public void clicked3DBuuttonAdditional() => OnClicked3DBuuttonAdditional?.Invoke();

    public void clickedMeasurmentsBuutton() => OnClickedMeasurmentsBuutton?.Invoke();

    /// <summary>
    /// The address is read from the current apartment at the moment of the press, not from dataApt.
    /// With no current apartment it is null, and StartAnimationClick gives up.
    /// </summary>
    public void clicked360Button() => OpenTour(WorldGlobals.instance.curAptVO?.tours360);

    public void clickedVantegeButton() => OpenTour(WorldGlobals.instance.curAptVO?.vantage);

    public void clickedBackButton()
    {
        // Must come first: it drops a pending unlock or tour launch, and run later it would also
        // cancel the unlock scheduled below.
        StopRoutines();
        var controller = WorldGlobals.instance.currentAptsController!;
        if (controller.mDimensionState is DSTATE.twoD or DSTATE.threeD)
        {
            OnClickedBackButton?.Invoke();
            Owner.Active = false;
        }
        else if (controller.mDimensionState is DSTATE.Fps)
        {
            // From Fps the first press only returns to the plan and the screen stays open; the
            // next press finds twoD and leaves.
            controller.mDimensionState = DSTATE.twoD;
            Btn2D.Interactable = Btn3D.Interactable = Btn360.Interactable = false;
            After(Wait.Seconds(LockSeconds), () => Btn2D.Interactable = Btn360.Interactable = true);
        }
    }

    public void OnChangeLevelButtonClicked() => ToFloorLevelMover.Instance?.ChangeLevel();

    public void HideControlButtons() => SetControlButtons(false);

    public void ShowControlButtons() => SetControlButtons(true);

    /// <summary>Does nothing: the plan has no compass.</summary>
    public void OnClickCompas()
    {
    }

    public void ShowAptUI() => Owner.Active = true;

    public void StartClosingScreen() => StopRoutines();

    protected override void OnEnabled()
    {
        AptUITour.OnClickedExitButton += CloseBrowser;
        AptUITour.OnClickedBackButton += StepBrowserBack;
        WebViewModule.OnWebViewIsOpen += OnBrowserOpened;
        WebViewModule.OnWebViewIsClose += OnBrowserClosed;
        ToFloorLevelMover.OnInitialize += ShowStoreyButton;
        ToFloorLevelMover.OnLevelChanged += ShowStoreyIcon;
        // The mover may have initialised before this screen began to listen, so its state is also
        // read once here.
        ShowStoreyButton();
    }

    protected override void OnDisabled()
    {
        // An unlock cut short by the back button would otherwise leave these buttons dead when the
        // screen is next shown.
        Btn2D.Interactable = Btn3D.Interactable = Btn360.Interactable = true;
        AptUITour.OnClickedExitButton -= CloseBrowser;
        AptUITour.OnClickedBackButton -= StepBrowserBack;
        WebViewModule.OnWebViewIsOpen -= OnBrowserOpened;
        WebViewModule.OnWebViewIsClose -= OnBrowserClosed;
        ToFloorLevelMover.OnInitialize -= ShowStoreyButton;
        ToFloorLevelMover.OnLevelChanged -= ShowStoreyIcon;
    }

    private static void CloseBrowser() => Browser.Close();

    private static void StepBrowserBack() => Browser.OnBackButtonClick();

    private void OnBrowserOpened()
    {
        ApplyNowBtn.Active = false;
        HideControlButtons();
    }

    private void OnBrowserClosed()
    {
        ApplyNowBtn.Active = true;
        // Goes through the press handler, so closing the page both locks the view buttons and
        // raises the 2D event.
        clicked2DBuutton();
    }

    private void ShowStoreyButton()
    {
        // Without a mover, the button and its icon keep the state they had.
        if (ToFloorLevelMover.Instance is { } mover)
            ButtonChangeLevel.Active = !mover.IsOneStoryApt;
        ShowStoreyIcon();
    }

    private void ShowStoreyIcon()
    {
        if (ToFloorLevelMover.Instance is { } mover)
            ButtonChangeLevelImage.Source = mover.IsShowLowLevel ? ButtonChangeLevelSprite1 : ButtonChangeLevelSprite2;
    }

    private void SetControlButtons(bool shown) =>
        Button2D.Active = Button3D.Active = Button360.Active = ButtonVantage.Active = shown;

    private void Highlight(SceneObject shadow)
    {
        // The argument is compared with each shadow, so lighting one puts out the others. Passing
        // shadow3D gives false, true, false, and the measurements button follows the first of
        // these, so it shows in 2D alone.
        shadow2D.Active = ButtonMeasures.Active = shadow == shadow2D;
        shadow3D.Active = shadow == shadow3D;
        shadow360.Active = shadow == shadow360;
    }

    private void LockViewButtons()
    {
        Btn2D.Interactable = Btn3D.Interactable = false;
        After(Wait.Seconds(LockSeconds), () => Btn2D.Interactable = Btn3D.Interactable = true);
    }

    private void OpenTour(string? url)
    {
        Run(StartAnimationClick(url));
        Highlight(shadow360);
    }

    private IEnumerable<Wait> StartAnimationClick(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("URL tour is empty");
            yield break;
        }
        // The animation gets its second before the browser covers the screen. Stopping the routine
        // during that wait keeps the browser from opening.
        ClickAnimationController.instance.ShowAnimation();
        yield return Wait.Seconds(ClickAnimationSeconds);
        Log.Error("Start WebView " + url);
        Browser.OpenURL(url, tour.PortRect, tour.LandRect);
    }
}
