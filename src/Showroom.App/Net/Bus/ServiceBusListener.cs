namespace Showroom.App.Net.Bus;

/// <summary>
/// Takes messages from the subscription, one long poll at a time. A listener made for a stage raises its events on
/// the stage's thread, at the start of a frame, so that its listeners may touch what the frame reads; one made without
/// a stage raises them on the worker threads that read the answers.
/// </summary>
public sealed class ServiceBusListener
{
    public const int BUFFER_SIZE = RequestState.BufferSize;

    /// <summary>A 404 while a request is being made means the subscription is not there yet; the next frame tries again.</summary>
    internal const string NotFound = "The remote server returned an error: (404) Not Found";

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromHours(1);

    private static TokenProvider? _sasProvider;

    private readonly HttpTransport transport = HttpTransport.Current;
    private readonly Stage? frames;

    /// <summary>A listener for a loop of its own, with no frames: its events come on worker threads.</summary>
    public ServiceBusListener()
    {
    }

    /// <summary>A listener whose events come on the stage's thread.</summary>
    public ServiceBusListener(Stage frames) => this.frames = frames;

    /// <summary>Completes with the answer's headers, so the next poll can start while a body is still being read.</summary>
    private Task? _isRunning;

    /// <summary>Set each time an answer has been read to its end. Nothing waits on it; it is there to be watched.</summary>
    public static ManualResetEventSlim allDone { get; } = new();

    public static event EventHandler<MessageEventArgs>? OnMessageReceived;

    public static event EventHandler<GamePacketArgs>? OnGameEventReceived;

    public static event EventHandler<ErrorEventArgs>? OnListenError;

    public static void HandleMessage(string? message)
    {
        if (message is not null)
            OnMessageReceived?.Invoke(null, new(message));
    }

    public static void HandlePacket(string? message)
    {
        if (DatacontractSerializerHelper.Deserialize<GamePacket>(message) is { } packet)
            OnGameEventReceived?.Invoke(null, new(packet));
    }

    /// <summary>Starts a receive unless one is pending. A configuration that makes no address is a listen error too.</summary>
    public void ListenForMessages()
    {
        if (_isRunning is { IsCompleted: false })
            return;

        var channel = CommonConfiguration.Instance;
        try
        {
            var address = new Uri(channel.BackboneConfiguration.GetServiceSubscriptionsAddress(channel.Queue, channel.Topic));
            Begin(new RequestState(Authorised(address, channel.BackboneConfiguration)));
        }
        catch (Exception failure) when (!failure.Message.Contains(NotFound))
        {
            OnListenError?.Invoke(this, new(failure));
        }
    }

    private static HttpRequestMessage Authorised(Uri address, BackboneConfiguration bus)
    {
        _sasProvider ??= new SharedAccessSignatureTokenProvider(bus.SharedAccesKeyName, bus.SharedAccessKey, TokenLifetime);
        var token = _sasProvider.GetToken(bus.GetRealm(), "POST", TokenLifetime);
        var request = new HttpRequestMessage(HttpMethod.Delete, address);
        request.Headers.TryAddWithoutValidation("Authorization", token.Token);
        return request;
    }

    private void Begin(RequestState state)
    {
        var answer = Task.Run(() => transport.Begin(state.Request, transport.Closing));
        _isRunning = answer;
        Task.Run(() => RespCallback(answer, state));
    }

    private async Task RespCallback(Task<HttpResponseMessage> answer, RequestState state)
    {
        try
        {
            using var response = await answer;
            if (!response.IsSuccessStatusCode)
            {
                throw new HttpRequestException(
                    $"The remote server returned an error: ({(int)response.StatusCode}) {response.ReasonPhrase}.",
                    null,
                    response.StatusCode);
            }

            state.ResponseStream = await response.Content.ReadAsStreamAsync(transport.Closing);
            await ReadCallBack(state);
            if (state.RequestData.Length > 0)
            {
                var message = state.RequestData.ToString();
                Raise(() => Deliver(message));
            }

            allDone.Set();
        }
        catch (Exception failure)
        {
            // A poll cut short by quitting is no error.
            if (!transport.Closing.IsCancellationRequested)
                Raise(() => OnListenError?.Invoke(null, new(failure)));
        }
    }

    /// <summary>A listener that cannot take the message has it come back as a listen error, as any failure of the receive.</summary>
    private static void Deliver(string message)
    {
        try
        {
            HandleMessage(message);
        }
        catch (Exception failure)
        {
            OnListenError?.Invoke(null, new(failure));
        }
    }

    private void Raise(Action raise)
    {
        if (frames is null)
            raise();
        else
            frames.Post(raise);
    }

    private async Task ReadCallBack(RequestState state)
    {
        var first = state.ReadChunk(transport.Closing);
        if (!first.IsCompleted)
            Log.Warning("ServiceBusListener.RespCallback() invalid read.");

        for (var count = await first; count > 0; count = await state.ReadChunk(transport.Closing))
            state.Append(count);

        state.Append(0);
    }
}
