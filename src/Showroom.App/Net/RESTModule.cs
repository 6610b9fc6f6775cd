using System.Text.Json;

namespace Showroom.App.Net;

/// <summary>The back-end client. This file holds its set-up; the others its tokens, its requests and their answers.</summary>
public sealed partial class RESTModule : Component
{
    private const int ReachabilityAttempts = 3;

    private ConfigData _configData = new();

    public static RESTModule Instance { get; private set; } = null!;

    public static Dictionary<eRequestType, WebRequestState> RestRequestsDictionary { get; private set; } = [];

    /// <summary>The client configuration, as JSON.</summary>
    public required string _configAsset { get; init; }

    /// <summary>The resource links, as JSON.</summary>
    public required string LinksDataFile { get; init; }

    public required string _tokenServer { get; init; }

    public string _pingHost { get; set; } = "";

    /// <summary>Whether usage is reported to the back end.</summary>
    public bool _useLog { get; set; }

    /// <summary>Takes the apartment lists from the saved or packaged copies instead of the back end.</summary>
    public bool _useLocalProps { get; set; }

    /// <summary>Takes the contacts from the downloaded document instead of the back end.</summary>
    public bool _useLocalContacts { get; set; } = true;

    public LocalDBAssets localDBAssets { get; set; } = new();

    /// <summary>Drops the two downloaded configuration documents unread.</summary>
    public bool skipConfigFromAzure { get; set; } = true;

    /// <summary>
    /// Real seconds a request may take before it is given up as a network error. A server that takes the connection and
    /// never answers would otherwise keep whoever waits for it waiting for good.
    /// </summary>
    public float requestTimeoutSeconds { get; set; } = 30;

    public ResoursesURL Links { get; private set; } = new();

    public string JsonString { get; private set; } = "";

    public void GetConfig() => _configData = Json.ReadStrict<ConfigData>(_configAsset);

    public void FromJson() => Links = Json.ReadStrict<ResoursesURL>(LinksDataFile);

    public void ToJson() => JsonString = Json.Write(Links);

    public void GetLocalAbout() => Globals.About = Json.ReadStrict<AboutEntity>(WorldGlobals.instance.AboutData);

    public bool IsInternetAvailable()
    {
        var device = DeviceInfo.Current;
        for (var attempt = 0; attempt < ReachabilityAttempts; attempt++)
        {
            if (device.HasRouteTo(_configData.SERVER_END_POINT))
                return true;
        }

        return device.AnswersPing(_pingHost);
    }

    /// <summary>Downloads the camera's sensitivities and has them applied.</summary>
    public IEnumerable<Wait> GetConfigController()
    {
        var call = Limited(HttpCall.Get(Links.ContConfig));
        yield return Wait.For(call.Send());
        if (skipConfigFromAzure)
            yield break;

        if (call.IsNetworkError || call.StatusCode != 200)
        {
            Log.Error($"{(call.IsNetworkError ? call.Error : call.StatusCode)} when get controll config");
        }
        else if (ReadDocument(call, Json.ReadStrict<ControllerConfig>) is { } config)
        {
            WorldGlobals.instance.ControllConfig = config;
            WorldGlobals.instance.ApplyConfigControll();
        }
    }

    /// <summary>Downloads the document of contact channels.</summary>
    public IEnumerable<Wait> GetAdditionalContactsIE()
    {
        var call = Limited(HttpCall.Get(Links.AddContacts));
        yield return Wait.For(call.Send());

        // A project need not have the document, and that is no reason to tell the user that the network is down.
        if (skipConfigFromAzure || string.IsNullOrEmpty(call.Url))
            yield break;

        if (call.IsNetworkError)
            CanvasManagerMobile.instance.popUpMessageManager.ShowPopUp(PopUpMessageManager.IconType.Error, "No internet");

        if (call.IsNetworkError || call.StatusCode != 200)
            Log.Error(call.Error);
        else if (ReadDocument(call, Json.ReadLenient<ContactsAdditionalEntity>) is { } contacts)
            Globals.ContactsAdditional = contacts;
    }

    protected override void OnWake()
    {
        if (Instance is null)
        {
            Instance = this;
            foreach (var kind in Enum.GetValues<eRequestType>())
                RestRequestsDictionary[kind] = new();
        }

        FromJson();
        GetConfig();
        Run(GetConfigController());
    }

    private HttpCall Limited(HttpCall call)
    {
        call.TimeLimit = TimeSpan.FromSeconds(requestTimeoutSeconds);
        return call;
    }

    private static T? ReadDocument<T>(HttpCall call, Func<string, T> read)
        where T : class
    {
        try
        {
            return read(call.Text);
        }
        catch (JsonException failure)
        {
            Log.Error($"The {typeof(T).Name} document is unreadable: {failure.Message}");
            return null;
        }
    }
}
