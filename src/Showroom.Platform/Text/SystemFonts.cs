using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Showroom.Platform.Text;

/// <summary>
/// The system's typefaces, for characters the embedded one lacks. Where the drawing library's own font manager knows none,
/// as on Linux, they are the files fontconfig offers in place of a sans-serif font, in its order of preference.
/// </summary>
internal static class SystemFonts
{
    private static readonly Lazy<IReadOnlyList<Lazy<SKTypeface?>>> Listed = new(() => [.. FontconfigFiles().Select(Load)]);

    // The listed fonts are searched once for each character, whichever weight asks, and a character none has is not
    // searched for again.
    private static readonly ConcurrentDictionary<int, SKTypeface?> Found = new();

    /// <summary>A typeface that has a glyph for the character, or null where the system has none.</summary>
    public static SKTypeface? For(SKTypeface preferred, int character)
    {
        if (SKFontManager.Default.MatchCharacter(preferred.FamilyName, preferred.FontStyle, null, character) is { } match)
            return match;
        return Found.GetOrAdd(character, static character =>
            Listed.Value.Select(file => file.Value).FirstOrDefault(typeface => typeface is not null && Has(typeface, character)));
    }

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(character) != 0;
    }

    private static Lazy<SKTypeface?> Load(string file) => new(() => SKTypeface.FromFile(file));

    private static IEnumerable<string> FontconfigFiles()
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])["-s", "-f", "%{file}\n", "sans-serif"])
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
