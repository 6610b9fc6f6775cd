namespace Showroom.App.Tests.Fixtures;

/// <summary>A device with no way out: no route to any server, and no answer to a ping.</summary>
public sealed class Offline() : DeviceInfo(DataFolder.Current)
{
    public override bool HasRouteTo(string? url) => false;

    public override bool AnswersPing(string? host) => false;
}
