using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Showroom.App.Projects;

/// <summary>
/// Reads the files of a project folder, filling in each <c>${NAME}</c> from the variables or the environment. A complaint
/// names a file by its full path, so that it can be found whoever made the folder.
/// </summary>
internal sealed partial class ProjectFiles(string folder, IReadOnlyDictionary<string, string>? variables)
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public string PathOf(string file) => Path.GetFullPath(Path.Combine(folder, file));

    public string? Find(string file) => File.Exists(PathOf(file)) ? PathOf(file) : null;

    /// <summary>The file that a field names, which must lie inside the folder, like every file the project uses.</summary>
    public string FileNamedBy(JsonField field)
    {
        var name = field.Text();
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return !Path.IsPathRooted(name) && PathOf(name).StartsWith(root, StringComparison.Ordinal)
            ? name
            : throw field.Wrong("must name a file inside the project folder");
    }

    public JsonField Document(string file) => Read(file, stream =>
    {
        var text = new byte[stream.Length];
        stream.ReadExactly(text);
        if (LineOfBadText(text) is { } line)
            throw new ProjectFolderException(PathOf(file), "", $"is not valid UTF-8 text (line {line})");

        stream.Position = 0;
        var root = new JsonField(PathOf(file), "", JsonNode.Parse(stream, documentOptions: HandWritten));
        FillIn(root);
        return root.IsPresent ? root : throw root.Wrong("is empty");
    });

    /// <summary>The node names of a glTF binary, read from its opening JSON chunk without loading any geometry.</summary>
    public HashSet<string> NodeNames(string file) => Read(file, stream =>
    {
        Span<byte> opening = stackalloc byte[GlbLayout.OpeningLength];
        if (stream.ReadAtLeast(opening, opening.Length, throwOnEndOfStream: false) < opening.Length
            || !GlbLayout.HasSignature(opening)
            || GlbLayout.DeclaredLength(opening) != stream.Length
            || GlbLayout.JsonLength(opening) > stream.Length - opening.Length)
            throw new ProjectFolderException(PathOf(file), "", "is not a whole glTF binary");

        var chunk = new byte[GlbLayout.JsonLength(opening)];
        stream.ReadExactly(chunk);
        return new JsonField(PathOf(file), "", JsonNode.Parse(chunk))["nodes"].Items().Select(n => n["name"].TextOr("")).ToHashSet();
    });

    private T Read<T>(string file, Func<Stream, T> read)
    {
        try
        {
            using var stream = File.OpenRead(PathOf(file));
            return read(stream);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ProjectFolderException(PathOf(file), "", "is missing");
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(PathOf(file)))
        {
            throw new ProjectFolderException(PathOf(file), "", "is a folder, not a file");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProjectFolderException(PathOf(file), "", $"cannot be read ({e.Message})");
        }
        catch (JsonException e)
        {
            if (Json.TooDeep(File.ReadAllBytes(PathOf(file))) is { } tooDeep)
                throw new ProjectFolderException(PathOf(file), "", $"is {tooDeep}");

            var place = e.LineNumber is { } line ? $"line {line + 1}" : e.Message;
            throw new ProjectFolderException(PathOf(file), "", $"is not valid JSON ({place})");
        }
        catch (Exception e) when (e is not ProjectFolderException)
        {
            // Whatever else a damaged file provokes in the readers still ends in the one line that names the file.
            throw new ProjectFolderException(PathOf(file), "", $"cannot be read ({e.Message})");
        }
    }

    /// <summary>The line of the first byte that is not UTF-8, counted from 1; null when the whole text is sound.</summary>
    private static int? LineOfBadText(byte[] text)
    {
        try
        {
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetCharCount(text);
            return null;
        }
        catch (DecoderFallbackException bad)
        {
            return text.AsSpan(0, Math.Max(bad.Index, 0)).Count((byte)'\n') + 1;
        }
    }

    private void FillIn(JsonField field)
    {
        if (field.Node is JsonObject or JsonArray)
        {
            var children = field.Node is JsonObject members ? members.Select(member => field[member.Key]) : field.Items();
            foreach (var child in children.ToList())
                FillIn(child);
        }
        else if (field.Node is JsonValue value && value.TryGetValue(out string? text) && Variable().IsMatch(text))
        {
            value.ReplaceWith(Variable().Replace(text, match => ValueOf(match.Groups[1].Value, field)));
        }
    }

    private string ValueOf(string name, JsonField field) =>
        variables?.GetValueOrDefault(name)
        ?? System.Environment.GetEnvironmentVariable(name)
        ?? throw field.Wrong($"needs the environment variable {name}");

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Variable();
}
