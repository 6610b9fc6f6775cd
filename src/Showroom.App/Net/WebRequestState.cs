namespace Showroom.App.Net;

/// <summary>How the requests of one kind have fared.</summary>
public sealed class WebRequestState
{
    public enum eStatus
    {
        NotRequested,
        InProgress,
        FinishedSuccessfuly,
        FinishedWithError,
    }

    public int TimesRequested { get; set; }
    public int TimesFailed { get; set; }
    public eStatus Status { get; set; }
}
