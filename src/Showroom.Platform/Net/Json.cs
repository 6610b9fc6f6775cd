using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Showroom.Platform.Net;

/// <summary>
/// Maps JSON keys to a record's public properties and fields. Unknown keys are ignored and missing ones keep their defaults.
/// A text that does not hold the record, <c>null</c> included, is a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameAxesInLowerCase, WriteAbsentAsEmpty } },
    };

    private static readonly JsonSerializerOptions Lenient = new(Strict)
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
        Converters = { new LenientText(), new LenientInteger() },
    };

    /// <summary>How deep the readers follow arrays and objects within each other; a deeper text is refused.</summary>
    public const int DeepestNesting = 64;

    /// <summary>
    /// How deeply arrays and objects lie within each other in a text, so that a refusal can say the text is too deep rather
    /// than broken: a reader stops at <see cref="DeepestNesting"/> with the same exception as at a syntax error.
    /// </summary>
    public static int NestingOf(ReadOnlySpan<byte> json)
    {
        var (depth, deepest, inText, escaped) = (0, 0, false, false);
        foreach (var next in json)
        {
            if (inText)
                (inText, escaped) = (escaped || next != '"', !escaped && next == '\\');
            else if (next == '"')
                inText = true;
            else if (next is (byte)'[' or (byte)'{')
                deepest = Math.Max(deepest, ++depth);
            else if (next is (byte)']' or (byte)'}')
                depth--;
        }

        return deepest;
    }

    /// <summary>Words for a text that a reader refused for its depth; null when it is not too deep.</summary>
    public static string? TooDeep(ReadOnlySpan<byte> json) => NestingOf(json) is var depth and > DeepestNesting
        ? $"nested {depth} levels deep, deeper than the {DeepestNesting} allowed"
        : null;

    /// <summary>Matches keys by their exact names.</summary>
    public static T ReadStrict<T>(string json) => Read<T>(json, Strict);

    /// <summary>Matches keys without regard to case, and takes a number for a text or a text for a number.</summary>
    public static T ReadLenient<T>(string json) => Read<T>(json, Lenient);

    /// <summary>Writes every member in declared order: an absent text as "", an absent list or record as an empty one.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Strict);

    private static T Read<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The text holds null instead of a record.");

    private static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector2) && type.Type != typeof(Vector3))
            return;

        foreach (var axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }

    private static void WriteAbsentAsEmpty(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { Get: { } read, PropertyType.IsValueType: false })
                member.Get = record => read(record) ?? Empty(member.PropertyType);
        }
    }

    private static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.GetConstructor(Type.EmptyTypes)?.Invoke(null);
}
