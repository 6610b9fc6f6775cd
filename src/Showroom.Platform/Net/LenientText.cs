using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Showroom.Platform.Net;

/// <summary>Reads a JSON number as the text it is written as, for servers that send a unit number without quotes.</summary>
internal sealed class LenientText : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
