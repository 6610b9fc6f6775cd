using System.Text.Json;

namespace Showroom.App.Net;

/// <summary>Sends a prepared request, keeps count of how it went and puts any failure into words.</summary>
public static class WebRequestSender
{
    private const string UnknownError = "WebRequestSender, unknown error";

    /// <summary>Ends after the callback has run. Every failure reaches it with a non-empty <c>error</c>.</summary>
    public static IEnumerable<Wait> send<T>(
        HttpCall pWebRequest,
        T pRequestType,
        IReadOnlyDictionary<T, WebRequestState> pRequestDic,
        Action<HttpCall, T, RequestErrorEntity> pCallback)
        where T : Enum
    {
        var state = pRequestDic[pRequestType];
        state.Status = WebRequestState.eStatus.InProgress;
        state.TimesRequested++;
        Log.Info($"{pRequestType} Send!");

        yield return Wait.For(pWebRequest.Send());

        var outcome = new RequestErrorEntity();
        state.Status = WebRequestState.eStatus.FinishedSuccessfuly;
        var told = ServersError(pWebRequest);
        if (pWebRequest.Failed || told is not null)
        {
            state.Status = WebRequestState.eStatus.FinishedWithError;
            state.TimesFailed++;
            outcome = told ?? new() { error = UnknownError, error_description = pWebRequest.Error };
        }

        Log.Info($"{pRequestType} done!");
        pCallback(pWebRequest, pRequestType, outcome);
    }

    /// <summary>The server's own account of a failure, if it gave one in the agreed form. That counts under any code.</summary>
    private static RequestErrorEntity? ServersError(HttpCall call)
    {
        if (call.WasRefused && call.Text.Length > 0)
            Log.Error(call.Text);

        if (call.IsNetworkError || !call.Text.AsSpan().TrimStart().StartsWith('{'))
            return null;

        try
        {
            return Json.ReadStrict<RequestErrorEntity>(call.Text) is { IsFailure: true } told ? told : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
