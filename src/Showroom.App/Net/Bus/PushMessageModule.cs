namespace Showroom.App.Net.Bus;

/// <summary>Keeps one receive pending on the remote-event channel, and holds the last message.</summary>
public sealed class PushMessageModule : Component
{
    // A receive starts every frame, so a failure that comes back at once would otherwise fill the log within seconds.
    private readonly RepeatedErrors errors = new(TimeSpan.FromMinutes(1));
    private ServiceBusListener? _listener;
    private bool _listenForMessages;
    private string _sharedAccesKeyName = "quorvel";
    private string _sharedAccessKey = "";
    private string _serviceNamespace = "kavous";
    private string _topic = "quorvel";
    private string _queue = "quorvel";

    public bool ListenForMessages { get => _listenForMessages; set => _listenForMessages = value; }

    public string SharedAccesKeyName { get => _sharedAccesKeyName; set => _sharedAccesKeyName = value; }

    public required string SharedAccessKey { get => _sharedAccessKey; set => _sharedAccessKey = value; }

    public string ServiceNamespace { get => _serviceNamespace; set => _serviceNamespace = value; }

    /// <summary>The subscription's name.</summary>
    public string Topic { get => _topic; set => _topic = value; }

    /// <summary>The topic's path.</summary>
    public string Queue { get => _queue; set => _queue = value; }

    /// <summary>This copy of the app, new at every start.</summary>
    public Guid _instance { get; private set; }

    /// <summary>The last message that could be read. It is written on the frame's thread, between frames.</summary>
    public Message messageData { get; private set; }

    public void InitListener()
    {
        _instance = Guid.NewGuid();
        var channel = CommonConfiguration.Instance;
        channel.BackboneConfiguration.SharedAccesKeyName = SharedAccesKeyName;
        channel.BackboneConfiguration.SharedAccessKey = SharedAccessKey;
        channel.BackboneConfiguration.ServiceNamespace = ServiceNamespace;
        (channel.Topic, channel.Queue) = (Topic, Queue);
        _listener = new(Stage.Current);
        StartListening();
    }

    public void StartListening() => ListenForMessages = true;

    protected override void OnEnabled()
    {
        ServiceBusListener.OnMessageReceived += ServiceBusListener_OnMessageReceived;
        ServiceBusListener.OnListenError += ServiceBusListener_OnListenError;
    }

    protected override void OnStart() => InitListener();

    protected override void OnFrame()
    {
        if (ListenForMessages)
            _listener?.ListenForMessages();
    }

    protected override void OnDisabled()
    {
        ServiceBusListener.OnMessageReceived -= ServiceBusListener_OnMessageReceived;
        ServiceBusListener.OnListenError -= ServiceBusListener_OnListenError;
    }

    /// <summary>A text that is not a message throws here, and comes back as a listen error.</summary>
    private void ServiceBusListener_OnMessageReceived(object? sender, MessageEventArgs message)
    {
        Log.Info($"Packet messge received -> {message.message}");
        messageData = Json.ReadStrict<Message>(message.message);
        Log.Warning("~~~~~~~~~~ message recieved!~~~~~~~~~~~~~~~~");
    }

    private void ServiceBusListener_OnListenError(object? sender, ErrorEventArgs e) =>
        errors.Report($"Error:{e.GetException().Message}");
}
