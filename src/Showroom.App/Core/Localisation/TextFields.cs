namespace Showroom.App.Core.Localisation;

/// <summary>
/// The texts of one language by key. A key the dictionary lacks, as in a project made before the key existed, reads as the
/// empty text and is named once in the log, so a screen that puts a text together from pieces still opens.
/// </summary>
public sealed class TextFields : Dictionary<string, string>
{
    private readonly HashSet<string> reported = [];

    public new string this[string key]
    {
        get
        {
            if (TryGetValue(key, out var text))
                return text;

            if (reported.Add(key))
                Log.Warning("Key is not find: " + key);

            return "";
        }
        set => base[key] = value;
    }
}
