/*
 * Tests receiving remote events from the fake bus. Listen puts a PushMessageModule into a bare
 * stage, whose frames, run by Until and Step, drive the polling; the last test receives through a
 * thread instead. Results are read from the module, the log and the bus's count of polls. The
 * listener's events and its `allDone` signal are static, so tests reset the signal or take their
 * handlers off again.
 */
using System.Diagnostics;
using Showroom.App.Net.Bus;
using Showroom.App.Net.Bus.Older;

namespace Showroom.App.Tests.Net.Bus;

public sealed class RemoteEventTests : IDisposable
{
    private readonly FakeServiceBus bus = new();

    public void Dispose() => bus.Dispose();

    [Fact]
    public void A_long_Hebrew_message_arrives_whole_and_parsed_after_an_empty_poll()
    {
        using var app = new BareStage(httpHandler: bus.Handler());
        var module = Listen(app);

        // The blank shifts the two-byte letters by one, so that one of them straddles a chunk either way.
        var body = new string('ש', 700) + " " + new string('ם', 700);
        // The signal is shared by the whole app and may still be set from earlier. Without the
        // reset the last assertion would prove nothing.
        ServiceBusListener.allDone.Reset();
        // The 204 is queued first and so answers the first poll. The message goes to the second,
        // which arrives only if an empty answer does not stop the polling.
        bus.Answer(context => ScriptedServer.Answer(context, 204));
        bus.Publish($$"""
            {"_data":{"propId":12,"uniqueOrvaneIDs":["a"]},"_notificationData":{"body":"{{body}}"},"action":"updateProp"}
            """);
        app.Until(() => Logs(app, "message recieved!"));

        var message = module.messageData;
        Assert.Equal(("updateProp", 12, body), (message.action, message._data.propId, message._notificationData.body));
        Assert.Empty(Errors(app));
        Assert.True(ServiceBusListener.allDone.IsSet);
    }

    [Theory]
    [InlineData(401, "", "(401) Unauthorized")]
    [InlineData(404, "", "(404) Not Found")]
    [InlineData(200, "<html>", "invalid start")]
    [InlineData(0, """{"action":"cut"}""", "ended prematurely")]
    public void A_failed_receive_is_logged_once_keeps_the_last_message_and_polling_goes_on(int status, string body, string error)
    {
        using var app = new BareStage(httpHandler: bus.Handler());
        var module = Listen(app);
        // Gives the module a message to keep, so that the failure that follows can be seen not to
        // overwrite it.
        bus.Publish("""{"action":"first"}""");
        app.Until(() => module.messageData.action == "first");

        // Status 0 stands for an answer that breaks off in the middle of its body.
        bus.Answer(context => status == 0 ? ScriptedServer.CutOff(context, body) : ScriptedServer.Answer(context, status, body));
        // The first poll brought the message and the second the failure; a third shows that
        // polling went on. It then stays pending, so no further error can come.
        app.Until(() => Errors(app).Any() && bus.Polls == 3);

        Assert.Contains(error, Assert.Single(Errors(app)));
        Assert.Equal("first", module.messageData.action);
    }

    [Theory]
    [InlineData("another key", true, "(401)")]
    [InlineData("", true, "sharedAccessKey")]
    [InlineData(FakeServiceBus.Key, false, "SSL")]
    public void Nothing_is_received_with_a_bad_key_or_from_an_untrusted_server(string key, bool trusted, string error)
    {
        using var app = new BareStage(httpHandler: bus.Handler(trusted));
        Listen(app, key);

        app.Until(() => Errors(app).Any());

        Assert.Contains(error, Errors(app).First());
        // A wrong key is turned away with 401, an empty one fails before sending, and an untrusted
        // server fails in the TLS handshake. None of them gets as far as the count of signed
        // polls.
        Assert.Equal(0, bus.Polls);
    }

    [Theory]
    [InlineData("", "kavous", "sharedAccessKey")]
    [InlineData(FakeServiceBus.Key, "my bus", "Invalid URI")]
    public void A_failure_that_comes_back_every_frame_is_logged_once(string key, string busNamespace, string error)
    {
        using var app = new BareStage(httpHandler: bus.Handler());
        app.Load(scene => scene.Add("Remote events").Add(new PushMessageModule { SharedAccessKey = key, ServiceNamespace = busNamespace }));

        // These settings fail before any request is sent, so the failure can return in each of the
        // 120 frames, yet a single error may be logged.
        app.Step(120);

        Assert.Contains(error, Assert.Single(Errors(app)));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(401)]
    public void A_module_hears_messages_and_failures_on_the_frames_thread(int status)
    {
        using var app = new BareStage(httpHandler: bus.Handler());
        // Until runs the frames on the test's own thread, so that is where the handlers must be
        // called.
        var frameThread = Environment.CurrentManagedThreadId;
        int? heardOn = null;
        void Heard() => heardOn ??= Environment.CurrentManagedThreadId;
        // Both handlers are kept in variables so that the very same delegates can be removed at
        // the end.
        EventHandler<MessageEventArgs> onMessage = (_, _) => Heard();
        EventHandler<ErrorEventArgs> onError = (_, _) => Heard();
        ServiceBusListener.OnMessageReceived += onMessage;
        ServiceBusListener.OnListenError += onError;
        try
        {
            // Queued before the module starts, so the first poll already gets the message or the
            // failure.
            if (status == 200)
                bus.Publish("""{"action":"first"}""");
            else
                bus.Answer(context => ScriptedServer.Answer(context, status));
            Listen(app);

            app.Until(() => heardOn is not null);

            Assert.Equal(frameThread, heardOn);
        }
        finally
        {
            ServiceBusListener.OnMessageReceived -= onMessage;
            ServiceBusListener.OnListenError -= onError;
        }
    }

    [Fact]
    public void One_poll_is_pending_at_a_time_and_quitting_does_not_wait_for_it()
    {
        // Has no `using`, because the disposal is itself what the test measures.
        var app = new BareStage(httpHandler: bus.Handler());
        Listen(app);
        app.Until(() => bus.Polls > 0);
        // A hundred frames pass with the poll unanswered, and the count below must still be 1.
        app.Step(100);

        var quitting = Stopwatch.StartNew();
        app.Dispose();

        // The pending poll asks for 30 seconds, so ending within 5 shows that it is abandoned.
        // Abandoning it must not be logged as an error either.
        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal(1, bus.Polls);
        Assert.Empty(Errors(app));
    }

    [Fact]
    public void The_thread_variant_receives_with_no_frames()
    {
        using var app = new BareStage(httpHandler: bus.Handler());
        using var listener = new ServiceBusListenerThread();
        // Starting without settings is refused. InitListener on a module that belongs to no scene
        // then supplies them.
        Assert.Throws<InvalidOperationException>(listener.StartListening);
        new PushMessageModule { SharedAccessKey = FakeServiceBus.Key }.InitListener();
        string? received = null;
        EventHandler<MessageEventArgs> heard = (_, e) => received = e.message;

        // The event is the whole app's: a handler left behind would go on hearing the later tests' messages.
        ServiceBusListener.OnMessageReceived += heard;
        try
        {
            listener.StartListening();
            bus.Publish("hello");

            // No frames run here; the handler sets `received` from the listener's thread, and the
            // wait gives up after 20 seconds.
            Assert.True(SpinWait.SpinUntil(() => received == "hello", TimeSpan.FromSeconds(20)));
        }
        finally
        {
            ServiceBusListener.OnMessageReceived -= heard;
        }
    }

    private static PushMessageModule Listen(BareStage app, string key = FakeServiceBus.Key)
    {
        var module = new PushMessageModule { SharedAccessKey = key };
        app.Load(scene => scene.Add("Remote events").Add(module));
        return module;
    }

    private static bool Logs(BareStage app, string text) => app.Logged.Any(entry => entry.Message.Contains(text));

    /// <summary>
    /// Evaluated anew at each enumeration, so calls inside Until see errors logged since the last
    /// look.
    /// </summary>
    private static IEnumerable<string> Errors(BareStage app) =>
        app.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);
}
