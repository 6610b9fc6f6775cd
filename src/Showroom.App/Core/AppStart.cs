namespace Showroom.App.Core;

/// <summary>Covers the first seconds: signs in, loads every building's apartments, then fades to the first screen.</summary>
public sealed class AppStart : FadingCover
{
    /// <summary>The answers that signing in brings: the anonymous token's and the app's registration.</summary>
    private const int _loginPasword = 2;

    private int _countBuildings;
    private int restCallsCounter;
    private bool isLoaded;
    private bool isSignInRefused;

    /// <summary>Real seconds between the first answer and asking for the lists.</summary>
    public float waitForServersTimeout { get; set; } = 5;

    /// <summary>How many answers start that wait.</summary>
    public int maxRESTCalls { get; set; } = 1;

    public bool noErrors { get; private set; } = true;

    public void onHttpRequestResultEvent(bool isNetworkError, long code, eRequestType kind, RequestErrorEntity outcome)
    {
        restCallsCounter++;
        if (outcome.IsFailure)
            NoteFailure(kind, isNetworkError);

        if (isLoaded || restCallsCounter < maxRESTCalls)
            return;

        if (outcome.IsFailure)
        {
            noErrors = false;
            Log.Error($"{Owner.Name}>>Got server error: {outcome.error}");
        }

        isLoaded = true;
        Run(LoadAndGoOn());
    }

    protected override void OnStart()
    {
        RESTModule.HttpRequestResultEvent += onHttpRequestResultEvent;
        _countBuildings = MapManager.instance.buildings.buildings.Length;
        if (CanvasManagerMobile.instance is not { } screens)
        {
            Log.Error("Cant get canvas manager!");
            return;
        }

        if (!RESTModule.Instance.IsLogedInAnonymously)
            RESTModule.Instance.Loginanonymous(DeviceInfo.Current.Identifier, "android");

        screens.loadingScreen.EnableDisable(true);
    }

    private void NoteFailure(eRequestType kind, bool isNetworkError)
    {
        var refusesSignIn = kind == eRequestType.Loginanonymous && !RESTModule.Instance.IsLogedInAnonymously;
        isSignInRefused |= refusesSignIn;

        // The hub tells of network errors. Nobody else would explain why the buildings have no apartments.
        var popUp = CanvasManagerMobile.instance.popUpMessageManager;
        if (!isNetworkError && (refusesSignIn || kind == eRequestType.GetProps) && !popUp.IsShowing)
        {
            // A refused sign-in is no fault of the apartment lists, though without it none can load.
            var text = LanguageManager.fields.GetValueOrDefault(refusesSignIn ? "signInFailed" : "serverError")
                ?? LanguageManager.fields["NoNetworkOrBadNetworkConnection"];
            popUp.ShowPopUp(PopUpMessageManager.IconType.Error, text);
        }
    }

    private IEnumerable<Wait> LoadAndGoOn()
    {
        var rest = RESTModule.Instance;
        yield return Wait.RealSeconds(waitForServersTimeout);

        // No mode is entered here. A network error may already have faded the cover and let the user on to the overview,
        // and a mode entered now would displace theirs.
        while (restCallsCounter < _loginPasword && !isSignInRefused)
            yield return Wait.Frame;

        restCallsCounter = 0;
        foreach (var building in MapManager.instance.buildings.buildings)
        {
            rest.GetProps(building.highPolyBuilding.buildingID);
            yield return Wait.FixedStep;
        }

        if (rest.IsLogedIn)
            rest.GetWishList();

        while (!rest.IsSaveProps && restCallsCounter < _countBuildings)
            yield return Wait.Frame;

        ShowNextScreen();
    }
}
