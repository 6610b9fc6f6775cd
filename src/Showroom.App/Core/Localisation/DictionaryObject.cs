namespace Showroom.App.Core.Localisation;

/// <summary>One entry of a language's dictionary.</summary>
public sealed class DictionaryObject
{
    public string KeyString { get; set; } = "";
    public string ValueString { get; set; } = "";
}
