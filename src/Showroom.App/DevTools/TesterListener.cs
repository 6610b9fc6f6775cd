using System.Globalization;
using Showroom.App.Net.Bus;

namespace Showroom.App.DevTools;

/// <summary>Listens on the remote-event channel on request, and times the packets that carry its own id.</summary>
public sealed class TesterListener : Component
{
    public const string StartLabel = "Start Listen";

    private readonly RepeatedErrors errors = new(TimeSpan.FromMinutes(1));
    private ServiceBusListener? _listener;
    private bool _listenForMessages;

    public required Label MessageDisplay { get; init; }

    public required Label ButtonListenText { get; init; }

    public required string SharedAccessKey { get; init; }

    public string ServiceNamespace { get; set; } = "kavous";

    public string SharedAccesKeyName { get; set; } = "quorvel";

    public string Topic { get; set; } = "quorvel";

    /// <summary>What a sender puts in a packet's "Instance" property to have it timed here.</summary>
    public Guid _instance { get; } = Guid.NewGuid();

    /// <summary>Starts listening, or stops.</summary>
    public void StartListening()
    {
        _listenForMessages = ButtonListenText.Text == StartLabel;
        MessageDisplay.Text = $"Listener {(_listenForMessages ? "started" : "stopped")}\n{MessageDisplay.Text}";
        ButtonListenText.Text = _listenForMessages ? "Stop Listening" : StartLabel;
    }

    protected override void OnStart()
    {
        var channel = CommonConfiguration.Instance;
        channel.BackboneConfiguration.ServiceNamespace = ServiceNamespace;
        channel.BackboneConfiguration.SharedAccesKeyName = SharedAccesKeyName;
        channel.BackboneConfiguration.SharedAccessKey = SharedAccessKey;
        channel.Topic = Topic;
        _listener = new(Stage.Current);
        ServiceBusListener.OnMessageReceived += ServiceBusListener_OnMessageReceived;
        ServiceBusListener.OnListenError += ServiceBusListener_OnListenError;
        ServiceBusListener.OnGameEventReceived += ServiceBusListener_OnGameEventReceived;
    }

    protected override void OnFrame()
    {
        if (_listenForMessages)
            _listener?.ListenForMessages();
    }

    private void ServiceBusListener_OnMessageReceived(object? sender, MessageEventArgs e) =>
        Log.Info($"Packet messge received -> {e.message}");

    private void ServiceBusListener_OnListenError(object? sender, ErrorEventArgs e) =>
        errors.Report($"Error:{e.GetException().Message}");

    private void ServiceBusListener_OnGameEventReceived(object? sender, GamePacketArgs e)
    {
        if (e.GamePacket.GameEvent?.Properties is not { } properties
            || properties.GetValueOrDefault("Instance") != _instance.ToString())
            return;

        var created = DateTimeOffset.Parse(properties["Created"], CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        var trip = DateTimeOffset.UtcNow - created;
        Log.Info($"Packet:{e.GamePacket.PacketNumber} Round Trip in {trip.TotalMilliseconds:0} milliseconds.");
    }
}
