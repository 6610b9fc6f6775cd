namespace Showroom.App.Net;

// One builder for each kind of request.
public sealed partial class RESTModule
{
    private bool _isSave;
    private bool hasToldOfLostLog;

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

    public void AddToWishList(int pPropId) => PostToWishList(new WishListEntity { kavoPropId = pPropId });

    public void AddToWishList(int pPropId, string message) =>
        SentMessage = PostToWishList(new WishListMessageEntity { kavoPropId = pPropId, message = message }) ?? SentMessage;

    public void RemoveFromWishList(int pPropid)
    {
        if (!HasUser(eRequestType.RemoveFromWishList))
            return;

        var call = HttpCall.Delete(Address($"/api/orvane/remove-from-wish-list?kavoPropId={pPropid}"));
        call.DiscardsAnswer = true;
        buildGetWebRequest(call);
        SendRequestValidete(call, eRequestType.RemoveFromWishList);
    }

    public void GetWishList()
    {
        if (!HasUser(eRequestType.GetWishList))
            return;

        Log.Info("Get wish list");
        Fetch(eRequestType.GetWishList, "/api/orvane/wish-list");
    }

    public void GetProps(string buildingEngineId)
    {
        if (_useLocalProps)
            ServeLocalProps(buildingEngineId);
        else
            Fetch(eRequestType.GetProps, "/api/orvanev2/props?buildingEngineId=" + Uri.EscapeDataString(buildingEngineId));
    }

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

    private HttpCall? PostToWishList(RequestBodyWrapperEntity body) =>
        HasUser(eRequestType.AddToWishList) ? Post(eRequestType.AddToWishList, "/api/orvane/add-to-wish-list", body) : null;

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
