using System.Diagnostics.CodeAnalysis;

namespace Showroom.App.Core.Localisation;

/// <summary>The current language, its direction and its dictionary. Every run starts in the default language.</summary>
public sealed class LanguageManager : Component
{
    private const float SecondNoticeDelay = 0.1f;
    private const float PollSeconds = 0.5f;

    /// <summary>Raised at once on a switch, and again a moment later for whatever the first notice brought on screen.</summary>
    public static event Action<Languages, LanguageDirections>? OnLanguageChanged;

    public static LanguageManager Instance { get; private set; } = null!;

    public static Languages CurrentLanguage { get; private set; } = Languages.Hebrew;

    public static LanguageDirections CurrentLanguageDirection { get; private set; } = LanguageDirections.RTL;

    /// <summary>The current language's texts by key.</summary>
    public static TextFields fields { get; private set; } = [];

    public static bool isInited { get; private set; }

    public static bool IsInited => isInited;

    public static bool IsHebrew => CurrentLanguage == Languages.Hebrew;

    public static bool IsRightToLeft => CurrentLanguageDirection == LanguageDirections.RTL;

    /// <summary>Holds each Hebrew word in both letter orders, as an apartment's facing may be in either.</summary>
    public static Dictionary<string, CardinalPoints> DictionaryCardinalPoints { get; private set; } = BuildCardinalPoints();

    public Languages defaultLanguages { get; set; }

    public LanguageDirections defaultLanguagesDirection { get; set; }

    /// <summary>The English dictionary, as JSON.</summary>
    public string? EnglishLocalization { get; set; }

    /// <summary>The Hebrew dictionary, as JSON.</summary>
    public string? HebrewLocalization { get; set; }

    public Font? EnglishFont { get; set; }

    public Font? HebrewFont { get; set; }

    public DictionaryObject[] dictionaryObjects { get; private set; } = [];

    public static void ChangeLanguage(Languages lang)
    {
        CurrentLanguage = lang;
        CurrentLanguageDirection = IsHebrew ? LanguageDirections.RTL : LanguageDirections.LTR;
        Instance?.SelectLanguage();
        Notify();
    }

    /// <summary>A routine that does something at once if the dictionary is loaded, and otherwise as soon as it is.</summary>
    public static IEnumerable<Wait> WhenLoaded(Action apply)
    {
        while (!isInited)
            yield return Wait.Seconds(PollSeconds);

        apply();
    }

    /// <summary>The English names of the directions in a facing such as "north,east". Unknown pieces stay as they are.</summary>
    public static string ParseExplosure(string? expl, bool longForm)
    {
        return string.IsNullOrEmpty(expl) ? "___" : string.Join(" • ", expl.Split(',').Select(NameOf));

        string NameOf(string piece) => DictionaryCardinalPoints.TryGetValue(piece.ToLowerInvariant(), out var point)
            ? longForm ? point.LongForm : point.ShortForm
            : piece;
    }

    /// <summary>The name of an apartment type, given in Hebrew in either letter order, in the current language.</summary>
    public static string ConvertType(string? s) => IsHebrew ? s ?? "" : s switch
    {
        "דירת גן" or "ןג תריד" => "Ground flat",
        "דירה" or "הריד" => "Flat",
        "מיני פנטהאוז" or "זואהטנפ ינימ" => "Mini ph.",
        "פנטהאוז" or "זואהטנפ" => "Penthouse",
        _ => "UNIT",
    };

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Reverse(string? text) => text is null ? null : Globals.Reverse(text);

    public void SwitchLang() => ChangeLanguage(IsHebrew ? Languages.English : Languages.Hebrew);

    public void LanguageSwitchClicked(Languages lang) => ChangeLanguage(lang);

    public string GetTextLine(string key) => fields.GetValueOrDefault(key, "");

    /// <exception cref="ArgumentException">A key occurs twice; the entries before it stay loaded.</exception>
    public void LoadLanguage(string? document)
    {
        fields.Clear();
        if (document is null || JsonHelper.getJson<DictionaryObject>(document) is not { } entries)
        {
            Log.Error("Load language err");
            return;
        }

        dictionaryObjects = entries;
        foreach (var entry in entries)
            fields.Add(entry.KeyString, entry.ValueString ?? "");

        isInited = true;
    }

    protected override void OnWake()
    {
        Instance = this;
        (CurrentLanguage, CurrentLanguageDirection) = (defaultLanguages, defaultLanguagesDirection);
        SelectLanguage();
    }

    protected override void OnEnabled() => LanguageSwitcher.SwitchLangClicked += LanguageSwitchClicked;

    protected override void OnDisabled() => LanguageSwitcher.SwitchLangClicked -= LanguageSwitchClicked;

    private static void Notify() => OnLanguageChanged?.Invoke(CurrentLanguage, CurrentLanguageDirection);

    private static Dictionary<string, CardinalPoints> BuildCardinalPoints()
    {
        Dictionary<string, CardinalPoints> points = [];
        foreach (var (english, hebrew) in new[] { ("North", "צפון"), ("East", "מזרח"), ("South", "דרום"), ("West", "מערב") })
            points[english.ToLowerInvariant()] = points[hebrew] = points[Reverse(hebrew)] = new(english, english[..1]);

        return points;
    }

    private void SelectLanguage()
    {
        LoadLanguage(IsHebrew ? HebrewLocalization : EnglishLocalization);
        After(Wait.RealSeconds(SecondNoticeDelay), Notify);
    }
}
