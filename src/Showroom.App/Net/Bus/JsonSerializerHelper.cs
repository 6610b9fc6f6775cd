namespace Showroom.App.Net.Bus;

/// <summary>Strict JSON, with nothing standing for nothing.</summary>
public static class JsonSerializerHelper
{
    public static string? Serialize(object? item) => item is null ? null : Json.Write(item);

    public static T? Deserialize<T>(string? json)
        where T : class => string.IsNullOrEmpty(json) ? null : Json.ReadStrict<T>(json);
}
