namespace Showroom.App.Core.Records.Older;

/// <summary>A link to a tour.</summary>
public sealed class Tours
{
    public string Type { get; set; } = "";
    public string Url { get; set; } = "";
}
