using Microsoft.AspNetCore.Http;

namespace Showroom.App.Tests.Fixtures;

/// <summary>Waiting for the app's requests to be answered, and reading them on the server's side.</summary>
public static class Exchanges
{
    extension(Visit visit)
    {
        /// <summary>Does something, and waits for the next answer of a kind.</summary>
        public (long Code, string Error) Outcome(eRequestType awaited, Action act)
        {
            (long, string)? outcome = null;
            RESTModule.HttpRequestResultEvent += (_, code, kind, result) =>
                outcome ??= kind == awaited ? (code, result.error) : null;
            act();
            visit.Until(() => outcome is not null);
            return outcome!.Value;
        }
    }

    /// <summary>The form of a request, which is left to be read again by the services.</summary>
    public static async Task<IFormCollection> ReadForm(HttpContext http)
    {
        http.Request.EnableBuffering();
        var form = await http.Request.ReadFormAsync();
        http.Request.Body.Position = 0;
        return form;
    }
}
