using System.Text.Json;
using System.Text.Json.Nodes;

namespace Showroom.App.Projects;

/// <summary>A value in a project document that knows where it stands, so that every complaint can name its place.</summary>
/// <param name="Asked">Where a document keeps the places that were asked for, to find the members that nothing reads.</param>
internal readonly record struct JsonField(string File, string Path, JsonNode? Node, HashSet<string>? Asked = null)
{
    /// <summary>Marks a value taken whole, as a record for another reader, whose members are not asked for one by one.</summary>
    private const string Whole = "/";

    public bool IsPresent => Node is not null;

    /// <summary>This value as text, taken whole.</summary>
    public string Json
    {
        get
        {
            Asked?.Add(Path + Whole);
            return Node?.ToJsonString() ?? "";
        }
    }

    /// <summary>A member of this object. The members of an absent object are absent.</summary>
    public JsonField this[string name]
    {
        get
        {
            if (Node is not (null or JsonObject))
                throw Wrong("must be an object");
            var path = Path.Length == 0 ? name : $"{Path}.{name}";
            Asked?.Add(path);
            return new(File, path, Node?[name], Asked);
        }
    }

    /// <summary>The same document, keeping track of what is read of it from here on.</summary>
    public JsonField Tracked() => this with { Asked = [] };

    /// <summary>The members that were never read, by their places: a misspelt name reads as a missing value, silently.</summary>
    public IEnumerable<string> Unread()
    {
        if (Asked is null || Asked.Contains(Path + Whole))
            return [];
        if (Node is JsonArray)
            return Items().SelectMany(item => item.Unread());
        if (Node is not JsonObject members)
            return [];
        var (file, path, asked) = (File, Path, Asked);
        return members.SelectMany(member =>
        {
            var place = path.Length == 0 ? member.Key : $"{path}.{member.Key}";
            return asked.Contains(place) ? new JsonField(file, place, member.Value, asked).Unread() : [place];
        });
    }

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
        var (file, path, asked) = (File, Path, Asked);
        return IsPresent
            ? As(JsonValueKind.Array, "a list").AsArray().Select((item, i) => new JsonField(file, $"{path}[{i}]", item, asked))
            : [];
    }

    public ProjectFolderException Wrong(string problem) => new(File, Path, problem);

    private JsonNode As(JsonValueKind kind, string description) =>
        Node?.GetValueKind() == kind ? Node : throw Wrong(IsPresent ? $"must be {description}" : "is missing");
}
