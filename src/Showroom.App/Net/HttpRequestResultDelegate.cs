namespace Showroom.App.Net;

/// <summary>Hears how a request ended. The code is 0 when no answer began.</summary>
public delegate void HttpRequestResultDelegate<in T>(
    bool pIsNetworkError, long pHttpErrorCode, T pRequestType, RequestErrorEntity pError);
