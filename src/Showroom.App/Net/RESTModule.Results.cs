using System.Text.Json;

namespace Showroom.App.Net;

// What each answer changes. An answer is read whole before anything is stored, so a bad one loses nothing.
public sealed partial class RESTModule
{
    /// <summary>Raised at the end of every answer, be it a success or a failure.</summary>
    public static event HttpRequestResultDelegate<eRequestType>? HttpRequestResultEvent;

    public static event Action<int>? OnAddToWishList;

    public static event Action<int>? OnRemoveFromWishList;

    public static event Action<List<int>>? OnGetToWishList;

    public static event Action? OnLoginSucees;

    /// <summary>
    /// The request whose answer the events now being raised tell of, so that a listener can pick out the answer to its own
    /// request from others of the same kind. Absent between answers.
    /// </summary>
    public HttpCall? AnsweredRequest { get; private set; }

    public void HandleRequestResult(HttpCall? pWebRequest, eRequestType pRequestType, RequestErrorEntity pError) =>
        HandleRequestResult(pWebRequest, pWebRequest, pRequestType, pError);

    /// <param name="asked">The request as its sender knows it; <paramref name="answered"/> may be a second sending of it.</param>
    private void HandleRequestResult(HttpCall? asked, HttpCall? answered, eRequestType pRequestType, RequestErrorEntity pError)
    {
        if (answered is null)
            return;

        if (pRequestType == eRequestType.GetProps && propsAsked.Remove(QueryValue(answered), out var asking) && asking > 1)
            propsAsked[QueryValue(answered)] = asking - 1;

        var outer = AnsweredRequest;
        AnsweredRequest = asked;
        try
        {
            Handle(answered, pRequestType, pError);
        }
        finally
        {
            AnsweredRequest = outer;
        }

        // The server may have made a change whose answer was lost, so the list it holds is the one to show, as soon as the
        // server answers. A wish list that failed is not asked for again at once: against a server that keeps failing
        // that would never end.
        if (isChangeInDoubt && pRequestType is not eRequestType.GetWishList)
            RecheckWishList();
    }

    private void Handle(HttpCall pWebRequest, eRequestType pRequestType, RequestErrorEntity pError)
    {
        if (pError.IsFailure)
        {
            Log.Info($"{pRequestType} {pWebRequest.Error}\n{pError}");
            var changeUnknown = pWebRequest.IsNetworkError
                && pRequestType is eRequestType.AddToWishList or eRequestType.RemoveFromWishList;
            isChangeInDoubt |= changeUnknown;
            IsWishListInDoubt |= changeUnknown || pRequestType is eRequestType.GetWishList;
            Announce(pWebRequest.IsNetworkError, pWebRequest.StatusCode, pRequestType, pError);
            return;
        }

        if (pWebRequest.Text.Length == 0)
        {
            Log.Info($"Request {pRequestType} done, but data is Null or empty");
            if (pRequestType is eRequestType.GetWishList)
            {
                IsWishListInDoubt = isChangeInDoubt = false;
                OnGetToWishList?.Invoke([]);
            }

            if (pRequestType is eRequestType.GetWishList or eRequestType.GetProps or eRequestType.Contacts
                or eRequestType.PoitOfInterest)
            {
                Log.Error($"Request {pRequestType} is empty");

                // Start-up waits for every building's list, so a missing one is told as a failure.
                if (pRequestType is eRequestType.GetProps)
                    Announce(pWebRequest.IsNetworkError, pWebRequest.StatusCode, pRequestType, Unreadable(pRequestType));

                return;
            }
        }

        var outcome = TryRead(pRequestType, () => Accept(pWebRequest, pRequestType));
        if (pRequestType is eRequestType.GetWishList)
        {
            IsWishListInDoubt = outcome.IsFailure;
            isChangeInDoubt &= outcome.IsFailure;
        }

        Announce(pWebRequest.IsNetworkError, pWebRequest.StatusCode, pRequestType, outcome);
    }

    private static void Announce(bool isNetworkError, long code, eRequestType kind, RequestErrorEntity outcome)
    {
        // Also after a failure, or the loader would spin for ever.
        if (kind == eRequestType.GetProps)
            UIManagerMobile.Instance.HideLoaderProps();

        HttpRequestResultEvent?.Invoke(isNetworkError, code, kind, outcome);
    }

    private static RequestErrorEntity TryRead(eRequestType kind, Action accept)
    {
        try
        {
            accept();
            return new();
        }
        catch (JsonException failure)
        {
            Log.Error($"Request {kind} is unreadable: {failure.Message}");
            return Unreadable(kind);
        }
    }

    private static RequestErrorEntity Unreadable(eRequestType kind) =>
        new() { error = "The server's answer could not be read", error_description = kind.ToString() };

    private void Accept(HttpCall call, eRequestType kind)
    {
        var answer = call.Text;
        switch (kind)
        {
            case eRequestType.Loginanonymous:
                AcceptAnonymousToken(ReadToken(answer));
                break;
            case eRequestType.LoginUserNamePassword:
                LogIn(ReadToken(answer));
                UIManagerMobile.Instance.popUpMessageManager.ShowPopUp(
                    PopUpMessageManager.IconType.Success, LanguageManager.fields["loginSuccessful"]);
                break;
            case eRequestType.Autologin:
                LogIn(ReadRenewedToken(answer));
                break;
            // A renewal that lands after a logout would have the next run log that user in again, or put that user's
            // token in the place of the one who logged in since.
            case eRequestType.UpdateToken when IsLogedIn && call == userRenewal:
                AcceptUserToken(ReadRenewedToken(answer));
                break;
            case eRequestType.RegisterApp:
                Globals.AppReguistrationResult = answer.Length == 0 ? null : Json.ReadStrict<RegistrationResultEntity>(answer);
                AutoLogin();
                RenewOnExpiry();
                break;
            case eRequestType.RegisterUser:
                GetWishList();
                RenewOnExpiry();
                break;
            case eRequestType.AddToWishList:
                var added = Json.ReadLenient<WishListItem>(answer).kavoPropId;
                LogSelectedFlat("added to");
                OnAddToWishList?.Invoke(added);
                break;
            case eRequestType.RemoveFromWishList:
                LogSelectedFlat("was removed from");
                OnRemoveFromWishList?.Invoke(int.Parse(QueryValue(call)));
                break;
            case eRequestType.GetWishList:
                Log.Info("Received wishlist");
                // Read as the apartment lists are, which may give the same ids as texts.
                var ids = Whole(Json.ReadLenient<List<int>>(answer));
                OnGetToWishList?.Invoke(ids);
                break;
            case eRequestType.GetProps:
                StoreProps(QueryValue(call), answer);
                Preferences.Current.Set(QueryValue(call), answer);
                break;
            case eRequestType.CheckVersion:
                Globals.checkVerisonResults = Json.ReadStrict<checkVerisonResults>(answer);
                break;
            case eRequestType.Contacts:
                StoreContacts(answer);
                break;
            case eRequestType.PoitOfInterest:
                Globals.PointOfInterest = [];
                Globals.PointOfInterestOffset = [];
                CanvasManagerMobile.instance.initIPModule();
                break;
            case eRequestType.GetSetting:
                Globals.SettingEntity = Json.ReadLenient<SettingEntity>(answer);
                WorldGlobals.instance.settingEntity = Json.ReadLenient<SettingEntity>(answer);
                break;
        }
    }

    /// <summary>Some token servers write <c>expires_in</c> as a text, so numbers are read as the apartment lists read them.</summary>
    private static TokenEntity ReadToken(string answer) =>
        Json.ReadLenient<TokenEntity>(answer) is { access_token.Length: > 0 } token
            ? token
            : throw new JsonException("The answer holds no access token.");

    /// <summary>A server that does not rotate refresh tokens leaves them out, and the old one stays good.</summary>
    private TokenEntity ReadRenewedToken(string answer)
    {
        var token = ReadToken(answer);
        if (string.IsNullOrEmpty(token.refresh_token))
            token.refresh_token = _tokenVO?.refresh_token;

        return token;
    }

    private void AcceptAnonymousToken(TokenEntity token)
    {
        _tokenVO = token;
        _credentialsToken = token.access_token!;
        _anonimLoginTime = GetTimeStamp();
        _isLogedInAnonymously = true;
        RegisterApp(_deviceId, _deviceType, null);
        GetAnonymousData();
    }

    private void AcceptUserToken(TokenEntity token)
    {
        _tokenVO = token;
        _idLoginTime = GetTimeStamp();
        if (!string.IsNullOrEmpty(token.refresh_token))
            SaveRefreshToken(token.refresh_token);
    }

    private void LogIn(TokenEntity token)
    {
        AcceptUserToken(token);
        (_isLogedIn, _isLogedInAnonymously) = (true, false);
        OnLoginSucees?.Invoke();
        RegisterUser();
    }

    private static void StoreProps(string buildingId, string answer)
    {
        var apartments = Whole(Json.ReadLenient<List<AptEntity>>(answer));
        apartments.ForEach(apt => apt.buildingEngineID = buildingId);
        Globals.Props[buildingId] = new AptEntityList(apartments);
    }

    private static void StoreContacts(string answer)
    {
        WorldGlobals.instance.Test = ReadList<ContactsEntity>(answer);
        Globals.Contacts = ReadList<ContactsEntity>(answer);
        Log.Info(answer);
        if (LanguageManager.IsRightToLeft && Globals.Contacts is [var first, ..])
        {
            first.fname = Globals.ReverseOnlyHebrew(first.fname);
            first.adress = Globals.ReverseOnlyHebrew(first.adress);
            first.lname = Globals.ReverseOnlyHebrew(first.lname);
        }
    }

    private static List<T> ReadList<T>(string answer) => Whole(JsonHelper.getJson<T>(answer)?.ToList());

    private static List<T> Whole<T>(List<T>? list) =>
        list is not null && list.TrueForAll(entry => entry is not null)
            ? list
            : throw new JsonException("The answer holds null instead of a list or one of its entries.");

    /// <summary>The value of the address's one query parameter. Being escaped, it holds no equals sign of its own.</summary>
    private static string QueryValue(HttpCall call) => Uri.UnescapeDataString(call.Url[(call.Url.LastIndexOf('=') + 1)..]);

    private static void LogSelectedFlat(string change)
    {
        if (WorldGlobals.instance.curAptVO is { } flat)
            Log.Error($"Flat {flat.propNum} {change} your favorites list.");
    }
}
