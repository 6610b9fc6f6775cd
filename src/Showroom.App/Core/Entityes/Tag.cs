namespace Showroom.App.Core.Entityes;

/// <summary>A coloured note on an apartment.</summary>
public sealed class Tag
{
    public string? color { get; set; }
    public string? title { get; set; }
}
