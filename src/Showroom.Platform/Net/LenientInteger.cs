using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Showroom.Platform.Net;

/// <summary>Reads null (as 0), a quoted number or a fraction (rounded), so that one odd value loses no list.</summary>
internal sealed class LenientInteger : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var number = reader.TokenType switch
        {
            JsonTokenType.Null => 0,
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.String when double.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var quoted) => quoted,
            _ => double.NaN,
        };
        return number is >= int.MinValue and <= int.MaxValue ? (int)Math.Round(number) : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
