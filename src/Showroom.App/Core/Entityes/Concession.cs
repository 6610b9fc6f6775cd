namespace Showroom.App.Core.Entityes;

/// <summary>A special offer on an apartment.</summary>
public sealed class Concession
{
    public int id { get; set; }
    public string? title { get; set; }
}
