/*
 * Turns values into JSON with one escaping rule, as indented bytes for documents or as compact
 * HTTP results for replies and errors.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Showroom.Demo.Hosting;

/// <summary>JSON as the demo writes it: members under their own names, and Hebrew left readable.</summary>
public static class Wire
{
    /// <summary>
    /// Without a naming policy, members keep the exact spelling they have in C#, so renaming one
    /// changes the JSON.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static byte[] Document(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Indented);

    internal static IResult Answer(object value) => Results.Json(value, Compact);

    internal static IResult Refusal(int status, string error, string description) =>
        Results.Json(new { error, error_description = description }, Compact, statusCode: status);
}
