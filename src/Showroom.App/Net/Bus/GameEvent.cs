namespace Showroom.App.Net.Bus;

/// <summary>What a packet carries: texts by name.</summary>
public sealed class GameEvent
{
    public Dictionary<string, string> Properties { get; set => field = value ?? []; } = [];
}
