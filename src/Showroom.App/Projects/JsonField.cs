using System.Text.Json;
using System.Text.Json.Nodes;

namespace Showroom.App.Projects;

/// <summary>A value in a project document that knows where it stands, so that every complaint can name its place.</summary>
internal readonly record struct JsonField(string File, string Path, JsonNode? Node)
{
    public bool IsPresent => Node is not null;

    public string Json => Node?.ToJsonString() ?? "";

    /// <summary>A member of this object. The members of an absent object are absent.</summary>
    public JsonField this[string name] => Node is null or JsonObject
        ? new(File, Path.Length == 0 ? name : $"{Path}.{name}", Node?[name])
        : throw Wrong("must be an object");

    public string Text() => TextOr("") is { Length: > 0 } text ? text : throw Wrong(IsPresent ? "is empty" : "is missing");

    public string TextOr(string fallback) => IsPresent ? As(JsonValueKind.String, "text").GetValue<string>() : fallback;

    public string Link() =>
        Uri.TryCreate(Text(), UriKind.Absolute, out var link) && link.Scheme is "http" or "https"
            ? Text()
            : throw Wrong("must be an http or https link");

    public string LinkOrEmpty() => TextOr("").Length == 0 ? "" : Link();

    public double Number(double least, double most) =>
        As(JsonValueKind.Number, "a number").GetValue<double>() is var number && number >= least && number <= most
            ? number
            : throw Wrong($"must lie between {least} and {most}");

    public int Integer() =>
        As(JsonValueKind.Number, "a whole number").AsValue().TryGetValue(out int number)
            ? number
            : throw Wrong("must be a whole number");

    public Bilingual Bilingual() => IsPresent ? new(this["en"].Text(), this["he"].Text()) : throw Wrong("is missing");

    /// <summary>The items of this list. An absent list has none.</summary>
    public IEnumerable<JsonField> Items()
    {
        var (file, path) = (File, Path);
        return IsPresent
            ? As(JsonValueKind.Array, "a list").AsArray().Select((item, i) => new JsonField(file, $"{path}[{i}]", item))
            : [];
    }

    public ProjectFolderException Wrong(string problem) => new(File, Path, problem);

    private JsonNode As(JsonValueKind kind, string description) =>
        Node?.GetValueKind() == kind ? Node : throw Wrong(IsPresent ? $"must be {description}" : "is missing");
}
