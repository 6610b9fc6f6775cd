using System.Globalization;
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
            Log.Error($"The settings could not be saved: {failure.Message}");
            return false;
        }
    }

    private Dictionary<string, string> Load()
    {
        if (folder.Read(FileName) is not { } content)
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [];
        }
        catch (JsonException)
        {
            folder.SetAside(FileName, "holds no settings that can be read");
            return [];
        }
    }
}
