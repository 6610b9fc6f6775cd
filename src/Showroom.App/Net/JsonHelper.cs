namespace Showroom.App.Net;

/// <summary>Reads a bare JSON array with the strict reader.</summary>
public static class JsonHelper
{
    /// <summary>The array's elements; the empty text holds no array.</summary>
    public static T[]? getJson<T>(string json) =>
        json.Length == 0 ? null : Json.ReadStrict<Wrapper<T>>($"{{ \"values\": {json}}}").values;

    private sealed class Wrapper<T>
    {
        public T[]? values { get; set; }
    }
}
