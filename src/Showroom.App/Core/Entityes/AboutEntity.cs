namespace Showroom.App.Core.Entityes;

/// <summary>The project's about document; <see cref="aggrement"/> holds the terms of use.</summary>
public sealed class AboutEntity
{
    public string? logo { get; set; }
    public string? name { get; set; }
    public string? picture { get; set; }
    public string? role { get; set; }
    public string? title { get; set; }
    public string? about { get; set; }
    public string? aggrement { get; set; }
}
