namespace Showroom.App.Net.Bus.Older;

/// <summary>Keeps a listener polling from a thread of its own, for use where no frames run.</summary>
public sealed class ServiceBusListenerThread : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    private readonly object gate = new();
    private volatile bool _shouldRun;
    private Thread? thread;

    public static event EventHandler<ErrorEventArgs>? OnListenError;

    public void StartListening()
    {
        if (string.IsNullOrEmpty(CommonConfiguration.Instance.Topic))
        {
            throw new InvalidOperationException(
                "ServiceBuslistener.StartListening() PlayerId must be set before listening for events.");
        }

        Dispose();
        var listener = new ServiceBusListener();
        _shouldRun = true;
        thread = new(() => ListenForMessages(listener)) { IsBackground = true, Name = "Service bus" };
        thread.Start();
    }

    public void StopListening()
    {
        lock (gate)
        {
            _shouldRun = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Stops listening and waits for the thread to end.</summary>
    public void Dispose()
    {
        StopListening();
        thread?.Join();
    }

    private void ListenForMessages(ServiceBusListener listener)
    {
        while (_shouldRun)
        {
            try
            {
                listener.ListenForMessages();
            }
            catch (Exception failure) when (!failure.Message.Contains(ServiceBusListener.NotFound))
            {
                OnListenError?.Invoke(null, new(failure));
            }

            // A pause between polls, cut short by a stop.
            lock (gate)
            {
                if (_shouldRun)
                    Monitor.Wait(gate, Pause);
            }
        }
    }
}
