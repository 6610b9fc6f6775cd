using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Showroom.Platform.Storage;

/// <summary>
/// Persisted integers and texts by key. A change is saved by itself, off the main thread, and is merged into the file
/// as it then is, so two copies of the app keep each other's settings.
/// </summary>
public sealed class Preferences : IDisposable
{
    private const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, string> values;
    private readonly List<Action<Dictionary<string, string>>> unsaved = [];
    private readonly Lock saving = new();

    public Preferences(DataFolder folder)
    {
        this.folder = folder;
        using (folder.Lock(FileName))
        {
            folder.MakeRoomFor(FileName);
            values = Load();
        }
    }

    public static Preferences Current => Stage.Current.Services.Get<Preferences>();

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetNumber(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public void Set(string key, string value) => Change(settings => settings[key] = value);

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Remove(string key) => Change(settings => settings.Remove(key));

    public void Clear() => Change(settings => settings.Clear());

    /// <summary>Blocks until every change so far is on disk. Changes that could not be saved are tried again next time.</summary>
    public void Flush()
    {
        lock (saving)
        {
            Action<Dictionary<string, string>>[] changes;
            lock (unsaved)
                changes = [.. unsaved];

            if (changes.Length == 0 || !TrySave(changes))
                return;

            lock (unsaved)
                unsaved.RemoveRange(0, changes.Length);
        }
    }

    public void Dispose() => Flush();

    private void Change(Action<Dictionary<string, string>> change)
    {
        change(values);
        lock (unsaved)
            unsaved.Add(change);

        Task.Run(Flush);
    }

    private bool TrySave(Action<Dictionary<string, string>>[] changes)
    {
        try
        {
            using var exclusive = folder.Lock(FileName);
            var stored = Load();
            foreach (var change in changes)
                change(stored);

            folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(stored));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            DiskFull.Note(failure);
            Log.Error($"The settings could not be saved: {DiskFull.Describe(failure)}");
            return false;
        }
    }

    /// <summary>
    /// Reads every setting that can be read. A value of another kind than a text or a number is set aside by itself, and
    /// a file that breaks off is set aside whole, keeping the settings before the break: one bad value must not cost the
    /// user the others.
    /// </summary>
    private Dictionary<string, string> Load()
    {
        if (folder.Read(FileName) is not { } content)
            return [];

        var (kept, unread, isWhole) = Parse(content);
        if (!isWhole)
        {
            folder.SetAside(FileName, kept.Count == 0
                ? "holds no settings that can be read"
                : kept.Count == 1 ? "breaks off after its first setting, which is kept"
                : $"breaks off after {kept.Count} settings, which are kept");
        }
        else if (unread.Count > 0)
        {
            var aside = folder.AsideName(FileName);
            folder.Write(aside, JsonSerializer.SerializeToUtf8Bytes(unread));
            Log.Warning($"{folder.PathOf(FileName)} holds settings that cannot be read, {string.Join(", ", unread.Keys)}; "
                + $"the others are kept, and these were set aside as {aside}");
        }

        if (unread.Count > 0 || (!isWhole && kept.Count > 0))
            folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(kept));

        return kept;
    }

    private static (Dictionary<string, string> Kept, Dictionary<string, JsonElement> Unread, bool IsWhole) Parse(byte[] content)
    {
        var (kept, unread) = (new Dictionary<string, string>(), new Dictionary<string, JsonElement>());
        var reader = new Utf8JsonReader(content.AsSpan().StartsWith("\uFEFF"u8) ? content.AsSpan(3) : content);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return (kept, unread, false);

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String)
                    kept[key] = reader.GetString()!;
                else if (reader.TokenType == JsonTokenType.Number)
                    kept[key] = Encoding.UTF8.GetString(reader.ValueSpan);
                else
                    unread[key] = JsonElement.ParseValue(ref reader);
            }

            return (kept, unread, !reader.Read());
        }
        catch (Exception broken) when (broken is JsonException or InvalidOperationException)
        {
            return (kept, unread, false);
        }
    }
}
