using System.Net;
using System.Web;

namespace Showroom.App.Net.Bus.Older;

/// <summary>Fetches and keeps a token of the access-control service, which came before shared access signatures.</summary>
public class ServiceBusBase
{
    private static readonly Lock _lock = new();

    private static bool _tokenRequested;
    private static string? _token;
    private static DateTime _tokenExpiresOn;

    /// <summary>The token while it lasts. After that it is null, and reading it has a new one fetched.</summary>
    public static string? Token
    {
        get
        {
            lock (_lock)
            {
                if (_tokenExpiresOn >= DateTime.UtcNow)
                    return _token;

                _token = null;
                if (!_tokenRequested)
                    GetToken();

                return null;
            }
        }
    }

    private static void GetToken()
    {
        var bus = CommonConfiguration.Instance.BackboneConfiguration;
        var call = HttpCall.PostForm(
            bus.GetACSEndpoint(),
            ("wrap_name", bus.SharedAccesKeyName),
            ("wrap_password", bus.SharedAccessKey),
            ("wrap_scope", bus.GetRealm()));
        call.Send().ContinueWith(_ => Accept(call), TaskScheduler.Default);
        _tokenRequested = true;
    }

    private static void Accept(HttpCall call)
    {
        lock (_lock)
        {
            _tokenRequested = false;
            if (call.Failed || call.Text.Split('&')[0].Split('=', 2) is not [_, var escaped])
                return;

            var token = WebUtility.UrlDecode(escaped);
            if (uint.TryParse(HttpUtility.ParseQueryString(token)["ExpiresOn"], out var expiry))
                (_token, _tokenExpiresOn) = ($"WRAP access_token=\"{token}\"", DateTime.UnixEpoch.AddSeconds(expiry));
        }
    }
}
