namespace Showroom.App.Core.Entityes.Settings;

/// <summary>What moves in the scenery.</summary>
public sealed class Environment
{
    public List<Movement>? movement { get; set; }
}
