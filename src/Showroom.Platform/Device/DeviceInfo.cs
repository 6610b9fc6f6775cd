using System.Net.NetworkInformation;
using System.Text;

namespace Showroom.Platform.Device;

/// <summary>The machine the app runs on: its identifier and whether it has a network.</summary>
public class DeviceInfo(DataFolder data)
{
    internal const string IdentifierFile = "device-id";

    public static DeviceInfo Current => Stage.Current.Services.Get<DeviceInfo>();

    /// <summary>Random, made once and kept with the user's data, so it tells nothing about the hardware.</summary>
    public string Identifier { get; } = LoadIdentifier(data);

    /// <summary>The calendar clock, which unlike the frame clock goes on while the machine sleeps.</summary>
    public TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>Whether any network is up; it says nothing of what can be reached through it.</summary>
    public virtual bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Whether there is a way to an address. One on this machine needs no network.</summary>
    public virtual bool HasRouteTo(string? url) =>
        (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback) || HasNetwork;

    /// <summary>Sends one ICMP echo request and blocks for the reply. Any failure is a no.</summary>
    public virtual bool AnswersPing(string? host)
    {
        if (string.IsNullOrWhiteSpace(host))
            return false;

        try
        {
            using var ping = new Ping();
            return ping.Send(host).Status == IPStatus.Success;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return false;
        }
    }

    private static string LoadIdentifier(DataFolder data)
    {
        using var exclusive = data.Lock(IdentifierFile);
        data.MakeRoomFor(IdentifierFile);
        var stored = data.Read(IdentifierFile);
        if (!Guid.TryParse(stored, out var identifier))
        {
            identifier = Guid.NewGuid();
            data.Write(IdentifierFile, Encoding.UTF8.GetBytes(identifier.ToString("N")));
            if (stored is not null)
                Log.Warning($"{data.PathOf(IdentifierFile)} held no identifier of this device, and a new one was made");
        }

        return identifier.ToString("N");
    }
}
