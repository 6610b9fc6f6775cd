namespace Showroom.App.Core.Entityes.Settings;

/// <summary>The buttons an apartment offers.</summary>
public sealed class Property
{
    public List<string>? buttons { get; set; }
}
