namespace Showroom.App.Net;

// One builder for each kind of request.
public sealed partial class RESTModule
{
    private const WebRequestState.eStatus InProgress = WebRequestState.eStatus.InProgress;

    private bool _isSave;
    private bool hasToldOfLostLog;

    /// <summary>The apartment lists asked for and not yet answered, with how many requests of each are under way.</summary>
    private readonly Dictionary<string, int> propsAsked = [];

    /// <summary>The last change of each apartment's heart.</summary>
    private readonly Dictionary<int, Routine> heartChanges = [];

    /// <summary>
    /// What the app holds of the wish list may not be what the server holds: a change got no whole answer, or the list
    /// could not be had. Cleared by the next wish list that arrives.
    /// </summary>
    public bool IsWishListInDoubt { get; private set; }

    /// <summary>Of those, a heart's change got no whole answer: the wish list is then asked for at the server's next answer.</summary>
    private bool isChangeInDoubt;

    /// <summary>The request of the last message about an apartment that went out, by which its sender knows its answer.</summary>
    public HttpCall? SentMessage { get; private set; }

    /// <summary>Set once an apartment list has been taken from the saved copy.</summary>
    public bool IsSaveProps { get => _isSave; set => _isSave = value; }

    /// <returns>Whether it was sent, so that an answer will follow.</returns>
    public bool SignUp(SignUpEntity pUserDetails)
    {
        if (!HasToken("Sign up failed - No access token, "
            + "Please sign in anonymously or with user name & password to preform this action"))
            return false;

        Log.Info($"Signing up...\nUsern name - {pUserDetails.email}");
        Post(eRequestType.SignUp, "/api/orvane/sign-up", pUserDetails);
        return true;
    }

    public void RegisterUser() =>
        Post(eRequestType.RegisterUser, "/api/orvane/register-user", new RegUserEntity { deviceId = _deviceId });

    /// <returns>Whether it was sent, so that an answer will follow.</returns>
    public bool ForgotPassword(string pEmail)
    {
        if (!HasToken("Forgot password failed - No access token, Please sign in anonymously preform this action"))
            return false;

        Post(eRequestType.ForgotPassword, "/api/orvane/forget-password", new ForgotPasswordEntity { email = pEmail });
        return true;
    }

    /// <summary>Registers the device given to <see cref="Loginanonymous"/>, whatever the arguments say.</summary>
    public void RegisterApp(string pDeviceId, string pDeviceType, string? messagingToken) => Post(
        eRequestType.RegisterApp,
        "/api/orvane/register-app",
        new RegisterAppEntity { deviceId = _deviceId, deviceType = _deviceType });

    public void AddToWishList(int pPropId) => PostToWishList(new WishListEntity { kavoPropId = pPropId }, pPropId);

    /// <summary>A message goes at once: it neither waits for the heart's changes nor holds them up.</summary>
    public void AddToWishList(int pPropId, string message) => SentMessage =
        PostToWishList(new WishListMessageEntity { kavoPropId = pPropId, message = message }) ?? SentMessage;

    public void RemoveFromWishList(int pPropid)
    {
        if (!HasUser(eRequestType.RemoveFromWishList))
            return;

        var call = HttpCall.Delete(Address($"/api/orvane/remove-from-wish-list?kavoPropId={pPropid}"));
        call.DiscardsAnswer = true;
        buildGetWebRequest(call);
        SendInTurn(pPropid, call, eRequestType.RemoveFromWishList);
    }

    public void GetWishList()
    {
        if (!HasUser(eRequestType.GetWishList))
            return;

        Log.Info("Get wish list");
        Fetch(eRequestType.GetWishList, "/api/orvane/wish-list");
    }

    /// <summary>Asks for the wish list again if what the app holds of it may be wrong, unless it is being asked for.</summary>
    public void RecheckWishList()
    {
        if (IsWishListInDoubt && IsLogedIn && RestRequestsDictionary[eRequestType.GetWishList].Status != InProgress)
            GetWishList();
    }

    public void GetProps(string buildingEngineId)
    {
        if (_useLocalProps)
        {
            ServeLocalProps(buildingEngineId);
            return;
        }

        propsAsked[buildingEngineId] = propsAsked.GetValueOrDefault(buildingEngineId) + 1;
        Fetch(eRequestType.GetProps, "/api/orvanev2/props?buildingEngineId=" + Uri.EscapeDataString(buildingEngineId));
    }

    /// <summary>Whether a building's apartment list has been asked for and not yet answered.</summary>
    public bool IsLoadingProps(string buildingEngineId) => propsAsked.ContainsKey(buildingEngineId);

    public void AddToLog(string pAction, LogEntityContent? pData)
    {
        if (!_useLog)
            return;

        if (_tokenVO is null)
        {
            // Nearly every tap is logged, so telling the user each time would leave nothing usable.
            if (!hasToldOfLostLog)
                ShowError("Add to log failed - No access token, Please sign in anonymously");

            hasToldOfLostLog = true;
            return;
        }

        Log.Info($"Adding to log: action: {pAction}, actionData: {pData}");
        Post(eRequestType.AddToLog, "/api/orvane/add-to-log", new LogEntity { action = pAction, actionData = pData });
    }

    public void GetAnonymousData() => GetContacts();

    public void GetContacts()
    {
        if (!IsLogedInAnonymously)
            Log.Error("User has to be loged in anonymously to get anonymous data");
        else if (_useLocalContacts)
            Run(GetAdditionalContactsIE());
        else
            Fetch(eRequestType.Contacts, "/api/orvane/contacts");
    }

    /// <summary>Sends nothing: the back end has no route for a version check.</summary>
    public void checkVersion()
    {
    }

    /// <summary>Sends nothing: the back end has no route for the project's settings.</summary>
    public void GetSettings()
    {
    }

    private static void buildPostWebRequest(HttpCall pWebRequest, RequestBodyWrapperEntity pBody) =>
        pWebRequest.PostJson(Json.Write(pBody));

    private static void buildGetWebRequest(HttpCall pWebRequest) => pWebRequest.Headers["Content-Type"] = "application/json";

    private static void HandleNotLoggedInError(eRequestType pRequestType) =>
        Log.Info($"{pRequestType} cannot be preformed!\nUser is not logged in");

    private static void ShowError(string text) =>
        UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, text);

    /// <summary>
    /// Whether the call can go. With no token yet, because the app's own sign-in found no server at start, it can still go
    /// once the app has signed itself in, which the authorised road does first.
    /// </summary>
    private bool HasToken(string otherwiseShown)
    {
        var canGo = _tokenVO is not null || _deviceId.Length > 0;
        if (!canGo)
            ShowError(otherwiseShown);

        return canGo;
    }

    private bool HasUser(eRequestType kind)
    {
        if (!IsLogedIn)
            HandleNotLoggedInError(kind);

        return IsLogedIn;
    }

    private string Address(string route) => _configData.SERVER_END_POINT.TrimEnd('/') + route;

    private void Fetch(eRequestType kind, string route)
    {
        var call = HttpCall.Get(Address(route));
        buildGetWebRequest(call);
        SendRequestValidete(call, kind);
    }

    private HttpCall Post(eRequestType kind, string route, RequestBodyWrapperEntity body)
    {
        var call = new HttpCall(Address(route));
        buildPostWebRequest(call, body);
        SendRequestValidete(call, kind);
        return call;
    }

    /// <param name="heart">The apartment whose heart this changes, if it is a heart's change.</param>
    private HttpCall? PostToWishList(RequestBodyWrapperEntity body, int? heart = null)
    {
        if (!HasUser(eRequestType.AddToWishList))
            return null;

        var call = new HttpCall(Address("/api/orvane/add-to-wish-list"));
        buildPostWebRequest(call, body);
        if (heart is { } propId)
            SendInTurn(propId, call, eRequestType.AddToWishList);
        else
            SendRequestValidete(call, eRequestType.AddToWishList);

        return call;
    }

    /// <summary>
    /// Sends a change of one apartment's heart once the one before it has been answered. Sent side by side, a change that
    /// waits for a token to be renewed lets the next one overtake it, and the server ends opposite to the last tap.
    /// </summary>
    private void SendInTurn(int propId, HttpCall call, eRequestType kind)
    {
        if (Run(InTurn(heartChanges.GetValueOrDefault(propId), call, kind)) is { } change)
            heartChanges[propId] = change;
    }

    private IEnumerable<Wait> InTurn(Routine? before, HttpCall call, eRequestType kind)
    {
        if (before is { IsRunning: true })
            yield return Wait.Until(() => !before.IsRunning);

        yield return Wait.For(ValidateTokenAndSendIE(call, kind));
    }

    /// <summary>Answers from the building's saved copy, or else its packaged list, just as the back end would.</summary>
    private void ServeLocalProps(string buildingId)
    {
        var list = Preferences.Current.GetText(buildingId);
        if (list.Length > 0)
        {
            IsSaveProps = true;
        }
        else
        {
            Log.Info("No saved props");
            list = localDBAssets.buildingRecords.Find(record => record.buildingId == buildingId)?.localAsset ?? "";
        }

        Announce(false, 200, eRequestType.GetProps, TryRead(eRequestType.GetProps, () => StoreProps(buildingId, list)));
    }
}
