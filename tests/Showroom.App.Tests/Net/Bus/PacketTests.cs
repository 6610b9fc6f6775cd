/*
 * Checks that an event survives the way into a packet and back, in binary or JSON form, plain or
 * enciphered, and that bad input is refused. The settings live in one shared instance, so the
 * constructor resets the app's statics first and then sets the namespace and salt that the tests
 * count on.
 */
using System.Security.Cryptography;
using System.Xml;
using Showroom.App.Net.Bus;

namespace Showroom.App.Tests.Net.Bus;

public sealed class PacketTests
{
    private static readonly Dictionary<string, string> Sample = new() { ["a"] = "1", ["b"] = "xy" };

    public PacketTests()
    {
        AppStatics.Reset();
        Channel.SerializationConfiguration.PacketNamespace = "urn:test:1";
        Channel.EncryptionConfiguration.Salt = "saltsalt";
    }

    private static CommonConfiguration Channel => CommonConfiguration.Instance;

    [Theory]
    [InlineData(false, "02000000016101310162027879")]
    [InlineData(true, """{"Properties":{"a":"1","b":"xy"}}""")]
    public void An_event_travels_in_either_form_plain_or_enciphered(bool json, string content)
    {
        Channel.SerializationConfiguration.IsJsonEnabled = json;
        // Compared before encryption is turned on, because enciphered content has no fixed text to
        // compare with.
        Assert.Equal(content, Packet().Content);

        Channel.EncryptionConfiguration.IsEncryptionEnabled = true;
        var xml = DatacontractSerializerHelper.Serialize(Packet());

        Assert.StartsWith("""<GamePacket xmlns""", xml);
        Assert.Contains("urn:test:1", xml);
        // The same event enciphered twice must give different text, so a constant initialisation
        // vector would fail here.
        Assert.NotEqual(Packet().Content, Packet().Content);
        Assert.Equal(Sample, DatacontractSerializerHelper.Deserialize<GamePacket>(xml)!.GameEvent!.Properties);
    }

    [Fact]
    public void A_packet_enciphered_by_OpenSSL_is_read()
    {
        Channel.EncryptionConfiguration.IsEncryptionEnabled = true;
        GamePacket? packet = null;
        // HandlePacket returns nothing that is used here; the packet comes back through this
        // event.
        ServiceBusListener.OnGameEventReceived += (_, e) => packet = e.GamePacket;

        ServiceBusListener.HandlePacket("""
            <GamePacket xmlns="urn:test:1">
              <Content>EAAAAAAAAAAAAAAAAAAAAAAAAABqbfG7NQYQgK1cVw8Jpy1aI2FmdNOZ0LhX573sG/7B7A==</Content>
              <PacketNumber>7</PacketNumber>
            </GamePacket>
            """);

        Assert.Equal(7, packet!.PacketNumber);
        Assert.Equal(Sample, packet.GameEvent!.Properties);
    }

    [Fact]
    public void An_empty_JSON_event_has_no_properties()
    {
        Channel.SerializationConfiguration.IsJsonEnabled = true;

        Assert.Empty(new GamePacket { Content = "{}" }.GameEvent!.Properties);
    }

    [Fact]
    public void Hostile_or_misconfigured_input_is_refused()
    {
        const string withEntity =
            """<!DOCTYPE p [<!ENTITY e "x">]><GamePacket xmlns="urn:test:1"><Content>&e;</Content></GamePacket>""";
        // Read low byte first, the leading four bytes announce 2147483647 bytes, and one follows.
        // The length has to be refused before it is relied on.
        var claimsTwoGigabytes = Convert.ToBase64String([0xFF, 0xFF, 0xFF, 0x7F, 1]);
        Assert.Throws<XmlException>(() => ServiceBusListener.HandlePacket(withEntity));
        Assert.Throws<InvalidDataException>(() => GamePacket.DecryptStringAES(claimsTwoGigabytes));

        // One character shorter than the salt set in the constructor, and too short to derive a
        // key from.
        Channel.EncryptionConfiguration.Salt = "7 chars";
        Assert.Throws<CryptographicException>(() => GamePacket.EncryptStringAES("text"));
    }

    /// <summary>
    /// Builds a new packet at each call, so its content follows the settings in force at that
    /// moment.
    /// </summary>
    private static GamePacket Packet() => new() { GameEvent = new() { Properties = Sample } };
}
