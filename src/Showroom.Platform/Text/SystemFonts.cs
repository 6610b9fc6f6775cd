using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Showroom.Platform.Text;

/// <summary>
/// The system's typefaces, for characters the embedded one lacks. Where the drawing library's own font manager knows none,
/// as on Linux, they are the files fontconfig offers in place of a sans-serif font, in its order of preference; for a
/// pictograph, those it offers for emoji.
/// </summary>
internal static class SystemFonts
{
    // Both lists name mostly the same files, which are read once.
    private static readonly ConcurrentDictionary<string, Lazy<SKTypeface?>> Files = new();

    private static readonly Lazy<IReadOnlyList<Lazy<SKTypeface?>>> Listed = new(() => [.. FontconfigFiles("sans-serif").Select(Load)]);

    // A plain typeface may carry some pictographs in outline, as DejaVu Sans carries the faces; the system shows them in
    // colour, so for those its emoji typefaces come first.
    private static readonly Lazy<IReadOnlyList<Lazy<SKTypeface?>>> Pictorial = new(() =>
        [.. FontconfigFiles("emoji").Select(Load).Concat(Listed.Value).Distinct()]);

    // The listed fonts are searched once for each character, whichever weight asks, and a character none has is not
    // searched for again.
    private static readonly ConcurrentDictionary<(int, bool), SKTypeface?> Found = new();

    /// <summary>
    /// A typeface that has a glyph for the character, or null where the system has none. One asked for as an emoji, as a
    /// heart followed by the emoji selector is, comes from an emoji typeface where the system has one.
    /// </summary>
    public static SKTypeface? For(SKTypeface preferred, int character, bool asEmoji = false)
    {
        var pictorial = asEmoji || IsPictograph(character);

        // "Zsye" is the script code of emoji, by which a font manager prefers an emoji typeface.
        var languages = pictorial ? ["und-Zsye"] : (string[]?)null;
        if (SKFontManager.Default.MatchCharacter(preferred.FamilyName, preferred.FontStyle, languages, character) is { } match)
            return match;
        return Found.GetOrAdd((character, pictorial), static key => (key.Item2 ? Pictorial : Listed).Value
            .Select(file => file.Value).FirstOrDefault(typeface => typeface is not null && Has(typeface, key.Item1)));
    }

    /// <summary>The pictographs beyond the basic plane (faces, objects, flags), which are shown as emoji unless asked not to.</summary>
    private static bool IsPictograph(int character) => character is >= 0x1F000 and <= 0x1FAFF;

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(character) != 0;
    }

    private static Lazy<SKTypeface?> Load(string file) =>
        Files.GetOrAdd(file, static file => new(() => SKTypeface.FromFile(file)));

    private static IEnumerable<string> FontconfigFiles(string family)
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])["-s", "-f", "%{file}\n", family])
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return [];
            var files = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return files.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(File.Exists);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No fontconfig: the characters the embedded typeface lacks stay gaps.
            return [];
        }
    }
}
