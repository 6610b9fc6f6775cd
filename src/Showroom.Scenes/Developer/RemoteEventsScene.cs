using Showroom.App.Net.Bus;
using Showroom.App.UI.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The tester of the remote-event channel: listens on request, and shows what the log says of it.</summary>
public static class RemoteEventsScene
{
    private const int LongestTranscript = 4000;

    public static TesterListener Build(Scene scene, ProjectServiceBus? bus)
    {
        var surface = scene.Add("Tester").Add(new Surface()).Fill();
        var card = surface.Panel("Ground", Theme.Mist).Fill().Dialog("Card", 640).Tall(600);
        card.Title("Remote events");
        var hint = card.Note().Wrapping();
        var listen = card.PrimaryButton("Listen");
        listen.Caption.Text = TesterListener.StartLabel;
        var transcript = card.ScrollColumn("Transcript").Having(new MessagingModule()).Content.Paragraph();

        var tester = scene.Root.Add(new TesterListener
        {
            MessageDisplay = transcript,
            ButtonListenText = listen.Caption,
            SharedAccessKey = bus?.Key ?? "",
        });
        listen.OnClick(tester.StartListening).Interactable = bus is not null;
        hint.Text = bus is null
            ? "This project has no service bus. Give it one under \"serviceBus\" in project.json."
            : $"Packets whose \"Instance\" property is {tester._instance} are timed from their \"Created\".";

        if (bus is not null)
            Connect(tester, bus);

        scene.Root.Add(new LogTap(entry => Prepend(transcript, entry.Message)));
        return tester;
    }

    private static void Connect(TesterListener tester, ProjectServiceBus bus)
    {
        tester.SharedAccesKeyName = bus.KeyName ?? tester.SharedAccesKeyName;
        tester.ServiceNamespace = bus.Namespace ?? tester.ServiceNamespace;
        tester.Topic = bus.Topic ?? tester.Topic;

        var channel = CommonConfiguration.Instance;
        channel.Queue = bus.Queue ?? "quorvel";
        channel.SerializationConfiguration.PacketNamespace = bus.PacketNamespace ?? GamePacket.DeclaredNamespace;
        channel.SerializationConfiguration.IsJsonEnabled = bus.PacketsAreJson;
        channel.EncryptionConfiguration = new() { IsEncryptionEnabled = bus.Salt is not null, Salt = bus.Salt ?? "" };

        // The product's own JSON messages share the subscription, and are no packets.
        ServiceBusListener.OnMessageReceived += (_, received) =>
        {
            if (received.message.TrimStart('\uFEFF').TrimStart().StartsWith('<'))
                ServiceBusListener.HandlePacket(received.message);
        };
    }

    private static void Prepend(Label transcript, string line)
    {
        var text = $"{line}\n{transcript.Text}";
        transcript.Text = text[..Math.Min(text.Length, LongestTranscript)];
    }
}
