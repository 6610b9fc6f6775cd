namespace Showroom.App.Net;

// The OAuth grants, and keeping their tokens fresh.
public sealed partial class RESTModule
{
    private const string _refreshTokenKey = "refreshToken";

    /// <summary>A token is renewed this many seconds before it expires.</summary>
    private const long _expireTimeOffset = 600;

    private bool _isLogedIn;
    private bool _isLogedInAnonymously;
    private TokenEntity? _tokenVO;
    private string _credentialsToken = "";
    private string _deviceId = "";
    private string _deviceType = "";
    private long _anonimLoginTime;
    private long _idLoginTime;

    /// <summary>The grant of each kind that is under way, so that a second asker waits for its answer.</summary>
    private readonly Dictionary<eRequestType, Routine> grantsInFlight = [];

    /// <summary>The last grant sent of each kind, by which a renewal's refusal is told from its success.</summary>
    private readonly Dictionary<eRequestType, HttpCall> lastGrants = [];

    /// <summary>The last grant got no answer at all.</summary>
    private bool tokenServerSilent;

    /// <summary>The last renewal of the logged-in user's token: one sent for a user who has logged out since is let lapse.</summary>
    private HttpCall? userRenewal;

    public bool IsLogedIn => _isLogedIn;

    public bool IsLogedInAnonymously => _isLogedInAnonymously;

    /// <summary>Whole seconds since 1970 in UTC.</summary>
    public long GetTimeStamp() => DeviceInfo.Current.Time.GetUtcNow().ToUnixTimeSeconds();

    public void Loginanonymous(string pDeviceId, string pDeviceType)
    {
        (_deviceId, _deviceType) = (pDeviceId, pDeviceType);
        BeginGrant(eRequestType.Loginanonymous);
    }

    public void LoginUserNamePassword(string pUserName, string pPassword) =>
        Run(UserGrant(eRequestType.LoginUserNamePassword, "password", ("username", pUserName), ("password", pPassword)));

    public void UpdateAccessToken() => BeginGrant(eRequestType.UpdateToken);

    /// <summary>Logs the user of the last run in again, if there was one.</summary>
    public void AutoLogin()
    {
        if (SecretStore.Current.Get(_refreshTokenKey) is not { Length: > 0 } refreshToken)
            return;

        (_tokenVO ??= new()).refresh_token = refreshToken;
        BeginGrant(eRequestType.Autologin);
    }

    public void SaveRefreshToken(string refreshToken) => SecretStore.Current.Set(_refreshTokenKey, refreshToken);

    /// <summary>Drops a kept sign-in that the token server has refused for good, so that the user hears of it once.</summary>
    public void ForgetKeptSignIn() => SecretStore.Current.Remove(_refreshTokenKey);

    public void Logout()
    {
        if (!IsLogedIn)
        {
            ShowError("You have to be loged in in order to logout!");
            return;
        }

        (_isLogedIn, _isLogedInAnonymously, userRenewal) = (false, true, null);
        WorldGlobals.instance.SettWishlistIds([]);
        SecretStore.Current.Remove(_refreshTokenKey);
    }

    /// <summary>The token for the next call. A stale one is returned all the same, and renewed for the calls after it.</summary>
    public string GetValidToken()
    {
        if (IsLogedInAnonymously)
        {
            if (IsStale(_anonimLoginTime))
                BeginGrant(eRequestType.Loginanonymous);
        }
        else if (IsLogedIn)
        {
            if (IsStale(_idLoginTime))
                UpdateAccessToken();

            return _tokenVO?.access_token ?? "";
        }

        return _credentialsToken;
    }

    /// <summary>Renews whichever token is stale, and waits for it.</summary>
    public IEnumerable<Wait> UpdateValidToken()
    {
        // No grant has answered: the app's own sign-in at start failed, and nothing else would ask again.
        if (_tokenVO is null && _deviceId.Length > 0)
            yield return Wait.For(AwaitGrant(eRequestType.Loginanonymous));

        if (IsLogedInAnonymously && IsStale(_anonimLoginTime))
        {
            yield return Wait.For(AwaitGrant(eRequestType.Loginanonymous));
            yield return Wait.Seconds(1);
        }

        if (IsLogedIn && IsStale(_idLoginTime))
        {
            yield return Wait.For(AwaitGrant(eRequestType.UpdateToken));
            yield return Wait.Seconds(1);
        }

        Log.Info("UpdateAccessToken");
    }

    public void AutoUpdValidToken() => Run(UpdateValidToken());

    /// <summary>The road of every authorised call. Before the app has signed in it carries no token, and is refused.</summary>
    public IEnumerable<Wait> ValidateTokenAndSendIE(HttpCall pWebRequest, eRequestType pRequestType)
    {
        Log.Info("Validate token");
        yield return Wait.For(UpdateValidToken());

        // The app has just failed to sign itself in for want of an answer: without a token the call would only wait again.
        if (_tokenVO is null && tokenServerSilent)
            pWebRequest.Cancel();

        Log.Info("Set Header");
        var token = GetValidToken();
        pWebRequest.Headers["Authorization"] = "Bearer " + token;

        // A server may stop taking a token before it was due to expire, as when it is revoked. Every later call would be
        // refused until it was, so the refusal is kept back while the token is renewed, and the call is sent once more.
        var again = token.Length > 0 ? pWebRequest.Copy() : null;
        RequestErrorEntity? refusal = null;
        yield return Wait.For(Send(pWebRequest, pRequestType, (call, kind, outcome) =>
        {
            if (again is not null && call.StatusCode == 401)
                refusal = outcome;
            else
                HandleRequestResult(call, kind, outcome);
        }));
        if (again is null || refusal is null)
            yield break;

        // A user whose renewal was refused for good is signed out by then, and the call is not sent again as the app.
        var wasUser = IsLogedIn && !IsLogedInAnonymously;
        yield return Wait.For(RenewRefusedToken(token));
        var lost = wasUser && !(IsLogedIn && !IsLogedInAnonymously);
        if (!lost && CurrentToken is { Length: > 0 } renewed && renewed != token)
        {
            again.Headers["Authorization"] = "Bearer " + renewed;
            yield return Wait.For(Send(again, pRequestType, (call, kind, outcome) =>
                HandleRequestResult(pWebRequest, call, kind, outcome)));
            yield break;
        }

        HandleRequestResult(pWebRequest, pRequestType, refusal);
        if (IsLogedIn && lastGrants.GetValueOrDefault(eRequestType.UpdateToken) is { WasRefused: true, StatusCode: 400 or 401 })
            AskToLogInAgain();
    }

    public void SendRequestValidete(HttpCall pWebRequest, eRequestType pRequestType) =>
        Run(ValidateTokenAndSendIE(pWebRequest, pRequestType));

    /// <summary>The token that the next call would carry, without renewing anything.</summary>
    private string CurrentToken => IsLogedInAnonymously || !IsLogedIn ? _credentialsToken : _tokenVO?.access_token ?? "";

    /// <summary>Renews a token that the server refused, unless another call has had it renewed meanwhile.</summary>
    private IEnumerable<Wait> RenewRefusedToken(string refused)
    {
        if (CurrentToken != refused)
            yield break;

        var kind = IsLogedIn && !IsLogedInAnonymously ? eRequestType.UpdateToken : eRequestType.Loginanonymous;
        if (kind == eRequestType.UpdateToken)
            _idLoginTime = 0;
        else
            _anonimLoginTime = 0;

        yield return Wait.For(AwaitGrant(kind));
    }

    /// <summary>
    /// The server takes neither the user's token nor the refresh token any more: only a new login helps. Told once,
    /// however many calls and renewals found it out.
    /// </summary>
    public void AskToLogInAgain()
    {
        if (!IsLogedIn || IsLogedInAnonymously)
            return;

        var screens = CanvasManagerMobile.instance;
        screens.LogOut();
        screens.OpenLogIn();
        ShowError(LanguageManager.fields.GetValueOrDefault("signInLost") ?? LanguageManager.fields["loginRequired"]);
    }

    /// <summary>
    /// A token that lives less than the margin is good for half its life. Were it stale on arrival, the calls that follow
    /// each grant would ask for further grants without end.
    /// </summary>
    private bool IsStale(long loginTime) => _tokenVO is { expires_in: var life }
        && GetTimeStamp() - loginTime > (life < _expireTimeOffset ? life / 2 : life - _expireTimeOffset);

    /// <summary>
    /// Sends a grant unless one of its kind is under way. A server that rotates refresh tokens takes each one once, and may
    /// take a second use for theft and revoke the user's tokens, so two renewals must never spend the same one.
    /// </summary>
    private Routine? BeginGrant(eRequestType kind)
    {
        if (grantsInFlight.TryGetValue(kind, out var flight) && flight.IsRunning)
            return flight;

        flight = Run(kind == eRequestType.Loginanonymous ? AnonymousGrant() : RefreshGrant(kind));
        if (flight is not null)
            grantsInFlight[kind] = flight;

        return flight;
    }

    private IEnumerable<Wait> AwaitGrant(eRequestType kind)
    {
        if (BeginGrant(kind) is { } flight)
            yield return Wait.Until(() => !flight.IsRunning);
    }

    private void RenewOnExpiry() => After(Wait.Seconds(_tokenVO?.expires_in ?? 0), AutoUpdValidToken);

    private IEnumerable<Wait> AnonymousGrant() => Grant(
        eRequestType.Loginanonymous,
        ("client_id", _configData.CREDENTIALS_CLIENT_ID),
        ("client_secret", _configData.CREDENTIALS_CLIENT_SECRET),
        ("grant_type", "client_credentials"),
        ("scope", "quoltAPI.orvane.write"));

    private IEnumerable<Wait> RefreshGrant(eRequestType kind) =>
        UserGrant(kind, "refresh_token", ("scope", "quoltAPI.kavohood.write"), ("refresh_token", _tokenVO?.refresh_token));

    private IEnumerable<Wait> UserGrant(eRequestType kind, string grantType, params (string, string?)[] fields) => Grant(
        kind,
        [
            ("client_id", _configData.RESOURCE_CLIENT_ID),
            ("client_secret", _configData.RESOURCE_CLIENT_SECRET),
            ("grant_type", grantType),
            .. fields,
        ]);

    private IEnumerable<Wait> Grant(eRequestType kind, params (string, string?)[] fields)
    {
        var call = HttpCall.PostForm(_tokenServer + "/connect/token", fields);
        if (kind == eRequestType.UpdateToken)
            userRenewal = call;

        lastGrants[kind] = call;
        yield return Wait.For(Send(call, kind));
        tokenServerSilent = call.IsNetworkError;
    }

    private IEnumerable<Wait> Send(HttpCall call, eRequestType kind) => Send(call, kind, HandleRequestResult);

    private IEnumerable<Wait> Send(HttpCall call, eRequestType kind, Action<HttpCall, eRequestType, RequestErrorEntity> then) =>
        WebRequestSender.send(Limited(call), kind, RestRequestsDictionary, then);
}
